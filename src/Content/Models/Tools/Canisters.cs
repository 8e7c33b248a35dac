/*
 * Builds a canister, a cap and a funnel for pouring car liquids. Of picks the canister and Cap the
 * matching lid from the same liquid value, and the two meet at the Mouth mark that Neck puts on
 * each canister. Jug makes the bodies of the oil and antifreeze canisters, and Label draws an
 * emblem on both of their sides. Shapes use the paint last set, so each helper relies on its
 * caller's order of calls.
 */
using Engine.Modelling;
using Torquin.Content.Cars.Mechanics;
using Torquin.Content.Look;
using Torquin.CoreData;

namespace Torquin.Content.Models.Tools;

/// <summary>A canister of its own shape for each liquid. Each stands on its origin and pours towards +x.</summary>
public static class Canisters
{
    /// <summary>Marks the top of a canister's neck, and the middle of the funnel's rim.</summary>
    public const string Mouth = nameof(Mouth);

    /// <summary>
    /// Also used in the washer fluid's profile, so that its shoulder closes in on the neck.
    /// </summary>
    private const float NeckRadius = 0.02f;

    public static Model Fuel => Model.Once(m =>
    {
        Xy[] side = [(-0.17, 0), (0.17, 0), (0.17, 0.36), (0.07, 0.39), (-0.1, 0.37), (-0.12, 0.44), (-0.17, 0.44)];
        m.Enamel(Palette.Red).Extrude(side.Rounded(0.025f, 2), Axis.Z, -0.075f, 0.075f, 0.014f).Obstacle((0, 0.22, 0), (0.34, 0.44, 0.15));
        m.Row(3, (0, 0, 0.045), _ => m.Tube(Paths.Rounded([(-0.13, 0.425, -0.045), (0.04, 0.43, -0.045), (0.06, 0.38, -0.045)], 0.02f, 2),
            0.009f, 6));
        // The inner mirror crosses the slanting bar with its opposite to form an X, and the outer
        // one repeats the X on the back.
        m.Enamel(Palette.BarnRed).Mirror(() => m.Mirror(() => m.Box((0, 0.185, 0.075), (0.33, 0.022, 0.008), 0.003f, (0, 0, 48))), Axis.Z);
        Neck(m, (0.125, 0.41, 0));
    });

    public static Model Oil => Model.Once(m =>
    {
        // The body must be painted before the call, as Jug sets no colour, and the neck then comes
        // out in the same one.
        Jug(m.Enamel(Palette.Slate), [(-0.1, 0), (0.1, 0), (0.1, 0.21), (0.085, 0.255), (-0.05, 0.255), (-0.1, 0.2)], 0.04f,
            [(-0.078, 0.12), (-0.052, 0.12), (-0.025, 0.23), (-0.045, 0.228), (-0.078, 0.19)]);
        Neck(m, (0.055, 0.28, 0));
        Label(m, (0.025, 0.1, 0.04), Palette.Yellow, Palette.Soot, () => Drop(m));
    });

    public static Model Antifreeze => Model.Once(m =>
    {
        Jug(m.Enamel(Palette.Green), [(-0.095, 0), (0.095, 0), (0.095, 0.235), (0.035, 0.24), (0.02, 0.29), (-0.095, 0.29)], 0.06f,
            [(-0.07, 0.225), (0.005, 0.225), (0, 0.265), (-0.07, 0.265)]);
        Neck(m, (0.063, 0.27, 0));
        // The label's z is the half depth given to Jug, so it lies on the face; change the two
        // together.
        Label(m, (0, 0.11, 0.06), Palette.White, Palette.Blue, () => m.Ring(6, Axis.Z, _ =>
            m.Box((0, 0.022, 0), (0.005, 0.044, 0.003)).Mirror(() => m.Box((0.007, 0.033, 0), (0.004, 0.018, 0.003), turn: (0, 0, -50)))));
    });

    public static Model WasherFluid => Model.Once(m =>
    {
        // The profile ends at 0.275 while the neck starts at 0.255, so they overlap and no gap
        // shows.
        m.Enamel(Palette.Blue).Lathe(default, Xyz.Up,
            [(0, 0), (0.07, 0), (0.08, 0.012), (0.08, 0.19), (0.06, 0.235), (NeckRadius, 0.275), (0, 0.275)], 12);
        m.Tube(Paths.Rounded([(-0.015, 0.265, 0), (-0.1, 0.26, 0), (-0.105, 0.17, 0), (-0.07, 0.16, 0)], 0.03f, 2), 0.01f, 6);
        Neck(m, (0, 0.3, 0));
        m.Enamel(Palette.White).Cylinder((0, 0.045, 0), (0, 0.155, 0), 0.081f, 12).Obstacle((0, 0.14, 0), (0.15, 0.28, 0.15));
        // The outer arc runs from 65 to 115 degrees and the inner one back again, so the outline
        // goes round once without crossing itself.
        Xy[] windscreen = [.. Outline.Arc(default, 0.075f, 65, 115, 4), .. Outline.Arc(default, 0.03f, 115, 65, 2)];
        m.Enamel(Palette.Blue).Mirror(() => m.Extrude(windscreen.Moved((0, 0.05)), Axis.Z, 0.07f, 0.082f), Axis.Z);
    });

    /// <summary>Its origin is the end of its spout.</summary>
    public static Model Funnel => Model.Once(m =>
    {
        // The wall goes up the outside and down the inside, and its last point repeats the first
        // to close it, which leaves the spout open.
        Xy[] wall = [(0.009, 0), (0.015, 0.06), (0.075, 0.13), (0.075, 0.15), (0.071, 0.15), (0.071, 0.131), (0.012, 0.062), (0.006, 0),
            (0.009, 0)];
        m.Enamel(Palette.Accent).Lathe(default, Xyz.Up, wall, 14).Pipe((0.086, 0.146, 0), (0.086, 0.15, 0), 0.014f, 0.007f, 8);
        m.Obstacle((0, 0.075, 0), (0.12, 0.15, 0.12)).Mark(Mouth, (0, 0.15, 0));
    });

    /// <summary>
    /// A value other than the three named gets the washer fluid canister, and Cap gives it a white
    /// lid.
    /// </summary>
    public static Model Of(ECarLiquidType liquid) => liquid switch
    {
        ECarLiquidType.Fuel => Fuel,
        ECarLiquidType.Oil => Oil,
        ECarLiquidType.AntiFreeze => Antifreeze,
        _ => WasherFluid,
    };

    /// <summary>Screwed down, its origin is on the canister's <see cref="Mouth"/>.</summary>
    public static Model Cap(ECarLiquidType liquid) => Model.Once(liquid, static (m, liquid) =>
    {
        m.Enamel(liquid == ECarLiquidType.Oil ? Palette.Yellow : liquid == ECarLiquidType.Fuel ? Palette.Slate : Palette.White);
        // The ridged skirt reaches from 0.018 below the mouth to 0.006 above it. Its inner radius
        // of 0.024 clears the neck's 0.02.
        m.Extrude(Outline.Star(0.028f, 0.024f, 10), Axis.Y, -0.018f, 0.006f).Box((0, 0.01, 0), (0.044, 0.01, 0.008), 0.002f);
        m.Obstacle((0, -0.002, 0), (0.056, 0.034, 0.056));
    });

    /// <summary>
    /// The outline must start at y 0 and reach equally far to both sides, since the obstacle's
    /// width is twice the greatest x: the oil jug's 0.1 gives 0.2. An empty outline makes Max
    /// throw.
    /// </summary>
    private static void Jug(ModelBuilder m, Xy[] side, float halfDepth, Xy[] grip)
    {
        float height = side.Max(point => point.Y);
        m.Extrude(side.Rounded(0.018f, 2), Axis.Z, -halfDepth, halfDepth, 0.008f, [grip]);
        m.Obstacle((0, height / 2, 0), (2 * side.Max(point => point.X), height, 2 * halfDepth));
    }

    /// <summary>
    /// The neck goes 0.045 down from the mouth, far enough to sink into the body, whose top lies
    /// lower than the mouth.
    /// </summary>
    private static void Neck(ModelBuilder m, Xyz mouth) =>
        m.Cylinder(mouth with { Y = mouth.Y - 0.045f }, mouth, NeckRadius, 8).Hole(mouth, Xyz.Up, NeckRadius * 0.8f).Mark(Mouth, mouth);

    private static void Label(ModelBuilder m, Xyz at, Color paper, Color ink, Action emblem) => m.Mirror(() =>
    {
        // The shift lasts to the end of the lambda, so the emblem is drawn around the label's
        // centre. Ink is set just before it, which is why emblems choose no paint.
        using var place = m.At(at);
        m.Paint(paper, Finishes.Matte).Box(default, (0.115, 0.13, 0.002)).Paint(ink);
        emblem();
    }, Axis.Z);

    /// <summary>
    /// The arc covers the lower 230 degrees and the last point is the drop's tip. At 0.002 deep it
    /// stands 0.001 proud of the paper.
    /// </summary>
    private static void Drop(ModelBuilder m) =>
        m.Extrude([.. Outline.Arc((0, -0.015), 0.028f, 155, 385, 8), (0, 0.048)], Axis.Z, 0, 0.002f);
}
