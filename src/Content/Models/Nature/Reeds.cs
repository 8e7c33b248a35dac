using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Nature;

/// <summary>What grows at the water's edge and stands through the winter, dry. Any whole number is a variant.</summary>
public static class Reeds
{
    private const int Variants = 4;

    /// <summary>A clump of straw-coloured stalks, 1 to 1.6 m, some bent by the wind and a few with seed heads, in a drift at the foot.</summary>
    public static Model Clump(int variant) => Model.Once(variant % Variants, static (m, kind) =>
    {
        m.Paint(Palette.Straw).Vary(0.25f).Flat();
        for (int i = 0; i < 15; i++)
        {
            float round = (i * 2.4f + kind) % MathF.Tau, spread = 0.05f + 0.3f * Noise.Cell(i, kind);
            float height = 0.9f + 0.7f * Noise.Cell(i, kind, 1), lean = 0.08f + 0.35f * Noise.Cell(i, kind, 2) * Noise.Cell(i, kind, 3);
            var (sin, cos) = MathF.SinCos(round);
            Xyz foot = (cos * spread, -0.1, sin * spread), bend = (cos * lean, 0, sin * lean + 0.1f * lean);
            Xyz tip = foot + bend + (0, height, 0);
            m.Tube([foot, foot + bend * 0.25f + (0, height * 0.55, 0), tip], 0.011f, 3, 0.002f);
            if (i % 6 == kind % 3)
                m.Paint(Palette.Bark).Smooth().Cylinder(tip - bend * 0.12f - (0, 0.26, 0), tip - bend * 0.05f - (0, 0.08, 0), 0.015f, 5)
                    .Paint(Palette.Straw).Vary(0.25f).Flat();
        }
        m.Drift((0.05, 0, 0), (0.38, 0.1, 0.32), kind);
    });
}
