/*
 * Builds the saloon's interior parts and gives the anchors at which they belong. Each model is
 * drawn about its own origin, while the anchors are in car space, so a part can be moved without
 * touching its shape. Some positions depend on each other across that divide: the dials must clear
 * the dashboard's pod, and the steering wheel must lie on the line of the column. The dials and
 * the steering wheel come from CarFittings, which the pickup uses too, and the pickup's cab also
 * borrows the mirror.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Cars.Saloon;

/// <summary>What goes inside the saloon, each about its anchor.</summary>
public static class Cabin
{
    /// <summary>
    /// Negative x is the left side. The wheel, the column, the dials, the pedals, the driver's eye
    /// and the pod on the dashboard take their x from DriverX, so they shift together.
    /// </summary>
    public const float DriverX = -0.36f, ColumnTilt = 22f;

    public static readonly Xyz SeatAt = (0.42, 0.42, -0.08), BenchAt = (0, 0.58, -0.86), DashboardAt = (0, 0.84, 0.6), GloveBoxAt = (0.36, 0.82, 0.505);
    /// <summary>
    /// From column to wheel the anchors rise 0.08 over 0.2, which is about 21.8 degrees and so
    /// agrees with ColumnTilt. Moving one anchor alone would set the wheel beside its shaft.
    /// </summary>
    public static readonly Xyz WheelAt = (DriverX, 0.88, 0.33), ColumnAt = (DriverX, 0.8, 0.53), Eye = (DriverX, 1.17, -0.2);
    public static readonly Xyz SpeedometerAt = (DriverX - 0.08, 0.925, 0.5), RevCounterAt = (DriverX + 0.08, 0.925, 0.5);
    public static readonly Xyz GearLeverAt = (0, 0.52, 0.22), HandbrakeAt = (0, 0.49, -0.22), MirrorAt = (0, 1.31, 0.38), PedalsAt = (DriverX - 0.04, 0.56, 0.66);

    public static Model Seat => Model.Once(m =>
    {
        m.Cushion(default, (0.48, 0.14, 0.5), Palette.Leather, -6).Cushion((0, 0.3, -0.3), (0.48, 0.11, 0.56), Palette.Leather, 76);
        m.Paint(Palette.Leather, Finishes.Rubber).Box((0, 0.66, -0.39), (0.24, 0.13, 0.08), 0.03f, (-14, 0, 0));
        // The rails are the lowest part, reaching 0.14 below the anchor; a spare seat in the
        // garage stands on them. The thin cylinders join the headrest to the back.
        m.Paint(Palette.Iron, Finishes.Metal).Mirror(() => m.Box((0.19, -0.125, 0.04), (0.04, 0.03, 0.62)).Box((0.19, -0.09, 0), (0.02, 0.07, 0.36))
            .Cylinder((0.06, 0.54, -0.36), (0.06, 0.62, -0.38), 0.006f, 5));
    });

    public static Model RearBench => Model.Once(m => m
        .Cushion((0, -0.02, 0.04), (1.36, 0.13, 0.4), Palette.Leather, -5).Cushion((0, 0.17, -0.2), (1.02, 0.1, 0.38), Palette.Leather, 72));

    public static Model Dashboard => Model.Once(m =>
    {
        // The outline's points are (z, y), swept along x. The face is at z = -0.085, and what
        // follows is layered on it: the oak comes out to -0.089 and the dark panel to -0.091, so
        // neither is buried.
        m.Paint(Palette.Slate, Finishes.Rubber).Extrude(Outline.Rounded([(0.1, -0.12), (-0.05, -0.12), (-0.085, -0.07), (-0.085, 0.05), (-0.11, 0.07), (-0.08, 0.1), (0.1, 0.09)], 0.012f, 2), Axis.X, -0.7f, 0.7f);
        // The pod for the dials. With the dashboard at its anchor, its face is at z = 0.515, and
        // the dials are anchored 0.015 in front of that.
        m.Box((DriverX, 0.09, -0.02), (0.34, 0.16, 0.13), 0.035f);
        m.Paint(Palette.Oak, Finishes.Gloss).Box((0, -0.012, -0.086), (1.36, 0.11, 0.006));
        m.Paint(Palette.Soot, Finishes.Matte).Box((0, -0.025, -0.088), (0.2, 0.06, 0.006));
        m.Mirror(() => m.Paint(Palette.Chrome, Finishes.Chrome).Torus((0.63, -0.01, -0.09), Xyz.Forward, 0.03f, 0.005f, 10, 4)
            .Paint(Palette.Soot, Finishes.Matte).Cylinder((0.63, -0.01, -0.091), (0.63, -0.01, -0.08), 0.029f, 10));
        m.Paint(Palette.Cream, Finishes.Gloss).Row(4, (0.05, 0, 0), _ => m.Cylinder((-0.075, 0.026, -0.105), (-0.075, 0.026, -0.08), 0.009f, 8));
    });

    /// <summary>A bin behind a timber lid, which hinges along its lower edge and shuts with a chrome lock.</summary>
    public static Model GloveBox => Model.Once(m =>
    {
        // A cheek of the bin as (z, y), starting at 0.008, the back of the lid. Mirror makes the
        // second cheek; the floor and the rear wall follow, and the top stays open.
        Xy[] side = [(0.008, -0.055), (0.15, -0.035), (0.15, 0.045), (0.008, 0.055)];
        m.Paint(Palette.Slate, Finishes.Matte).Mirror(() => m.Extrude(side, Axis.X, 0.13f, 0.138f));
        m.Block((-0.13, -0.055, 0.008), (0.13, -0.047, 0.15)).Block((-0.13, -0.047, 0.142), (0.13, 0.045, 0.15));
        m.Paint(Palette.Timber, Finishes.Gloss).Extrude(Outline.Rectangle(0.32f, 0.12f).Rounded(0.014f, 2), Axis.Z, -0.008f, 0.008f);
        m.Paint(Palette.Chrome, Finishes.Chrome).Cylinder((-0.15, -0.062, 0), (0.15, -0.062, 0), 0.004f, 6);
        // The keyhole is a sliver 0.001 deep that starts exactly at the lock's face, z = -0.018,
        // and stands out from it so that it shows.
        m.Cylinder((0, 0.025, -0.018), (0, 0.025, -0.008), 0.011f, 8).Paint(Palette.Soot, Finishes.Matte).Box((0, 0.025, -0.0185), (0.002, 0.009, 0.001));
    });

    /// <summary>
    /// Same arguments as for the pickup's dials, so both cars show the same faces.
    /// </summary>
    public static Model Speedometer => CarFittings.Dial(13, redLine: false);
    public static Model RevCounter => CarFittings.Dial(15, redLine: true);
    public static Model SteeringWheel => CarFittings.SteeringWheel(Palette.Cream);

    /// <summary>Along z; its anchor is tilted.</summary>
    public static Model SteeringColumn => Model.Once(m => m
        .Paint(Palette.Steel, Finishes.Metal).Cylinder((0, 0, -0.16), (0, 0, 0.3), 0.014f, 8).Box((0, 0, -0.03), (0.16, 0.03, 0.03))
        .Paint(Palette.Soot, Finishes.Rubber).Cone((0, 0, -0.14), (0, 0, 0.04), 0.042f, 0.03f, 10).Capsule((-0.13, 0.02, -0.13), (-0.1, 0.015, -0.125), 0.009f, 6)
        .Paint(Palette.Chrome, Finishes.Chrome).Cylinder((0, 0, -0.11), (-0.11, 0.016, -0.127), 0.004f, 5).Cylinder((0.03, 0, -0.08), (0.052, 0, -0.08), 0.013f, 8));

    /// <summary>
    /// The stem ends inside the knob: its tip is about 0.012 from the centre of a sphere of radius
    /// 0.026, so no gap shows.
    /// </summary>
    public static Model GearLever => Model.Once(m => m
        .Paint(Palette.Rubber, Finishes.Rubber).Lathe(default, Xyz.Up, [(0, -0.02), (0.07, -0.02), (0.065, 0.02), (0.04, 0.03), (0.045, 0.045), (0.02, 0.06), (0, 0.075)], 10)
        .Paint(Palette.Chrome, Finishes.Chrome).Tube([default, (0, 0.13, -0.01), (0, 0.23, -0.07)], 0.007f, 6)
        .Paint(Palette.Cream, Finishes.Gloss).Sphere((0, 0.24, -0.076), 0.026f, 10));

    /// <summary>
    /// Arm, grip and button overlap in turn along +z, the button just showing beyond the grip's
    /// rounded end.
    /// </summary>
    public static Model Handbrake => Model.Once(m => m
        .Paint(Palette.Iron, Finishes.Metal).Box(default, (0.09, 0.012, 0.14)).Box((0, 0.025, 0), (0.03, 0.05, 0.07), 0.01f).Beam((0, 0.03, 0), (0, 0.08, 0.16), 0.018f, 0.024f)
        .Paint(Palette.Soot, Finishes.Rubber).Capsule((0, 0.07, 0.13), (0, 0.1, 0.23), 0.016f, 8)
        .Paint(Palette.Chrome, Finishes.Chrome).Sphere((0, 0.105, 0.246), 0.008f, 6));

    /// <summary>Hanging from its pivot.</summary>
    public static Model Pedal(float width, float height) => Model.Once((width, height), static (m, pad) => m
        .Paint(Palette.Iron, Finishes.Metal).Cylinder((-0.025, 0, 0), (0.025, 0, 0), 0.014f, 8).Tube([default, (0, -0.1, -0.02), (0, -0.17, -0.08)], 0.008f, 5)
        .Paint(Palette.Rubber, Finishes.Rubber).Box((0, -0.17, -0.09), (pad.width, pad.height, 0.016), 0.005f, (30, 0, 0))
        .Paint(Palette.Steel).Row(3, (0, 0.016, 0.009), _ => m.Box((0, -0.181, -0.107), (pad.width - 0.015, 0.005, 0.004))));

    /// <summary>A rounded housing on its stem, the glass set in a rim of the housing, facing -z.</summary>
    public static Model RearViewMirror => Model.Once(m => m
        .Paint(Palette.Soot, Finishes.Rubber).Extrude(Outline.Rectangle(0.22f, 0.064f).Rounded(0.026f, 2), Axis.Z, -0.012f, 0.006f)
        .Extrude(Outline.Rectangle(0.18f, 0.04f).Rounded(0.016f, 2), Axis.Z, 0.006f, 0.016f)
        .Cylinder((0, 0, 0.01), (0, 0.075, 0.01), 0.007f, 6).Box((0, 0.075, 0), (0.04, 0.008, 0.06))
        .Paint(Palette.Ice, Finishes.CarMirror).Extrude(Outline.Rectangle(0.196f, 0.042f).Rounded(0.016f, 2), Axis.Z, -0.0135f, -0.0115f));
}
