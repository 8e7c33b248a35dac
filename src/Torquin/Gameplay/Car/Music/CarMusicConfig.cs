namespace Torquin.Gameplay.Car.Music;

/// <summary>A track for the stereo, and how hard it rocks the car.</summary>
public sealed class CarMusicConfig : Asset
{
    public string uid = "";
    public string titleName = "music";

    /// <summary>Listed as unlocked, and open to be picked, without its record having been found.</summary>
    public bool availableOnStart = true, ignoreFoundFlag = true;

    public AudioClip? clip;
    public float startTime;

    /// <summary>The band of the spectrum whose level pushes the car.</summary>
    public int spectrumIndex;

    /// <summary>The levels at which the push begins, and at which it is strongest.</summary>
    public Vector2 pushLimits;

    /// <summary>The level from which a beat counts towards breaking parts off.</summary>
    public float breakLimit = 0.99f;

    /// <summary>Radians a second, in each frame, at either of the <see cref="pushLimits"/>.</summary>
    public Vector2 pushForceMinMax;

    /// <summary>Decibels, and the extra push, at no gain and at full.</summary>
    public Vector2 gainMinMax, gainPushPower;

    /// <summary>Made from one of the player's own files.</summary>
    public bool custom, hasBeenLoaded;

    /// <summary>The whole path of the player's own file, which is read only once.</summary>
    public string sourcePath = "";

    public CarMusicConfig Copy() => (CarMusicConfig)MemberwiseClone();
}
