/*
 * Builds things held in the hand, with the grip at the origin so that a model can be put straight
 * into a hand. Where something happens at the far end, such as a flame, a shot or a blow, the
 * model marks that point as Tip. The flare gun and the lighter also mark a Hinge, and their moving
 * part is a separate model whose origin is that hinge, so the two must be changed together. Paint
 * stays in force from one call to the next.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Things;

/// <summary>Things that are wielded. Each has its origin where the hand grips it; long ones point up, guns and keys forward.</summary>
public static class HandTools
{
    /// <summary>
    /// The strings come from the constants' own names, so renaming one changes the mark's name too.
    /// The snow brush, the scraper and the key have neither mark.
    /// </summary>
    public const string Tip = nameof(Tip), Hinge = nameof(Hinge);

    public static Model Axe => Model.Once(m =>
    {
        m.Paint(Palette.Pine).Sweep(Outline.Circle(0.014f, 8).Scaled(0.9f, 1.35f),
            Paths.Curved([(0, -0.11, -0.02), (0, -0.04, 0), (0, 0.12, -0.008), (0, 0.32, 0.008), (0, 0.56, 0)]));
        // The red head ends with the very section on which the chrome edge begins, so the two
        // lofts meet at z 0.1 without a gap. Change both together.
        m.Paint(Palette.Red, Finishes.Gloss).Flat().Loft([Section(-0.045f, 0.018f, 0.48f, 0.545f), Section(0.025f, 0.02f, 0.48f, 0.545f), Section(0.1f, 0.007f, 0.445f, 0.555f)]);
        m.Paint(Palette.Chrome, Finishes.Metal).Loft([Section(0.1f, 0.007f, 0.445f, 0.555f), Section(0.135f, 0.001f, 0.43f, 0.565f)]);
        m.Mark(Tip, (0, 0.5, 0.1));

        // The corners come in the same order for every section, so a loft joins like to like. The
        // second argument is half the thickness: 0.018 makes the head 0.036 thick.
        static Xyz[] Section(float z, float half, float low, float high) => [(-half, low, z), (half, low, z), (half, high, z), (-half, high, z)];
    });

    public static Model Bat => Model.Once(m =>
    {
        m.Paint(Palette.Pine, Finishes.Gloss).Lathe(default, Xyz.Up,
            [(0, -0.12), (0.023, -0.117), (0.023, -0.103), (0.013, -0.095), (0.014, 0.16), (0.031, 0.45), (0.034, 0.64), (0.024, 0.668), (0, 0.672)], 10);
        // The wood here is about 0.031 to 0.032 in radius, so the band stands less than 0.001
        // proud of it.
        m.Paint(Palette.Red).Cone((0, 0.45, 0), (0, 0.49, 0), 0.0315f, 0.0325f, 10);
        m.Paint(Palette.Navy, Finishes.Matte).Helix((0, -0.09, 0), (0, 0.11, 0), 0.007f, 0.009f, 9, 6, 4).Mark(Tip, (0, 0.58, 0));
    });

    public static Model FlareGun => Model.Once(m =>
    {
        m.Paint(Palette.Flame, Finishes.Gloss).Pipe((0, 0.075, 0.015), (0, 0.075, 0.17), 0.021f, 0.014f).Box((0, 0.098, 0.16), (0.004, 0.01, 0.012));
        // For a shape extruded along x the pairs are z, then y. The outline runs from the foot of
        // the grip at y -0.06 up to 0.097, just over the top of the barrel.
        m.Extrude(Outline.Rounded([(-0.05, -0.055), (-0.005, -0.06), (0.015, 0.035), (0.07, 0.045), (0.07, 0.06), (0.02, 0.06), (0.02, 0.097), (-0.02, 0.09), (-0.022, 0.04)], 0.006f), Axis.X, -0.014f, 0.014f, 0.003f);
        m.Torus((0, 0.025, 0.035), Xyz.Right, 0.021f, 0.003f, 10, 4);
        m.Paint(Palette.Soot, Finishes.Rubber).Box((0, -0.012, -0.016), (0.033, 0.07, 0.027), 0.005f, (15, 0, 0)).Beam((0, 0.045, 0.03), (0, 0.017, 0.036), 0.005f, 0.005f);
        // Tip lies 0.01 in front of the muzzle, clear of the barrel. Hinge is where the origin of
        // FlareGunHammer belongs.
        m.Mark(Tip, (0, 0.075, 0.18)).Mark(Hinge, (0, 0.075, -0.015));
    });

    /// <summary>The flare gun's hammer, about its hinge.</summary>
    public static Model FlareGunHammer => Model.Once(m => m.Paint(Palette.Iron, Finishes.Metal)
        .Extrude([(0.004, 0), (0.004, 0.026), (-0.008, 0.03), (-0.024, 0.038), (-0.025, 0.032), (-0.01, 0.018), (-0.008, 0)], Axis.X, -0.004f, 0.004f));

    public static Model Lighter => Model.Once(m =>
    {
        m.Paint(Palette.Brass, Finishes.Metal).Box(default, (0.04, 0.042, 0.015), 0.003f);
        m.Paint(Palette.Steel).Box((-0.005, 0.028, 0), (0.017, 0.017, 0.01)).Paint(Palette.Soot).Cylinder((0.01, 0.032, -0.003), (0.01, 0.032, 0.003), 0.005f, 8);
        m.Row(3, (0.005, 0, 0), _ => m.Cylinder((-0.01, 0.03, -0.0053), (-0.01, 0.03, 0.0053), 0.0015f, 5));
        // Hinge is the upper corner of the body, half of 0.04 across and half of 0.042 up.
        // LighterLid reaches from 0 to 0.04 in x, so placed here it covers the body's whole width.
        m.Mark(Tip, (-0.005, 0.04, 0)).Mark(Hinge, (-0.02, 0.021, 0));
    });

    /// <summary>The lighter's lid, shut, about its hinge; it opens by turning about z.</summary>
    public static Model LighterLid => Model.Once(m => m.Paint(Palette.Brass, Finishes.Metal).Box((0.02, 0.0115, 0), (0.04, 0.022, 0.015), 0.003f));

    public static Model Candle => Model.Once(m =>
    {
        m.Paint(Palette.Brass, Finishes.Metal).Torus((0.058, 0.024, 0), Xyz.Forward, 0.016f, 0.003f, 10, 4).Lathe(default, Xyz.Up,
            [(0, 0), (0.04, 0), (0.052, 0.014), (0.038, 0.006), (0.014, 0.008), (0.018, 0.04), (0, 0.04)], 12);
        // The candle starts at 0.03, inside the holder, whose socket rises to 0.04, so no gap
        // shows between them.
        m.Paint(Palette.Cream, Finishes.Matte).Cylinder((0, 0.03, 0), (0, 0.15, 0), 0.012f, 10, 0.002f).Capsule((0.011, 0.115, 0), (0.01, 0.146, 0), 0.004f, 5);
        m.Paint(Palette.Soot).Cylinder((0, 0.15, 0), (0.001, 0.162, 0), 0.0012f, 4).Mark(Tip, (0, 0.165, 0));
    });

    public static Model Torch => Model.Once(m =>
    {
        m.Paint(Palette.Timber).Cone((0, -0.14, 0), (0, 0.36, 0), 0.013f, 0.022f, 7);
        m.Paint(Palette.Straw.Shade(0.7f)).Helix((0, 0.26, 0), (0, 0.37, 0), 0.024f, 0.014f, 4.5f, 8, 4);
        m.Paint(Palette.Soot).Ellipsoid((0, 0.375, 0), (0.032, 0.022, 0.032), 7).Mark(Tip, (0, 0.39, 0));
    });

    public static Model SnowBrush => Model.Once(m =>
    {
        m.Paint(Palette.Soot, Finishes.Rubber).Capsule((0, -0.06, 0), (0, 0.06, 0), 0.016f, 8);
        m.Paint(Palette.Red, Finishes.Gloss).Cylinder((0, 0.06, 0), (0, 0.22, 0), 0.009f, 8).Box((0, 0.3, 0), (0.026, 0.2, 0.022), 0.006f);
        // The bristles fan out. The first slopes down by 0.015 from root to end and the last up by
        // about 0.016, since the ends gain 0.0028 a step on top of the row's own.
        m.Paint(Palette.Straw, Finishes.Matte).Vary(0.12f).Row(12, (0, 0.0155, 0), i => m.Cone((0, 0.215, 0.01), (0, 0.2 + i * 0.0028, 0.075), 0.007f, 0.012f, 5));
    });

    public static Model IceScraper => Model.Once(m =>
    {
        m.Paint(Palette.Blue, Finishes.Gloss).Extrude([(0.013, 0.04), (0.048, 0.11), (0.05, 0.15), (-0.05, 0.15), (-0.048, 0.11), (-0.013, 0.04)], Axis.Z, -0.003f, 0.003f);
        // The row already moves each rib by 0.014, so the end adds just the extra spread: the feet
        // are at -0.014, 0 and 0.014, the ends at -0.03, 0 and 0.03.
        m.Row(3, (0.014, 0, 0), i => m.Beam((-0.014, 0.06, 0), (0.016 * i - 0.03, 0.13, 0), 0.004f, 0.012f));
        m.Paint(Palette.Brass, Finishes.Metal).Box((0, 0.156, 0), (0.1, 0.014, 0.002));
        m.Paint(Palette.Accent, Finishes.Rubber).Box(default, (0.03, 0.11, 0.018), 0.007f);
    });

    public static Model Key(Color tag) => Model.Once(tag, static (m, tag) =>
    {
        m.Paint(Palette.Brass, Finishes.Metal).Torus(default, Xyz.Right, 0.015f, 0.004f, 10, 5).Cylinder((0, 0, 0.015), (0, 0, 0.09), 0.004f, 6);
        // The pairs are z, then y, so the teeth hang down from the shaft near its end.
        m.Extrude([(0.064, 0), (0.064, -0.019), (0.071, -0.019), (0.071, -0.012), (0.078, -0.012), (0.078, -0.019), (0.086, -0.019), (0.086, 0)], Axis.X, -0.002f, 0.002f);
        m.Paint(Palette.Steel).Torus((0, 0, -0.021), Xyz.Up, 0.011f, 0.0012f, 8, 3);
        m.Paint(tag, Finishes.Gloss).Box((0, 0, -0.053), (0.005, 0.026, 0.048), 0.002f);
    });
}
