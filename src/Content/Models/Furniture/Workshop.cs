/*
 * Builds workshop pieces from boards, posts and one turned profile. Bench and Rack take their
 * heights from the public constants, so changing one moves the boards and what is derived from it,
 * such as the height of the rack's posts.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>The furniture of a garage and a yard.</summary>
public static class Workshop
{
    public const float BenchHeight = 0.9f, LowestShelf = 0.15f, ShelfSpacing = 0.55f;

    /// <summary>The top of a bench's lower board.</summary>
    public const float UnderBoard = 0.24f;

    /// <summary>A heavy timber bench, 0.7 m deep, with a shelf below.</summary>
    public static Model Bench(float length = 2) => Model.Once(length, static (m, length) =>
    {
        m.Paint(Palette.Oak).Vary(0.08f).Row(3, (0, 0, 0.235), _ => m.Box((0, BenchHeight - 0.035, -0.235), (length, 0.07, 0.232), 0.008f));
        // One slab stands for the three planks, which have narrow gaps between them; the parts
        // after it are solid themselves.
        m.Obstacle((0, BenchHeight - 0.035, 0), (length, 0.07, 0.7)).Paint(Palette.Timber).Solid();
        m.Box((0, UnderBoard - 0.02, 0), (length - 0.2, 0.04, 0.56)).Box((0, BenchHeight - 0.13, 0), (length - 0.24, 0.12, 0.56));
        m.Mirror(() => m.Mirror(() => m.Block((length / 2 - 0.18, 0, 0.22), (length / 2 - 0.09, BenchHeight - 0.07, 0.31)), Axis.Z));
    });

    /// <summary>
    /// Open steel shelving, 0.6 m deep; the boards' tops are <see cref="ShelfSpacing"/> apart from <see cref="LowestShelf"/> up.
    /// </summary>
    public static Model Rack(float length = 1.8f, int shelves = 4) => Model.Once((length, shelves), static (m, rack) =>
    {
        // Posts rise 0.08 above the highest board: four shelves put that board at 1.8 and the post
        // tops at 1.88. At least one shelf is needed, since zero would give a negative height.
        float x = rack.length / 2, top = LowestShelf + ShelfSpacing * (rack.shelves - 1) + 0.08f;
        m.Paint(Palette.Teal).Mirror(() =>
        {
            m.Mirror(() => m.Box((x, top / 2, 0.29), (0.045, top, 0.045)), Axis.Z);
            // Mirroring this single diagonal makes the cross brace at the back.
            m.Beam((x, LowestShelf, 0.31), (-x, top - 0.1, 0.31), 0.006f, 0.025f);
        });
        m.Row(rack.shelves, (0, ShelfSpacing, 0), _ =>
        {
            m.Paint(Palette.Accent).Block((-x, LowestShelf - 0.06, -0.3), (x, LowestShelf - 0.015, 0.3));
            // The board is inset by 0.015 and stands 0.015 above its steel edge.
            m.Paint(Palette.Pine).Solid().Block((-x, LowestShelf - 0.04, -0.285), (x, LowestShelf, 0.285));
        });
    });

    public static Model Barrel(Color paint) => Model.Once(paint, static (m, colour) =>
    {
        const float radius = 0.29f, height = 0.88f;
        // The outline runs from the centre of the base, up the outside and back to the centre, so
        // hoops must be listed from low to high. The lid lies at 0.86, sunk 0.02 below the rim.
        Xy[] profile = [(0, 0), (radius, 0), .. Hoop(0.3f), .. Hoop(0.58f), (radius, height), (0.275, height), (0.275, 0.86), (0, 0.86)];
        m.Paint(colour, Finishes.Gloss).Smooth(35).Lathe(default, Xyz.Up, profile, 12).Obstacle((0, height / 2, 0), (0.52, height, 0.52));
        m.Paint(Palette.Steel, Finishes.Metal).Cylinder((0.17, 0.86, 0), (0.17, 0.885, 0), 0.035f, 6);

        static Xy[] Hoop(float y) => [(radius, y - 0.02), (radius + 0.016, y), (radius, y + 0.02)];
    });

    public static Model Crate => Model.Once(m =>
    {
        m.Paint(Palette.Oak, Finishes.Planks).Solid().Box((0, 0.3, 0), (0.58, 0.58, 0.58)).Solid(false).Paint(Palette.Pine, Finishes.Matte);
        // Each quarter turn adds one corner post only, so that neighbouring sides share them.
        m.Ring(4, Axis.Y, _ =>
        {
            m.Box((0.275, 0.3, 0.275), (0.08, 0.6, 0.08)).Beam((-0.24, 0.06, 0.29), (0.24, 0.54, 0.29), 0.025f, 0.07f);
            // Rails lie at the foot and the top, and at 0.47 long they just meet the posts' inner
            // faces at 0.235.
            m.Row(2, (0, 0.53, 0), _ => m.Box((0, 0.035, 0.28), (0.47, 0.07, 0.06)));
        });
    });
}
