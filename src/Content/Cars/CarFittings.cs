using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Cars;

/// <summary>The finishes and small fittings that the cars have in common.</summary>
public static class CarFittings
{
    /// <summary>The saloon's paint. Its panels are painted white, and the player's colour goes into "_Color".</summary>
    public static Material Paintwork { get; } = new() { Name = nameof(Paintwork), Gloss = 0.82f, Color = Palette.Teal.Shade(1.25f) };

    /// <summary>A lamp's glass, in a slot of its own so that it can be lit.</summary>
    public static Material Lens { get; } = new() { Name = nameof(Lens), Gloss = 0.9f };

    /// <summary>A dial's needle, about its pivot, pointing up.</summary>
    public static Model Needle => Model.Once(m => m.Paint(Palette.Flame, Finishes.Glow)
        .Extrude([(0.003, -0.01), (0.001, 0.05), (-0.001, 0.05), (-0.003, -0.01)], Axis.Z, -0.004f, -0.002f)
        .Paint(Palette.Soot, Finishes.Matte).Cylinder((0, 0, -0.006), default, 0.008f, 8));

    /// <summary>Facing -z, about the middle of its face.</summary>
    public static Model Dial(int marks, bool redLine) => Model.Once((marks, redLine), static (m, dial) =>
    {
        m.Paint(Palette.Soot).Cylinder(default, (0, 0, 0.06), 0.064f, 16);
        m.Paint(Palette.Chrome, Finishes.Chrome).Torus(default, Xyz.Forward, 0.064f, 0.006f, 16, 4);
        for (int i = 0; i < dial.marks; i++)
        {
            using (m.At(default, (0, 0, 130 - 260.0 * i / (dial.marks - 1))))
                m.Paint(dial.redLine && i > dial.marks - 4 ? Palette.Red : Palette.Cream, Finishes.Glow).Box((0, 0.049, 0), (0.004, i % 2 == 0 ? 0.015 : 0.008, 0.002));
        }
    });

    /// <summary>About its hub, facing -z.</summary>
    public static Model SteeringWheel(Color rim) => Model.Once(rim, static (m, rim) =>
    {
        // The rim fills the driver's view, so it is given steps enough to stay round there.
        m.Paint(rim, Finishes.Gloss).Torus(default, Xyz.Forward, 0.175f, 0.014f, 36, 5);
        m.Paint(Palette.Aluminium, Finishes.Metal).Mirror(() => m.Beam((0.02, 0, 0.035), (0.172, -0.01, 0), 0.006f, 0.032f));
        m.Beam((0, -0.02, 0.035), (0, -0.172, 0), 0.032f, 0.006f);
        m.Paint(Palette.Soot, Finishes.Rubber).Cylinder((0, 0, 0.015), (0, 0, 0.07), 0.042f, 16, 0.008f);
        m.Paint(Palette.Chrome, Finishes.Chrome).Cylinder((0, 0, 0.013), (0, 0, 0.016), 0.018f, 12);
    });

    /// <summary>A round headlamp that shines along +z.</summary>
    public static ModelBuilder RoundLamp(this ModelBuilder m, Xyz at, float radius) => m
        .Paint(Palette.Chrome, Finishes.Chrome).Lathe(at, Xyz.Forward, [(0, -0.05), (radius * 0.9, -0.03), (radius + 0.014, 0.02), (radius + 0.008, 0.034), (radius, 0.03), (0, 0.028)])
        .Paint(Palette.Cream.Shade(1.08f), Lens).Ellipsoid(at + (0, 0, 0.028), (radius, radius, 0.022), 14);

    /// <summary>Facing +z.</summary>
    public static ModelBuilder NumberPlate(this ModelBuilder m, Xyz at) => m
        .Paint(Palette.White, Finishes.Matte).Box(at, (0.4, 0.1, 0.008))
        .Paint(Palette.Soot).Row(6, (0.056, 0, 0), i => m.Extrude(
            Outline.Rectangle(0.034f, i == 2 ? 0.012f : 0.066f, (at.X - 0.14, at.Y)), Axis.Z, at.Z - 0.005f, at.Z + 0.005f,
            holes: i == 2 ? null : [Outline.Rectangle(0.014f, 0.02f, (at.X - 0.14, at.Y + (i % 2 - 0.5) * 0.024))]));

    /// <summary>A pleated cushion: the top of a seat, or its back when turned.</summary>
    public static ModelBuilder Cushion(this ModelBuilder m, Xyz at, Xyz size, Color hide, float tilt)
    {
        using (m.At(at, (tilt, 0, 0)))
        {
            int pleats = Maths.RoundToInt((size.X - 0.14f) / 0.075f);
            m.Paint(hide, Finishes.Rubber).Box(default, size, 0.035f);
            m.Paint(Color.Lerp(hide, Palette.Cream, 0.45f)).Row(pleats, (0.075, 0, 0), _ =>
                m.Box((0.0375 * (1 - pleats), size.Y / 2 - 0.01, 0), (0.076, 0.04, size.Z - 0.09), 0.014f));
        }

        return m;
    }

    /// <summary>Glass, seen from both sides, between a row of lower points and a row of upper ones.</summary>
    public static ModelBuilder Pane(this ModelBuilder m, Xyz[] lower, Xyz[] upper) => m.Paint(Palette.Glass, Finishes.Glass).Plate([lower, upper], 0.005f);

    /// <summary>A bead of rubber or chrome round a pane.</summary>
    public static ModelBuilder Seal(this ModelBuilder m, Xyz[] lower, Xyz[] upper, float radius = 0.012f) =>
        m.Tube([.. lower, .. upper.Reverse(), lower[0]], radius, 4);

    /// <summary>Draws a part that is written in car space, for the right side, about its own anchor.</summary>
    public static ModelBuilder.Scope About(this ModelBuilder m, Xyz anchor, int side = 1) =>
        m.At((-anchor.X * side, -anchor.Y, -anchor.Z), default(Xyz), new Xyz(side, 1, 1));
}
