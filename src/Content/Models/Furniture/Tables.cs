/*
 * Makes three sizes of table through one method, Table, to which each property gives its width,
 * height and depth. The height constants are those of the upper surface.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>Tables on turned legs.</summary>
public static class Tables
{
    public const float DiningHeight = 0.76f, CoffeeHeight = 0.42f, SideHeight = 0.58f;

    public static Model Dining => Model.Once(m => Table(m, 1.4f, DiningHeight, 0.85f));

    public static Model Coffee => Model.Once(m => Table(m, 1, CoffeeHeight, 0.55f));

    public static Model Side => Model.Once(m => Table(m, 0.45f, SideHeight, 0.45f));

    /// <summary>
    /// Leg turnings scale with the height, but the top's thickness does not, so the height must
    /// exceed about 0.154 for the leg profile to keep rising.
    /// </summary>
    private static void Table(ModelBuilder m, float width, float height, float depth)
    {
        const float top = 0.04f, apron = 0.08f;
        Xy[] leg = [(0.018, 0), (0.033, height * 0.6), (0.02, height * 0.68), (0.034, height * 0.74), (0.034, height - top)];
        m.Paint(Palette.Oak).Solid().Box((0, height - top / 2, 0), (width, top, depth), 0.012f).Solid(false);
        m.Paint(Palette.Timber).Box((0, height - top - apron / 2, 0), (width - 0.12, apron, depth - 0.12)).Smooth(65);
        // One corner mirrored in x and z gives four legs, each with its own obstacle, which leaves
        // the space between them open.
        m.Mirror(() => m.Mirror(() =>
        {
            m.Lathe((width / 2 - 0.07, 0, depth / 2 - 0.07), Xyz.Up, leg, 6);
            m.Obstacle((width / 2 - 0.07, height / 2, depth / 2 - 0.07), (0.06, height, 0.06));
        }, Axis.Z));
    }
}
