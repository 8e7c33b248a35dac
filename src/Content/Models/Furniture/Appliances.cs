/*
 * Draws household machines in code, each as a Model made through Model.Once. The fridge,
 * microwave, toilet and fuse box come apart: the body leaves a mark, and the moving piece is drawn
 * around its own origin, so that standing it unturned at that mark puts it in its resting place.
 * The measures of body and piece must therefore change together. Paint and Solid are builder state
 * that carries over from call to call, so the order of calls decides each shape's colour and
 * whether it collides.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>
/// Household machines, fronts to -z. A piece that moves is a model of its own around its pivot, which the body marks by the piece's name.
/// </summary>
public static class Appliances
{
    /// <summary>
    /// Bodies share these names: the toilet and the fuse box both leave a handle, the microwave and
    /// the television both a screen.
    /// </summary>
    public const string DoorMark = "door", LidMark = "lid", HandleMark = "handle", ScreenMark = "screen", PlateMark = "plate";

    /// <summary>The heights of the fridge's shelves.</summary>
    public static readonly float[] FridgeShelves = [0.2f, 0.62f, 1f, 1.32f];

    /// <summary>
    /// Television makes the panel behind the picture 0.03 larger both ways, which leaves a border
    /// of 1.5 cm on each side.
    /// </summary>
    public static readonly Xy ScreenSize = (0.5, 0.38);

    public static Model Cooker => Model.Once(m =>
    {
        m.Paint(Palette.White, Finishes.Gloss).Solid().Block((-0.295, 0.02, -0.29), (0.295, 0.9, 0.29), 0.015f).Solid(false);
        m.Paint(Palette.Soot).Box((0, 0.45, -0.29), (0.44, 0.3, 0.02), 0.008f).Finish(Finishes.Matte);
        // One mirror flips x and the other z, so a single hotplate becomes four.
        m.Mirror(() => m.Mirror(() => m.Cylinder((0.14, 0.9, 0.13), (0.14, 0.92, 0.13), 0.095f, 10), Axis.Z));
        m.Row(5, (0.1, 0, 0), _ => m.Cylinder((-0.2, 0.81, -0.29), (-0.2, 0.81, -0.32), 0.02f, 6));
        Grip(m, (-0.22, 0.69, -0.29), (0.22, 0.69, -0.29));
    });

    public static Model Fridge => Model.Once(m =>
    {
        Cabinet(m.Paint(Palette.White, Finishes.Gloss), (-0.33, 0.08, -0.27), (0.33, 1.68, 0.3), 0.04f);
        // The hinge is the cabinet's lower front corner, and FridgeDoor's 0.66 by 1.6 covers the
        // front from there: x -0.33 to 0.33, y 0.08 to 1.68.
        m.Paint(Palette.Soot).Block((-0.3, 0, -0.24), (0.3, 0.08, 0.28)).Mark(DoorMark, (-0.33, 0.08, -0.27)).Paint(Palette.Ice).Solid();
        // Each height is a shelf's upper surface. The shelves stop at z = -0.15 because the shut
        // door's racks reach in to -0.27 + 0.11 = -0.16.
        foreach (float y in FridgeShelves)
            m.Block((-0.29, y - 0.015, -0.15), (0.29, y, 0.26));
    });

    public static Model FridgeDoor => Model.Once(m =>
    {
        m.Paint(Palette.White, Finishes.Gloss).Solid().Block((0, 0, -0.07), (0.66, 1.6, 0), 0.03f).Solid(false);
        m.Paint(Palette.Ice).Row(2, (0, 0.5, 0), _ => m.Block((0.08, 0.3, 0), (0.58, 0.32, 0.1))
            .Block((0.08, 0.3, 0.1), (0.58, 0.38, 0.11)));
        m.Paint(Palette.Yellow, Finishes.Matte).Box((0.25, 1.2, -0.07), (0.13, 0.17, 0.004), turn: (0, 0, 6));
        m.Paint(Palette.Red).Sphere((0.245, 1.27, -0.072), 0.014f, 6);
        Grip(m, (0.58, 0.8, -0.07), (0.58, 1.15, -0.07));
    });

    public static Model Microwave => Model.Once(m =>
    {
        Cabinet(m.Paint(Palette.Trim, Finishes.Gloss), (-0.27, 0.01, -0.18), (0.15, 0.31, 0.2), 0.015f);
        // Cabinet has switched Solid off, so the control panel adds no collision; this one box
        // covers the whole oven, its open mouth included.
        m.Block((0.15, 0.01, -0.2), (0.28, 0.31, 0.2)).Obstacle((0, 0.16, 0), (0.56, 0.32, 0.4));
        m.Paint(Palette.Ice).Cylinder((-0.06, 0.025, 0), (-0.06, 0.035, 0), 0.15f).Mark(PlateMark, (-0.06, 0.035, 0));
        // The display's face is at z = -0.202, so the mark lies 2 mm in front and what is placed
        // there does not sink in.
        m.Paint(Palette.Soot).Box((0.215, 0.255, -0.2), (0.1, 0.05, 0.004)).Mark(ScreenMark, (0.215, 0.255, -0.204));
        m.Row(2, (0, 0.085, 0), _ => m.Cylinder((0.215, 0.08, -0.2), (0.215, 0.08, -0.22), 0.026f, 8)).Mark(DoorMark, (-0.27, 0.01, -0.18));
    });

    public static Model MicrowaveDoor => Model.Once(m =>
    {
        var pane = Outline.Rectangle(0.3f, 0.21f, (0.19, 0.15));
        // As wide as the cabinet, -0.27 to 0.15, and 2 cm thick, so when shut its face is at -0.18
        // - 0.02 = -0.2, level with the control panel.
        m.Paint(Palette.Slate, Finishes.Gloss).Extrude(Outline.Rectangle(0.42f, 0.3f, (0.21, 0.15)), Axis.Z, -0.02f, 0, holes: [pane]);
        m.Paint(Palette.Soot, Finishes.Glass).Extrude(pane, Axis.Z, -0.012f, -0.008f);
        Grip(m, (0.385, 0.06, -0.02), (0.385, 0.24, -0.02));
    });

    public static Model Television => Model.Once(m =>
    {
        // The case starts at y = 0.49; the extra obstacle fills the space between the thin legs,
        // which have no collision of their own.
        m.Paint(Palette.Timber).Solid().Box((0, 0.76, 0), (0.8, 0.54, 0.46), 0.03f).Solid(false).Obstacle((0, 0.25, 0), (0.7, 0.5, 0.4));
        m.Paint(Palette.DarkTimber).Mirror(() => m.Mirror(() => m.Cone((0.36, 0, 0.2), (0.28, 0.5, 0.14), 0.014f, 0.028f, 6), Axis.Z));
        m.Paint(Palette.Cream).Box((0, 0.76, -0.23), (0.73, 0.47, 0.012)).Mark(ScreenMark, (-0.08, 0.76, -0.252));
        m.Paint(Palette.Slate, Finishes.Gloss);
        m.Extrude(Outline.Rectangle(ScreenSize.X + 0.03f, ScreenSize.Y + 0.03f, (-0.08, 0.76)).Rounded(0.05f), Axis.Z, -0.25f, -0.23f);
        m.Paint(Palette.Soot).Row(2, (0, 0.09, 0), _ => m.Cylinder((0.28, 0.83, -0.23), (0.28, 0.83, -0.26), 0.028f, 8));
        m.Row(6, (0, 0.03, 0), _ => m.Box((0.28, 0.58, -0.236), (0.11, 0.012, 0.004))).Ellipsoid((0, 1.03, 0.05), (0.06, 0.035, 0.06), 8);
        m.Paint(Palette.Chrome, Finishes.Chrome).Mirror(() => m.Tube([(0, 1.05, 0.05), (0.24, 1.45, 0.08)], 0.005f, 4));
    });

    public static Model Telephone => Model.Once(m =>
    {
        m.Paint(Palette.Red, Finishes.Gloss).Obstacle((0, 0.08, 0), (0.26, 0.16, 0.24));
        m.Extrude([(-0.11, 0), (0.1, 0), (0.08, 0.1), (0.01, 0.1), (-0.11, 0.03)], Axis.X, -0.085f, 0.085f, 0.012f);
        m.Capsule((-0.09, 0.135, 0.045), (0.09, 0.135, 0.045), 0.017f, 8).Mirror(() => m.Sphere((0.11, 0.112, 0.045), 0.036f, 8));
        m.Paint(Palette.Soot).Helix((-0.125, 0.09, 0.04), (-0.13, 0.012, -0.09), 0.01f, 0.003f, 7, 5, 3);
        // The dial lies on the sloping front, which falls 0.07 over 0.12, about 30 degrees. At z =
        // -0.05 that slope is at y = 0.065, so 0.066 keeps the dial just above it.
        using (m.At((0, 0.066, -0.05), (-30, 0, 0)))
        {
            m.Paint(Palette.White).Cylinder(default, (0, 0.008, 0), 0.052f).Paint(Palette.Soot);
            m.Ring(9, Axis.Y, _ => m.Cylinder((0.037, 0, 0), (0.037, 0.009, 0), 0.008f, 5), 300);
        }
    });

    /// <summary>Its origin is at the foot of the wall.</summary>
    public static Model Toilet => Model.Once(m =>
    {
        m.Paint(Palette.White, Finishes.Gloss).Solid().Box((0, 0.62, -0.1), (0.42, 0.4, 0.19), 0.03f).Solid(false);
        m.Box((0, 0.83, -0.105), (0.45, 0.035, 0.21), 0.012f).Box((0, 0.21, -0.2), (0.22, 0.42, 0.3), 0.04f);
        m.Obstacle((0, 0.21, -0.42), (0.38, 0.42, 0.5)).Mark(LidMark, (0, 0.425, -0.22)).Mark(HandleMark, (0, 0.85, -0.1));
        using (m.At((0, 0, -0.44), default(Xyz), (1, 1, 1.25)))
        {
            // The profile climbs the outside, crosses the rim at 0.42 and drops inside to radius
            // 0.08 at 0.25, where the next lathe closes it with a disc.
            m.Lathe(default, Xyz.Up, [(0.13, 0), (0.1, 0.14), (0.18, 0.33), (0.19, 0.42), (0.13, 0.42), (0.08, 0.25)], 14);
            m.Paint(Palette.Ice).Lathe(default, Xyz.Up, [(0.08, 0.25), (0, 0.25)], 14);
        }
    });

    /// <summary>
    /// The outline's centre is 0.22 from the hinge, and the hinge 0.22 from the wall, which brings
    /// the lid over the bowl's centre at z = -0.44.
    /// </summary>
    public static Model ToiletLid => Model.Once(m =>
        m.Paint(Palette.Oak, Finishes.Gloss)
            .Extrude(Outline.Circle(0.19f, 14).Scaled(1, 1.22f).Moved((0, -0.22)), Axis.Y, 0, 0.022f, 0.006f));

    /// <summary>
    /// The rod reaches 5 cm below the mark, into the cistern, so the knob can rise nearly that far
    /// before a gap shows.
    /// </summary>
    public static Model ToiletHandle => Model.Once(m =>
        m.Paint(Palette.Chrome, Finishes.Chrome).Cylinder((0, -0.05, 0), (0, 0.03, 0), 0.006f, 6).Sphere((0, 0.04, 0), 0.02f, 8));

    /// <summary>Its origin is on the wall.</summary>
    public static Model FuseBox => Model.Once(m =>
    {
        m.Paint(Palette.Slate).Solid().Box((0, 0.06, -0.05), (0.34, 0.56, 0.1), 0.012f).Solid(false).Mark(HandleMark, (0, -0.05, -0.11));
        m.Paint(Palette.Steel).Tube([(0.08, 0.3, -0.02), (0.08, 1.29, -0.02)], 0.014f, 6).Box((0, -0.05, -0.1), (0.15, 0.27, 0.012));
        m.Paint(Palette.White).Row(2, (0.07, 0, 0), _ => m.Cylinder((0.04, 0.22, -0.1), (0.04, 0.22, -0.13), 0.026f, 8));
        m.Paint(Palette.Yellow).Extrude([(-0.15, 0.16), (-0.01, 0.16), (-0.08, 0.29)], Axis.Z, -0.103f, -0.1f).Paint(Palette.Soot);
        // Starts level with the yellow triangle but ends 3 mm further out, or the two faces would
        // coincide.
        m.Extrude([(-0.074, 0.255), (-0.098, 0.205), (-0.082, 0.205), (-0.088, 0.17), (-0.062, 0.22), (-0.078, 0.22)],
            Axis.Z, -0.106f, -0.1f);
    });

    /// <summary>Sticks out along -z and turns about x.</summary>
    public static Model FuseBoxHandle => Model.Once(m =>
    {
        m.Paint(Palette.Copper, Finishes.Metal).Mirror(() => m.Box((0.04, 0, -0.07), (0.012, 0.022, 0.17)));
        m.Paint(Palette.Red, Finishes.Gloss).Capsule((-0.06, 0, -0.16), (0.06, 0, -0.16), 0.02f, 8);
    });

    /// <summary>A solid box with its -z side open.</summary>
    internal static void Cabinet(ModelBuilder m, Xyz low, Xyz high, float wall)
    {
        // The sides take the full height; the corners then move in by one wall in x, so that the
        // bottom, top and back fit between them.
        m.Solid().Block(low, high with { X = low.X + wall }).Block(low with { X = high.X - wall }, high);
        (low, high) = (low + (wall, 0, 0), high - (wall, 0, 0));
        m.Block(low, high with { Y = low.Y + wall }).Block(low with { Y = high.Y - wall }, high);
        m.Block(low with { Z = high.Z - wall }, high).Solid(false);
    }

    /// <summary>
    /// Both ends should lie on the surface, from which the bar stands off 4 cm towards -z. It
    /// leaves the builder in chrome, so call it last or paint again.
    /// </summary>
    private static void Grip(ModelBuilder m, Xyz from, Xyz to) =>
        m.Paint(Palette.Chrome, Finishes.Chrome).Tube([from, from - (0, 0, 0.04), to - (0, 0, 0.04), to], 0.01f, 5);
}
