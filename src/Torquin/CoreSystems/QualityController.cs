/*
 * Picks a quality from the device's graphics name and memory, and hands levels to the engine.
 * There are two judgements: IsLowEndDevice gives SetLowestOr a yes or no, while
 * GetQualityFromSystemData names a level from a memory table. A listed graphics device settles
 * both before memory is looked at. Each change ends in SetQuality(int), which sets the level
 * before it raises the event, so a listener that reads the level sees the new one.
 */
using System.Diagnostics.CodeAnalysis;
using Orvik;
using Torquin.CoreTypes;

namespace Torquin.CoreSystems;

/// <summary>Chooses and applies the graphics quality. The numbers of <see cref="EQuality"/> are the engine's levels.</summary>
public sealed partial class QualityController
{
    private const int LowEndSystemMemoryMb = 3000;
    private const int LowEndGraphicsMemoryMb = 512;

    /// <summary>The megabytes of system memory that each quality wants, best first.</summary>
    private static readonly (EQuality Quality, int MemoryMb)[] MemoryToQuality =
        [(EQuality.High, 6144), (EQuality.Medium, 5120), (EQuality.Low, 4096)];

    [FreshStart, SuppressMessage("Style", "IDE0044", Justification = "A fresh start writes it.")] private static QualityController _i = new();

    /// <summary>
    /// Compared and written only by TryChangeQuality. It starts at High, so a first request for
    /// High is logged and goes no further.
    /// </summary>
    private EQuality _currentQuality = EQuality.High;

    [FreshStart] public static event Action? OnQualitySettingsChanged;

    private static bool HasListedGpu => LowQualityGpus.Contains(Platform.Device.GraphicsName);

    public static void SetQuality(int index)
    {
        Quality.Level = index;
        OnQualitySettingsChanged?.Invoke();
    }

    public static void SetQuality(EQuality quality)
    {
        float scale = quality switch
        {
            EQuality.Low => GameConfig.ResolutionLow,
            EQuality.High => GameConfig.ResolutionHigh,
            _ => GameConfig.ResolutionMid,
        };
        Log.Info($"[Quality] Buffer Scale: {scale}. Quality index: {(int)quality}");
        SetQuality((int)quality);
    }

    public static void TryChangeQuality(EQuality quality)
    {
        if (quality == _i._currentQuality)
        {
            Log.Info($"Already set quality {quality}");
            return;
        }

        _i._currentQuality = quality;
        SetQuality(quality);
    }

    public static void SetLowestOr(int defaultQualityIndex)
    {
        Log.Info("SetLowestOr");
        SetQuality(IsLowEndDevice() ? (int)EQuality.Low : defaultQualityIndex);
    }

    public static bool IsLowEndDevice()
    {
        Log.Info($"lowQualityGpus? : {HasListedGpu}");
        // A graphics memory of 0 does not count as low, hence the lower bound; 512 does and 513
        // does not.
        return HasListedGpu
            || Platform.Device.SystemMemoryMb <= LowEndSystemMemoryMb
            || Platform.Device.GraphicsMemoryMb is > 0 and <= LowEndGraphicsMemoryMb;
    }

    /// <summary>
    /// The first entry that fits wins, so the table must stay best first. 5500 MB misses 6144 but
    /// reaches 5120, giving Medium; below 4096 nothing fits and the last entry, Low, is taken.
    /// </summary>
    public static EQuality GetQualityFromSystemData() => HasListedGpu
        ? EQuality.Low
        : MemoryToQuality.FirstOrDefault(entry => Platform.Device.SystemMemoryMb >= entry.MemoryMb, MemoryToQuality[^1]).Quality;
}
