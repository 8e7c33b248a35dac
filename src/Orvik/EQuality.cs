namespace Orvik;

/// <summary>The graphics quality; the numbers are the engine's quality levels and are saved.</summary>
public enum EQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
