/*
 * Builds the saloon's outer parts as separate models and gives the points in car space where they
 * belong. Bonnet, boot lid, door and door glass are drawn in car space from Shell's skin and
 * dimensions, inside an About scope that makes their anchor the model's origin; the smaller parts
 * are drawn straight about their own origin. Many anchors and edges derive from Shell's constants,
 * so changing one of those moves body and panels together. Door and DoorWindow share the outline
 * of the glass, and both lids share Hinges.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using static Torquin.Content.Cars.Saloon.Shell;

namespace Torquin.Content.Cars.Saloon;

/// <summary>What is bolted to the outside of the saloon, each about its anchor. A side is 1 for the right and -1 for the left.</summary>
public static class Panels
{
    /// <summary>
    /// The lids stay 0.005 clear of the body's fixed decks: the bonnet starts at 0.845 where the
    /// deck ends at 0.84, the boot lid at BootFront - 0.005 where the deck begins at BootFront.
    /// DoorAt lies on the door's front edge, so a turn about the model's origin swings it from
    /// there.
    /// </summary>
    public static readonly Xyz BonnetAt = (0, 0.93, 0.845), BootLidAt = (0, 0.93, BootFront - 0.005), DoorAt = (0.8, 0.64, DoorFront);
    public static readonly Xyz FrontBumperAt = (0, 0.45, Nose + 0.06), RearBumperAt = (0, 0.47, Tail - 0.06), GrilleAt = (0, 0.67, Nose + 0.02);
    /// <summary>
    /// The outer faces of the body's end panels are at Nose + 0.012 and Tail - 0.012, so an offset
    /// of 0.015 puts these centres just outside the metal.
    /// </summary>
    public static readonly Xyz HeadlampAt = (0.58, 0.69, Nose + 0.015), IndicatorAt = (0.6, 0.545, Nose + 0.015), TailLampAt = (0.54, 0.7, Tail - 0.015);
    public static readonly Xyz WingMirrorAt = (0.71, 0.915, 0.95), WiperAt = (0.3, 0.955, 0.8), FuelFlapAt = (0.805, 0.82, -1.5), SillTrimAt = (0.79, 0.31, 0);

    /// <summary>On the inside of the door, where its window's crank turns.</summary>
    public static readonly Xyz CrankAt = (0.715, 0.74, 0.3);

    /// <summary>
    /// The glass's lower and upper edges in car space, for the right side, front corner first. The
    /// door's seal and the pane are both made from them, so they fit only while both use the same
    /// pair.
    /// </summary>
    private static Xyz[] WindowLower => [(0.748, Belt, 0.62), (0.752, Belt, DoorBack + 0.03)];
    private static Xyz[] WindowUpper => [(0.632, Eaves - 0.015, 0.3), (0.635, Eaves - 0.015, DoorBack + 0.03)];

    public static Model Bonnet => Model.Once(m =>
    {
        using var scope = m.About(BonnetAt);
        // Ending at Nose + 0.012 brings the bonnet level with the outer face of the body's front
        // panel.
        Skin.Deck(m.Paint(Color.White, CarFittings.Paintwork), BonnetAt.Z, Nose + 0.012f, LidHalf);
        m.Paint(Palette.Chrome, Finishes.Chrome).Tube([.. Coachwork.Spaced(1.3f, Nose, 4).Select(z => Skin.Crown(0, z, LidHalf) + (0, 0.008, 0))], 0.004f, 4, 0.012f);
        Hinges(m, BonnetAt.Z + 0.05f);
    });

    public static Model BootLid => Model.Once(m =>
    {
        using var scope = m.About(BootLidAt);
        Skin.Deck(m.Paint(Color.White, CarFittings.Paintwork), Tail - 0.012f, BootLidAt.Z, LidHalf);
        m.Paint(Palette.Chrome, Finishes.Chrome).Box(Skin.Crown(0, Tail + 0.03f, LidHalf) + (0, 0.012, 0), (0.16, 0.018, 0.03), 0.006f);
        Hinges(m, BootLidAt.Z - 0.05f);
    });

    public static Model Door(int side) => Model.Once(side, static (m, side) =>
    {
        // The shapes below are written once, for the right-hand door in car space; the scope takes
        // the side, so x is not multiplied by it here.
        using var scope = m.About(DoorAt, side);
        Skin.Side(m.Paint(Color.White, CarFittings.Paintwork), DoorBack, DoorFront, 0.72f, DoorFoot);
        Skin.Strip(m, DoorBack + 0.01f, DoorFront - 0.01f, 0.76f);
        m.Block((0.735, DoorFoot, DoorBack + 0.004), (0.778, Belt - 0.03, DoorFront - 0.004));
        m.Paint(Palette.Leather, Finishes.Rubber).Block((0.72, DoorFoot + 0.02, DoorBack + 0.03), (0.74, Belt - 0.03, DoorFront - 0.04), 0.008f);
        m.Paint(Palette.DarkTimber).Box((0.7, 0.66, -0.12), (0.06, 0.045, 0.34), 0.016f);
        m.Paint(Palette.Chrome, Finishes.Chrome).Seal(WindowLower, WindowUpper).Box((0.825, 0.83, -0.3), (0.02, 0.022, 0.14), 0.007f);
        m.Box((0.712, 0.8, 0.05), (0.016, 0.018, 0.09), 0.005f);
    });

    /// <summary>Wound up, about its door's anchor.</summary>
    public static Model DoorWindow(int side) => Model.Once(side, static (m, side) =>
    {
        using (m.About(DoorAt, side))
            m.Pane(WindowLower, WindowUpper);
    });

    /// <summary>
    /// Drawn about its own centre without a side scope, so x carries the side itself: -0.018 * side
    /// points into the cabin from either door.
    /// </summary>
    public static Model Crank(int side) => Model.Once(side, static (m, side) => m.Paint(Palette.Chrome, Finishes.Chrome)
        .Cylinder(default, (-0.018 * side, 0, 0), 0.018f, 8).Beam((-0.014 * side, 0, 0), (-0.014 * side, -0.04, -0.06), 0.008f, 0.016f)
        .Paint(Palette.Soot, Finishes.Gloss).Cylinder((-0.014 * side, -0.04, -0.06), (-0.045 * side, -0.04, -0.06), 0.013f, 8, 0.004f));

    /// <summary>1 for the front one, -1 for the rear.</summary>
    public static Model Bumper(int end) => Model.Once(end, static (m, end) =>
    {
        // Both bumpers use one path whose ends wrap towards the car at z -0.3; the half turn makes
        // the rear one wrap forwards.
        using var scope = m.At(default, end > 0 ? 0 : 180);
        Xyz[] path = [(-0.8, 0, -0.3), (-0.77, 0, -0.02), (0, 0, 0.015), (0.77, 0, -0.02), (0.8, 0, -0.3)];
        m.Paint(Palette.Chrome, Finishes.Chrome).Sweep(Outline.Rectangle(0.04f, 0.08f).Rounded(0.016f, 2), path.Rounded(0.12f));
        m.Mirror(() => m.Paint(Palette.Rubber, Finishes.Rubber).Box((0.34, 0.01, 0.025), (0.05, 0.15, 0.06), 0.018f));
        // After the half turn a negative z points towards the car, so the rear plate sits above
        // the bumper and close to the tail panel, while the front one stands 0.04 ahead of its
        // bumper.
        m.NumberPlate((0, end > 0 ? -0.02 : 0.11, end > 0 ? 0.04 : -0.035));
    });

    public static Model Grille => Model.Once(m =>
    {
        // The frame's back at -0.008 lies at Nose + 0.012 once placed, against the outer face of
        // the body's front panel.
        m.Paint(Palette.Chrome, Finishes.Chrome).Extrude(Outline.Rectangle(0.92f, 0.27f).Rounded(0.06f), Axis.Z, -0.008f, 0.012f, holes: [Outline.Rectangle(0.82f, 0.22f).Rounded(0.04f)]);
        // Five bars 0.038 apart starting at -0.076 end at 0.076, centred in the opening. At 0.83
        // wide they run into the frame, whose opening is 0.82.
        m.Row(5, (0, 0.038, 0), _ => m.Box((0, -0.076, 0), (0.83, 0.012, 0.018)));
        m.Paint(Palette.Soot, Finishes.Matte).Row(14, (0.06, 0, 0), _ => m.Box((-0.39, 0, -0.012), (0.04, 0.22, 0.004)));
        m.Paint(Palette.Accent, Finishes.Gloss).Cylinder(default, (0, 0, 0.022), 0.04f, 6);
    });

    public static Model Headlamp => Model.Once(m => m.RoundLamp(default, 0.088f));

    public static Model Indicator => Model.Once(m => m.Paint(Palette.Chrome, Finishes.Chrome).Box(default, (0.17, 0.056, 0.02), 0.008f)
        .Paint(Palette.Accent, CarFittings.Lens).Box((0, 0, 0.012), (0.11, 0.042, 0.024), 0.01f));

    /// <summary>
    /// The side keeps the red lens outboard and the white one inboard. SaloonDressing puts the
    /// reversing light 0.09 inboard to match the white lens, so change both together.
    /// </summary>
    public static Model TailLamp(int side) => Model.Once(side, static (m, side) => m
        .Paint(Palette.Chrome, Finishes.Chrome).Box(default, (0.3, 0.13, 0.024), 0.01f)
        .Paint(Palette.Red, CarFittings.Lens).Box((0.03 * side, 0, -0.012), (0.17, 0.1, 0.03), 0.012f)
        .Paint(Palette.White, Finishes.Gloss).Box((-0.09 * side, 0, -0.012), (0.06, 0.1, 0.026), 0.01f));

    public static Model WingMirror => Model.Once(m => m
        .Paint(Palette.Chrome, Finishes.Chrome).Box((0, 0.006, 0), (0.035, 0.012, 0.09), 0.004f).Cylinder(default, (0, 0.09, -0.02), 0.007f, 6)
        .Lathe((0, 0.125, -0.03), Xyz.Forward, [(0, 0), (0.056, 0), (0.05, 0.02), (0, 0.045)], 12)
        .Paint(Palette.Ice, Finishes.CarMirror).Cylinder((0, 0.125, -0.032), (0, 0.125, -0.03), 0.049f));

    /// <summary>Parked, about its spindle.</summary>
    public static Model Wiper => Model.Once(m => m
        .Paint(Palette.Chrome, Finishes.Chrome).Cylinder((0, -0.02, 0), (0, 0.016, 0), 0.014f, 8).Tube([(0, 0.012, 0), (-0.24, 0.05, -0.055)], 0.005f, 4)
        .Paint(Palette.Soot, Finishes.Rubber).Beam((-0.09, 0.04, -0.06), (-0.4, 0.055, -0.06), 0.008f, 0.014f));

    /// <summary>About its hinge, at its front edge.</summary>
    public static Model FuelFlap => Model.Once(m => m
        .Paint(Palette.Chrome, Finishes.Chrome).Cylinder((-0.025, 0, -0.05), (0.004, 0, -0.05), 0.05f, 14, 0.006f)
        .Box((0.008, 0, -0.05), (0.014, 0.016, 0.07), 0.004f).Cylinder((-0.004, -0.018, 0), (-0.004, 0.018, 0), 0.007f, 6));

    /// <summary>
    /// The rubber is 0.026 thick against the chrome's 0.02, so it stands 0.003 proud of either
    /// face.
    /// </summary>
    public static Model SillTrim => Model.Once(m => m.Paint(Palette.Chrome, Finishes.Chrome).Box(default, (0.02, 0.05, 1.6), 0.008f)
        .Paint(Palette.Rubber, Finishes.Rubber).Box(default, (0.026, 0.014, 1.3)));

    /// <summary>
    /// Takes z in car space, so call it inside the lid's About scope. Both callers pass a point
    /// 0.05 in from the lid's edge, on the lid itself.
    /// </summary>
    private static void Hinges(ModelBuilder m, float z) =>
        m.Mirror(() => m.Paint(Palette.Chrome, Finishes.Chrome).Box(Skin.Crown(0.4f, z, LidHalf) + (0, 0.008, 0), (0.035, 0.012, 0.11), 0.004f));
}
