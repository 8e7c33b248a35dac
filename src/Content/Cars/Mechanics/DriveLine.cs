/*
 * Draws the flywheel, clutch, gearbox, propeller shaft, exhaust and fuel tank into a ModelBuilder.
 * CrankAxis sets the height of the parts behind the crank, and FrontJoint and RearJoint are the
 * points where one section of the exhaust ends and the next begins. Other meeting points are
 * numbers repeated in two methods, such as Z 0.17 for the gearbox's tail and the front of the
 * propeller shaft, and have to change together.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.CoreData;
using static Torquin.Content.Cars.CarOne;

namespace Torquin.Content.Cars.Mechanics;

/// <summary>What runs from the engine to the back of the car, drawn in car space.</summary>
internal static class DriveLine
{
    private const float PipeRadius = 0.021f;

    private static readonly Xyz CrankAxis = (0, CrankY, 0), FrontJoint = (0.26, 0.215, 0.6), RearJoint = (0.49, 0.33, -1.54);

    public static void Flywheel(ModelBuilder m)
    {
        using var place = m.At(CrankAxis);
        m.Metal(Palette.Iron).Extrude(Outline.Star(0.135f, 0.124f, 26), Axis.Z, 0.955f, 0.965f);
        m.Polished().Pipe((0, 0, 0.945), (0, 0, 0.967), 0.112f, 0.045f, 14);
    }

    public static void Clutch(ModelBuilder m)
    {
        // Z 0.945 is the flywheel's rear face. The cover's profile runs backwards from it by 0.03,
        // to 0.915, which stays ahead of the gearbox's inner wall at 0.88.
        using var place = m.At(CrankAxis with { Z = 0.945f });
        m.Enamel(Palette.Red).Lathe(default, -Xyz.Forward,
            [(0, 0), (0.112, 0), (0.112, 0.006), (0.085, 0.006), (0.078, 0.03), (0.062, 0.03), (0.062, 0.01), (0, 0.01)], 12);
        m.Polished().Ring(12, Axis.Z, _ => m.Beam((0, 0.016, -0.032), (0, 0.065, -0.02), 0.011f, 0.002f));
        m.Metal(Palette.Copper).Pipe(default, (0, 0, 0.002), 0.1f, 0.06f, 12).Hole(default, Xyz.Forward, 0.014f);
        m.Polished().Ring(4, Axis.Z, _ => m.Cylinder((-0.014, 0.038, 0), (0.014, 0.038, 0), 0.007f, 4));
    }

    public static void Gearbox(ModelBuilder m)
    {
        using var place = m.At(CrankAxis);
        // The outline climbs the outside to Z 0.978, just short of Motor.Rear at 0.98, then turns
        // back along the inside to 0.88, which leaves the bell hollow for the clutch.
        Xy[] casing = [(0, 0.17), (0.036, 0.17), (0.04, 0.36), (0.085, 0.44), (0.09, 0.76), (0.138, 0.89), (0.142, 0.96), (0.168, 0.96),
            (0.168, 0.978), (0.137, 0.978), (0.125, 0.89), (0, 0.88)];
        m.Alloy().Lathe(default, Xyz.Forward, casing, 12).Row(4, (0, 0, 0.07), _ => m.Cylinder((0, 0, 0.48), (0, 0, 0.492), 0.099f, 12));
        m.Black().Box((0, 0.095, 0.6), (0.09, 0.03, 0.22), 0.008f).Beam((-0.1, 0, 0.86), (-0.19, 0, 0.83), 0.012f, 0.03f);
        m.Steel().Cylinder((0, 0, 0.88), (0, 0, 0.95), 0.012f, 6).Tube([(0, 0.09, 0.5), (0, 0.03, 0.35), (0, 0.03, 0.25)], 0.009f, 5);
    }

    public static void PropellerShaft(ModelBuilder m)
    {
        Xyz front = CrankAxis with { Z = 0.17f }, rear = (0, 0.316, -0.998);
        // Local Z now runs from rear to front with its origin halfway, so one joint, mirrored
        // across Z, serves both ends. The tube stops 0.08 short of either end to leave room for
        // them, so the shaft must be longer than 0.16.
        using var place = m.Along((front + rear) / 2, front - rear);
        float half = Vector3.Distance(front, rear) / 2;
        m.Enamel(Palette.BarnRed).Cylinder((0, 0, 0.08 - half), (0, 0, half - 0.08), 0.028f, 8).Steel().Mirror(() =>
        {
            m.Mirror(() => m.Box((0.026, 0, half - 0.06), (0.012, 0.03, 0.06)))
                .Mirror(() => m.Box((0, 0.026, half - 0.03), (0.03, 0.012, 0.05)), Axis.Y);
            m.Sphere((0, 0, half - 0.045), 0.022f, 6).Cylinder((0, 0, half - 0.01), (0, 0, half), 0.031f, 8);
        }, Axis.Z);
    }

    public static void DownPipe(ModelBuilder m)
    {
        m.Steel().Tube(Paths.Rounded([(0.22, 0.54, 1.08), (0.2, 0.42, 0.98), (0.19, 0.215, 0.8), FrontJoint], 0.08f), PipeRadius, 7);
        // The ball of radius 0.03 covers the join with CentrePipe, whose pipe has the same radius
        // of 0.021 and starts at the same point.
        m.Box((0.22, 0.535, 1.08), (0.11, 0.01, 0.07)).Metal(Palette.Brass).Sphere(FrontJoint, 0.03f, 8);
    }

    public static void CentrePipe(ModelBuilder m)
    {
        Xyz[] run = [FrontJoint, (0.26, 0.215, -0.96), (0.26, 0.42, -1.12), (0.26, 0.42, -1.32), (0.5, 0.34, -1.43), RearJoint];
        m.Steel().Tube(run.Rounded(0.08f, 2), PipeRadius, 7).Alloy().Cylinder((0.26, 0.21, -0.1), (0.26, 0.21, -0.5), 0.042f, 10, 0.016f);
    }

    public static void Silencer(ModelBuilder m)
    {
        // The X scale turns the round shell oval: a radius of 0.07 becomes 0.091 sideways. The
        // placement closes before the pipes are drawn, which take an unscaled one to stay round.
        using (m.At(RearJoint, scale: new Xyz(1.3f, 1, 1)))
        {
            m.Alloy().Cylinder((0, 0, -0.04), (0, 0, -0.38), 0.07f, 12, 0.012f);
            m.Metal(Palette.Iron).Row(2, (0, 0, -0.22), _ => m.Cylinder((0, 0, -0.09), (0, 0, -0.11), 0.073f, 12));
        }
        using var place = m.At(RearJoint);
        m.Metal(Palette.Brass).Pipe((0, 0, 0.01), (0, 0, -0.04), 0.027f, PipeRadius, 8).Box((0.09, 0.075, -0.1), (0.008, 0.17, 0.03));
        m.Polished().Pipe((0, -0.03, -0.38), (0, -0.045, -0.52), 0.028f, 0.023f, 8).Hole((0, -0.04, -0.48), -Xyz.Forward, 0.023f);
    }

    public static void FuelTank(ModelBuilder m)
    {
        m.Enamel(Palette.Moss.Shade(0.6f)).Block((-0.36, 0.27, -1.9), (0.36, 0.48, -1.5), 0.045f).Box((0, 0.38, -1.7), (0.75, 0.008, 0.43));
        // A strap of 0.408 by 0.218 round a tank of 0.4 by 0.21 stands 0.004 proud on every side.
        m.Steel().Mirror(() => m.Extrude(Outline.Rectangle(0.408f, 0.218f, (-1.7, 0.375)).Rounded(0.045f, 1), Axis.X, 0.18f, 0.22f)
            .Box((0.2, 0.3, -1.905), (0.04, 0.05, 0.012)));
        m.Metal(Palette.Brass).Cylinder((0, 0.475, -1.7), (0, 0.484, -1.7), 0.045f, 8);
        Xyz mouth = FillerOf(ECarLiquidType.Fuel).At;
        // The last two points differ only in X, so the neck ends in a straight run out to the
        // filler. That needs a mouth beyond X 0.7.
        m.Rubber().Tube(Paths.Rounded([(0.34, 0.44, -1.62), (0.7, 0.445, -1.62), mouth with { X = 0.7f }, mouth], 0.07f, 2), 0.026f, 7);
        m.Polished().Pipe(mouth with { X = mouth.X - 0.02f }, mouth, 0.034f, 0.024f, 8).Hole(mouth, Xyz.Right, 0.024f);
    }
}
