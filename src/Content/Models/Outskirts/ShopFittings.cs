using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Outskirts;

/// <summary>
/// What fills a station's shop: shelves of goods, a drinks cooler, a till and a coffee machine. Each stands on its origin with its
/// front towards -z. The goods are kept to a few faces apiece, for a shop holds some hundreds of them.
/// </summary>
public static class ShopFittings
{
    public const float ShelfWidth = 2, ShelfStep = 0.42f, ShelfDepth = 0.45f;

    private static readonly Color[] Wrappers =
        [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Accent, Palette.Cream, Palette.Navy, Palette.Teal];

    /// <summary>A shelving unit, 1.8 m high, its four shelves stocked by the seed with one kind of goods each.</summary>
    public static Model Shelves(Color brand, int seed) => Model.Once((brand, seed), static (m, unit) =>
    {
        const float half = ShelfWidth / 2, height = 1.8f;
        m.Obstacle((0, height / 2, 0), (ShelfWidth, height, ShelfDepth + 0.05f));
        m.Paint(Palette.White, Finishes.Matte).Box((0, height / 2, 0.22), (ShelfWidth, height, 0.04));
        m.Paint(Palette.Steel, Finishes.Metal).Mirror(() => m.Box((half - 0.02, height / 2, 0), (0.04, height, ShelfDepth + 0.04)));
        m.Paint(unit.brand, Finishes.Gloss).Box((0, 0.09, -0.01), (ShelfWidth - 0.04, 0.18, ShelfDepth - 0.02));
        m.Box((0, height + 0.1, 0.2), (ShelfWidth, 0.2, 0.05), 0.02f);
        m.Row(4, (0, ShelfStep, 0), row =>
        {
            m.Paint(Palette.White, Finishes.Matte).Box((0, 0.2, 0), (ShelfWidth - 0.04, 0.03, ShelfDepth));
            m.Paint(row % 2 == 0 ? Palette.Yellow : Palette.Cream).Box((0, 0.2, -ShelfDepth / 2 - 0.005), (ShelfWidth - 0.04, 0.04, 0.01));
            Stock(m, (-half + 0.05, 0.215, -0.08), ShelfWidth - 0.1f, unit.seed * 4 + row);
        });
    });

    /// <summary>A glass-fronted cooler of bottles, 1.8 m wide and 2 m high, lit from within.</summary>
    public static Model Cooler(Color brand) => Model.Once(brand, static (m, paint) =>
    {
        const float half = 0.9f, height = 2, depth = 0.35f;
        m.Solid().Paint(Palette.White, Finishes.Gloss).Block((-half, 0, -depth), (half, 0.15, depth));
        m.Block((-half, 0.15, depth - 0.04), (half, height, depth)).Mirror(() => m.Block((half - 0.05, 0.15, -depth), (half, height, depth)));
        m.Block((-half, height - 0.2, -depth), (half, height, depth)).Solid(false);
        m.Paint(paint, Finishes.Glow).Box((0, height - 0.1, -depth - 0.005), (2 * half - 0.1, 0.14, 0.01));
        m.Paint(Color.Lerp(Palette.Ice, Palette.White, 0.6f), Finishes.Glow).Box((0, 1.05, depth - 0.05), (2 * half - 0.1, 1.6, 0.01));
        m.Row(4, (0, 0.4, 0), row =>
        {
            m.Paint(Palette.Aluminium, Finishes.Metal).Box((0, 0.28, 0), (2 * half - 0.1, 0.02, 2 * depth - 0.06));
            m.Row(14, (0.12, 0, 0), i =>
            {
                Xyz foot = (-0.78, 0.29, -0.1);
                m.Paint(Wrappers[(row * 3 + i / 2) % Wrappers.Length], Finishes.Gloss);
                m.Lathe(foot, Xyz.Up, [(0.032, 0), (0.032, 0.17), (0.013, 0.23), (0.012, 0.26), (0, 0.26)], 6);
            });
        });
        m.Paint(Palette.Glass, Finishes.Glass).Box((0, 1.07, -depth + 0.02), (2 * half - 0.1, 1.64, 0.02));
        m.Paint(Palette.Steel, Finishes.Metal);
        m.Row(4, (0.6, 0, 0), _ => m.Box((-half + 0.05, 1.07, -depth + 0.01), (0.04, 1.7, 0.04)));
        m.Row(3, (0.6, 0, 0), _ => m.Box((-half + 0.55, 1.1, -depth - 0.03), (0.025, 0.5, 0.03), 0.01f));
    });

    /// <summary>A till for the counter, its keys towards the one behind it (+z) and its display towards the customer.</summary>
    public static Model Till => Model.Once(m =>
    {
        m.Paint(Palette.Slate, Finishes.Gloss).Box((0, 0.05, 0), (0.42, 0.1, 0.4), 0.015f);
        m.Box((0, 0.13, 0.03), (0.36, 0.07, 0.3), 0.02f, (-10, 0, 0)).Paint(Palette.Soot).Box((0, 0.05, -0.2), (0.3, 0.025, 0.01));
        m.Paint(Palette.Cream, Finishes.Matte).Row(3, (0, 0.012, 0.07), r => m.Row(4, (0.065, 0, 0), _ =>
            m.Box((-0.1, 0.17, -0.04), (0.045, 0.012, 0.045), turn: (-10, 0, 0))));
        m.Paint(Palette.Accent).Box((0.15, 0.185, 0.1), (0.05, 0.012, 0.1), turn: (-10, 0, 0));
        m.Paint(Palette.Slate).Cylinder((0, 0.16, -0.1), (0, 0.32, -0.1), 0.015f, 6).Box((0, 0.35, -0.1), (0.22, 0.09, 0.04), 0.01f);
        m.Paint(Palette.Green, Finishes.Glow).Box((0, 0.35, -0.122), (0.18, 0.05, 0.005));
    });

    /// <summary>A filter machine with its jug on the plate and a stack of paper cups beside it.</summary>
    public static Model CoffeeMachine => Model.Once(m =>
    {
        m.Paint(Palette.Soot, Finishes.Gloss).Block((-0.15, 0, -0.16), (0.15, 0.03, 0.16)).Block((-0.15, 0, 0.04), (0.15, 0.44, 0.16), 0.02f);
        m.Block((-0.15, 0.3, -0.16), (0.15, 0.44, 0.16), 0.02f).Paint(Palette.Steel, Finishes.Metal).Cylinder((0, 0.03, -0.06), (0, 0.04, -0.06), 0.08f, 10);
        m.Paint(Palette.Red, Finishes.Glow).Sphere((0.1, 0.37, -0.165), 0.012f, 6);
        m.Paint(Palette.Glass, Finishes.Glass).Lathe((0, 0.04, -0.06), Xyz.Up, [(0.05, 0), (0.075, 0.08), (0.06, 0.17), (0.045, 0.19)], 10);
        m.Paint(Palette.DarkTimber.Shade(0.6f), Finishes.Gloss).Cylinder((0, 0.045, -0.06), (0, 0.11, -0.06), 0.062f, 10);
        m.Paint(Palette.Soot).Tube([(0.06, 0.17, -0.06), (0.1, 0.15, -0.06), (0.1, 0.08, -0.06), (0.07, 0.06, -0.06)], 0.01f, 4);
        m.Paint(Palette.White, Finishes.Matte).Cone((0.26, 0, -0.04), (0.26, 0.24, -0.04), 0.032f, 0.042f, 8);
    });

    /// <summary>A low wire stand of oil and washer fluid, 0.9 m wide, for under a window.</summary>
    public static Model OilStand(Color brand) => Model.Once(brand, static (m, paint) =>
    {
        m.Solid().Obstacle((0, 0.3, 0), (0.9, 0.6, 0.4)).Solid(false).Paint(Palette.Iron, Finishes.Metal);
        m.Mirror(() => m.Mirror(() => m.Box((0.43, 0.3, 0.18), (0.025, 0.6, 0.025)), Axis.Z));
        m.Row(2, (0, 0.3, 0), tier =>
        {
            m.Paint(Palette.Iron).Box((0, 0.05, 0), (0.9, 0.02, 0.4)).Box((0, 0.12, -0.19), (0.9, 0.015, 0.01));
            m.Row(5, (0.17, 0, 0), i =>
            {
                m.Paint(tier == 0 ? Palette.Blue : i % 2 == 0 ? paint : Palette.Yellow, Finishes.Gloss);
                m.Box((-0.34, 0.18, 0), (0.12, 0.24, 0.09), 0.02f).Paint(Palette.Soot).Cylinder((-0.37, 0.3, 0), (-0.37, 0.33, 0), 0.018f, 6);
            });
        });
    });

    /// <summary>A board of prices, to hang on the wall with its back at the origin.</summary>
    public static Model PriceBoard(Color brand) => Model.Once(brand, static (m, paint) =>
    {
        m.Paint(paint, Finishes.Gloss).Box((0, 0, -0.02), (1.9, 0.75, 0.04), 0.02f).Paint(Palette.Soot, Finishes.Matte).Box((0, -0.03, -0.041), (1.8, 0.6, 0.005));
        m.Paint(Palette.Cream, Finishes.Glow).Box((0, 0.33, -0.045), (1.2, 0.07, 0.005));
        m.Row(4, (0, -0.12, 0), i =>
        {
            m.Paint(Palette.Cream, Finishes.Matte).Box((-0.35 + 0.05 * (i % 2), 0.16, -0.045), (0.9 - 0.1 * (i % 2), 0.04, 0.005));
            m.Paint(Palette.Accent).Box((0.68, 0.16, -0.045), (0.26, 0.05, 0.005));
        });
    });

    /// <summary>A cork board of pinned notices, to hang with its back at the origin.</summary>
    public static Model NoticeBoard => Model.Once(m =>
    {
        m.Paint(Palette.Oak).Box((0, 0, -0.015), (0.9, 0.6, 0.03), 0.01f).Paint(Palette.Cardboard, Finishes.Matte).Box((0, 0, -0.031), (0.82, 0.52, 0.004));
        Xyz[] notes = [(-0.27, 0.1, 0), (-0.05, 0.13, 0), (0.2, 0.08, 0), (-0.2, -0.14, 0), (0.06, -0.12, 0), (0.29, -0.15, 0)];
        foreach ((int i, Xyz at) in notes.Index())
        {
            Xy size = (0.14 + 0.05 * Noise.Cell(i, 4), 0.16 + 0.06 * Noise.Cell(i, 5));
            m.Paint(i % 3 == 1 ? Palette.Yellow : Palette.White).Box(at + (0, 0, -0.035), (size.X, size.Y, 0.002), turn: (0, 0, 6 * Noise.Signed(i)));
            m.Paint(Palette.Red, Finishes.Gloss).Sphere(at + (0, size.Y / 2 - 0.02, -0.038), 0.008f, 4);
        }
    });

    /// <summary>One shelf's worth of one kind of goods, standing along +x from the shelf's left end, fronts towards -z.</summary>
    private static void Stock(ModelBuilder m, Xyz start, float length, int seed)
    {
        int kind = (int)(Noise.Cell(seed, 11) * 5);
        float width = kind switch { 0 => 0.075f, 1 => 0.08f, 2 => 0.2f, 3 => 0.09f, _ => 0.15f };
        int count = (int)(length / (width + 0.015f));
        float step = length / count;
        for (int i = 0; i < count; i++)
        {
            // A few gaps, where something has sold.
            if (Noise.Cell(i, seed, 3) < 0.1f)
                continue;
            Color wrapper = Wrappers[(seed * 3 + i / 3) % Wrappers.Length];
            Xyz at = start + (step * (i + 0.5f), 0, 0);
            switch (kind)
            {
                case 0:
                    m.Paint(wrapper, Finishes.Gloss).Cylinder(at, at + (0, 0.12, 0), 0.034f, 6);
                    break;
                case 1:
                    m.Paint(wrapper, Finishes.Gloss).Lathe(at, Xyz.Up, [(0.034, 0), (0.034, 0.17), (0.014, 0.23), (0.012, 0.26), (0, 0.26)], 6);
                    m.Paint(Palette.White, Finishes.Matte).Box(at + (0, 0.1, -0.033), (0.05, 0.06, 0.004));
                    break;
                case 2:
                    m.Paint(wrapper, Finishes.Matte).Box(at + (0, 0.14, 0.04), (0.19, 0.28, 0.07));
                    m.Paint(Palette.White).Box(at + (0, 0.17, 0.004), (0.12, 0.1, 0.003));
                    break;
                case 3:
                    m.Paint(i % 2 == 0 ? Palette.Red.Shade(0.7f) : Palette.Ochre, Finishes.Gloss).Cylinder(at, at + (0, 0.1, 0), 0.04f, 6);
                    m.Paint(wrapper).Cylinder(at + (0, 0.1, 0), at + (0, 0.125, 0), 0.042f, 6);
                    break;
                default:
                    m.Paint(wrapper, Finishes.Gloss).Box(at + (0, 0.13, 0.02), (0.13, 0.26, 0.09), 0.015f);
                    m.Paint(Palette.Soot).Cylinder(at + (0.035, 0.26, 0.02), at + (0.035, 0.29, 0.02), 0.018f, 6);
                    break;
            }
        }
    }
}
