using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Nature;

/// <summary>What sticks out of the snow between the trees. Any whole number is a variant.</summary>
public static class Rocks
{
    private const int Variants = 4;

    /// <summary>A boulder about 2 m across under a cap of snow, with a smaller one at its foot.</summary>
    public static Model Boulder(int variant) => Model.Once(variant % Variants, static (m, kind) =>
    {
        Stone(m, (0, 0.25, 0), (1.1, 0.75 + 0.1 * kind, 0.85), kind);
        Stone(m, (1.05, 0.05, -0.5), (0.5, 0.38, 0.42), kind + Variants);
        m.Obstacle((0, 0.4, 0), (1.7, 1.2, 1.3));
    });

    public static Model Stump => Model.Once(m =>
    {
        m.Paint(Palette.Bark).Flat().Jitter(0.02f).Lathe(default, Xyz.Up, [(0.36, -0.15), (0.27, 0.15), (0.25, 0.5)], 8);
        m.Ring(5, Axis.Y, i => m.Cone((0, 0.2, 0.2), (0, -0.1, 0.42 + 0.08 * (i % 2)), 0.12f, 0.05f, 4));
        m.Paint(Palette.Pine).Lathe((0, 0.5, 0), Xyz.Up, [(0.25, 0), (0.1, 0.012), (0, 0.015)], 8);
        m.Paint(Palette.Snow).Smooth().Ellipsoid((0.04, 0.52, -0.03), (0.18, 0.07, 0.16), 8);
        m.Obstacle((0, 0.3, 0), (0.5, 0.6, 0.5));
    });

    private static void Stone(ModelBuilder m, Xyz at, Xyz radii, int seed)
    {
        using (m.At(at, (0, seed * 40, 0), radii))
        {
            m.Jitter(0.13f, seed).Flat().Paint(Palette.Rock);
            m.Lathe(default, Xyz.Up, [(0.85, -0.8), (1, 0), (0.85, 0.55)], 7);
            m.Smooth().Paint(Palette.Snow).Lathe(default, Xyz.Up, [(0.85, 0.55), (0.84, 0.8), (0.5, 1.05), (0, 1.12)], 7);
        }
    }
}
