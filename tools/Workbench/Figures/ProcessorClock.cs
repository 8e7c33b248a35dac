using System.Runtime.InteropServices;

namespace Torquin.Workbench.Figures;

/// <summary>Processor time in milliseconds, of the calling thread or of the whole process; nought where the system has no such clock.</summary>
internal static partial class ProcessorClock
{
    private const int Process = 2, Thread = 3;

    public static double ThisThread => Read(Thread);
    public static double AllThreads => Read(Process);

    private static double Read(int clock) =>
        OperatingSystem.IsLinux() && ClockGetTime(clock, out TimeSpec time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }
}
