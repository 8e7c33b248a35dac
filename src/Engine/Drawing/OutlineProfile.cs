namespace Engine;

/// <summary>How an <see cref="OutlineEffect"/> looks.</summary>
public sealed class OutlineProfile : Asset
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Pixels, on a screen 720 high.</summary>
    public float Width { get; set; } = 2.5f;

    /// <summary>How strongly the thing itself is tinted, 0..1.</summary>
    public float Fill { get; set; } = 0.08f;

    /// <summary>Shows through whatever stands in front.</summary>
    public bool SeeThrough { get; set; }

    /// <summary>Pulses a second; 0 is steady.</summary>
    public float PulseRate { get; set; }
}
