/*
 * Builds light fittings as models, each described by a callback given to Model.Once. Standing,
 * Table and Pendant make their own support and leave the shade to Shade, which also sets LightMark
 * at the shade's middle. Lantern has no such shade and sets the mark itself, inside its glass.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>Light fittings. Their shades are in <see cref="Finishes.LampShade"/>, and each marks where its light belongs.</summary>
public static class Lamps
{
    public const string LightMark = "light";

    public static Model Standing => Model.Once(m =>
    {
        m.Paint(Palette.DarkTimber).Lathe(default, Xyz.Up, [(0.17, 0), (0.16, 0.03), (0.03, 0.07), (0.016, 0.2), (0.016, 1.4)], 8);
        // The shade spans 1.29 to 1.61, so the post, which ends at 1.4, stops inside it.
        Shade(m.Obstacle((0, 0.8, 0), (0.2, 1.6, 0.2)), (0, 1.45, 0), 0.25f, 0.15f, 0.32f);
    });

    public static Model Table => Model.Once(m =>
    {
        m.Paint(Palette.Teal, Finishes.Gloss);
        m.Lathe(default, Xyz.Up, [(0.055, 0), (0.09, 0.09), (0.07, 0.17), (0.02, 0.24), (0.012, 0.32)], 10);
        Shade(m, (0, 0.38, 0), 0.16f, 0.09f, 0.2f);
    });

    /// <summary>Hangs from its origin.</summary>
    public static Model Pendant => Model.Once(m =>
    {
        m.Paint(Palette.Iron).Cone(default, (0, -0.05, 0), 0.06f, 0.02f, 8).Tube([default, (0, -0.42, 0)], 0.006f, 4);
        Shade(m, (0, -0.5, 0), 0.26f, 0.04f, 0.18f);
    });

    /// <summary>An outdoor lantern on a bracket; its origin is on the wall.</summary>
    public static Model Lantern => Model.Once(m =>
    {
        Xyz[] bracket = [(0, 0.1, 0), (0, 0.28, -0.06), (0, 0.28, -0.2), (0, 0.18, -0.2)];
        m.Paint(Palette.Soot).Box((0, 0.1, -0.01), (0.07, 0.2, 0.02)).Tube(bracket.Rounded(0.06f, 2), 0.01f, 4);
        // From here the origin is the middle of the glass, 0.2 out from the wall, where the
        // bracket's end at 0.18 falls within the roof.
        using (m.At((0, 0, -0.2), 45))
        {
            m.Cone((0, 0.11, 0), (0, 0.21, 0), 0.15f, 0.02f, 4).Cylinder((0, -0.13, 0), (0, -0.11, 0), 0.08f, 4);
            m.Ring(4, Axis.Y, _ => m.Beam((0.07, -0.11, 0), (0.11, 0.11, 0), 0.014f, 0.014f));
            m.Paint(Palette.Lamp, Finishes.LampShade).Cone((0, -0.11, 0), (0, 0.11, 0), 0.068f, 0.105f, 4).Mark(LightMark, default);
        }
    });

    /// <summary>
    /// Takes the shade's middle, not its foot, as its position. Call it last: it leaves the builder
    /// two-sided and in shade paint.
    /// </summary>
    private static void Shade(ModelBuilder m, Xyz at, float foot, float top, float height) =>
        m.Paint(Palette.Lamp, Finishes.LampShade).TwoSided().Lathe(at, Xyz.Up, [(foot, -height / 2), (top, height / 2)], 12)
            .Mark(LightMark, at);
}
