/*
 * Builds decorations from flat faces, sheets computed point by point, extrusions and turned
 * profiles. Flat pictures and patterns are stacked in layers a few millimetres apart, so that
 * later pieces show in front of earlier ones. Rug, Curtains and Mug receive their settings through
 * the key of Model.Once. Books is different: it extends ModelBuilder and draws into a model
 * already being built, as Cabinets does for its bookcase.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>What makes a room lived in. Things for walls have their origin on the wall and face -z.</summary>
public static class Decor
{
    private static readonly Color[] Bindings =
        [Palette.BarnRed, Palette.Navy, Palette.Moss, Palette.Ochre, Palette.Cream, Palette.Teal, Palette.Leather];

    /// <summary>A woven rug with striped ends and a row of diamonds.</summary>
    public static Model Rug(float width, float depth, Color wool) => Model.Once((width, depth, wool), static (m, rug) =>
    {
        var (width, depth, wool) = rug;
        // Twice the rug's proportion, rounded down: 2 by 1.4 gives 2.86 and so two diamonds. The
        // minimum of one keeps the pitch from dividing by zero.
        int diamonds = Math.Max((int)(width / depth * 2), 1);
        float pitch = width * 0.66f / diamonds;
        m.Tessellate(0.35f).Paint(wool).Face(Patch(0, width * 0.72f));
        m.Mirror(() =>
        {
            // The middle patch ends at 0.36 of the width. Five stripes of 0.028 centred from 0.374
            // to 0.486 fill the rest up to 0.5 without gap or overlap.
            Color[] stripes = [Palette.Cream, Palette.Navy, Palette.Ochre, wool, Palette.Cream];
            for (int i = 0; i < stripes.Length; i++)
                m.Paint(stripes[i]).Face(Patch(width * (0.374f + 0.028f * i), width * 0.028f));
        });
        m.Row(diamonds, (pitch, 0, 0), _ =>
        {
            Diamond(Palette.Cream, 1, 0.016f);
            Diamond(Palette.Navy, 0.6f, 0.02f);
        });

        Xyz[] Patch(float x, float length) => Outline.Rectangle(length, -depth, (x, 0)).On(Axis.Y, 0.012f);

        // The first diamond sits at pitch * (1 - diamonds) / 2, so the row is centred: two
        // diamonds lie half a pitch either side. The depth is negated as in Patch, so both
        // outlines turn the same way.
        void Diamond(Color colour, float scale, float y) => m.Paint(colour).Face(
            Outline.Circle(scale, 4).Scaled(pitch * 0.46f, -depth * 0.3f).Moved((pitch * (1 - diamonds) / 2, 0)).On(Axis.Y, y));
    });

    /// <summary>A pair of drawn-back curtains on a rod; the origin is at the middle of the window's top.</summary>
    public static Model Curtains(float width, float drop, Color cloth) => Model.Once((width, drop, cloth), static (m, pair) =>
    {
        const int folds = 8;
        float edge = pair.width / 2 + 0.22f;
        m.Paint(Palette.Iron).Tube([(-edge - 0.06, 0.2, -0.11), (edge + 0.06, 0.2, -0.11)], 0.012f, 5);
        m.Paint(pair.cloth).TwoSided().Mirror(() => m.Sheet(folds, 3, (u, v) =>
        {
            // v runs from the hem at 0 to the rod at 1. The cloth is 0.26 wide at the hem and 0.46
            // at the top, and is drawn in to 0.2 where it would be tied.
            float gathered = v is > 0.2f and < 0.5f ? 0.2f : 0.26f + 0.2f * v * v;
            // u = 1 stays on the outer edge while u = 0 is pulled towards it. The cosine changes
            // sign with each of the folds, so the sheet must have as many steps across as there
            // are folds to catch the peaks. A drop of 1.2 puts the hem at -1.31.
            return (edge - gathered * (1 - u), 0.19 - (pair.drop + 0.3) * (1 - v), -0.12 + 0.03 * float.CosPi(u * folds));
        }));
    });

    /// <summary>A framed landscape of fells under a low sun.</summary>
    public static Model Painting => Model.Once(m =>
    {
        var canvas = Outline.Rectangle(0.7f, 0.48f);
        m.Paint(Palette.Brass.Shade(0.7f)).Extrude(canvas.Inset(-0.05f), Axis.Z, -0.04f, 0, holes: [canvas]);
        m.Paint((point, _) => Color.Lerp(Palette.Lamp, Palette.Teal, point.Y * 2 + 0.4f)).Extrude(canvas, Axis.Z, -0.01f, 0);
        m.Paint(Palette.Cream).Extrude(Outline.Circle(0.055f, 10, (0.13, 0.09)), Axis.Z, -0.013f, 0);
        Layer(Palette.Navy, -0.016f, [(0.35, 0.04), (0.24, -0.02), (0.1, 0.03), (0.02, -0.01), (-0.16, 0.15), (-0.35, -0.02)]);
        Layer(Palette.Snow, -0.019f, [(0.35, -0.08), (0.05, -0.13), (-0.35, -0.09)]);

        // The outline starts bottom left, then bottom right, so a skyline must be listed from
        // right to left or the shape crosses itself.
        void Layer(Color colour, float z, Xy[] skyline) =>
            m.Paint(colour).Extrude([(-0.35, -0.24), (0.35, -0.24), .. skyline], Axis.Z, z, 0);
    });

    /// <summary>A wall calendar, hung from its nail at the origin: a picture over a month of days, one of them ringed.</summary>
    public static Model Calendar => Model.Once(m =>
    {
        m.Paint(Palette.Iron).Cylinder(default, (0, 0, -0.02), 0.004f, 4).Paint(Palette.White, Finishes.Matte);
        m.Box((0, -0.24, -0.004), (0.3, 0.46, 0.006)).Paint(Palette.Teal).Box((0, -0.12, -0.008), (0.26, 0.17, 0.002));
        m.Paint(Palette.Navy).Extrude([(-0.13, -0.2), (-0.04, -0.09), (0.02, -0.15), (0.08, -0.06), (0.13, -0.13), (0.13, -0.2)], Axis.Z, -0.01f, -0.008f);
        m.Paint(Palette.Slate).Row(6, (0, -0.036, 0), _ => m.Box((0, -0.25, -0.008), (0.25, 0.003, 0.002)));
        // Eight uprights make seven columns and the six lines above make five rows. The red ring
        // falls in the middle of the fifth column, second row.
        m.Row(8, (0.0357, 0, 0), _ => m.Box((-0.125, -0.34, -0.008), (0.003, 0.18, 0.002)));
        m.Paint(Palette.Red).Torus((0.036, -0.305, -0.009), Xyz.Forward, 0.016f, 0.002f, 10, 3);
    });

    public static Model PotPlant => Model.Once(m =>
    {
        m.Paint(Palette.Copper);
        m.Lathe(default, Xyz.Up, [(0.07, 0), (0.1, 0.15), (0.112, 0.15), (0.112, 0.18), (0.09, 0.18), (0.09, 0.16)], 8);
        m.Paint(Palette.Bark).Lathe(default, Xyz.Up, [(0.09, 0.16), (0, 0.17)], 8);
        // Each leaf twists about its midrib, so that none is seen wholly edge on, as a broken sliver.
        m.Paint(Palette.Green).Vary(0.25f).TwoSided().Ring(11, Axis.Y, i => m.Sheet(1, 3, (u, v) =>
        {
            // The leaf is narrow at its stalk, widest a little before half way and closes to a
            // point at v = 1. Odd and even leaves twist in opposite directions.
            float across = (u - 0.5f) * 0.09f * float.SinPi(0.1f + v * 0.9f), twist = (v - 0.25f) * (i % 2 == 0 ? 1.3f : -1.3f);
            // The rise peaks at v = 0.83, so the tip droops. Taller leaves reach out less: rises
            // of 0.2, 0.3 and 0.4 go with 0.28, 0.21 and 0.14.
            return (across * MathF.Cos(twist), 0.16 + (0.2 + i % 3 * 0.1) * float.SinPi(v * 0.6f) + across * MathF.Sin(twist),
                v * v * (0.28 - i % 3 * 0.07));
        }));
    });

    public static Model Mug(Color glaze) => Model.Once(glaze, static (m, colour) =>
    {
        m.Paint(colour, Finishes.Gloss).Lathe(default, Xyz.Up, [(0, 0), (0.036, 0), (0.042, 0.095), (0.036, 0.095), (0.035, 0.075)], 8);
        m.Torus((0.05, 0.05, 0), Xyz.Forward, 0.024f, 0.006f, 6, 4).Paint(Palette.Bark);
        m.Lathe(default, Xyz.Up, [(0.035, 0.075), (0, 0.075)], 8);
    });

    public static Model Candlestick => Model.Once(m =>
    {
        m.Paint(Palette.Brass, Finishes.Metal);
        m.Lathe(default, Xyz.Up, [(0.045, 0), (0.01, 0.025), (0.009, 0.09), (0.026, 0.11), (0, 0.11)], 8);
        m.Paint(Palette.White, Finishes.Matte).Cylinder((0, 0.11, 0), (0, 0.24, 0), 0.012f, 6);
        m.Paint(Palette.Lamp, Finishes.Glow).Lathe((0, 0.242, 0), Xyz.Up, [(0, 0), (0.011, 0.016), (0, 0.055)], 5);
    });

    /// <summary>A row of books standing from <paramref name="at"/> towards +x, spines to -z, the last one leaning.</summary>
    public static ModelBuilder Books(this ModelBuilder m, Xyz at, float length, int seed = 0)
    {
        const float roomToLean = 0.12f;
        using (m.At(at))
        {
            float x = 0;
            // Stops placing upright books 0.12 short of the length, room for the leaning one,
            // which takes about 0.1. A length of 0.12 or less gives the leaning book alone.
            for (int i = 0; x < length - roomToLean; i++)
            {
                float thickness = 0.035f + 0.03f * Noise.Cell(i, seed), height = 0.19f + 0.09f * Noise.Cell(i, seed, 1);
                m.Paint(Bindings[(int)(Noise.Cell(i, seed, 2) * Bindings.Length)], Finishes.Matte);
                m.Block((x, 0, -0.06 - height * 0.2), (x + thickness - 0.003, height, 0.1));
                x += thickness;
            }
            // At 18 degrees a centre height of 0.11 just rests the lower corner on the shelf. The
            // seed must not be negative, since the remainder would then be a negative index.
            return m.Paint(Bindings[seed % Bindings.Length]).Box((x + 0.05, 0.11, 0), (0.035, 0.22, 0.19), turn: (0, 0, 18));
        }
    }
}
