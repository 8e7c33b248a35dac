using System.Runtime.CompilerServices;

namespace Torquin.Desktop.Graphics;

/// <summary>
/// Textures whose texels all but match their mean, such as the fine mottling of snow: drawn as that mean, they look the same, and a
/// software driver saves the filtered read of each pixel.
/// </summary>
internal static class FaintTextures
{
    /// <summary>The most that a texel's channels may stray from their means, as a root mean square in shares of full: a step or two.</summary>
    private const float MostStray = 0.01f;

    private static readonly ConditionalWeakTable<Texture, Judged> judged = [];

    /// <summary>
    /// The colour that multiplies the surface in place of the texture, if it is faint. One that has been edited, such as a screen drawn
    /// into, may change in any frame: it is drawn as it is.
    /// </summary>
    public static Vector4? MeanOf(Texture texture)
    {
        if (texture.Version != 0)
            return null;
        if (!judged.TryGetValue(texture, out Judged? seen))
            judged.Add(texture, seen = Judge(texture));
        return seen.Mean;
    }

    private static Judged Judge(Texture texture)
    {
        ReadOnlySpan<Color32> pixels = texture.Pixels;
        if (pixels.IsEmpty)
            return new Judged(null);

        Vector4 sum = Vector4.Zero;
        foreach (Color32 pixel in pixels)
            sum += Channels(pixel);
        Vector4 mean = sum / pixels.Length;

        float stray = 0f;
        foreach (Color32 pixel in pixels)
            stray += (Channels(pixel) - mean).LengthSquared();
        bool faint = MathF.Sqrt(stray / pixels.Length / 4f) <= MostStray;
        return new Judged(faint ? mean : null);
    }

    private static Vector4 Channels(Color32 pixel) => new Vector4(pixel.R, pixel.G, pixel.B, pixel.A) / 255f;

    private sealed record Judged(Vector4? Mean);
}
