using System.Globalization;
using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>
/// How many threads a driver that draws on the processor fills pixels on. Left to itself, it takes one for each core, and the thread
/// that draws, which sets up every triangle of the frame, then shares a core with one of them. At High, where filling takes most of
/// the processor, the yard's frames came sooner with one filling thread fewer in most of the runs measured, by up to 3 ms, and
/// Low's were no slower. A driver with a processor of its own does not read the setting.
/// </summary>
internal static partial class FillingThreads
{
    /// <summary>The driver's own name for it, read once, as the window's first context is made.</summary>
    private const string Variable = "LP_NUM_THREADS";

    /// <summary>Leaves a core to the drawing thread, unless the player has set the count already. Before the window opens.</summary>
    public static void LeaveACore()
    {
        // The runtime keeps a copy of the environment; the driver reads the process's own, where a count already set stays.
        if (!OperatingSystem.IsWindows())
            _ = SetEnvironment(Variable, Math.Max(1, Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
