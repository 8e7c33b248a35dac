/*
 * Builds the pickup's models, among them body, glass, lamps, key and wheel, and gives the points
 * where they are fitted. Front is +z, and the driver sits on the left, at -x. Bodywork sets the
 * paint, mirrors the right-hand half drawn by Side, then adds cab, bed and ends; order matters,
 * since a shape takes the paint set before it. PickupScene makes colliders from the obstacles in
 * Body and BedWalls, and places the visible models without them. Shapes and scene share many of
 * these dimensions, so changing one moves both.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Cars;

/// <summary>The old farm pickup, in car space: the origin is on the ground midway between the axles.</summary>
public static class PickupModels
{
    /// <summary>
    /// Axle and WheelX are measured from the middle, so the axles are at z = 1.45 and -1.45, a
    /// wheelbase of 2.9. PickupScene hands the same radius and width to the chassis, which keeps
    /// the drawn wheel and the driven one alike.
    /// </summary>
    public const float Axle = 1.45f, WheelX = 0.74f, WheelRadius = 0.38f, WheelWidth = 0.22f;
    /// <summary>
    /// Nose, Tail, CabBack and Scuttle are places along z; the others are heights above the ground.
    /// </summary>
    public const float Nose = 2.25f, Tail = -2.4f, CabBack = -0.3f, Scuttle = 0.98f, Belt = 1.2f, Eaves = 1.74f, CabFloor = 0.48f, BedFloor = 0.84f;

    public static readonly Xyz Eye = (-0.4, 1.5, 0.08), SteeringWheelAt = (-0.4, 1.21, 0.58), SteeringWheelTurn = (30, 0, 0);
    public static readonly Xyz SpeedometerAt = (-0.48, 1.22, 0.79), RevCounterAt = (-0.32, 1.22, 0.79), IgnitionAt = (-0.16, 1.16, 0.785);
    public static readonly Xyz FillerAt = (0.95, 0.9, -0.6);
    /// <summary>
    /// Lamps are given for the right side, and the scene negates X for the left ones. The exhaust
    /// is used as it stands, on the left.
    /// </summary>
    public static readonly Xyz HeadlampAt = (0.66, 0.92, Nose + 0.015), TailLampAt = (0.79, 0.95, Tail - 0.02), LowBeamAt = (0.6, 0.56, Nose + 0.1), ExhaustAt = (-0.5, 0.42, Tail);

    /// <summary>The inside of the bed.</summary>
    public static readonly Bounds Bed = Bounds.FromCorners(new Vector3(-0.78f, BedFloor, Tail + 0.05f), new Vector3(0.78f, Belt, CabBack - 0.1f));

    private static readonly Color Paint = Palette.Ochre.Shade(1.05f);
    /// <summary>
    /// Right-hand corners of the windscreen. Glass and the pillar in Side both start from them, so
    /// pane and frame stay together.
    /// </summary>
    private static readonly Xyz ScreenFoot = (0.79, Belt, Scuttle - 0.02), ScreenHead = (0.69, Eaves, 0.7);

    /// <summary>
    /// Each curve pairs a place along z with a height: the first runs level at 1.2 as far as the
    /// scuttle, then falls to 1.07 at the nose. The arches leave 0.09 around a tyre of radius 0.38.
    /// </summary>
    private static readonly Coachwork Skin = new(
        Curve.Smooth((Tail, Belt), (Scuttle, Belt), (1.9f, 1.16f), (2.15f, 1.12f), (Nose, 1.07f)),
        Curve.Smooth((Tail, 0.88f), (-2f, 0.9f), (1.8f, 0.9f), (Nose, 0.84f)),
        Sill: 0.44f, Axle, -Axle, WheelRadius, ArchRadius: 0.47f);

    public static Model Body => Model.Once(m => Bodywork(m, Paint));

    /// <summary>The body in white, so that a tint of its gloss finish paints it any colour.</summary>
    public static Model PrimedBody => Model.Once(m => Bodywork(m, Palette.Snow));

    private static void Bodywork(ModelBuilder m, Color paint)
    {
        // The colour is worked out from each position, so rust can gather low down while the same
        // paint serves the whole shell.
        m.Paint((at, _) => Weathered(paint, at), Finishes.Gloss).Mirror(() => Side(m));
        Skin.Deck(m, Scuttle - 0.04f, Nose + 0.012f, 0.66f);
        m.Extrude(Skin.Across(Nose, 0.55f), Axis.Z, Nose - 0.02f, Nose + 0.012f, 0.008f);
        m.Extrude(Skin.Across(CabBack, 0.46f), Axis.Z, CabBack - 0.02f, CabBack + 0.02f);
        m.Block((-0.87, 0.62, Tail - 0.015), (0.87, Belt - 0.01, Tail + 0.04), 0.015f).Box((0, 0.98, Tail - 0.015), (1.2, 0.2, 0.025), 0.01f);
        Cab(m);
        CargoBed(m, paint);
        Ends(m);
        // Dark filling beneath the bed and the bonnet, so that one cannot see through the car. The
        // first block stops at 0.8, just where the undersides of the bed's planks begin.
        m.Paint(Palette.Soot, Finishes.Matte).Block((-0.58, 0.36, Tail + 0.1), (0.58, 0.8, CabBack)).Block((-0.58, 0.36, Scuttle), (0.58, 1.05, Nose - 0.05));
        m.Cylinder((-WheelX, WheelRadius, -Axle), (WheelX, WheelRadius, -Axle), 0.05f, 6).Sphere((0, WheelRadius, -Axle), 0.14f, 6);
        // Centre and size of the bonnet, the cab and the underside of the bed. The last reaches
        // only to 0.70, below the bed floor at 0.84, so cargo meets BedWalls instead. These are
        // mostly plain numbers and must be changed by hand along with the shape.
        m.Obstacle((0, 0.82, 1.62), (1.76, 0.72, 1.3)).Obstacle((0, 1.12, 0.34), (1.76, 1.36, 1.3)).Obstacle((0, 0.58, -1.36), (1.76, 0.24, 2.2));
        m.Bake(0.2f);
    }

    /// <summary>Only the collision of the bed: its floor and four walls.</summary>
    public static Model BedWalls => Model.Once(m => m
        .Obstacle((0, BedFloor - 0.17, Bed.Center.Z), (1.76, 0.34, Bed.Size.Z))
        .Obstacle((0, 0.95, Tail), (1.76, 0.5, 0.1)).Obstacle((0, 1.1, CabBack - 0.05), (1.76, 0.8, 0.1))
        .Mirror(() => m.Obstacle((0.84, 1, Bed.Center.Z), (0.12, 0.4, Bed.Size.Z))));

    /// <summary>
    /// Each pane is spanned between a lower and an upper edge. The rear one runs from Belt + 0.1 to
    /// Eaves - 0.08, the opening that the two strips in Cab leave.
    /// </summary>
    public static Model Glass => Model.Once(m => m
        .Pane(Across(ScreenFoot), Across(ScreenHead)).Pane(Across((0.5, Belt + 0.1, CabBack)), Across((0.46, Eaves - 0.08, CabBack + 0.02)))
        .Mirror(() => m.Pane([ScreenFoot + (0.04, 0, 0), (0.83, Belt, CabBack + 0.1)], [ScreenHead + (0.02, 0, 0), (0.72, Eaves, CabBack + 0.1)])));

    public static Model Headlamp => Model.Once(m => m.RoundLamp(default, 0.1f));

    /// <summary>Set into the bumper below the headlamp, whose beam it dips.</summary>
    public static Model LowBeamLamp => Model.Once(m => m.RoundLamp(default, 0.05f));

    public static Model TailLamp => Model.Once(m => m.Paint(Palette.Iron).Box(default, (0.12, 0.24, 0.03), 0.008f)
        .Paint(Palette.Red, CarFittings.Lens).Box((0, 0, -0.014), (0.09, 0.2, 0.03), 0.012f));

    /// <summary>In its lock, facing -z.</summary>
    public static Model IgnitionKey => Model.Once(m => m.Paint(Palette.Chrome, Finishes.Chrome).Cylinder((0, 0, -0.008), (0, 0, 0.01), 0.017f, 10)
        .Paint(Palette.Soot, Finishes.Rubber).Box((0, 0, -0.025), (0.006, 0.028, 0.032), 0.002f));

    /// <summary>About its hub, with its face to +x.</summary>
    public static Model Wheel => Model.Once(m =>
    {
        const float half = WheelWidth / 2;
        // Pairs of radius and distance along the axle, turned about x. The tread is at 0.365, and
        // the lugs below bring it out to 0.378, just inside WheelRadius.
        m.Paint(Palette.Rubber, Finishes.Rubber).Lathe(default, Xyz.Right,
            [(0, -half + 0.02), (0.24, -half), (0.33, -half), (0.365, -half + 0.035), (0.365, half - 0.035), (0.33, half), (0.24, half), (0.215, half - 0.02)], 18);
        // Lugs alternate between the two halves of the tread: even ones are centred at -0.05 and
        // odd ones at 0.05. Being 0.11 wide, they overlap by 0.01 in the middle.
        m.Ring(18, Axis.X, i => m.Box((i % 2 * 0.1 - 0.05, WheelRadius - 0.022, 0), (0.11, 0.04, 0.075)));
        m.Paint(Palette.Trim, Finishes.Gloss).Lathe(default, Xyz.Right, [(0, 0), (0.22, 0), (0.225, half), (0.2, half - 0.04), (0.12, half - 0.03), (0, half - 0.03)], 18);
        m.Paint(Palette.Chrome, Finishes.Chrome).Ellipsoid((half - 0.03, 0, 0), (0.05, 0.085, 0.085), 12);
        m.Paint(Palette.Iron).Ring(6, Axis.X, _ => m.Cylinder((half - 0.04, 0.125, 0), (half - 0.015, 0.125, 0), 0.014f, 6));
    });

    /// <summary>
    /// Rust starts at a height of 0.85 and is strongest at 0.45. Halfway, at 0.65, its share is 0.5
    /// * 1.2 = 0.6 times the noise, which breaks it into patches.
    /// </summary>
    private static Color Weathered(Color paint, Vector3 at) =>
        Color.Lerp(paint, Palette.Rust, Maths.InverseLerp(0.85f, 0.45f, at.Y) * 1.2f * Noise.Smooth(at.Z * 3f, at.X * 3f));

    /// <summary>
    /// Left corner first, then right. Both edges of a pane must run the same way, or it would be
    /// twisted.
    /// </summary>
    private static Xyz[] Across(Xyz corner) => [corner with { X = -corner.X }, corner];

    private static void Side(ModelBuilder m)
    {
        // The flank is drawn in four lengths, and the spaces between them are the shut lines: 0.01
        // at either end of the door, from 0.89 to 0.9 and from -0.21 to -0.2, and 0.03 between cab
        // and bed.
        Skin.Side(m, 0.9f, Nose, 0.666f);
        Skin.Side(m, CabBack + 0.1f, 0.89f, 0.8f);
        Skin.Side(m, CabBack - 0.02f, CabBack + 0.09f, 0.8f);
        Skin.Side(m, Tail, CabBack - 0.05f, 0.77f);
        Skin.Arch(m, Axle, 0.56f);
        Skin.Arch(m, -Axle, 0.56f);
        m.Paint(Palette.Trim, Finishes.Gloss).Plate([.. Coachwork.Spaced(Tail + 0.02f, Nose - 0.05f, 12)
            .Select(z => new[] { Skin.Flank(0.93f, z, 0.008f), Skin.Flank(1f, z, 0.008f) })], 0.006f);
        m.Tube([ScreenFoot + (0.02, -0.02, 0), ScreenHead + (0.01, 0.01, 0)], 0.034f, 6);
        m.Beam((0.81, Belt - 0.01, CabBack + 0.05), (0.7, Eaves + 0.01, CabBack + 0.07), 0.05f, 0.15f);
        m.Extrude([(0.5, Belt), (0.82, Belt), (0.71, Eaves), (0.46, Eaves)], Axis.Z, CabBack - 0.015f, CabBack + 0.025f);
        m.Paint(Palette.Chrome, Finishes.Chrome).Box((0.9, 1.07, -0.05), (0.025, 0.025, 0.16), 0.008f).Tube([(0.86, 1.15, 0.86), (1.02, 1.28, 0.86)], 0.009f, 5);
        m.Paint(Palette.Iron, Finishes.Metal).Extrude(Outline.Rectangle(0.12f, 0.2f, (1.04, 1.34)).Rounded(0.045f, 3), Axis.Z, 0.842f, 0.878f)
            .Box((0.9, 0.42, 0.35), (0.2, 0.03, 1.1), 0.008f);
        // The glass lies against the housing's rear face, towards the driver. It is 0.02 smaller
        // each way with corners 0.01 tighter, which leaves an even rim.
        m.Paint(Palette.Ice, Finishes.CarMirror).Extrude(Outline.Rectangle(0.1f, 0.178f, (1.04, 1.34)).Rounded(0.035f, 3), Axis.Z, 0.84f, 0.842f);
        m.Paint(Palette.Rubber, Finishes.Rubber).Box((WheelX, 0.38, -Axle - 0.5), (0.26, 0.34, 0.012));
        m.Paint(Palette.Moss).Block((0.81, CabFloor, CabBack), (0.84, Belt - 0.02, Scuttle));
    }

    private static void Cab(ModelBuilder m)
    {
        m.Paint(Palette.Trim, Finishes.Gloss).Box((0, Eaves + 0.02, 0.22), (1.46, 0.1, 1.08), 0.045f);
        m.Block((-0.5, Belt, CabBack - 0.015), (0.5, Belt + 0.1, CabBack + 0.025)).Block((-0.47, Eaves - 0.08, CabBack - 0.005), (0.47, Eaves, CabBack + 0.03));
        m.Paint(Palette.Snow, Finishes.Matte).Ellipsoid((0.05, Eaves + 0.06, 0.15), (0.62, 0.06, 0.42), 8);
        m.Paint(Palette.Rubber).Block((-0.84, CabFloor - 0.03, CabBack), (0.84, CabFloor, Scuttle)).Block((-0.84, CabFloor, Scuttle - 0.03), (0.84, Belt, Scuttle));
        m.Mirror(() => m.Beam((0.12, Belt + 0.05, Scuttle), (0.56, Belt + 0.07, Scuttle - 0.012), 0.012f, 0.014f));
        m.Cushion((0, 0.76, 0.18), (1.5, 0.2, 0.54), Palette.Moss, -5).Cushion((0, 1.08, -0.17), (1.5, 0.13, 0.6), Palette.Moss, 80);
        // A painted steel dash under a dark padded top, which parts it from the bonnet beyond, and a hooded pod for the dials.
        m.Paint(Paint, Finishes.Gloss).Box((0, 1.08, 0.88), (1.62, 0.2, 0.18), 0.04f);
        // The pod's face is at z = 0.795 and the dials sit 0.005 in front of it; the hood reaches
        // back to 0.7775, so it overhangs them.
        m.Paint(Palette.Slate, Finishes.Rubber).Box((0, 1.2, 0.9), (1.66, 0.065, 0.23), 0.028f).Box((-0.4, 1.225, 0.86), (0.38, 0.17, 0.13), 0.04f)
            .Box((-0.4, 1.312, 0.815), (0.37, 0.022, 0.075));
        m.Paint(Palette.Trim).Box((0.42, 1.09, 0.79), (0.4, 0.12, 0.012), 0.005f);
        // The column drops 0.18 over 0.315, close to the 30 degrees of SteeringWheelTurn, so
        // change both together. The wheel itself is left out because the scene places it on a
        // transform of its own.
        m.Paint(Palette.Soot, Finishes.Rubber).Cylinder(SteeringWheelAt + (0, -0.02, 0.035), SteeringWheelAt + (0, -0.2, 0.35), 0.028f, 8);
        m.Row(3, (0.07, 0, 0), _ => m.Cylinder((-0.07, 1.1, 0.765), (-0.07, 1.1, 0.8), 0.014f, 8));
        m.Tube([(0, CabFloor, 0.7), (0, 0.8, 0.62), (-0.05, 0.98, 0.5)], 0.009f, 5).Sphere((-0.05, 0.98, 0.5), 0.03f, 8);
        m.Add(CarFittings.Dial(13, false), SpeedometerAt).Add(CarFittings.Dial(15, true), RevCounterAt).Add(Saloon.Cabin.RearViewMirror, (0, Eaves - 0.1, 0.68));
    }

    private static void CargoBed(ModelBuilder m, Color paint)
    {
        using var scope = m.Group();
        // Planks 0.185 wide at steps of 0.195 leave gaps of 0.01. Eight of them run from -0.775 to
        // 0.775, where the side panels begin.
        m.Paint(Palette.Timber, Finishes.Matte).Vary(0.1f).Row(8, (0.195, 0, 0), _ => m.Box((-0.6825, BedFloor - 0.02, Bed.Center.Z), (0.185, 0.04, Bed.Size.Z)));
        // Vary goes back to zero first, so that the timber's variation does not carry over to the
        // painted panels.
        m.Vary(0).Paint(paint.Shade(0.85f), Finishes.Gloss).Block((-0.8, BedFloor, CabBack - 0.1), (0.8, Belt, CabBack - 0.06));
        m.Mirror(() => m.Block((0.775, BedFloor - 0.02, Tail + 0.03), (0.795, Belt - 0.005, CabBack - 0.06)));
    }

    private static void Ends(ModelBuilder m)
    {
        m.Paint(Palette.Soot, Finishes.Matte).Box((0, 0.88, Nose + 0.01), (0.98, 0.3, 0.012));
        // The hole is smaller than the dark sheet behind it, 0.95 by 0.27 against 0.98 by 0.3, so
        // the sheet's edges stay hidden.
        m.Paint(Palette.Trim, Finishes.Gloss).Extrude(Outline.Rectangle(1.04f, 0.35f, (0, 0.88)).Rounded(0.06f), Axis.Z, Nose, Nose + 0.035f, holes: [Outline.Rectangle(0.95f, 0.27f, (0, 0.88))]);
        m.Row(9, (0.1, 0, 0), _ => m.Box((-0.4, 0.88, Nose + 0.022), (0.03, 0.28, 0.02)));
        m.Paint(Palette.Accent).Mirror(() => m.Box((0.66, 0.73, Nose + 0.02), (0.13, 0.05, 0.03), 0.01f));
        m.Paint(Palette.Steel, Finishes.Metal).Box((0, 0.56, Nose + 0.07), (1.82, 0.14, 0.12), 0.03f).Box((0, 0.56, Tail - 0.05), (1.76, 0.11, 0.12), 0.025f);
        m.Tube([FillerAt + (-0.1, -0.09, 0), FillerAt + (0, -0.05, 0), FillerAt], 0.028f, 8);
        m.Pipe(ExhaustAt + (0, 0, 0.4), ExhaustAt, 0.03f, 0.024f, 8).NumberPlate((0, 0.56, Nose + 0.135));
        // Turned half round so that the plate faces backwards. In the turned frame the tail lies
        // at +z, hence -Tail: 2.422 there is -2.422 in the car.
        using (m.At(default, 180))
            m.NumberPlate((0, 0.72, -Tail + 0.022));
    }
}
