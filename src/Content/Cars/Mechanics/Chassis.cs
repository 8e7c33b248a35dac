/*
 * Builds suspension, steering, brakes and a wheel from primitives added to a ModelBuilder, with
 * the wheel and axle sizes of CarOne as the base. Hub, HalfShaft, BrakeDisc and Caliper are placed
 * on a wheel's axis with X still measured from the middle of the car, so their X ranges can be
 * compared directly when fitting one against another. Hub and HalfShaft share DriveFlange, and
 * Strut and Spring share Coil. Mirror repeats a drawing about the current origin, across X unless
 * another axis is given.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using static Torquin.Content.Cars.CarOne;

namespace Torquin.Content.Cars.Mechanics;

/// <summary>
/// Suspension, steering, brakes and wheels, drawn in car space. Of a pair, the right one is drawn; of four, the front right.
/// </summary>
internal static class Chassis
{
    /// <summary>
    /// StudCircle serves as both Y and Z, so studs and holes lie 0.04 * √2, about 0.057, from the
    /// axis. DriveFlange and Wheel both read it, which keeps them in line.
    /// </summary>
    public const float RackZ = 1.33f, StudCircle = 0.04f;

    private static readonly Xyz FrontAxis = (0, WheelRadius, AxleZ), RearAxis = (0, WheelRadius, -AxleZ);

    public static void Subframe(ModelBuilder m)
    {
        m.Black().Box((0, 0.235, AxleZ), (0.6, 0.055, 0.13), 0.012f).Mirror(() =>
        {
            m.Box((0.27, 0.24, AxleZ), (0.06, 0.06, 0.62), 0.012f);
            m.Row(2, (0, 0, 0.38), _ => m.Beam((0.27, 0.25, 1.02), (0.4, 0.345, 1.02), 0.06f, 0.03f)
                .Box((0.42, 0.35, 1.02), (0.08, 0.02, 0.07)).Box((0.455, 0.39, 1.02), (0.01, 0.08, 0.07)));
            m.Hole((0.1, 0.2625, AxleZ), Xyz.Up, 0.03f);
        });
    }

    public static void Wishbone(ModelBuilder m)
    {
        using var place = m.At((0, 0.22, AxleZ));
        Xy[] arm = [(0.32, -0.14), (0.36, -0.14), (0.57, -0.03), (0.57, 0.03), (0.36, 0.14), (0.32, 0.14)];
        m.Enamel(Palette.Red).Extrude(arm, Axis.Y, -0.012f, 0.012f, holes: [[(0.35, -0.085), (0.5, 0), (0.35, 0.085)]]);
        m.Rubber().Mirror(() => m.Cylinder((0.32, 0, 0.08), (0.32, 0, 0.15), 0.022f, 8), Axis.Z);
        m.Steel().Cone((0.55, 0.012, 0), (0.55, 0.035, 0), 0.022f, 0.012f, 8);
    }

    public static void Strut(ModelBuilder m)
    {
        using var place = m.At((0.52, 0, AxleZ));
        m.Enamel(Palette.Yellow).Cylinder((0, 0.36, 0), (0, 0.64, 0), 0.025f, 8).Cone((0, 0.585, 0), (0, 0.605, 0), 0.025f, 0.062f, 10);
        m.Box((0.025, 0.42, 0), (0.04, 0.12, 0.036));
        m.Polished().Cylinder((0, 0.64, 0), (0, 0.78, 0), 0.01f, 6).Cylinder((0, 0.8, 0), (0, 0.812, 0), 0.02f, 8);
        // The coil fits between the seat, whose top is at 0.605, and the mount, whose underside is
        // at 0.78.
        Coil(m, (0, 0.61, 0), (0, 0.775, 0), 0.05f, 0.007f, 4.5f);
        m.Black().Cylinder((0, 0.78, 0), (0, 0.804, 0), 0.066f, 10);
    }

    public static void Hub(ModelBuilder m)
    {
        using var place = m.At(FrontAxis);
        m.Metal(Palette.Iron).Box((0.56, 0.005, 0), (0.04, 0.11, 0.055), 0.01f).Box((0.565, 0, 0), (0.03, 0.022, 0.27));
        m.Metal(Palette.Brass).Cylinder((0.58, 0, 0), (0.586, 0, 0), 0.105f, 14);
        DriveFlange(m, 0.586f);
    }

    public static void SteeringRack(ModelBuilder m)
    {
        using (m.At((0, WheelRadius, RackZ)))
        {
            m.Alloy().Cylinder((-0.25, 0, 0), (0.25, 0, 0), 0.022f, 8).Capsule((-0.23, 0, 0), (-0.245, 0.03, -0.06), 0.028f, 8);
            // The radius alternates between 0.018 and 0.029 over seven rings 0.015 apart, so the
            // folds end at 6 * 0.015 = 0.09. Drawn from X 0.25 they reach 0.34, where TieRod
            // begins. The points at radius 0 close the ends.
            Xy[] bellows = [(0, 0), .. Enumerable.Range(0, 7).Select(i => new Xy(i % 2 == 0 ? 0.018f : 0.029f, i * 0.015f)), (0, 0.09)];
            m.Mirror(() => m.Metal(Palette.Brass).Box((0.19, 0, 0), (0.035, 0.056, 0.06)).Rubber()
                .Lathe((0.25, 0, 0), Xyz.Right, bellows, 8));
        }
        // This is outside the placement and so in car space. Its first Z, 1.27, is RackZ - 0.06,
        // the end of the capsule above, but written out: it does not follow a change of RackZ.
        m.Steel().Tube([(-0.245, 0.33, 1.27), (-0.31, 0.37, 1.15), (-0.36, 0.56, 0.73)], 0.01f, 6).Sphere((-0.31, 0.37, 1.15), 0.02f, 6);
    }

    public static void TieRod(ModelBuilder m)
    {
        using var place = m.At((0, WheelRadius, RackZ));
        m.Steel().Tube([(0.34, 0, 0), (0.55, 0.022, 0)], 0.008f, 6).Sphere((0.345, 0, 0), 0.015f, 6);
        // The sleeve keeps to the slope of the rod, which rises 0.022 over 0.21: at X 0.44 that
        // gives 0.022 * 0.1 / 0.21 = 0.0105, and at 0.49 it gives 0.0157.
        m.Metal(Palette.Brass).Cylinder((0.44, 0.0105, 0), (0.49, 0.0157, 0), 0.013f, 6);
        m.Black().Cylinder((0.56, 0.011, 0), (0.56, 0.04, 0), 0.019f, 8, 0.005f);
    }

    public static void AntiRollBar(ModelBuilder m)
    {
        Xyz[] bar = [(-0.47, 0.24, 1.28), (-0.42, 0.24, 1.535), (0.42, 0.24, 1.535), (0.47, 0.24, 1.28)];
        m.Enamel(Palette.Yellow).Tube(bar.Rounded(0.06f), 0.011f, 6);
        m.Rubber().Mirror(() => m.Box((0.27, 0.24, 1.54), (0.04, 0.044, 0.044)).Sphere(bar[3], 0.018f, 6));
    }

    public static void RearAxle(ModelBuilder m)
    {
        using var place = m.At(RearAxis);
        m.Black().Ellipsoid(default, (0.13, 0.11, 0.1), 10).Cone((0, 0, 0.05), (0, 0.015, 0.2), 0.075f, 0.035f, 10).Mirror(() =>
        {
            // The pairs are radius, then distance along X. The tube ends at 0.58, where HalfShaft
            // starts its flange.
            m.Lathe(default, Xyz.Right, [(0.07, 0.08), (0.036, 0.2), (0.036, 0.57), (0.06, 0.57), (0.06, 0.58), (0, 0.58)], 8);
            m.Cylinder((0.42, 0.03, 0), (0.42, 0.048, 0), 0.065f, 10).Box((0.515, -0.04, 0), (0.03, 0.08, 0.22));
        });
        m.Enamel(Palette.Red).Lathe((0, 0, -0.06), -Xyz.Forward, [(0, 0), (0.095, 0), (0.095, 0.012), (0.06, 0.05), (0, 0.06)], 10);
        m.Steel().Cylinder((0, 0.015, 0.2), (0, 0.016, 0.212), 0.048f, 8);
    }

    public static void HalfShaft(ModelBuilder m)
    {
        using var place = m.At(RearAxis);
        m.Steel().Cylinder((0.15, 0, 0), (0.58, 0, 0), 0.015f, 6).Extrude(Outline.Gear(0.019f, 6, 0.005f), Axis.X, 0.1f, 0.15f);
        DriveFlange(m, 0.58f);
    }

    public static void TrailingLink(ModelBuilder m)
    {
        using var place = m.At((0.545, 0.24, -1.03));
        // The mirror works about the link's own centre, so the eyes come at Z -0.93 and -1.13 in
        // the car.
        m.Enamel(Palette.Red).Box(default, (0.022, 0.034, 0.18))
            .Mirror(() => m.Cylinder((-0.015, 0, 0.1), (0.015, 0, 0.1), 0.029f, 10), Axis.Z);
        m.Mirror(() => m.Hole((0.015, 0, 0.1), Xyz.Right, 0.02f), Axis.Z);
    }

    public static void Spring(ModelBuilder m) => Coil(m, (0.42, 0.355, -AxleZ), (0.42, 0.542, -AxleZ), 0.053f, 0.008f, 5);

    /// <summary>A coil spring in red enamel: a wire of three sides, shaded round, in fourteen steps a turn, so that it is seen to curve.</summary>
    private static void Coil(ModelBuilder m, Xyz from, Xyz to, float radius, float wire, float turns)
    {
        // The group bounds the wide smoothing angle to the helix, since Strut goes on drawing
        // after it.
        using (m.Group())
            m.Enamel(Palette.Red).Smooth(130).Helix(from, to, radius, wire, turns, 14, 3);
    }

    public static void Damper(ModelBuilder m)
    {
        using var place = m.At((0.553, 0, -1.295));
        m.Enamel(Palette.Yellow).Cylinder((0, 0.28, 0), (0, 0.43, 0), 0.02f, 8).Cylinder((0, 0.46, 0), (0, 0.52, 0), 0.025f, 8);
        m.Polished().Cylinder((0, 0.43, 0), (0, 0.46, 0), 0.008f, 6);
        m.Rubber().Row(2, (0, 0.268, 0), _ => m.Cylinder((-0.018, 0.265, 0), (0.018, 0.265, 0), 0.02f, 8));
    }

    public static void BrakeDisc(ModelBuilder m)
    {
        using var place = m.At(FrontAxis);
        // The disc starts at 0.612, just outside the flange's face at 0.611, and the bore of 0.024
        // in its centre clears the flange's spigot of radius 0.022.
        m.Polished().Pipe((0.612, 0, 0), (0.628, 0, 0), 0.13f, 0.07f, 16);
        m.Metal(Palette.Iron).Pipe((0.612, 0, 0), (0.668, 0, 0), 0.07f, 0.024f, 8)
            .Ring(8, Axis.X, _ => m.Hole((0.628, 0.1, 0), Xyz.Right, 0.007f, 5));
    }

    public static void Caliper(ModelBuilder m)
    {
        using var place = m.At(FrontAxis);
        // The outer arc runs from 60 to 120 degrees and the inner one back from 115 to 65, so the
        // points go round the outline without crossing.
        Xy[] saddle = [.. Outline.Arc(default, 0.15f, 60, 120, 4), .. Outline.Arc(default, 0.085f, 115, 65, 2)];
        // The two halves leave X 0.61 to 0.63 open for the disc, which fills 0.612 to 0.628 and so
        // has 0.002 to spare on either side. The box that bridges them starts at height 0.133,
        // above the disc's edge at 0.13.
        m.Enamel(Palette.Red).Extrude(saddle, Axis.X, 0.587f, 0.61f).Extrude(saddle, Axis.X, 0.63f, 0.652f, 0.005f);
        m.Box((0.62, 0.14, 0), (0.03, 0.014, 0.08)).Metal(Palette.Brass).Cylinder((0.598, 0.145, 0.02), (0.598, 0.163, 0.02), 0.005f, 5);
        m.Steel().Mirror(() => m.Cylinder((0.65, 0.112, 0.034), (0.656, 0.112, 0.034), 0.015f, 6), Axis.Z);
    }

    public static void Wheel(ModelBuilder m)
    {
        const float half = WheelWidth / 2, tread = 0.009f;
        const int sides = 18, rimSides = 16;
        using var place = m.At(FrontAxis with { X = WheelX });
        // A star of two equal radii is a plain ring with as many points as the notched shoulder,
        // so the rings of the loft match.
        Xy[] bead = Outline.Star(0.178f, 0.178f, sides), wall = Outline.Star(0.245f, 0.245f, sides);
        // The blocks of the tread are cut into the shoulders; the crown stays whole, so that the outline is round.
        Xy[] shoulder = Outline.Star(WheelRadius - 0.003f, WheelRadius - 2 * tread, sides),
            crown = Outline.Star(WheelRadius, WheelRadius, sides);
        // Creased only where the tread is cut, so that the crown shades round between the blocks.
        m.Rubber().Smooth(25).Loft([bead.On(Axis.X, -0.07f), wall.On(Axis.X, -half), shoulder.On(Axis.X, -0.06f), crown.On(Axis.X, 0),
            shoulder.On(Axis.X, 0.06f), wall.On(Axis.X, half), bead.On(Axis.X, 0.07f)], caps: false);
        // The rim fills the middle that the uncapped loft leaves open: between X -0.07 and 0.07
        // its outer radius is 0.18 or more, just over the bead's 0.178.
        Xy[] rim = [(0, 0), (0.165, 0), (0.18, -0.07), (0.19, 0.078), (0.172, 0.074), (0.155, 0.03), (0.085, 0.03), (0.075, 0.045),
            (0, 0.045)];
        m.Smooth(40).Enamel(Palette.Cream).Lathe(default, Xyz.Right, rim, rimSides)
            .Ring(8, Axis.X, _ => m.Hole((0.03, 0.12, 0), Xyz.Right, 0.019f, 6));
        m.Polished().Cone((0.045, 0, 0), (0.07, 0, 0), 0.03f, 0.018f, 8);
        m.Ring(4, Axis.X, _ => m.Hole((0.045, StudCircle, StudCircle), Xyz.Right, 0.008f, 5));
    }

    /// <summary>
    /// Needs an origin on the wheel's axis at X 0, and a fromX below 0.6, where the wide plate
    /// begins. Hub passes the outer face of its brass disc and HalfShaft the end of the axle tube.
    /// The studs run from the plate's face at 0.611 to 0.7, beyond the spigot's end at 0.67.
    /// </summary>
    private static void DriveFlange(ModelBuilder m, float fromX)
    {
        m.Steel().Lathe(default, Xyz.Right,
            [(0, fromX), (0.035, fromX), (0.035, 0.6), (0.068, 0.6), (0.068, 0.611), (0.022, 0.611), (0.022, 0.67), (0, 0.67)], 8);
        m.Polished().Ring(4, Axis.X, _ => m.Cylinder((0.611, StudCircle, StudCircle), (0.7, StudCircle, StudCircle), 0.006f, 4));
    }
}
