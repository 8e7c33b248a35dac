namespace Orvik;

/// <summary>A colour and the point of the palette texture where it was picked.</summary>
public struct ColorSaveData(Color color, Vector2 uv)
{
    public Color color = color;
    public Vector2 uv = uv;

    public ColorSaveData(ColorSaveData other) : this(other.color, other.uv)
    {
    }

    /// <summary>Nothing was picked: black at the palette's origin, whatever the alpha.</summary>
    public readonly bool IsDefault() => color is { R: 0f, G: 0f, B: 0f } && uv == Vector2.Zero;
}
