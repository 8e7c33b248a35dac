/*
 * Builds furniture whose doors and drawers stay fixed, in metres, from an origin on the floor or,
 * for the shelf, on the wall. Paint and solidity are set on the builder and last until changed, so
 * the order of calls matters. Carcasses are drawn first, then Front lays doors and drawers with
 * their knobs on the -z face. Bookcase fills its shelves through Decor's Books, and Clutter hangs
 * WallShelf above its coat hooks.
 */
using Engine.Modelling;
using Torquin.Content.Look;

namespace Torquin.Content.Models.Furniture;

/// <summary>Furniture that holds things, all of it shut for good.</summary>
public static class Cabinets
{
    public const float DresserHeight = 0.85f, CounterHeight = 0.9f;

    public static Model Dresser(Color paint) => Model.Once(paint, static (m, colour) =>
    {
        m.Paint(colour).Solid().Block((-0.5, 0.1, -0.22), (0.5, DresserHeight - 0.03, 0.22));
        m.Paint(Palette.Oak).Block((-0.53, DresserHeight - 0.03, -0.25), (0.53, DresserHeight, 0.22), 0.01f).Solid(false);
        m.Mirror(() => m.Row(2, (0, 0, 0.34), _ => m.Cone((0.44, 0, -0.17), (0.44, 0.1, -0.17), 0.022f, 0.038f, 5)));
        // Centres at 0.23, 0.46 and 0.69 with fronts 0.2 high leave 0.03 between drawers, within a
        // carcass that runs from 0.1 to 0.82.
        m.Row(3, (0, 0.23, 0), _ => Front(m, (0, 0.23, -0.22), (0.92, 0.2), colour, (-0.25, 0), (0.25, 0)));
    });

    public static Model Wardrobe => Model.Once(m =>
    {
        m.Paint(Palette.Timber).Solid().Block((-0.55, 0, -0.28), (0.55, 1.95, 0.28)).Solid(false);
        m.Box((0, 1.97, -0.02), (1.2, 0.08, 0.62), 0.025f).Box((0, 0.05, -0.01), (1.15, 0.1, 0.6));
        m.Mirror(() => Front(m, (0.26, 1.17, -0.28), (0.5, 1.44), Palette.Oak, (-0.19, -0.1)));
        Front(m, (0, 0.28, -0.28), (1.02, 0.26), Palette.Oak, (-0.25, 0), (0.25, 0));
    });

    public static Model Bookcase => Model.Once(m =>
    {
        m.Paint(Palette.Timber).Box((0, 0.92, 0.14), (0.9, 1.8, 0.02)).Mirror(() => m.Box((0.45, 0.92, 0), (0.035, 1.84, 0.3)));
        m.Box((0, 1.85, -0.01), (1, 0.05, 0.34), 0.015f).Obstacle((0, 0.93, 0), (0.94, 1.86, 0.3));
        // A shelf's top is at 0.08 + 0.03 / 2 = 0.095, where its books stand. The shelf number is
        // also their seed, so the rows differ.
        m.Row(5, (0, 0.35, 0), shelf =>
            m.Box((0, 0.08, 0), (0.88, 0.03, 0.28)).Books((-0.42, 0.095, 0), 0.45f + 0.38f * Noise.Cell(shelf), shelf));
    });

    /// <summary>A run of kitchen cupboards, each 0.6 m wide, under one worktop.</summary>
    public static Model Counter(int cupboards, Color paint) => Model.Once((cupboards, paint), static (m, kitchen) =>
    {
        const float unit = 0.6f;
        // Three cupboards give half = 0.9, so the fronts start at 0.3 - 0.9 = -0.6 and step on to
        // 0 and 0.6.
        float half = kitchen.cupboards * unit / 2;
        m.Paint(Palette.Soot).Block((-half, 0, -0.22), (half, 0.1, 0.3));
        m.Paint(kitchen.paint).Solid().Block((-half, 0.1, -0.27), (half, CounterHeight - 0.04, 0.3));
        m.Paint(Palette.Pine).Block((-half - 0.01, CounterHeight - 0.04, -0.31), (half + 0.01, CounterHeight, 0.3), 0.01f).Solid(false);
        m.Row(kitchen.cupboards, (unit, 0, 0), _ =>
        {
            Front(m, (unit / 2 - half, 0.77, -0.27), (unit - 0.04, 0.14), kitchen.paint, (0, 0));
            Front(m, (unit / 2 - half, 0.4, -0.27), (unit - 0.04, 0.55), kitchen.paint, (0.21, 0.2));
        });
    });

    /// <summary>A board on brackets; its origin is on the wall, level with its top.</summary>
    public static Model WallShelf(float length = 1) => Model.Once(length, static (m, length) =>
    {
        Xy[] bracket = [(0, -0.03), (-0.17, -0.03), (-0.06, -0.09), (0, -0.2)];
        m.Paint(Palette.Oak).Solid().Block((-length / 2, -0.03, -0.22), (length / 2, 0, 0));
        m.Mirror(() => m.Extrude(bracket, Axis.X, length / 2 - 0.13f, length / 2 - 0.1f));
    });

    /// <summary>
    /// The panel is 0.036 deep and centred on the carcass face, so half of it stands proud. Knobs
    /// are offsets from its centre and start 0.015 out, still inside the panel, which leaves no
    /// gap.
    /// </summary>
    private static void Front(ModelBuilder m, Xyz at, Xy size, Color colour, params Xy[] knobs)
    {
        m.Paint(colour.Shade(1.08f), Finishes.Matte).Flat().Box(at, (size.X, size.Y, 0.036), 0.012f).Smooth();
        foreach (var knob in knobs)
            m.Paint(Palette.Brass).Lathe(at + (knob.X, knob.Y, 0), -Xyz.Forward, [(0.006, 0.015), (0.018, 0.04), (0, 0.05)], 6);
    }
}
