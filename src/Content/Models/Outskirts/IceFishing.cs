using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Models.Outskirts;

/// <summary>What stands out on the frozen lake, each on the ice at its origin. Fronts face -z.</summary>
public static class IceFishing
{
    private static readonly Material SweptIce = new() { Name = nameof(SweptIce), Gloss = 0.7f, Decal = true };

    /// <summary>A timber hut on runners, with a stovepipe that smokes, its holes and its sledge beside it.</summary>
    public static Model Camp => Model.Once(m =>
    {
        new Building(2.2f, 1.8f)
        {
            Height = 1.9f,
            Cladding = Cladding.Boards,
            Colour = Palette.BarnRed,
            Trim = Palette.Cream,
            Pitch = 0.45f,
            Roof = RoofShape.GableToFront,
            Front = [Opening.Door(-0.35f, 0.7f, 1.7f), Opening.Window(0.65f, 0.45f, 1, 1.4f, 1, 1)],
        }.DrawOutside(m.Bake(1, ground: 0));
        m.Paint(Palette.DarkTimber, Finishes.Planks).Mirror(() => m.Box((0.9, 0.04, 0), (0.12, 0.08, 2.2), 0.03f));
        m.Paint(Palette.Iron, Finishes.Metal).Cylinder((0.6, 2.1, 0.5), (0.6, 2.9, 0.5), 0.06f, 6).Mark(Roofs.SmokeMark, (0.6, 2.95, 0.5));
        Hole(m, (-1.6, 0, -1.4), 0);
        Hole(m, (1.9, 0, -2.6), 1);
        m.Add(Seating.Stool, (-1.1, 0, -1.9), 20).Add(Clutter.Bucket, (-2.1, 0, -1.8));
        using (m.At((2.3, 0, 0.6), -70))
        {
            m.Paint(Palette.Pine).Row(3, (0.1, 0, 0), _ => m.Box((-0.1, 0.16, 0), (0.08, 0.02, 1), 0.005f));
            m.Paint(Palette.Red, Finishes.Gloss).Mirror(() => m.Tube([(0.17, 0.15, -0.45), (0.17, 0.02, -0.4), (0.17, 0.02, 0.5)], 0.012f, 4));
        }
        m.Drift((-1.7, 0, 1.6), (1.6, 0.5, 0.9), 2).Drift((1.5, 0, 1.3), (1.1, 0.35, 0.8), 3);
    });

    /// <summary>A plank jetty 11 m long on posts, from the bank at its origin out over the ice, snowed on.</summary>
    public static Model Jetty => Model.Once(m =>
    {
        const float deck = 0.6f, length = 11f;
        m.Paint(Palette.DarkTimber, Finishes.Planks).Vary(0.08f);
        m.Row(Maths.RoundToInt(length / 0.2f), (0, 0, -0.2), _ => m.Box((0, deck, -0.1), (1.5, 0.05, 0.18), 0.01f));
        m.Mirror(() =>
        {
            m.Box((0.6, deck - 0.1, -length / 2), (0.08, 0.15, length));
            m.Paint(Palette.Bark).Row(5, (0, 0, -2.6), i => m.Cylinder((0.78, -0.5, -0.4), (0.78, deck + 0.18 + 0.04 * (i % 2), -0.4), 0.08f, 6))
                .Paint(Palette.DarkTimber, Finishes.Planks);
        });
        m.SnowCap((0, deck + 0.025, -length / 2), 1.3f, length - 0.3f, 0.07f);
        m.Row(5, (0, 0, -2.6), i => m.Drift((-0.78, 0, -0.4), (0.3, 0.14, 0.26), i).Drift((0.78, 0, -0.4), (0.28, 0.12, 0.3), i + 5));
        m.Obstacle((0, deck / 2, -length / 2), (1.7, deck + 0.05, length));
    });

    /// <summary>The holes that the camp fishes, spread out in front of the hut, with an auger left in the snow and a kick sled.</summary>
    public static Model Holes => Model.Once(m =>
    {
        (float X, float Z)[] holes = [(-4.5f, -4f), (-1.5f, -6.5f), (2.2f, -5.8f), (5.5f, -3.6f), (7.5f, -7.2f), (-6.8f, -7.5f)];
        for (int i = 0; i < holes.Length; i++)
            Hole(m, (holes[i].X, 0, holes[i].Z), i + 2);
        using (m.At((0.6, 0.05, -6.2), (0, 35, 88)))
        {
            m.Paint(Palette.Steel, Finishes.Metal).Cylinder((0, -0.7, 0), (0, 0.55, 0), 0.02f, 6).Helix((0, -0.72, 0), (0, -0.15, 0), 0.07f, 0.012f, 4, 8, 3);
            m.Paint(Palette.Red, Finishes.Gloss).Cylinder((-0.22, 0.55, 0), (0.22, 0.55, 0), 0.025f, 6);
        }
        using (m.At((-3.2, 0, -2.2), 60))
        {
            m.Paint(Palette.Steel, Finishes.Metal).Mirror(() =>
            {
                m.Tube([(0.22, 0.02, 0.6), (0.22, 0.02, -1.2), (0.22, 0.08, -1.35)], 0.012f, 4);
                m.Tube([(0.22, 0.02, 0.45), (0.22, 1.05, 0.55), (0.1, 1.1, 0.55)], 0.014f, 5);
            });
            m.Paint(Palette.Pine, Finishes.Planks).Box((0, 0.45, 0.35), (0.5, 0.04, 0.36), 0.01f).Box((0, 0.62, 0.52), (0.48, 0.3, 0.03), 0.01f);
            m.Paint(Palette.Steel, Finishes.Metal).Mirror(() => m.Cylinder((0.22, 0.02, 0.3), (0.22, 0.45, 0.3), 0.01f, 4));
        }
    });

    /// <summary>A patch swept clear for skating, 24 m by 14 m, its snow heaped round the edge and a goal at each end.</summary>
    public static Model Rink => Model.Once(m =>
    {
        m.Paint(Color.Lerp(Palette.Ice, Palette.Blue, 0.35f), SweptIce);
        using (m.At(default, default(Xyz), (12, 1, 7)))
            m.Cylinder(default, (0, 0.02, 0), 1, 24);
        for (int i = 0; i < 18; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 9f);
            m.Drift((cos * 12.8f, 0, sin * 7.6f), (2 + Noise.Cell(i), 0.35f + 0.15f * Noise.Cell(i, 1), 0.9f), i);
        }
        m.Mirror(() =>
        {
            using (m.At((10.5, 0, 0), 90))
            {
                m.Paint(Palette.Red, Finishes.Gloss).Tube([(-0.6, 0, 0), (-0.6, 0.6, 0), (0.6, 0.6, 0), (0.6, 0, 0)], 0.025f, 5);
                m.Paint(Palette.White, Finishes.Matte).Tube([(-0.6, 0.6, 0), (-0.5, 0.02, 0.4), (0.5, 0.02, 0.4), (0.6, 0.6, 0)], 0.012f, 4);
            }
        });
    });

    /// <summary>A hole bored through the ice, with its slush round it and a tip-up whose flag is raised.</summary>
    private static void Hole(ModelBuilder m, Xyz at, int seed)
    {
        using var hole = m.At(at, seed * 50);
        using (m.Group())
            m.Paint(Palette.PackedSnow).Flat().Jitter(0.02f, seed).Cylinder(default, (0, 0.03, 0), 0.32f, 8);
        m.Paint(Palette.Night, Finishes.Gloss).Cylinder((0, 0.031, 0), (0, 0.034, 0), 0.13f, 8);
        m.Paint(Palette.Pine).Box((0, 0.05, 0), (0.7, 0.03, 0.04)).Box((0, 0.05, 0), (0.04, 0.03, 0.5));
        m.Paint(Palette.Iron).Cylinder((0, 0.05, 0), (0.05, 0.6, 0.1), 0.006f, 4).Paint(Palette.Accent, Finishes.Gloss);
        m.Box((0.09, 0.58, 0.1), (0.1, 0.08, 0.004), turn: (0, 0, -5));
    }
}
