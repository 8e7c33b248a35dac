using Torquin.Content.Look;

namespace Torquin.Content.Valley;

/// <summary>The valley as a printed map, north at the top: shaded relief, contours, woods, the lake, roads and built-up plots.</summary>
public static class ValleyMap
{
    private const int Pixels = 768;
    private const float Side = 1000, MetresPerPixel = Side / Pixels, ContourInterval = 8;

    private static readonly Lazy<Texture> Drawn = new(() => Texture.Paint(Pixels, Pixels, Ink, repeats: false));

    /// <summary>Drawn when first asked for, on any thread.</summary>
    public static Texture Picture => Drawn.Value;

    /// <summary>Where a point of the world lies on the picture: 0..1 from the bottom-left corner.</summary>
    public static Vector2 Locate(Vector3 position) => new Vector2(0.5f) - (position.XZ - Geography.Centre) / Side;

    private static Color Ink(float u, float v)
    {
        Vector2 point = Geography.Centre - new Vector2(u - 0.5f, v - 0.5f) * Side;
        float shore = Geography.FromShore(point), road = Landform.FromRoad(point), plot = Landform.FromPlot(point);
        Color ink = Relief(point);
        ink = Color.Lerp(ink, Palette.Blue, Within(1.5f, shore));
        ink = Color.Lerp(ink, Palette.Ice, Within(0, shore));
        ink = Color.Lerp(ink, Palette.Timber, Within(3, plot));
        ink = Color.Lerp(ink, Palette.Cream, Within(1.5f, plot));
        ink = Color.Lerp(ink, Palette.DarkTimber, Within(2.5f, road));
        return Color.Lerp(ink, Palette.Accent, Within(1, road));
    }

    private static Color Relief(Vector2 point)
    {
        float height = Geography.HeightAt(point.X, point.Y);
        Vector3 normal = Landform.NormalAt(point);
        Color land = Color.Lerp(Palette.White, Palette.Green, 0.42f * Landform.Ramp(0.35f, 0.5f, Forest.Density(point, height)));
        float fromContour = MathF.Abs(MathF.IEEERemainder(height - 2, ContourInterval)) / MathF.Max(normal.XZ.Length(), 0.001f);
        return Color.Lerp(land, Palette.Timber, 0.3f * Within(0.5f, fromContour)).Shade(0.95f + 0.2f * (normal.X - normal.Z));
    }

    /// <summary>1 within the limit and 0 beyond it, blended over a pixel.</summary>
    private static float Within(float limit, float distance) => Maths.Clamp01(0.5f + (limit - distance) / MetresPerPixel);
}
