/*
 * Builds seats and a bed from boxes, cones and outlines, with simpler obstacle boxes for the space
 * they fill. Sofa and Armchair share Upholstered, which derives the whole frame from the number of
 * seats; the others are built on their own. Models with a parameter pass it through Model.Once,
 * because their static callbacks cannot capture it.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>Things to sit and lie on. Like all furniture they stand centred on the origin with their front towards -z.</summary>
public static class Seating
{
    public static Model Sofa(Color cloth) => Model.Once(cloth, static (m, colour) =>
    {
        Upholstered(m, colour, seats: 3);
        // Before tilting, the loose cushions reach down to 0.45, just into the seat cushions,
        // whose tops are at 0.47.
        m.Paint(Palette.Ochre).Box((-0.68, 0.64, 0), (0.38, 0.38, 0.14), 0.06f, (22, -28, 0));
        m.Paint(Palette.Cream).Box((0.68, 0.64, 0), (0.38, 0.38, 0.14), 0.06f, (22, 24, 6));
    });

    public static Model Armchair(Color cloth) => Model.Once(cloth, static (m, colour) => Upholstered(m, colour, seats: 1));

    public static Model Chair => Model.Once(m =>
    {
        m.Paint(Palette.Oak).Box((0, 0.44, 0), (0.42, 0.035, 0.42), 0.012f).Obstacle((0, 0.23, 0), (0.42, 0.46, 0.42));
        m.Box((0, 0.9, 0.235), (0.42, 0.08, 0.028), 0.01f, (8, 0, 0));
        m.Mirror(() =>
        {
            m.Cone((0.19, 0, -0.2), (0.16, 0.43, -0.16), 0.014f, 0.022f, 6).Cone((0.19, 0, 0.21), (0.16, 0.43, 0.16), 0.014f, 0.022f, 6);
            // The legs lean inwards, so the rail follows them: at 0.18 up, a leg has moved from x
            // 0.19 to about 0.178.
            m.Beam((0.178, 0.18, -0.18), (0.178, 0.18, 0.19), 0.016f, 0.016f);
            // Starting half a step from the middle puts rods at 0.035, 0.105 and 0.175, so the
            // mirrored six are evenly 0.07 apart. They end at 0.88, inside the top rail.
            m.Row(3, (0.07, 0, 0), _ => m.Tube([(0.035, 0.45, 0.18), (0.04, 0.88, 0.235)], 0.01f, 4));
        });
    });

    public static Model Stool => Model.Once(m =>
    {
        m.Paint(Palette.Pine).Cylinder((0, 0.42, 0), (0, 0.46, 0), 0.17f, bevel: 0.01f).Obstacle((0, 0.23, 0), (0.32, 0.46, 0.32));
        m.Paint(Palette.Oak).Ring(3, Axis.Y, _ => m.Cone((0, 0, 0.19), (0, 0.43, 0.1), 0.016f, 0.024f, 6));
    });

    /// <summary>A slatted bench for a sauna, a porch or a bus stop.</summary>
    public static Model Bench(float length = 1.6f) => Model.Once(length, static (m, length) =>
    {
        // Slats 0.095 deep, set 0.11 apart, leave gaps of 0.015.
        m.Paint(Palette.Pine).Vary(0.08f).Row(4, (0, 0, 0.11), _ => m.Box((0, 0.44, -0.165), (length, 0.035, 0.095)));
        Xy[] trestle = [(0, 0.2), (0.12, 0), (0.2, 0), (0.15, 0.3), (0.2, 0.42), (0, 0.42)];
        // The trestles stand in from the ends by a fixed 0.15, so a length of 0.4 or less would
        // make the pair meet in the middle.
        m.Paint(Palette.Oak).Mirror(() => m.Extrude(trestle.Mirrored(), Axis.X, length / 2 - 0.2f, length / 2 - 0.15f));
        m.Box((0, 0.3, 0), (length - 0.2, 0.07, 0.035)).Obstacle((0, 0.23, 0), (length, 0.46, 0.43));
    });

    /// <summary>A made bed, 1.2 m by 2.1 m, with its head towards +z and its mattress 0.55 m up.</summary>
    public static Model Bed(Color quilt) => Model.Once(quilt, static (m, colour) =>
    {
        m.Paint(Palette.Oak).Box((0, 0.3, 0), (1.16, 0.16, 2)).Obstacle((0, 0.28, 0), (1.2, 0.56, 2.1));
        // Head and foot boards differ only in place and height. A board runs to x 0.56, inside its
        // post, which begins at 0.535.
        foreach (var (z, top) in new[] { (1.01f, 1f), (-1.01f, 0.66f) })
        {
            Xy[] board = [(0, 0.25), (0.56, 0.25), (0.56, top - 0.1), (0.3, top - 0.01), (0, top + 0.03)];
            m.Extrude(board.Mirrored(), Axis.Z, z - 0.02f, z + 0.02f);
            m.Mirror(() => m.Box((0.57, top / 2, z), (0.07, top, 0.07)).Sphere((0.57, top + 0.03, z), 0.045f, 6));
        }
        m.Paint(Palette.White).Box((0, 0.44, 0), (1.1, 0.18, 1.96), 0.05f).Box((0, 0.58, 0.74), (0.7, 0.14, 0.4), 0.065f, (-10, 0, 0));
        m.Box((0, 0.48, 0.38), (1.22, 0.22, 0.2), 0.05f).Paint(colour).Box((0, 0.44, -0.31), (1.2, 0.27, 1.32), 0.06f);
        // The stripe is 0.0075 larger than the quilt on all sides, so that it shows on the
        // surface. The quilt fills it, hence no caps.
        var stripe = Outline.Rectangle(1.215f, 0.285f, (0, 0.44)).Rounded(0.06f, 1);
        m.Paint(Palette.Cream).Row(2, (0, 0, 0.14), _ => m.Loft([stripe.On(Axis.Z, -0.75f), stripe.On(Axis.Z, -0.7f)], caps: false));
    });

    /// <summary>
    /// Lays out seats 0.6 wide, centred on x: three give a half width of 0.9 and cushions at -0.6,
    /// 0 and 0.6. Arms and legs are placed outwards from that half width.
    /// </summary>
    private static void Upholstered(ModelBuilder m, Color colour, int seats)
    {
        const float seat = 0.6f;
        float half = seats * seat / 2;
        m.Paint(colour.Shade(0.85f)).Block((-half, 0.12, -0.38), (half, 0.32, 0.4), 0.02f);
        m.Solid().Box((0, 0.5, 0.34), (half * 2 + 0.1, 0.7, 0.18), 0.06f).Solid(false);
        // This box stops at 0.48, about the height of the seat cushions, so the back above it is
        // made solid separately.
        m.Obstacle((0, 0.24, 0), (half * 2 + 0.36, 0.48, 0.84));
        m.Mirror(() =>
        {
            m.Box((half + 0.08, 0.33, 0), (0.15, 0.42, 0.82), 0.03f);
            m.Cylinder((half + 0.09, 0.55, -0.43), (half + 0.09, 0.55, 0.4), 0.1f, 8, 0.02f);
            m.Paint(Palette.DarkTimber);
            m.Row(2, (0, 0, 0.66), _ => m.Cone((half + 0.08, 0, -0.33), (half + 0.06, 0.13, -0.33), 0.02f, 0.035f, 5));
        });
        m.Paint(colour).Row(seats, (seat, 0, 0), _ =>
        {
            m.Box((seat / 2 - half, 0.39, -0.08), (seat - 0.01, 0.16, 0.66), 0.05f);
            m.Box((seat / 2 - half, 0.68, 0.22), (seat - 0.02, 0.48, 0.18), 0.07f, (12, 0, 0));
        });
    }
}
