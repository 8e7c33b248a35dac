/*
 * Describes the sauna from one set of measures, as a shell seen from outside and as a room with
 * its furnishings. Plan and Room are given the same gaps, lining and height, so door and window
 * fit on both faces of the walls. Coordinates are the sauna's own, with the floor at y 0 and the
 * door towards +z, and the stove's anchor from HomeLayout is brought into them through Within.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Home;

/// <summary>The log sauna at the back of the yard.</summary>
public static class BathHouse
{
    /// <summary>
    /// WallX and WallZ reach from the middle to the inner faces; the plan adds a wall's thickness
    /// on either side.
    /// </summary>
    public const float Height = 2.4f, WallX = 2, WallZ = 1.7f;

    /// <summary>
    /// The point lies half a thickness beyond the inner face, from which Gap.Along measures, and a
    /// gap counts when it is less than a whole thickness away.
    /// </summary>
    public static readonly Gap Door = Gap.Door((0.5, WallZ + Walls.Thickness / 2));

    /// <summary>
    /// Static fields are set in the order written, so Gaps and Aspen have to stand above Plan and
    /// Room, which read them.
    /// </summary>
    private static readonly Gap[] Gaps = [Door, Gap.Window((-1.05, WallZ), 0.8f, 1.3f, 1.9f, rows: 2)];
    private static readonly Lining Aspen = Lining.Panelled with { Wall = Palette.Oak, Ceiling = Palette.Timber };

    public static readonly Building Plan = Gap.Cut(new Building((WallX + Walls.Thickness) * 2, (WallZ + Walls.Thickness) * 2)
    {
        Height = Height,
        Cladding = Cladding.Logs,
        Colour = Palette.Timber.Shade(0.8f),
        Roof = RoofShape.GableToFront,
        Lining = Aspen,
    }, Gaps);

    public static readonly Room Room = new("Sauna", HomeLayout.Sauna, (-WallX, -WallZ), (WallX, WallZ))
    {
        Lining = Aspen,
        Height = Height,
        Gaps = Gaps,
        Furnish = Furnish,
        Fittings = [new(Lamps.Lantern, new((0.1, 1.85, -WallZ), 180), 0.9f, 6)],
    };

    public static Model Outside => Model.Once(m =>
    {
        // The origin is on the floor, which stands this far above the world's zero, so the ground
        // lies at -plinth and the porch reaches down to it.
        float plinth = HomeLayout.Sauna.At.Y;
        Plan.DrawOutside(m.Bake(1.3f, ground: -plinth));
        m.Chimney(HomeLayout.SaunaStove.Within(HomeLayout.Sauna).At + (0, Height + 0.3, 0), 1.4f, 0.5f);
        m.Paint(Palette.Timber, Finishes.Planks).Solid().Block((-WallX, -plinth, WallZ + Walls.Thickness), (WallX, 0, 3));
        m.Add(Seating.Bench(1.3f), (-1.1, 0, 2.3), 180);
    }, "Sauna");

    private static void Furnish(ModelBuilder m)
    {
        m.Paint(Palette.Timber, Finishes.Planks).Tessellate(0.5f).Block((-WallX, 0, -WallZ), (-1.35, 0.45, WallZ));
        m.Add(Seating.Bench(3.3f), (-1.72, 0.45, 0), -90).Add(Seating.Bench(3.3f), (-1.12, 0, 0), -90);
        m.Add(Seating.Bench(1.3f), (-0.2, 0, -1.45), 180).Add(Seating.Stool, (1.6, 0, 1.1)).Add(Clutter.Bucket, (0.1, 0.46, -1.45));
        m.Add(Clutter.Towel(Palette.Teal), (WallX, 1.6, 0.7), 90).Add(Hearths.Woodpile(4, 4, 0.06f), (1.78, 0, 0.4), 90);
        m.Paint(Palette.Pine, Finishes.Matte).Solid(false).Row(2, (0, 0.16, 0), _ => m.Box((-1.96, 1.2, 0), (0.04, 0.1, 3.2)));
        m.Paint(Palette.Brick, Finishes.Bricks).Block((0.8, 0, -WallZ), (WallX, 1.7, -1.62)).Block((1.92, 0, -WallZ), (WallX, 1.7, -0.3));
        m.Paint(Palette.Cream, Finishes.Matte).Box((-1.72, 0.93, -0.7), (0.4, 0.04, 0.6), 0.015f);
        m.Add(Thermometer, (-0.75, 1.7, -WallZ), 180).Add(Whisk, (-1.15, 1.75, -WallZ), 180);
    }

    /// <summary>A dial on a rounded pine board, reading the heat; it hangs with its back at the origin and faces -z.</summary>
    private static Model Thermometer => Model.Once(m =>
    {
        m.Paint(Palette.Pine, Finishes.Matte).Extrude(Outline.Rectangle(0.17f, 0.28f).Rounded(0.05f, 2), Axis.Z, -0.02f, 0, 0.004f);
        // The layers end further and further out: the board at -0.02, the brass at -0.03, the
        // cream at -0.032. Faces at equal depth would flicker.
        m.Paint(Palette.Brass, Finishes.Matte).Cylinder((0, 0.03, -0.02), (0, 0.03, -0.03), 0.062f, 12);
        m.Paint(Palette.Cream, Finishes.Matte).Cylinder((0, 0.03, -0.03), (0, 0.03, -0.032), 0.054f, 12);
        m.Paint(Palette.Soot, Finishes.Matte).Ring(9, Axis.Z, _ => m.Box((0, 0.075, -0.0325), (0.004, 0.012, 0.001)), 240);
        m.Paint(Palette.Red, Finishes.Matte).Box((0.018, 0.045, -0.034), (0.004, 0.045, 0.001), turn: (0, 0, -40));
        m.Paint(Palette.Soot, Finishes.Matte).Row(3, (0, -0.012, 0), _ => m.Box((0, -0.07, -0.021), (0.08, 0.003, 0.001)));
    });

    /// <summary>A bundle of leafy birch twigs, tied at the handle and hung from a nail.</summary>
    private static Model Whisk => Model.Once(m =>
    {
        m.Paint(Palette.Twig, Finishes.Matte).Tube([(0, 0, -0.02), (0, -0.1, -0.04), (0, -0.2, -0.05)], 0.018f, 5);
        m.Paint(Palette.Straw, Finishes.Matte).Torus((0, -0.06, -0.032), (0, 1, -0.2), 0.021f, 0.005f, 8, 3);
        m.Paint(Palette.Moss, Finishes.Matte).Flat().Jitter(0.02f).Ellipsoid((0, -0.36, -0.07), (0.13, 0.2, 0.06), 8);
        // The nail ends at -0.03, beyond the handle's top at -0.02, so the bundle seems to hang
        // from it.
        m.Paint(Palette.Iron, Finishes.Matte).Cylinder(default, (0, 0, -0.03), 0.004f, 4);
    });
}
