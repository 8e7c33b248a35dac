/*
 * Builds a sink, a washbasin and a bathtub from two shared helpers. Bowl makes the enamel shell
 * between two heights, and Tap adds a spout and handles in chrome. What holds the bowl up, and the
 * obstacle where there is one, is added between the two calls, so the pedestal keeps the enamel
 * that Bowl leaves set.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>The plumbing of a kitchen and a bathroom.</summary>
public static class Fixtures
{
    /// <summary>A deep enamel sink with its tap, to stand on a <see cref="Cabinets.Counter"/>.</summary>
    public static Model Sink => Model.Once(m =>
    {
        Bowl(m, (0.6, 0.42), 0, 0.12f, taper: 0.96f);
        Tap(m, (0, 0, 0.25), 0.3f);
    });

    public static Model Washbasin => Model.Once(m =>
    {
        Bowl(m, (0.58, 0.44), 0.68f, 0.86f, taper: 0.62f);
        m.Lathe((0, 0, 0.04), Xyz.Up, [(0.13, 0), (0.075, 0.1), (0.07, 0.55), (0.12, 0.69)], 10).Obstacle((0, 0.43, 0), (0.56, 0.86, 0.42));
        Tap(m, (0, 0.84, 0.2), 0.14f);
    });

    public static Model Bathtub => Model.Once(m =>
    {
        Bowl(m, (1.65, 0.75), 0.13f, 0.62f, taper: 0.76f);
        m.Paint(Palette.Brass, Finishes.Metal).Obstacle((0, 0.31, 0), (1.65, 0.62, 0.75));
        // Mirroring twice turns one foot into four.
        m.Mirror(() => m.Mirror(() => m.Tube([(0.48, 0.17, 0.2), (0.55, 0.09, 0.27), (0.56, 0, 0.28)], 0.05f, 6, 0.028f), Axis.Z));
        Tap(m, (0, 0.6, 0.355), 0.2f);
    });

    private static void Bowl(ModelBuilder m, Xy size, float bottom, float top, float taper)
    {
        const float wall = 0.04f;
        // A stronger taper also rounds the corners more: 0.10 for the sink, 0.33 for the bathtub.
        var rim = Outline.Rectangle(size.X, size.Y).Rounded(size.Y * (1.2f - taper));
        var foot = rim.Scaled(taper, taper);
        // The sections run up the outside, over the rim and down the inside, and this order forms
        // the wall. The last one lies a wall's thickness above the bottom, as the basin's floor.
        m.Paint(Palette.White, Finishes.Gloss).Loft(
        [
            foot.On(Axis.Y, bottom), rim.Inset(wall / 3).On(Axis.Y, top - wall), rim.On(Axis.Y, top - wall / 2), rim.On(Axis.Y, top),
            rim.Inset(wall).On(Axis.Y, top), foot.Inset(wall).On(Axis.Y, bottom + wall),
        ]);
    }

    private static void Tap(ModelBuilder m, Xyz at, float height)
    {
        Xyz[] spout = [(0, 0, 0), (0, height, 0), (0, height, -0.15), (0, height - 0.05, -0.15)];
        using (m.At(at))
        {
            m.Paint(Palette.Chrome, Finishes.Chrome).Tube(spout.Rounded(0.05f), 0.012f, 6);
            m.Mirror(() => m.Cylinder((0, height / 2, 0), (0.07, height / 2, 0), 0.01f, 6).Sphere((0.075, height / 2, 0), 0.022f, 6));
        }
    }
}
