using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Nature;

/// <summary>Snow and ice to lay on any model.</summary>
public static class Snow
{
    /// <summary>A wind-blown heap about 4 m by 2 m; scale it freely.</summary>
    public static Model Drift(int variant) => Model.Once(variant % 4, static (m, kind) => m.Drift(default, (2, 0.55, 1.1), kind));

    /// <summary>A soft heap whose edge dips under the ground at <paramref name="at"/>; what falls on it rests on it, and one walks over a low one.</summary>
    public static ModelBuilder Drift(this ModelBuilder m, Xyz at, Xyz radii, int seed = 0)
    {
        using (m.At(at, default(Xyz), radii))
        {
            m.Warp(point => point * (1 + 0.3f * Noise.Rolling(point.X * 1.5f, point.Z * 1.5f, seed))).Paint(Palette.Snow, Finishes.Snow);
            return m.Smooth().Hull(() => m.Lathe(default, Xyz.Up, [(1.3, -0.25), (0.9, 0.15), (0.6, 0.62), (0.3, 0.92), (0, 1)], 10));
        }
    }

    /// <summary>
    /// A blanket with rounded, overhanging edges on a rectangle; <paramref name="surface"/> gives the height under it by z.
    /// </summary>
    public static ModelBuilder SnowCap(
        this ModelBuilder m, Xyz at, float width, float depth, float thickness, Func<float, float>? surface = null)
    {
        Xy[] across = CapProfile(width, thickness), along = CapProfile(depth, thickness);
        using (m.At(at))
        {
            return m.Paint(Palette.Snow, Finishes.Snow).Smooth().Tessellate(0).Vary(0).Sheet(across.Length - 1, along.Length - 1, (u, v) =>
            {
                Xy x = across[(int)MathF.Round(u * (across.Length - 1))], z = along[(int)MathF.Round(v * (along.Length - 1))];
                float lumps = 1 + 0.3f * Noise.Rolling(x.X * 0.9f + at.X, z.X * 0.9f + at.Z);
                return (x.X, (surface?.Invoke(z.X) ?? 0) + MathF.Min(x.Y, z.Y) * thickness * lumps, z.X);
            });
        }
    }

    /// <summary>Icicles hanging in clusters from a line.</summary>
    public static ModelBuilder Icicles(this ModelBuilder m, Xyz from, Xyz to, float longest = 0.55f, int seed = 0)
    {
        const float spacing = 0.16f, shortest = 0.07f;
        int count = (int)(Vector3.Distance(from, to) / spacing);
        using (m.Group())
        {
            m.Paint(Palette.Ice, Finishes.Gloss).Smooth().Tessellate(0);
            for (int i = 0; i < count; i++)
            {
                float length = longest * (0.45f + 0.55f * Noise.Rolling(i * 0.22f, 0, seed)) * (0.3f + Noise.Cell(i, seed));
                if (length > shortest)
                    m.Lathe(Vector3.Lerp(from, to, (i + Noise.Cell(i)) / count), -Xyz.Up, [(0.014 + length * 0.04, 0), (0, length)], 3);
            }
            return m;
        }
    }

    /// <summary>Stations from edge to edge, each with the share of the full thickness that lies there.</summary>
    private static Xy[] CapProfile(float length, float thickness)
    {
        const float span = 1.3f;
        float half = length / 2, shoulder = half - MathF.Min(thickness * 0.6f, half * 0.6f);
        if (thickness < 0.1f)
            return [(-half, 0), (-shoulder, 1), (shoulder, 1), (half, 0)];
        int spans = 2 * (int)MathF.Ceiling(shoulder / span);
        var top = Enumerable.Range(0, spans + 1).Select(i => new Xy(float.Lerp(-shoulder, shoulder, (float)i / spans), 1));
        return [(-half, 0), (-half - thickness * 0.15, 0.55), .. top, (half + thickness * 0.15, 0.55), (half, 0)];
    }
}
