/*
 * Builds small household objects out of simple solids, most of them a few centimetres to a metre
 * across. Repeated pieces start at the left end of a Row and pairs come from Mirror, while paint
 * carries over from one call to the next until it is changed. Jars and Towel take their settings
 * through the key given to Model.Once, because their static lambdas can capture nothing. CoatHooks
 * is the most involved: it adds a shelf from Cabinets, then drapes HungScarf over one of its own
 * hooks.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>The small belongings of a household. Things for walls have their origin on the wall and face -z.</summary>
public static class Clutter
{
    private static readonly Color[] Preserves = [Palette.BarnRed, Palette.Ochre, Palette.Moss, Palette.Cream, Palette.Navy];

    /// <summary>
    /// The straw is 0.016 high against the border's 0.012, so it shows 4 mm above it instead of
    /// sharing its surface.
    /// </summary>
    public static Model Doormat => Model.Once(m => m.Paint(Palette.DarkTimber).Box((0, 0.006, 0), (0.85, 0.012, 0.52))
        .Paint(Palette.Straw).Box((0, 0.008, 0), (0.75, 0.016, 0.42)));

    public static Model Boots => Model.Once(m => m.Mirror(() =>
    {
        m.Paint(Palette.Soot).Box((0.075, 0.012, -0.03), (0.11, 0.024, 0.29));
        m.Paint(Palette.Leather).Box((0.075, 0.065, -0.03), (0.1, 0.09, 0.28), 0.035f);
        m.Cone((0.075, 0.06, 0.05), (0.08, 0.28, 0.05), 0.052f, 0.06f, 8);
        m.Paint(Palette.Cream).Pipe((0.08, 0.27, 0.05), (0.08, 0.32, 0.05), 0.068f, 0.045f, 8);
    }));

    /// <summary>A pair, leaning towards +z.</summary>
    public static Model Skis => Model.Once(m => m.Mirror(() =>
    {
        m.Paint(Palette.Red).Beam((0.05, 0, -0.12), (0.045, 1.8, 0.14), 0.07f, 0.015f);
        m.Paint(Palette.White).Beam((0.045, 1.8, 0.14), (0.045, 1.93, 0.1), 0.06f, 0.012f);
        m.Paint(Palette.Iron).Box((0.048, 0.85, -0.02), (0.06, 0.16, 0.04));
    }));

    /// <summary>Leans towards +z.</summary>
    public static Model SnowShovel => Model.Once(m =>
    {
        m.Paint(Palette.Blue).Box((0, 0.19, -0.1), (0.44, 0.38, 0.02), 0.008f, (14, 0, 0));
        m.Paint(Palette.Pine).Tube([(0, 0.2, -0.11), (0, 1.35, 0.21)], 0.018f, 6);
        m.Paint(Palette.Soot).Torus((0, 1.41, 0.23), Xyz.Forward, 0.06f, 0.013f, 8, 4);
    });

    public static Model CoatHooks => Model.Once(m =>
    {
        m.Solid().Add(Cabinets.WallShelf(0.95f), (0, 0.16, 0)).Solid(false);
        m.Paint(Palette.Oak).Box((0, 0, -0.01), (0.7, 0.09, 0.02)).Paint(Palette.Brass);
        // The hooks fall at x = -0.15, 0.05 and 0.25. The scarf is given 0.25, so it has to move
        // whenever the last hook does.
        m.Row(3, (0.2, 0, 0), _ => m.Tube([(-0.15, 0, 0), (-0.15, -0.03, -0.07), (-0.15, 0.03, -0.1)], 0.008f, 4));
        HungScarf(m, 0.25f);
    });

    /// <summary>A knitted scarf over the hook at x: gathered where it hangs, its two tails of unequal length, banded and fringed.</summary>
    private static void HungScarf(ModelBuilder m, float x)
    {
        const float thickness = 0.014f, tailWidth = 0.13f;

        // Round the hook's lowest point, from the front tail's top to the back tail's top, in (height, depth) in metres.
        (float Y, float Z)[] fold = [(-0.1f, -0.092f), (-0.04f, -0.087f), (-0.023f, -0.082f), (-0.015f, -0.07f), (-0.023f, -0.058f), (-0.04f, -0.054f), (-0.1f, -0.05f)];
        // The fold ends at height -0.1 and depths -0.092 and -0.05, with Gathered giving a width
        // of 0.1 there. Tail starts from the same height, depths and width, so a change to one
        // side opens a seam.
        m.Paint(Palette.Red).Plate([.. fold.Select((point, i) => Across(point.Y, point.Z, Gathered(point.Y)))], thickness);
        Tail(front: true, length: 0.6f);
        Tail(front: false, length: 0.47f);

        // Narrower where the hook bunches it.
        static float Gathered(float y) => float.Lerp(0.07f, 0.1f, Math.Clamp((-y - 0.015f) / 0.085f, 0, 1));

        // Five points across, from -width / 2 to +width / 2. The fold and the tails share this
        // count, so their rows match point for point.
        Xyz[] Across(float y, float z, float width, float sway = 0) =>
            [.. Enumerable.Range(0, 5).Select(j => new Xyz(x + sway + (j / 4f - 0.5f) * width, y, z))];

        // The length is measured down from the hook's origin, not from the fold's end: 0.6 gives
        // 0.5 m of tail below the fold. It must stay above 0.3, or the first two edges change
        // places.
        void Tail(bool front, float length)
        {
            float z = front ? -0.092f : -0.05f, lean = front ? -0.012f : 0.006f, sway = front ? 0.012f : -0.008f;
            // Plain wool, then cream bands towards the end.
            float[] edges = [0.1f, length - 0.2f, length - 0.16f, length - 0.12f, length - 0.08f, length - 0.04f, length];
            // Seven edges make six bands, and the odd ones are cream. At length 0.6 those are 0.40
            // to 0.44, 0.48 to 0.52 and 0.56 to 0.60, so the tail ends in cream like its fringe.
            for (int band = 0; band < edges.Length - 1; band++)
            {
                Xyz[] Row(float depth)
                {
                    float t = (depth - 0.1f) / (length - 0.1f);
                    // Full width is reached a third of the way down. Rows are taken only at the
                    // band edges, and the second edge is past that point for both tails, so the
                    // whole widening happens in the first red band.
                    return Across(-depth, z + lean * t, float.Lerp(0.1f, tailWidth, MathF.Min(t * 3, 1)), sway * t);
                }

                m.Paint(band % 2 == 1 ? Palette.Cream : Palette.Red).Plate([Row(edges[band]), Row(edges[band + 1])], thickness);
            }

            // Six threads at the middles of six equal strips: the first is 5/12 of the width left
            // of centre, the last 5/12 right. They take the full sway and lean, which is where the
            // tail's last row ends.
            m.Paint(Palette.Cream).Row(6, (tailWidth / 6, 0, 0), _ => m.Tube(
                [(x + sway - tailWidth * 5 / 12, -length, z + lean), (x + sway - tailWidth * 5 / 12, -length - 0.045f, z + lean * 1.1f)], 0.004f, 4));
        }
    }

    public static Model Mirror => Model.Once(m =>
    {
        var glass = Outline.Circle(0.3f, 16).Scaled(0.75f, 1);
        // The negative inset grows the oval by 0.035 for the frame, and the glass outline itself
        // is the hole, so the two meet exactly.
        m.Paint(Palette.Oak).Extrude(glass.Inset(-0.035f), Axis.Z, -0.03f, 0, holes: [glass]);
        // The glass ends at -0.012, set back from the frame's front at -0.03. The streaks reach
        // only to -0.013, just in front of it.
        m.Paint(Palette.Pine, Finishes.Mirror).Extrude(glass, Axis.Z, -0.012f, 0);

        // Two streaks of light across the glass, as a mirror shows the window.
        m.Paint(Palette.White, Finishes.Gloss).Box((-0.03, 0.06, -0.0125), (0.035, 0.26, 0.001), turn: (0, 0, -30))
            .Box((0.06, 0.02, -0.0125), (0.014, 0.16, 0.001), turn: (0, 0, -30));
    });

    public static Model Kettle => Model.Once(m =>
    {
        m.Paint(Palette.Red, Finishes.Gloss).Lathe(default, Xyz.Up, [(0.1, 0), (0.105, 0.06), (0.06, 0.14), (0, 0.155)], 10);
        m.Tube([(0.08, 0.05, 0), (0.14, 0.09, 0), (0.16, 0.14, 0)], 0.02f, 5, 0.01f).Paint(Palette.Soot).Sphere((0, 0.16, 0), 0.015f, 6);
        m.Tube(Outline.Arc((0, 0.13), 0.085f, 0, 180).On(Axis.Z, 0), 0.008f, 4);
    });

    /// <summary>Three, stood on edge against a wall at +z.</summary>
    public static Model Plates => Model.Once(m => m.Row(3, (0.3, 0, 0), _ =>
    {
        m.Paint(Palette.Blue, Finishes.Gloss).Cylinder((-0.3, 0.12, 0.03), (-0.3, 0.118, 0.04), 0.12f);
        m.Paint(Palette.White).Cylinder((-0.3, 0.12, 0.025), (-0.3, 0.118, 0.035), 0.085f);
    }));

    /// <summary>Three, hanging from a rail.</summary>
    public static Model Pans => Model.Once(m =>
    {
        m.Paint(Palette.Iron).Tube([(-0.3, 0, -0.03), (0.3, 0, -0.03)], 0.008f, 4).Row(3, (0.2, 0, 0), i =>
        {
            // Radii are 0.095, 0.08 and 0.065. Hanging the centre a radius below -0.2 puts the
            // tops of the pans level, 0.01 above the handles' lower ends.
            float radius = 0.095f - 0.015f * i;
            m.Box((-0.2, -0.1, -0.03), (0.02, 0.22, 0.012)).Paint(Palette.Copper, Finishes.Metal);
            m.Cone((-0.2, -0.2 - radius, -0.02), (-0.2, -0.2 - radius, -0.07), radius, radius * 0.85f, 10);
        });
    });

    public static Model ToiletRoll => Model.Once(m => m.Paint(Palette.Steel).Box((0, 0, -0.035), (0.14, 0.015, 0.07))
        .Paint(Palette.White).Cylinder((-0.05, 0, -0.075), (0.05, 0, -0.075), 0.055f, 10).Box((0, -0.07, -0.128), (0.1, 0.14, 0.003)));

    /// <summary>A row along x.</summary>
    public static Model Jars(int count) => Model.Once(count, static (m, count) => m.Row(count, (0.17, 0, 0), i =>
    {
        // Centres the row on the origin: four jars start at -0.255 and end at 0.255.
        Xyz foot = (-0.085 * (count - 1), 0, 0), top = foot + (0, 0.12 + 0.08 * Noise.Cell(i, count), 0);
        // The count shifts the first colour, so rows of different lengths start differently: three
        // jars take entries 3, 4 and 0.
        m.Paint(Preserves[(i + count) % Preserves.Length], Finishes.Gloss).Cylinder(foot, top, 0.055f, 8);
        m.Paint(Palette.Trim).Cylinder(top, top + (0, 0.02, 0), 0.047f, 8);
    }));

    public static Model Towel(Color cloth) => Model.Once(cloth, static (m, colour) =>
    {
        m.Paint(Palette.Steel).Tube([(-0.26, 0, 0), (-0.26, 0, -0.06), (0.26, 0, -0.06), (0.26, 0, 0)], 0.008f, 4);
        // The stripe is 0.004 wider and deeper than the cloth, so it shows on both faces and at
        // the edges.
        m.Paint(colour).Box((0, -0.26, -0.06), (0.38, 0.56, 0.04), 0.015f)
            .Paint(Palette.White).Box((0, -0.44, -0.06), (0.384, 0.05, 0.044));
    });

    public static Model Bucket => Model.Once(m =>
    {
        m.Paint(Palette.Pine).Flat().Lathe(default, Xyz.Up, [(0.12, 0), (0.15, 0.22), (0.135, 0.22), (0.13, 0.16)], 10);
        m.Tube([(0, 0.14, 0), (0.2, 0.42, 0.05)], 0.011f, 4).Paint(Palette.Teal, Finishes.Gloss);
        // The teal set at the end of the line above colours this disc, which closes the bucket at
        // 0.16, where the inner wall stops.
        m.Lathe(default, Xyz.Up, [(0.13, 0.16), (0, 0.16)], 10).Paint(Palette.Iron, Finishes.Matte);
        m.Lathe(default, Xyz.Up, [(0.131, 0.05), (0.135, 0.075)], 10).Lathe(default, Xyz.Up, [(0.146, 0.16), (0.15, 0.185)], 10);
    });
}
