namespace Engine;

/// <summary>A halo around a lamp or a flame.</summary>
public sealed class LensFlare : Listed<LensFlare>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 hides it; 0.1 shows clearly and 1 dazzles.</summary>
    public float Brightness { get; set; }

    /// <summary>Metres across.</summary>
    public float Size { get; set; } = 0.5f;
}
