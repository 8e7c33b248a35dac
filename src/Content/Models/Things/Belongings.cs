/*
 * Builds small props in code, from clothing and logs to a clock and a ball, with sizes in metres.
 * Each property or method hands Model.Once a lambda that draws on a ModelBuilder, where a paint or
 * finish holds for the shapes that follow it, so the order of calls matters. Log gets its body
 * from Sawn, while Firewood cuts its own quarter to the same radius and height and colours it
 * point by point through Bark and Grain. Details are mostly laid a millimetre or so proud of the
 * surface beneath, which keeps them visible.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Things;

/// <summary>What lies about the house and yard, each standing on its origin with its face towards -z.</summary>
public static class Belongings
{
    /// <summary>
    /// LogRadius reaches the outside of the bark, and LogHeight runs along Y because logs stand on
    /// end.
    /// </summary>
    public const float BallRadius = 0.12f, LogRadius = 0.15f, LogHeight = 0.36f;

    public static Model WoollyHat => Model.Once(m =>
    {
        // Profile points are (radius, height). The crown closes at radius 0, but its lower edge is
        // left open at 0.03, where the white capsules, reaching up to 0.055, cover it.
        m.Paint(Palette.Red).Smooth().Lathe(default, Xyz.Up, [(0.095, 0.03), (0.097, 0.09), (0.075, 0.15), (0.035, 0.185), (0, 0.19)], 14);
        m.Paint(Palette.White).Ring(20, Axis.Y, _ => m.Capsule((0.092, 0.014, 0), (0.092, 0.04, 0), 0.015f, 5));
        m.Ring(9, Axis.Y, _ => m.Box((0.094, 0.09, 0), (0.008, 0.022, 0.022), turn: (45, 0, 0)));
        // The bobble's underside, at 0.215 - 0.036 = 0.179, sinks into the crown's top at 0.19, so
        // no gap shows.
        m.Flat().Jitter(0.005f).Sphere((0, 0.215, 0), 0.036f, 8);
    });

    /// <summary>Hanging, with its hem at the origin.</summary>
    public static Model Parka => Model.Once(m =>
    {
        // Depths swell and shrink by turns (0.07, 0.09, 0.075, 0.095) to give the coat its quilted
        // bulges, then the last ring draws in to the neck.
        m.Paint(Palette.Accent.Shade(0.9f), Finishes.Rubber).Smooth().Loft([
            Ring(0, 0.24f, 0.07f), Ring(0.1f, 0.25f, 0.09f), Ring(0.2f, 0.235f, 0.075f), Ring(0.3f, 0.24f, 0.095f), Ring(0.4f, 0.225f, 0.08f),
            Ring(0.52f, 0.235f, 0.095f), Ring(0.66f, 0.23f, 0.07f), Ring(0.75f, 0.09f, 0.05f)]);
        m.Ellipsoid((0, 0.78, 0.02), (0.11, 0.11, 0.07), 10);
        m.Mirror(() =>
        {
            m.Paint(Palette.Accent.Shade(0.82f)).Tube(Paths.Curved([(0.18, 0.67, 0), (0.28, 0.54, -0.01), (0.3, 0.16, -0.04)]), 0.062f, 8, 0.048f);
            m.Box((0.12, 0.17, -0.075), (0.12, 0.13, 0.025), 0.008f);
            m.Paint(Palette.Navy).Cylinder((0.3, 0.17, -0.04), (0.302, 0.12, -0.044), 0.04f, 8);
        });
        // The strip's front, at z -0.096, just clears the deepest ring's 0.095; a deeper ring
        // would bury it.
        m.Paint(Palette.Navy).Box((0, 0.35, -0.085), (0.016, 0.68, 0.022)).Ellipsoid((0, 0.78, -0.04), (0.07, 0.075, 0.02), 8);
        m.Paint(Palette.Cream, Finishes.Matte).Jitter(0.006f).Torus((0, 0.78, -0.045), Xyz.Forward, 0.088f, 0.024f, 14, 5);

        // Scaling a unit circle makes half and depth half-extents, and the fixed 12 points let the
        // loft join ring to ring.
        static Xyz[] Ring(float y, float half, float depth) => Outline.Circle(1, 12).Scaled(half, depth).On(Axis.Y, y);
    });

    /// <summary>
    /// The step is zero, so Row serves as a plain loop and i alone spaces the growth rings: radii
    /// 0.03, 0.068 and 0.106, inside the wood's 0.137. They mark the upper end only.
    /// </summary>
    public static Model Log => Model.Once(m => Sawn(m, Outline.Circle(LogRadius, 12), Outline.Circle(LogRadius - 0.013f, 12))
        .Paint(Palette.Oak).Row(3, default, i => m.Torus((0, LogHeight, 0), Xyz.Up, 0.03f + 0.038f * i, 0.0025f, 12, 3)));

    /// <summary>A quarter of a <see cref="Log"/>, about its own middle, its growth rings on both sawn ends.</summary>
    public static Model Firewood => Model.Once(m =>
    {
        const float bark = 0.02f;
        // The corner is the heart of the whole log. Setting it back by 0.4 of the radius (0.06)
        // puts the origin near the quarter's centroid in X and Z; in Y the piece still stands on
        // its lower end.
        Xy corner = (-LogRadius * 0.4, -LogRadius * 0.4);
        Xy[] outside = Outline.Arc(corner, LogRadius, 0, 90, 5), wood = Outline.Arc(corner, LogRadius - bark, 0, 90, 5);
        using (m.Group())
        {
            // Split wood tears along its fibres: long ridges across the grain, moved only across it, so that the sawn ends stay flat.
            m.Flat().Tessellate(0.045f).Warp(point => point + new Vector3(Noise.Rolling(point.Z * 60, point.Y * 5, 1),
                0, Noise.Rolling(point.X * 60, point.Y * 5, 2)) * 0.007f);
            // The wood arc is reversed so that the outline goes out along one arc and back along
            // the other without crossing itself. The bark stops 0.002 short at both ends, leaving
            // the sawn wood proud.
            m.Paint(Bark).Extrude([.. outside, .. wood.Reverse()], Axis.Y, 0.002f, LogHeight - 0.002f);
            m.Paint(Grain).Extrude([corner, .. wood], Axis.Y, 0, LogHeight);
        }

        m.Paint(Palette.Oak);
        foreach (float radius in new[] { 0.045f, 0.09f })
        {
            // Radii are measured from the log's heart, so the rings curve with the bark. They are
            // drawn after the group closes, apart from its warp.
            Xy[] ring = [.. Outline.Arc(corner, radius + 0.005f, 0, 90, 4), .. Outline.Arc(corner, radius, 0, 90, 4).Reverse()];
            m.Extrude(ring, Axis.Y, LogHeight, LogHeight + 0.002f).Extrude(ring, Axis.Y, -0.002f, 0);
        }
    });

    public static Model Banknotes => Model.Once(m =>
    {
        // Notes 0.003 thick step up by 0.003 to a top at 0.012. Their turns run 24, 16, 8, 0, so
        // the top one lies straight and the unturned print below fits it.
        m.Row(4, (0, 0.003, 0), i => m.Paint(Color.Lerp(Palette.Green, Palette.White, 0.25f + i % 2 * 0.2f))
            .Box((0, 0.0015, 0), (0.15, 0.003, 0.07), turn: (0, 24 - i * 8, 0)));
        m.Paint(Palette.Green).Box((0, 0.012, 0), (0.135, 0.0006, 0.056));
        m.Paint(Palette.Cream).Cylinder((0, 0.01, 0), (0, 0.0128, 0), 0.02f).Mirror(() => m.Box((0.052, 0.012, 0), (0.012, 0.0012, 0.03)));
        m.Paint(Palette.Brass, Finishes.Metal).Row(3, (0.002, 0.003, 0), _ => m.Cylinder((0.06, 0, -0.07), (0.06, 0.0028, -0.07), 0.014f, 10));
    });

    /// <summary>A written sheet, lying flat.</summary>
    public static Model Note => Model.Once(m =>
    {
        m.Paint(Palette.White).Box((0, 0.001, 0), (0.16, 0.002, 0.22));
        // The first and last lines stop short at x -0.01; the others vary in length by noise, the
        // same for a given line.
        m.Paint(Palette.Navy).Row(9, (0, 0, -0.02), line =>
            m.Block((-0.062, 0.001, 0.08), (line is 0 or 8 ? -0.01 : 0.035 + 0.03 * Noise.Cell(line), 0.0024, 0.084)));
    });

    /// <summary>Its reading goes on the pale face, whose middle is the mark "Face".</summary>
    public static Model Thermometer => Model.Once(m =>
    {
        m.Paint(Palette.Oak).Extrude(Outline.Rectangle(0.085f, 0.26f, (0, 0.13)).Rounded(0.02f), Axis.Z, -0.008f, 0.008f, 0.003f);
        // The mark lies at y 0.215, in the clear space above the tube's top at about 0.189, and
        // 0.001 in front of the pale surface.
        m.Paint(Palette.White).Box((0, 0.13, -0.008), (0.066, 0.22, 0.002)).Mark("Face", (0, 0.215, -0.01));
        m.Paint(Palette.Soot).Row(8, (0, 0.017, 0), i => m.Box((0, 0.06, -0.009), (i % 2 == 0 ? 0.044 : 0.028, 0.002, 0.001)));
        m.Paint(Palette.Ice, Finishes.Gloss).Capsule((0, 0.12, -0.011), (0, 0.185, -0.011), 0.004f, 6);
        // The red column is a shade wider than the tube (0.0042 against 0.004), so it hides the
        // tube's rounded lower end where they meet at 0.12.
        m.Paint(Palette.Red).Cylinder((0, 0.04, -0.011), (0, 0.12, -0.011), 0.0042f, 6).Sphere((0, 0.04, -0.011), 0.01f, 8);
    });

    /// <summary>About the middle of its face, where its hands go.</summary>
    public static Model WallClock => Model.Once(m =>
    {
        // The face lies at z 0 with the body behind it. The hour marks stand out to -0.001, which
        // leaves room for ClockHand's blade at -0.004 to -0.006.
        m.Paint(Palette.Teal, Finishes.Gloss).Torus(default, Xyz.Forward, 0.15f, 0.018f, 24);
        m.Paint(Palette.White, Finishes.Matte).Cylinder(default, (0, 0, 0.018), 0.15f, 24);
        m.Paint(Palette.Soot).Ring(12, Axis.Z, hour => m.Box((0, 0.115, 0), hour % 3 == 0 ? (0.011, 0.03, 0.002) : (0.005, 0.018, 0.002)));
    });

    /// <summary>Pointing at twelve.</summary>
    public static Model ClockHand(float length) => Model.Once(length, static (m, length) => m.Paint(Palette.Soot)
        .Extrude([(0.005, -0.02), (0.007, length * 0.6), (0, length), (-0.007, length * 0.6), (-0.005, -0.02)], Axis.Z, -0.006f, -0.004f));

    /// <summary>About its centre.</summary>
    public static Model Basketball => Model.Once(m =>
    {
        m.Paint(Palette.Flame.Shade(0.88f), Finishes.Rubber).Sphere(default, BallRadius, 18);
        m.Paint(Palette.Soot).Torus(default, Xyz.Up, BallRadius, 0.0025f, 24, 3).Torus(default, Xyz.Right, BallRadius, 0.0025f, 24, 3);
        // A circle lies on the ball when its offset and radius, squared, sum to the ball's radius
        // squared: 0.66² + 0.75² ≈ 1. Change one factor and the other must follow, or the seam
        // sinks or floats.
        m.Mirror(() => m.Torus((BallRadius * 0.66, 0, 0), Xyz.Right, BallRadius * 0.75f, 0.0025f, 20, 3));
    });

    /// <summary>A disc half out of its sleeve, lying flat.</summary>
    public static Model Record(Color sleeve) => Model.Once(sleeve, static (m, sleeve) =>
    {
        // The disc reaches x 0.225 and the sleeve ends at 0.095. Its height, 0.002 to 0.005, keeps
        // the hidden part within the sleeve's 0.008 thickness.
        m.Paint(Palette.Soot, Finishes.Gloss).Cylinder((0.1, 0.002, 0), (0.1, 0.005, 0), 0.125f, 24);
        m.Paint(Palette.Cream, Finishes.Matte).Cylinder((0.1, 0.002, 0), (0.1, 0.0055, 0), 0.04f);
        m.Paint(sleeve).Box((-0.04, 0.004, 0), (0.27, 0.008, 0.27));
        m.Paint(Palette.White).Cylinder((-0.075, 0.004, -0.05), (-0.075, 0.0085, -0.05), 0.03f).Box((-0.051, 0.008, 0.02), (0.012, 0.001, 0.14));
        m.Box((-0.025, 0.008, 0.07), (0.065, 0.001, 0.022), turn: (0, 30, 0));
    });

    /// <summary>Bark in furrowed patches, paler where it has rubbed.</summary>
    private static Color Bark(Vector3 point, Vector3 normal) =>
        Color.Lerp(Palette.Bark.Shade(0.85f), Palette.Bark.Shade(1.45f), 0.5f + 0.5f * Noise.Rolling(point.Y * 14, (point.X - point.Z) * 30, 4));

    /// <summary>Streaks along the length of split wood; the sawn ends are left plain.</summary>
    private static Color Grain(Vector3 point, Vector3 normal) => MathF.Abs(normal.Y) > 0.9f ? Palette.Pine
        : Color.Lerp(Palette.Pine.Shade(0.94f), Palette.Oak.Shade(0.8f),
            0.35f + 0.35f * MathF.Sin((point.X + point.Z) * 110 + 3 * MathF.Sin(point.Y * 9)) + 0.2f * Noise.Rolling(point.Y * 12, point.X + point.Z, 3));

    /// <summary>
    /// The bark is cut 0.002 short at both ends so that its end faces do not coincide with the
    /// wood's, and pale wood shows there. The bark outline must enclose the wood outline. Returns
    /// the builder for Log to chain on.
    /// </summary>
    private static ModelBuilder Sawn(ModelBuilder m, Xy[] bark, Xy[] wood) => m.Flat()
        .Paint(Palette.Bark.Shade(1.25f)).Extrude(bark, Axis.Y, 0.002f, LogHeight - 0.002f)
        .Paint(Palette.Pine).Extrude(wood, Axis.Y, 0, LogHeight);
}
