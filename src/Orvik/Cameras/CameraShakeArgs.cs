namespace Orvik;

/// <summary>How hard, how fast and how long a camera shakes.</summary>
public struct CameraShakeArgs
{
    /// <summary>Metres for a shake of the position, degrees for one of the rotation.</summary>
    public float forceDefault;

    /// <summary>Jolts a second.</summary>
    public float freqDefault;

    public float durationDefault;
}
