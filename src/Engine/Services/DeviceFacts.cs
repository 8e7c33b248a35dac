using System.Globalization;

namespace Engine;

/// <summary>What is known about the machine. The graphics facts are filled in by the window, when there is one.</summary>
public sealed class DeviceFacts
{
    private const long BytesPerMb = 1024 * 1024;

    public string GraphicsName { get; set; } = "None";

    /// <summary>0 when the driver does not tell.</summary>
    public int GraphicsMemoryMb { get; set; }

    public int SystemMemoryMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMb);

    /// <summary>The user's language as an ISO 639 code, such as "en" or "hi".</summary>
    public string Language { get; set; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
}
