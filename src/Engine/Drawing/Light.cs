namespace Engine;

public enum LightKind
{
    Point,
    Spot,

    /// <summary>The sun or the moon. The one switched on last shines, and it alone casts shadows.</summary>
    Directional,
}

/// <summary>A lamp, or the sun. Spots and the sun shine along their transform's z.</summary>
public sealed class Light : Listed<Light>
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is a clear day's sun, or a lamp that lights a room well.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which a lamp has faded to nothing. A room's lamp wants about twice the way to its walls.</summary>
    public float Range { get; set; } = 8f;

    /// <summary>Degrees across a spot's whole cone.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>Keeps to the <see cref="IndoorVolume"/> that it is in, or else out of all. Off for a lamp that moves about.</summary>
    public bool Confined { get; set; } = true;
}
