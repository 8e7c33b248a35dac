/*
 * Draws the radiator, hoses, fluid bottles, battery and brake fluid parts into a ModelBuilder as
 * chains of coloured primitives. The methods keep no state of their own and agree through shared
 * points: the hoses end on TopInlet and BottomOutlet, where the radiator's stubs begin, and the
 * two bottles take their position from CarOne.FillerOf. A using placement shifts the origin for
 * the rest of its method, so what is drawn before it is in car space and what follows is local.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.CoreData;

namespace Torquin.Content.Cars.Mechanics;

/// <summary>What stands around the engine, drawn in car space.</summary>
internal static class Bay
{
    public const float RadiatorZ = 1.78f;

    /// <summary>
    /// The hoses end here and the radiator's stubs run on from Z 1.73 to RadiatorZ, so moving a
    /// point moves both.
    /// </summary>
    public static readonly Xyz TopInlet = (0.17, 0.755, 1.73), BottomOutlet = (-0.22, 0.45, 1.73);

    public static void Radiator(ModelBuilder m)
    {
        m.Black().Cylinder(TopInlet, TopInlet with { Z = RadiatorZ }, 0.016f, 6)
            .Cylinder(BottomOutlet, BottomOutlet with { Z = RadiatorZ }, 0.016f, 6);
        using var place = m.At((0, 0, RadiatorZ));
        m.Box((0, 0.755, 0), (0.6, 0.055, 0.06), 0.014f).Box((0, 0.445, 0), (0.6, 0.045, 0.06), 0.012f)
            .Box((0, 0.6, 0), (0.57, 0.28, 0.024));
        m.Mirror(() => m.Box((0.293, 0.6, 0), (0.014, 0.28, 0.056)).Box((0.36, 0.445, 0), (0.14, 0.01, 0.05)));
        // Twenty-two fins in steps of 0.026 run from X -0.273 to -0.273 + 21 * 0.026 = 0.273,
        // which centres the row. Another count or step needs another start.
        m.Metal(Palette.Copper).Row(22, (0.026, 0, 0), _ => m.Box((-0.273, 0.6, 0), (0.011, 0.27, 0.04)));
        m.Metal(Palette.Chrome).Cylinder((0, 0.78, 0), (0, 0.8, 0), 0.026f, 8).Box((0, 0.8, 0), (0.076, 0.006, 0.02));
    }

    public static void TopHose(ModelBuilder m) => Hose(m, [(0.08, 0.715, Motor.Front), (0.085, 0.75, 1.52), (0.165, 0.79, 1.62), TopInlet]);

    public static void BottomHose(ModelBuilder m) => Hose(m, [(-0.14, 0.53, 1.5), (-0.19, 0.51, 1.56), (-0.22, 0.46, 1.65), BottomOutlet]);

    /// <summary>A round plastic bottle, the coolant showing green through its lower half, with level marks, a neck and an outlet.</summary>
    public static void ExpansionTank(ModelBuilder m)
    {
        Xyz top = CarOne.FillerOf(ECarLiquidType.AntiFreeze).At;
        // Drawn before the placement, because FillerCap places itself at the point given; under
        // At(top) the offset would count twice.
        Motor.FillerCap(m, top, Palette.Green);
        using var place = m.At(top);
        m.Enamel(Palette.White).Lathe(default, Xyz.Up, [(0.058, -0.1), (0.058, -0.06), (0.05, -0.045), (0.024, -0.038), (0.02, -0.025),
            (0, -0.025)], 10);
        m.Enamel(Palette.Green).Lathe(default, Xyz.Up, [(0, -0.165), (0.048, -0.165), (0.058, -0.155), (0.058, -0.1)], 10);
        m.Black().Row(2, (0, 0.035, 0), _ => m.Box((0, -0.118, 0.058), (0.03, 0.003, 0.003)));
        m.Cylinder((-0.03, -0.158, 0), (-0.03, -0.185, 0), 0.009f, 6).Torus((-0.03, -0.178, 0), Xyz.Up, 0.009f, 0.002f, 6, 3);
        // The band, at radius 0.061 against the bottle's 0.058, covers the seam at -0.1 where
        // white meets green.
        m.Steel().Cylinder((0, -0.1, 0), (0, -0.085, 0), 0.061f, 10).Box((0.064, -0.092, 0.035), (0.012, 0.03, 0.12));
    }

    public static void WasherBottle(ModelBuilder m)
    {
        Xyz top = CarOne.FillerOf(ECarLiquidType.WashingFluid).At;
        Motor.FillerCap(m, top, Palette.Blue);
        // Only X and Z follow the filler. The floor stays at 0.44, so a filler at another height
        // moves the cap but not the bottle.
        using var place = m.At(top with { Y = 0.44f });
        m.Enamel(Palette.Ice).Block((-0.055, 0, -0.06), (0.055, 0.15, 0.1), 0.012f);
        m.Enamel(Palette.White).Block((-0.053, 0.12, -0.058), (0.053, 0.235, 0.05), 0.025f);
        m.Black().Cylinder((0, 0.15, 0.075), (0, 0.2, 0.075), 0.017f, 6).Box((0, 0.004, -0.075), (0.05, 0.008, 0.04));
    }

    public static void Battery(ModelBuilder m)
    {
        using var place = m.At((0.405, 0.44, 1.62));
        m.Enamel(Palette.White).Block((-0.075, 0, -0.105), (0.075, 0.15, 0.105)).Black().Box((0, 0.16, 0), (0.158, 0.03, 0.218), 0.005f);
        m.Enamel(Palette.Blue).Box((0, 0.08, 0), (0.152, 0.07, 0.13));
        m.Enamel(Palette.Yellow).Row(6, (0, 0, 0.032), _ => m.Cylinder((0.035, 0.175, -0.08), (0.035, 0.184, -0.08), 0.011f, 5));
        m.Enamel(Palette.Red).Cylinder((-0.04, 0.175, 0.075), (-0.04, 0.195, 0.075), 0.019f, 8);
        m.Enamel(Palette.Blue).Cylinder((-0.04, 0.175, -0.075), (-0.04, 0.195, -0.075), 0.019f, 8);
    }

    public static void MasterCylinder(ModelBuilder m)
    {
        using var place = m.At((-0.36, 0.69, 0.73));
        m.Black().Lathe(default, Xyz.Forward, [(0, 0), (0.07, 0), (0.095, 0.03), (0.095, 0.06), (0.06, 0.09), (0, 0.09)], 12);
        m.Alloy().Cylinder((0, 0, 0.09), (0, 0, 0.23), 0.02f, 8).Box((0, 0, 0.095), (0.11, 0.034, 0.01));
        m.Metal(Palette.Copper).Tube(Paths.Rounded([(-0.015, 0, 0.2), (-0.07, 0, 0.2), (-0.125, -0.1, 0.2)], 0.02f, 2), 0.004f, 4);
    }

    public static void BrakeReservoir(ModelBuilder m)
    {
        // This is 0.02 above the master cylinder's origin, level with the top of its barrel of
        // radius 0.02, so the necks, which start at -0.004, sink into it.
        using var place = m.At((-0.36, 0.71, 0.9));
        m.Enamel(Palette.Cream).Box((0, 0.035, 0), (0.055, 0.05, 0.1), 0.01f)
            .Row(2, (0, 0, 0.05), _ => m.Cylinder((0, -0.004, -0.025), (0, 0.012, -0.025), 0.009f, 5));
        Motor.FillerCap(m, (0, 0.08, 0), Palette.Slate);
    }

    private static void Hose(ModelBuilder m, Xyz[] through)
    {
        Xyz[] path = through.Curved(3);
        m.Paint(Palette.Blue, Finishes.Rubber).Tube(path, 0.019f, 7).Polished();
        // The sleeves cover 60 percent of the first and the last segment of the curved path, which
        // therefore needs at least two points.
        m.Cylinder(path[0], Vector3.Lerp(path[0], path[1], 0.6f), 0.022f, 7)
            .Cylinder(path[^1], Vector3.Lerp(path[^1], path[^2], 0.6f), 0.022f, 7);
    }
}
