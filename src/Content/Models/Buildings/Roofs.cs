using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Models.Buildings;

/// <summary>Roofs under snow, and what stands on them.</summary>
public static class Roofs
{
    /// <summary>The mark at a chimney's mouth.</summary>
    public const string SmokeMark = "smoke";

    private const float Deck = 0.14f, SnowDepth = 0.3f;

    /// <summary>
    /// A roof whose ridge runs along x, resting on walls <paramref name="span"/> apart whose tops are level with <paramref name="at"/>.
    /// </summary>
    public static ModelBuilder PitchedRoof(
        this ModelBuilder m, Xyz at, float ridge, float span, float pitch, Color trim, float overhang = 0.55f)
    {
        float x = ridge / 2 + overhang, z = span / 2 + overhang, peak = span / 2 * pitch, eaves = -overhang * pitch;
        using (m.At(at))
        {
            for (int side = 0; side < 2; side++)
            {
                using var slope = m.At(default, side * 180);
                m.Paint(Palette.DarkTimber, Finishes.Matte).Solid();
                m.Beam((0, eaves + Deck / 2, -z), (0, peak + Deck / 2, 0), x * 2, Deck * 0.8f);
                m.Solid(false).Paint(trim).Box((0, eaves + 0.04, -z), (x * 2, 0.2, 0.05));
                m.Mirror(() => m.Extrude([(-z - 0.04, eaves - 0.1), (0, peak - 0.1), (0, peak + Deck), (-z - 0.04, eaves + Deck)], Axis.X,
                    x, x + 0.05f));
                m.Icicles((-x, eaves - 0.04, -z - 0.01), (x, eaves - 0.04, -z - 0.01), seed: side + (int)ridge);
            }
            return m.SnowCap((0, Deck - 0.02, 0), x * 2 + 0.16f, z * 2 + 0.16f, SnowDepth, along => peak - MathF.Abs(along) * pitch);
        }
    }

    /// <summary>A slab with a coloured fascia: a shop's roof, or the canopy over the pumps.</summary>
    public static ModelBuilder FlatRoof(this ModelBuilder m, Xyz at, float width, float depth, Color fascia, float overhang = 0.3f)
    {
        const float height = 0.4f;
        float x = width / 2 + overhang, z = depth / 2 + overhang;
        using (m.At(at + (0, 0.01, 0)))
        {
            m.Paint(fascia, Finishes.Matte).Block((-x, 0, -z), (x, height, z)).SnowCap((0, height, 0), x * 2, z * 2, SnowDepth);
            return m.Icicles((-x, 0, -z), (x, 0, -z), 0.4f).Icicles((-x, 0, z), (x, 0, z), 0.4f, seed: 1);
        }
    }

    /// <summary>A brick stack from <paramref name="at"/> upwards; leaves <see cref="SmokeMark"/>.</summary>
    public static ModelBuilder Chimney(this ModelBuilder m, Xyz at, float height, float width = 0.7f)
    {
        using (m.At(at))
        {
            m.Tessellate(0.5f).Paint(Palette.Brick, Finishes.Bricks).Box((0, height / 2, 0), (width, height, width));
            m.Paint(Palette.Concrete, Finishes.Matte).Box((0, height, 0), (width + 0.14, 0.12, width + 0.14), 0.02f);
            m.SnowCap((0, height + 0.06, 0), width + 0.14f, width + 0.14f, 0.11f);
            m.Paint(Palette.Iron).Pipe((0, height, 0), (0, height + 0.42, 0), 0.15f, 0.12f, 8);
            return m.Mark(SmokeMark, (0, height + 0.45, 0));
        }
    }

    /// <summary>The triangles under the ends of a pitched roof in the present paint, each with a band below and a round vent.</summary>
    internal static ModelBuilder Gables(this ModelBuilder m, float ridge, float span, float pitch, Color trim) => m.Mirror(() =>
    {
        float x = ridge / 2, z = span / 2, peak = z * pitch;
        m.Mirror(() => m.Sheet(3, 1, (u, v) => (x, v * (peak * u + 0.05), z * (u - 1))), Axis.Z);
        m.Paint(trim, Finishes.Matte).Block((x, -0.03, -z), (x + 0.11, 0.11, z));
        m.Pipe((x, peak * 0.48, 0), (x + 0.05, peak * 0.48, 0), 0.27f, 0.2f, 10);
        m.Paint(Palette.Night).Lathe((x + 0.02, peak * 0.48, 0), Xyz.Right, [(0.2, 0), (0, 0)], 10);
    });
}
