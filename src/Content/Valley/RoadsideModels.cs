/*
 * Builds the roadside furniture around a local origin at ground level, with feet sunk below it, so
 * that Roadside can set each model on the terrain and turn it by a yaw. BusShelter places BusSign
 * and LitterBin in frames of their own, and both signs stand on Post. A Paint call colours the
 * shapes after it, so the order of calls matters. Insulators is shared with Roadside, which hangs
 * its wires and measures their clearance from the same points.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Valley;

/// <summary>What stands beside a road. Signs face -z, towards a driver who travels along +z.</summary>
public static class RoadsideModels
{
    /// <summary>Where the wires hang from a <see cref="PowerPole"/>.</summary>
    public static readonly Xyz[] Insulators = [(-0.95, 8.25, 0), (0, 8.9, 0), (0.95, 8.25, 0)];

    /// <summary>
    /// The beam leans 4 cm over its height; Roadside turns each pole by its distance along the
    /// road, so the leans point different ways.
    /// </summary>
    public static Model MarkerPole => Model.Once(m =>
    {
        m.Paint(Palette.Flame).Beam((0, 0, 0), (0.04, 1.9, 0.01), 0.05f, 0.05f);
        // The band's centre follows the lean: at height 1.55 the beam has moved 0.04 * 1.55 / 1.9
        // = 0.033 sideways.
        m.Paint(Palette.White, Finishes.Glow).Box((0.033, 1.55, 0.008), (0.065, 0.16, 0.065));
    });

    public static Model PowerPole => Model.Once(m =>
    {
        m.Paint(Palette.DarkTimber).Cone((0, -0.5, 0), (0, 8.7, 0), 0.17f, 0.11f, 6).Box((0, 8, 0), (2.2, 0.12, 0.12));
        m.Mirror(() => m.Beam((0, 7.2, 0), (0.75, 8, 0), 0.05f, 0.05f)).Obstacle((0, 2, 0), (0.3, 5, 0.3));
        m.Paint(Palette.Snow).Box((0, 8.09, 0), (2.15, 0.06, 0.11)).Paint(Palette.Teal);
        // Each cone ends at the point where a wire starts, so the middle one stands on the pole's
        // top at 8.7 and the outer ones on the crossarm.
        foreach (Xyz insulator in Insulators)
            m.Cone(insulator - (0, 0.2, 0), insulator, 0.08f, 0.04f, 4);
    });

    /// <summary>A timber shelter with a bench, a timetable and the stop's sign, open towards +z.</summary>
    public static Model BusShelter => Model.Once(m =>
    {
        m.Paint(Palette.Concrete, Finishes.Concrete).Box((0, -0.2, 0), (3.6, 0.5, 2));
        m.Solid().Paint(Palette.BarnRed, Finishes.Planks).Box((0, 1.1, -0.85), (3.2, 2.2, 0.08));
        m.Mirror(() => m.Box((1.6, 1.15, -0.1), (0.08, 2.3, 1.5)));
        m.Paint(Palette.Oak).Box((0, 0.48, -0.58), (3.1, 0.06, 0.42), 0.015f).Solid(false).Box((0, 0.85, -0.79), (3.1, 0.16, 0.04));
        m.Paint(Palette.Trim, Finishes.Matte).Box((0, 2.3, 0.68), (3.3, 0.16, 0.1));
        m.Mirror(() => m.Box((1.6, 1.2, 0.68), (0.14, 2.4, 0.14)).Box((1.6, 1.1, -0.85), (0.14, 2.2, 0.14)));
        m.Box((-0.7, 1.5, -0.8), (0.6, 0.75, 0.03)).Paint(Palette.Navy);
        // Six lines step down from 1.76 to 1.26, the first thicker as a heading, just proud of the
        // board's face at z = -0.785.
        m.Row(6, (0, -0.1, 0), i => m.Box((-0.7, 1.76, -0.78), (0.46, i == 0 ? 0.07 : 0.02, 0.01)));
        // The tilt matches the posts, whose tops are at 2.4 in front and 2.2 behind; change them
        // together.
        using (m.At((0, 2.36, 0), (-7, 0, 0)))
        {
            m.Paint(Palette.DarkTimber).Box(default, (3.8, 0.1, 2.3)).SnowCap((0, 0.05, 0), 3.8f, 2.3f, 0.26f);
            m.Icicles((-1.8, -0.05, 1.12), (1.8, -0.05, 1.12), 0.3f);
        }

        // Turned a quarter, the sign's two faces look along the road instead of across it.
        using (m.At((-2.6, 0, 1.2), 90))
            BusSign(m);
        using (m.At((2.3, 0, 0.9)))
            LitterBin(m);

        // Snow blown against the back wall and shovelled off the slab.
        m.Solid(false).Paint(Palette.Snow, Finishes.Snow).Ellipsoid((0, -0.1, -1.25), (2.1, 0.45, 0.5), 10)
            .Ellipsoid((-2.2, -0.12, -0.3), (0.5, 0.35, 1.1), 10);
    });

    /// <summary>A steel bin on a post, with a lid against the snow.</summary>
    private static void LitterBin(ModelBuilder m)
    {
        m.Solid().Paint(Palette.Steel, Finishes.Matte).Cylinder((0, -0.3, 0), (0, 0.6, 0), 0.035f, 6).Obstacle((0, 0.45, 0), (0.45, 0.9, 0.45));
        // The profile climbs the outside, crosses the rim and returns down the inside, which
        // leaves the bin hollow.
        m.Paint(Palette.Green, Finishes.Gloss).Lathe((0, 0.5, 0.1), Xyz.Up, [(0, 0), (0.17, 0), (0.2, 0.5), (0.18, 0.5), (0.15, 0.03), (0, 0.03)], 12);
        m.Paint(Palette.Iron, Finishes.Metal).Lathe((0, 1.0, 0.1), Xyz.Up, [(0.215, 0), (0.2, 0.05), (0, 0.07)], 12);
        m.Paint(Palette.Snow, Finishes.Snow).Ellipsoid((0, 1.07, 0.1), (0.18, 0.04, 0.18), 8);
    }

    /// <summary>Warns of a bend to the right (1) or the left (-1).</summary>
    public static Model BendSign(int side) => Model.Once(side, static (m, side) =>
    {
        Post(m);
        Xy[] triangle = [(-0.55, 1.9), (0.55, 1.9), (0, 2.85)];
        m.Paint(Palette.Red).Extrude(triangle.Rounded(0.08f, 2), Axis.Z, -0.06f, -0.04f);
        m.Paint(Palette.Yellow).Extrude(triangle.Inset(0.08f), Axis.Z, -0.07f, -0.06f).Paint(Palette.Soot);
        // Multiplying x by the side mirrors the arrow; +x is the right hand of a driver facing the
        // sign.
        m.Tube([(-0.05 * side, 2.03, -0.07), (-0.05 * side, 2.22, -0.07), (0.06 * side, 2.33, -0.07)], 0.035f, 4);
        m.Cone((0.03 * side, 2.3, -0.07), (0.14 * side, 2.41, -0.07), 0.075f, 0, 4);
    });

    private static void BusSign(ModelBuilder m)
    {
        Post(m);
        // Mirrored across z, the bus shows on both faces of the panel.
        m.Paint(Palette.Blue).Box((0, 2.5, 0), (0.75, 0.6, 0.09), 0.02f).Mirror(() =>
        {
            m.Paint(Palette.White).Box((0, 2.52, 0.05), (0.56, 0.26, 0.01));
            m.Mirror(() => m.Cylinder((0.17, 2.38, 0.04), (0.17, 2.38, 0.06), 0.055f, 8));
            m.Paint(Palette.Blue).Row(4, (0.13, 0, 0), _ => m.Box((-0.195, 2.57, 0.056), (0.1, 0.09, 0.01)));
        }, Axis.Z);
    }

    private static void Post(ModelBuilder m) =>
        m.Paint(Palette.Steel, Finishes.Matte).Cylinder((0, -0.3, 0), (0, 2.6, 0), 0.04f, 6).Obstacle((0, 1.2, 0), (0.1, 2.4, 0.1));
}
