/*
 * Colour arithmetic passes through Vector4, so the operators treat opacity like the other
 * channels. Results are not held to 0..1, and sums may leave that range until a conversion to
 * Color32 clamps them. Use Shade or WithAlpha where opacity must be handled apart from the colour.
 */
namespace Engine;

/// <summary>An sRGB colour with opacity, each channel nominally 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);
    /// <summary>
    /// The default skips the constructor, so opacity is 0 here and not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Only t is clamped; channels beyond 0..1 are blended as they are.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => From(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// Opacity is scaled too: White * 0.5 is half transparent, while Shade(0.5) stays opaque.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, at the same opacity.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);
}
