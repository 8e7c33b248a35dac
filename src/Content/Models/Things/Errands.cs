/*
 * Builds the goods and clutter that neighbours want moved, each a self-contained model that shares
 * nothing with the others. Shapes are laid down in order, and paint, finish and roughening stay in
 * force for the shapes after them, so the order of the calls matters. Printing, tape and patches
 * stand a millimetre or so proud of what they lie on, because faces in the same plane would
 * flicker.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Things;

/// <summary>What the neighbours want carried, each standing on its origin with its face towards -z.</summary>
public static class Errands
{
    public static Model Parcel => Model.Once(m =>
    {
        m.Paint(Palette.Cardboard).Box((0, 0.15, 0), (0.42, 0.3, 0.32), 0.006f);
        // The tape is 0.003 wider than the box and its top is at 0.3015, so it shows 0.0015 proud
        // on the top and both ends.
        m.Paint(Palette.Timber, Finishes.Gloss).Box((0, 0.26, 0), (0.423, 0.083, 0.06));
        m.Paint(Palette.White, Finishes.Matte).Box((0.08, 0.17, -0.16), (0.16, 0.1, 0.002));
        m.Paint(Palette.Soot).Row(3, (0, 0.022, 0), i => m.Box((0.07, 0.148, -0.161), (0.08 + i * 0.015, 0.007, 0.002)));
        // Half an arrow is mirrored into a whole one and moved into place. The extrusion passes
        // right through the parcel, whose faces are at 0.16, so one shape marks both front and
        // back.
        m.Paint(Palette.Red).Row(2, (0.055, 0, 0), _ => m.Extrude(
            Outline.Mirrored([(0, 0), (0.007, 0), (0.007, 0.05), (0.021, 0.05), (0, 0.085)]).Moved((-0.15, 0.12)), Axis.Z, -0.1612f, 0.1612f));
    });

    public static Model TrafficCone => Model.Once(m =>
    {
        m.Paint(Palette.Rubber).Box((0, 0.015, 0), (0.32, 0.03, 0.32), 0.01f);
        // The row has no step; it serves to count the bands, and each works out its own height. A
        // band's top radius is the next one's bottom radius: band 0 goes from 0.12 to 0.101, band
        // 1 from 0.101 to 0.082.
        m.Row(5, default, band => m.Paint(band % 2 == 0 ? Palette.Flame : Palette.White, Finishes.Gloss)
            .Cone((0, 0.03 + band * 0.1, 0), (0, 0.13 + band * 0.1, 0), 0.12f - band * 0.019f, 0.101f - band * 0.019f, 14));
    });

    public static Model RubbishBag => Model.Once(m =>
    {
        // The tie is made before Flat and Jitter are set, which keeps it even. It sits at 0.44,
        // where the bag's profile narrows to 0.025.
        m.Paint(Palette.Yellow).Torus((0, 0.44, 0), Xyz.Up, 0.028f, 0.008f, 8, 4);
        m.Paint(Palette.Slate, Finishes.Gloss).Flat().Jitter(0.016f).Lathe(default, Xyz.Up,
            [(0, 0.01), (0.15, 0.01), (0.21, 0.1), (0.205, 0.22), (0.14, 0.35), (0.025, 0.44), (0.085, 0.53), (0, 0.49)], 10);
    });

    public static Model WheelieBin => Model.Once(m =>
    {
        // The rings climb the outer wall, step out for the rim, then turn in and go down to 0.7,
        // which leaves an opening 0.3 deep.
        m.Paint(Palette.Green.Shade(0.8f), Finishes.Rubber).Loft([Ring(0.05f, 0.46f), Ring(0.95f, 0.62f), Ring(0.95f, 0.66f), Ring(1f, 0.66f), Ring(1f, 0.57f), Ring(0.7f, 0.52f)]);
        m.Box((0, 1.3, 0.43), (0.66, 0.66, 0.04), 0.012f, (18, 0, 0)).Obstacle((0, 0.35, 0), (0.56, 0.7, 0.56));
        // Three segments turn the torus into a triangle. The tapering wall is about 0.279 out at
        // this height, so z -0.282 lies just in front of it.
        m.Paint(Palette.White).Torus((0, 0.6, -0.282), Xyz.Forward, 0.08f, 0.012f, 3, 4);
        m.Paint(Palette.Rubber).Mirror(() => m.Cylinder((0.25, 0.11, 0.2), (0.31, 0.11, 0.2), 0.11f, 12, 0.01f));

        static Xyz[] Ring(float y, float width) => Outline.Rectangle(width, width).Rounded(0.06f, 2).On(Axis.Y, y);
    });

    public static Model TeddyBear => Model.Once(m =>
    {
        m.Paint(Palette.Oak).Ellipsoid((0, 0.095, 0), (0.08, 0.095, 0.07)).Ellipsoid((0, 0.235, -0.005), (0.072, 0.064, 0.062));
        m.Mirror(() =>
        {
            m.Paint(Palette.Oak).Capsule((0.05, 0.035, -0.02), (0.085, 0.035, -0.1), 0.034f, 8).Capsule((0.06, 0.15, 0), (0.11, 0.1, -0.045), 0.026f, 8);
            m.Ellipsoid((0.056, 0.29, 0), (0.027, 0.027, 0.014), 8);
            m.Paint(Palette.Cream).Ellipsoid((0.057, 0.29, -0.009), (0.015, 0.015, 0.008), 6).Ellipsoid((0.094, 0.037, -0.122), (0.021, 0.024, 0.013), 6);
            m.Paint(Palette.Soot).Sphere((0.027, 0.252, -0.059), 0.008f, 6);
            m.Paint(Palette.Red).Cone((0.045, 0.175, -0.06), (0, 0.175, -0.058), 0.02f, 0.005f, 6);
        });
        m.Paint(Palette.Cream).Ellipsoid((0, 0.22, -0.058), (0.03, 0.024, 0.024), 8).Ellipsoid((0, 0.09, -0.04), (0.05, 0.06, 0.036), 8);
        m.Paint(Palette.Soot).Ellipsoid((0, 0.229, -0.08), (0.011, 0.008, 0.007), 6);
    });
}
