/*
 * Builds the props that stand around an errand, each by a chain of calls on a builder whose paint
 * stays in force until the next Paint. The two height constants give the top surface of the pallet
 * and the sledge. The fuse cabinet has neither levers nor a lit lamp of its own: LeverPlace gives
 * the spots for the levers, LampMark names the spot for a lamp, and PilotLamp is a model apart.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Things;

/// <summary>What stands about while an errand runs, each on its origin with its face towards -z.</summary>
public static class ErrandScenery
{
    public const string LampMark = "Lamp";
    public const float PalletHeight = 0.14f, SledgeHeight = 0.25f;

    public static Model PizzaTray => Model.Once(m => m
        .Paint(Palette.Red, Finishes.Gloss).Box((0, 0.01, 0), (0.37, 0.02, 0.37), 0.008f).Obstacle((0, 0.08, 0), (0.37, 0.16, 0.37)));

    public static Model Pallet => Model.Once(m =>
    {
        m.Obstacle((0, PalletHeight / 2, 0), (1.2, PalletHeight, 1.2)).Paint(Palette.Pine).Vary(0.1f);
        // Seven slats run from x -0.54 to 0.54, so with their width of 0.12 the outer edges meet
        // the obstacle's at 0.6 and the gaps are 0.06.
        m.Row(7, (0.18, 0, 0), _ => m.Box((-0.54, PalletHeight - 0.012, 0), (0.12, 0.024, 1.2)));
        // The bearers' top, 0.116, is where the slats' undersides lie (0.14 - 0.024). It is a
        // plain number, so a change to PalletHeight must be carried over here.
        m.Paint(Palette.Oak).Row(3, (0, 0, 0.54), _ => m.Box((0, 0.058, -0.54), (1.2, 0.116, 0.1)));
    });

    public static Model IcePatch => Model.Once(m => m.Paint(Palette.Ice.Shade(0.8f), Finishes.Gloss)
        .Ellipsoid(default, (2.1, 0.05, 1.5), 14).Ellipsoid((0.8, 0, 0.9), (1.2, 0.045, 1.3), 10)
        .Ellipsoid((-0.9, 0, -0.8), (1, 0.045, 1.2), 10));

    public static Model FireRing => Model.Once(m =>
    {
        m.Paint(Color.Lerp(Palette.Soot, Palette.Rock, 0.4f)).Cylinder(default, (0, 0.03, 0), 0.45f, 10);
        using (m.Group())
            m.Paint(Palette.Soot).Flat().Jitter(0.01f).Ring(5, Axis.Y, i => m.Sphere((0.12 + 0.05 * (i % 2), 0.035, 0.1), 0.04f, 5));
        // Eleven stones on a circle of radius 0.52 lie about 0.30 apart, which is also their
        // width, so they just touch.
        m.Paint(Palette.Rock).Vary(0.15f).Flat().Jitter(0.015f).Ring(11, Axis.Y, _ => m.Ellipsoid((0, 0.06, 0.52), (0.15, 0.1, 0.11), 6));
    });

    public static Model Sledge => Model.Once(m =>
    {
        m.Paint(Palette.Pine).Row(4, (0.09, 0, 0), _ => m.Box((-0.135, SledgeHeight - 0.01, 0.05), (0.07, 0.02, 0.75), 0.004f));
        m.Paint(Palette.Red, Finishes.Gloss).Mirror(() =>
        {
            // The tube runs forward along the ground, curls up at the front and returns under the
            // slats as a side rail. Its centre at 0.02 and radius of 0.018 keep it just above the
            // ground.
            m.Tube([(0.19, 0.02, 0.5), (0.19, 0.02, -0.3), (0.19, 0.07, -0.45), (0.18, 0.17, -0.5),
                (0.17, 0.24, -0.42), (0.17, 0.22, 0.42)], 0.018f, 6);
            m.Row(2, (0, 0, 0.45), _ => m.Beam((0.19, 0.02, -0.15), (0.16, 0.23, -0.15), 0.03f, 0.03f));
        });
    });

    public static Model FuseCabinet => Model.Once(m =>
    {
        m.Paint(Palette.Steel, Finishes.Metal).Solid().Mirror(() => m.Box((0.3, 0.5, 0.05), (0.06, 1, 0.06)));
        m.Paint(Palette.Teal, Finishes.Matte).Box((0, 1.35, 0.05), (0.8, 0.85, 0.22), 0.015f).Solid(false);
        m.Mark(LampMark, (0.2, 1.63, -0.07));
        m.Paint(Palette.Snow).Box((0, 1.81, 0.03), (0.86, 0.08, 0.32), 0.035f);
        m.Paint(Palette.Rubber).Row(3, (0.1, 0, 0), _ => m.Cylinder((-0.1, 0, 0.07), (-0.1, 0.95, 0.07), 0.018f, 6));
        // The step is the difference of two LeverPlace results, so the three plates land on
        // LeverPlace(0), (1) and (2). Their backs, at z -0.06, lie on the cabinet's front.
        m.Paint(Palette.Slate).Row(3, LeverPlace(1) - LeverPlace(0), _ => m.Box(LeverPlace(0), (0.17, 0.52, 0.012)));
        m.Paint(Palette.Yellow).Extrude([(-0.3, 1.55), (-0.1, 1.55), (-0.2, 1.72)], Axis.Z, -0.066f, -0.06f);
        m.Paint(Palette.Soot).Box((-0.2, 1.635, -0.067), (0.016, 0.07, 0.004)).Box((-0.2, 1.578, -0.067), (0.016, 0.018, 0.004));
    });

    /// <summary>Floats over someone with a favour to ask.</summary>
    public static Model Exclamation => Model.Once(m => m.Paint(Palette.Accent, Finishes.Glow)
        .Cone((0, 0.14, 0), (0, 0.42, 0), 0.03f, 0.065f, 6).Sphere((0, 0.05, 0), 0.048f, 8));

    /// <summary>
    /// Indexes 0 to 2 give x -0.23, 0 and 0.23. Nothing checks the range, and 3 would give 0.46,
    /// past the cabinet's edge at 0.4.
    /// </summary>
    public static Xyz LeverPlace(int index) => (index * 0.23 - 0.23, 1.24, -0.066);

    public static Model PilotLamp(Color colour) =>
        Model.Once(colour, static (m, glow) => m.Paint(glow, Finishes.Glow).Ellipsoid(default, (0.026, 0.026, 0.016), 8));

    public static Model TargetRing(float radius) =>
        Model.Once(radius, static (m, size) => m.Paint(Palette.Accent, Finishes.Glow).Torus((0, 0.05, 0), Xyz.Up, size, 0.02f, 24, 4));
}
