/*
 * Builds an industrial yard: a furnished hall with a travelling crane, and the vehicles,
 * containers, tank, chimney and gantry around it. Most models stand alone and are also used as
 * parts, as Hall takes in Container, Pallet, Drums and PalletTruck, and Gantry carries a
 * Container. Hall draws its plan first, then the contents, and calls Crane to add the crane to the
 * same builder. Solid, Paint and Finish stay in force until changed, so what collides depends on
 * where a shape stands in the sequence.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;
using Torquin.Content.Models.Things;

namespace Torquin.Content.Models.Outskirts;

/// <summary>The works and the container yard. Fronts face -z.</summary>
public static class Freight
{
    /// <summary>
    /// Used for the container's corner posts and its snow. The walls, rails and door bars in
    /// Container have their own numbers, worked out for 2.6, and do not follow a change here.
    /// </summary>
    public const float ContainerHeight = 2.6f;

    /// <summary>
    /// Built once and shared, so Hall and outside callers read the same plan.
    /// </summary>
    public static Building HallPlan { get; } = new(24, 14)
    {
        Height = 6.5f,
        Cladding = Cladding.Bricks,
        Colour = Palette.Brick,
        Trim = Palette.Slate,
        Pitch = 0.3f,
        Lining = Lining.Workshop with { Wall = Palette.Brick, Ceiling = Palette.Slate },
        Front = [.. new[] { -9f, -5, 5, 9 }.Select(at => Opening.Window(at, 2.4f, 1.8f, 5.2f, 3, 4)), Opening.Door(0, 4.4f, 4.2f)],
    };

    public static Model Hall => Model.Once(m =>
    {
        // Baking is switched on before the walls are drawn, and the contents go into the same
        // builder, so hall and contents form one baked model.
        HallPlan.Draw(m.Bake(1.6f, ground: 0));
        // Turned by 90 degrees, the container's 6 m length runs along x, from 5 to 11. The three
        // pallets are turned by 0, 9 and 18 degrees so that they don't look lined up.
        m.Solid().Add(Container(Palette.Teal, snowed: false), (8, 0, 5), 90).Row(3, (2.2, 0, 0), i => m.Add(Pallet, (-5, 0, 3), i * 9));
        m.Add(Workshop.Bench(3), (-1, 0, 0.5)).Add(GarageGear.ToolChest, (1.3, 0, 0.5)).Add(Drums, (-9.5, 0, 3));
        // The row's number is the seed, so the three racks are stocked differently.
        m.Solid().Row(3, (4.4, 0, 0), i => m.Add(StockedRack(i), (-8, 0, 6.3))).Add(Workshop.Bench(3), (-11.2, 0, 0), -90);
        m.Add(Pallet, (8, 0, 2), 10).Add(Pallet, (9.4, 0, -2)).Add(Drums, (-6, 0, -3)).Add(GarageGear.Tyres(5), (3, 0, 4));
        // From here on Solid is off, for the pallet truck and the things on the walls.
        m.Solid(false).Add(PalletTruck, (5.6, 0, -1.2), 35).Add(GarageGear.Extinguisher, (-11.8, 1, -3.5), -90);
        m.Add(Belongings.WallClock, (0, 4.1, 6.8), 0, 3).Add(GarageGear.Poster, (4.2, 1.8, 6.8));
        // The span is 0.6 less than the hall's 24 m, which leaves 0.3 a side for the walls.
        Crane(m, 23.4f, 14, 5.6f, (0, 2));
        m.Paint(Palette.Yellow, Finishes.Matte).Mirror(() => m.Box((2.9, 0.004, -0.5), (0.1, 0.008, 11)));
        m.Row(3, (7, 0, 0), _ => m.Add(Lighting.Dome, (-7, 6.3, -2.5)));
        // The board hangs outside, just in front of the wall at z = -7, and starts at 4.65, above
        // the door's head at 4.2.
        m.Mark(Lamps.LightMark, (0, 4, 0)).Paint(Palette.Slate, Finishes.Matte).Box((0, 5.2, -7.05), (6.4, 1.1, 0.1));
    });

    /// <summary>A travelling crane across the hall, its runways on the long walls, its hoist at (x along the bridge, z of the bridge).</summary>
    private static void Crane(ModelBuilder m, float span, float length, float height, Xy hoist)
    {
        // The hoist's Y is a distance along the hall, not a height.
        float wall = span / 2, x = hoist.X, z = hoist.Y;
        m.Paint(Palette.Slate, Finishes.Metal).Mirror(() =>
        {
            // The parts stack up from the given height: for 5.6, columns end at 5.0, the runway
            // lies from 5.0 to 5.3, and the bridge's end carriages stand on it up to 5.6. Change
            // one offset and its neighbours must follow.
            m.Box((wall - 0.15, height - 0.45, 0), (0.3, 0.3, length - 0.4));
            // Four columns divide the length less 1 m at either end: for 14 m they stand at z =
            // -6, -2, 2 and 6.
            m.Row(4, (0, 0, (length - 2) / 3), _ => m.Box((wall - 0.12, (height - 0.6) / 2, -length / 2 + 1), (0.24, height - 0.6, 0.3)));
        });
        m.Paint(Palette.Yellow, Finishes.Gloss).Box((0, height, z), (span - 0.6, 0.5, 0.3));
        m.Mirror(() => m.Box((wall - 0.35, height - 0.15, z), (0.5, 0.3, 1.6), 0.03f));
        m.Box((x, height - 0.45, z), (0.7, 0.4, 0.6), 0.05f).Paint(Palette.Iron, Finishes.Metal);
        m.Cylinder((x - 0.3, height - 0.8, z), (x + 0.3, height - 0.8, z), 0.14f, 10);
        // Moving to the hoist first makes the mirror reflect the rope about the hoist's own
        // middle. Without it, a hoist away from x = 0 would get its second rope on the far side of
        // the hall.
        using (m.At((x, 0, 0)))
            m.Mirror(() => m.Cylinder((0.08, height - 0.9, z), (0.08, 2.9, z), 0.012f, 4));
        // The hook block keeps a fixed height, its top at 2.9 where the ropes end, so a higher
        // crane only gets longer ropes.
        m.Paint(Palette.Yellow).Box((x, 2.75, z), (0.3, 0.3, 0.14), 0.03f).Paint(Palette.Iron);
        // The ring covers 260 of its 360 degrees, and the opening makes it a hook.
        m.Torus((x, 2.47, z), Xyz.Forward, 0.09f, 0.025f, 10, 4, 260);
    }

    /// <summary>A rack of shelving with cartons and tins on its boards.</summary>
    private static Model StockedRack(int seed) => Model.Once(seed, static (m, seed) =>
    {
        // The cartons come from noise on item, shelf and seed, so one seed gives the same rack
        // again.
        m.Add(Workshop.Rack(3.6f)).Paint(Palette.Cardboard, Finishes.Matte).Vary(0.12f);
        for (int shelf = 0; shelf < 4; shelf++)
        {
            float x = -1.65f;
            // The loop is bounded by the place reached on the board, while i only numbers the
            // items for the noise.
            for (int i = 0; x < 1.4f; i++)
            {
                // Width, height and presence use seed, seed + 7 and seed + 3. With the hall's
                // seeds 0 to 2 these never meet, so no rack repeats another's pattern.
                float width = 0.35f + 0.35f * Noise.Cell(i, shelf, seed), high = 0.2f + 0.2f * Noise.Cell(i, shelf, seed + 7);
                // An item whose noise is 0.2 or less is left out. Adding half its height to the
                // board's puts a carton's base on the board.
                if (Noise.Cell(i, shelf, seed + 3) > 0.2f)
                    m.Box((x + width / 2, Workshop.LowestShelf + Workshop.ShelfSpacing * shelf + high / 2, 0), (width, high, 0.45f), 0.01f);
                // The step is taken for items left out too, which is what leaves a gap. From
                // -1.65, a noise of 0.5 gives a width of 0.525, and the next item starts at
                // -1.045.
                x += width + 0.08f;
            }
        }
    });

    /// <summary>A forklift of about 2.5 m, its forks lowered towards -z and its counterweight behind.</summary>
    public static Model Forklift => Model.Once(m =>
    {
        m.Solid().Paint(Palette.Accent, Finishes.Gloss).Block((-0.55, 0.25, -0.55), (0.55, 0.85, 0.9), 0.06f);
        // One obstacle, 2.4 high, covers the body and the cab. Solid goes off after it, so the
        // seat, wheel, mast and forks add no collision, and the forks reach out to z = -1.95
        // unguarded.
        m.Paint(Palette.Slate).Block((-0.58, 0.2, 0.75), (0.58, 1.05, 1.15), 0.08f).Obstacle((0, 1.2, 0.1), (1.1, 2.4, 1.5)).Solid(false);
        m.Paint(Palette.Soot, Finishes.Rubber).Box((0, 0.95, 0.4), (0.45, 0.1, 0.4), 0.04f).Box((0, 1.2, 0.6), (0.45, 0.45, 0.08), 0.04f);
        m.Paint(Palette.Slate, Finishes.Metal).Cylinder((0, 0.85, -0.25), (0, 1.25, -0.1), 0.025f, 5);
        m.Paint(Palette.Soot).Torus((0, 1.27, -0.09), (0, 1, 0.35), 0.15f, 0.015f, 12, 4);
        // Mirrored across x and z, one post makes the four that carry the roof.
        m.Paint(Palette.Accent).Mirror(() => m.Mirror(() => m.Box((0.5, 1.6, 0.45), (0.06, 1.5, 0.06)), Axis.Z));
        m.Box((0, 2.35, 0.0), (1.06, 0.06, 1.0));
        m.Paint(Palette.Soot).Row(4, (0, 0, 0.22), _ => m.Box((0, 2.37, -0.33), (1, 0.04, 0.04)));
        m.Paint(Palette.Slate, Finishes.Metal).Mirror(() => m.Box((0.35, 1.3, -0.75), (0.1, 2.6, 0.12)));
        m.Box((0, 0.45, -0.85), (0.9, 0.45, 0.06)).Mirror(() => m.Block((0.2, 0.05, -1.95), (0.32, 0.1, -0.85)));
        m.Mirror(() => m.Box((0.26, 0.4, -0.88), (0.12, 0.7, 0.05)));
        m.Paint(Palette.Rubber, Finishes.Rubber).Mirror(() =>
        {
            m.Cylinder((0.5, 0.3, -0.35), (0.7, 0.3, -0.35), 0.3f, 12).Cylinder((0.48, 0.24, 0.85), (0.66, 0.24, 0.85), 0.24f, 12);
            m.Paint(Palette.Steel, Finishes.Metal).Cylinder((0.7, 0.3, -0.35), (0.71, 0.3, -0.35), 0.17f, 8);
            // Rubber is put back at the end because the mirrored pass runs the same lambda again
            // without setting it first. Otherwise the tyres on the other side would come out as
            // steel.
            m.Cylinder((0.66, 0.24, 0.85), (0.67, 0.24, 0.85), 0.13f, 8).Paint(Palette.Rubber, Finishes.Rubber);
        });
        m.Paint(Palette.Red, Finishes.Glow).Mirror(() => m.Box((0.45, 0.9, 1.16), (0.12, 0.06, 0.02)));
    });

    /// <summary>A hand truck for pallets, its forks towards -z.</summary>
    public static Model PalletTruck => Model.Once(m =>
    {
        m.Paint(Palette.Red, Finishes.Gloss).Mirror(() => m.Block((0.18, 0.03, -1.15), (0.34, 0.09, 0)));
        m.Box((0, 0.16, 0.12), (0.6, 0.22, 0.28), 0.03f).Cylinder((0, 0.25, 0.12), (0, 0.55, 0.12), 0.05f, 8);
        m.Paint(Palette.Iron, Finishes.Metal).Tube([(0, 0.55, 0.12), (0, 1.05, 0.35), (0, 1.2, 0.4)], 0.02f, 5);
        m.Torus((0, 1.25, 0.42), Xyz.Right, 0.08f, 0.018f, 10, 4);
        m.Paint(Palette.Rubber, Finishes.Rubber).Mirror(() => m.Cylinder((0.16, 0.08, 0.2), (0.24, 0.08, 0.2), 0.08f, 8));
        m.Mirror(() => m.Cylinder((0.22, 0.04, -1.05), (0.3, 0.04, -1.05), 0.035f, 6));
    });

    /// <summary>
    /// The windows move with the width but stay 1.4 wide: a shed of 6.6 m has them at -2 and 2.
    /// </summary>
    public static Model Shed(Color paint, float width, float depth, float height) => Model.Once(
        (paint, width, depth, height), static (m, shed) => new Building(shed.width, shed.depth)
        {
            Height = shed.height,
            Cladding = Cladding.SheetMetal,
            Colour = shed.paint,
            Pitch = 0.25f,
            Front = [Opening.Window(-shed.width / 3.3f, 1.4f, rows: 1), Opening.Door(0), Opening.Window(shed.width / 3.3f, 1.4f, rows: 1)],
        }.DrawOutside(m));

    public static Model Smokestack => Model.Once(m =>
    {
        m.Solid().Paint(Palette.Brick, Finishes.Bricks).Box((0, 1.5, 0), (3.6, 3, 3.6)).Cone((0, 3, 0), (0, 20, 0), 1.5f, 1.1f);
        // Four bands of 1.5 m, white and red in turn, carry the stack from 20 to 26 m, which is
        // where the smoke mark below must stay.
        m.Finish(Finishes.Matte).Row(4, (0, 1.5, 0), i =>
            m.Paint(i % 2 == 0 ? Palette.White : Palette.Red).Cylinder((0, 20, 0), (0, 21.5, 0), 1.12f));
        m.Paint(Palette.Red, Finishes.Glow).Sphere((0, 26.2, -1), 0.22f, 6).Mark(Roofs.SmokeMark, (0, 26, 0));
    });

    public static Model Tank => Model.Once(m =>
    {
        m.Paint(Palette.Aluminium, Finishes.Matte).Cylinder(default, (0, 8, 0), 3.5f, 20);
        m.Paint(Palette.Accent).Cylinder((0, 6, 0), (0, 6.7, 0), 3.53f, 20);
        // Three boxes share half a turn, 60 degrees apart, to approximate the round wall. Half a
        // turn is enough, as a box turned by 180 degrees covers itself. Their corners reach 3.62
        // from the middle, against the wall's 3.5.
        m.Ring(3, Axis.Y, _ => m.Obstacle((0, 4, 0), (6.4, 8, 3.4)), 180).Paint(Palette.Snow).Ellipsoid((0, 8, 0), (3.55, 1, 3.55), 16);
        m.Paint(Palette.Iron).Mirror(() =>
        {
            // The ladder stands off the wall on brackets, and its rails bend over the rim as handholds.
            m.Box((0.28, 4.3, -3.65), (0.05, 8.6, 0.05));
            m.Row(5, (0, 1.7, 0), _ => m.Box((0.28, 1.2, -3.56), (0.04, 0.04, 0.2)));
            m.Tube([(0.28, 8.6, -3.65), (0.28, 9.05, -3.45), (0.28, 8.85, -2.95), (0.28, 8.55, -2.8)], 0.025f, 4);
        });
        // Twenty rungs, 0.4 apart, climb from 0.5 to 8.1, just above the wall's 8 m.
        m.Row(20, (0, 0.4, 0), _ => m.Box((0, 0.5, -3.65), (0.56, 0.04, 0.04)));
        // The pipe starts 3.4 from the tank's axis, inside the wall, so its open end is hidden.
        m.Paint(Palette.Rust).Tube([(1.6, 1.4, -3), (1.6, 1.4, -4.2), (1.6, 1, -4.5), (1.6, 0, -4.5)], 0.2f);
        m.Paint(Palette.Red).Torus((1.6, 1.8, -3.8), Xyz.Up, 0.25f, 0.03f, 10, 4).Cylinder((1.6, 1.4, -3.8), (1.6, 1.8, -3.8), 0.04f, 5);
    });

    public static Model Container(Color paint, bool snowed) => Model.Once((paint, snowed), static (m, look) =>
    {
        // The walls run from 0.02 to 2.58 and so stay within the darker frame drawn next. Only
        // they are solid.
        m.Solid().Paint(look.paint, Finishes.Corrugated).Box((0, 1.3, 0), (2.36, 2.56, 6)).Solid(false);
        m.Paint(look.paint.Shade(0.7f), Finishes.Matte);
        m.Mirror(() => m.Mirror(() => m.Box((1.15, 1.3, 2.97), (0.16, ContainerHeight, 0.16)), Axis.Z));
        m.Row(2, (0, 2.44, 0), _ => m.Box((0, 0.08, 0), (2.42, 0.15, 6.06))).Box((0, 1.3, -3), (0.04, 2.4, 0.04));
        // Two bars at 0.25 and 0.75, mirrored, make the four locking bars, which stand just clear
        // of the door end at z = -3.
        m.Paint(Palette.Steel).Mirror(() => m.Row(2, (0.5, 0, 0), _ => m.Box((0.25, 1.3, -3.04), (0.04, 2.4, 0.04))));
        m.Paint(Palette.White).Box((0, 2, 1.8), (2.38, 0.3, 1.3));
        if (look.snowed)
            m.SnowCap((0, ContainerHeight, 0), 2.4f, 6, 0.25f);
    });

    /// <summary>Spans 32 m, with a container on its hook.</summary>
    public static Model Gantry => Model.Once(m =>
    {
        m.Paint(Palette.Yellow, Finishes.Gloss).Mirror(() => m.Box((0, 13, 1.2), (35, 1.2, 0.6)), Axis.Z).Mirror(() =>
        {
            // The inner mirror leaves the paint on iron, so yellow is set again for the second leg
            // frame.
            m.Solid().Paint(Palette.Yellow).Box((16, 1, 0), (0.9, 0.8, 10)).Box((16, 12.2, 0), (0.9, 0.7, 3.4));
            m.Box((16, 6.5, 0), (0.4, 0.4, 5.6));
            // Each leg leans inwards, from z = 4.2 over its wheel to 1.2 under the girder.
            m.Mirror(() => m.Paint(Palette.Yellow).Beam((16, 1, 4.2), (16, 12.4, 1.2), 0.7f, 0.7f)
                .Paint(Palette.Iron).Cylinder((15.6, 0.5, 4.2), (16.4, 0.5, 4.2), 0.5f), Axis.Z);
        });
        m.Solid(false).Paint(Palette.Slate).Box((2, 14, 0), (3, 1.2, 3.2), 0.1f);
        m.Paint(Palette.White).Box((-6, 11.3, -1.2), (2, 2.2, 2), 0.1f);
        m.Paint(Palette.Night, Finishes.LitWindow).Box((-6, 11.5, -1.2), (1.6, 1, 2.04)).Paint(Palette.Soot, Finishes.Matte);
        // The ropes end at 9.1, the top of a container 2.6 high hung at 6.5, and spread to z = 2.6
        // to meet it near its ends.
        m.Mirror(() => m.Beam((2, 13.4, 0.5), (2, 9.1, 2.6), 0.06f, 0.06f), Axis.Z).Add(Container(Palette.Red, snowed: true), (2, 6.5, 0));
        m.SnowCap((2, 14.6, 0), 3, 3.2f, 0.25f);
    });

    public static Model Pallet => Model.Once(m =>
    {
        m.Solid().Paint(Palette.Pine, Finishes.Planks).Box((0, 0.13, 0), (1.8, 0.05, 1.3));
        m.Row(3, (0.8, 0, 0), _ => m.Box((-0.8, 0.05, 0), (0.12, 0.11, 1.3)));
        m.Paint(Palette.Oak).Box((-0.4, 0.56, 0), (0.85, 0.8, 1.1), 0.03f);
        m.Paint(Palette.Cardboard, Finishes.Matte).Box((0.45, 0.45, 0), (0.7, 0.6, 0.9), 0.02f);
        // The small carton's base, 1.18 - 0.225, comes to about the crate's top at 0.96, so it
        // rests there, turned by 20 degrees.
        m.Box((-0.35, 1.18, 0), (0.6, 0.45, 0.6), 0.02f, (0, 20, 0));
    });

    public static Model Drums => Model.Once(m => m.Solid()
        .Add(Workshop.Barrel(Palette.Blue)).Add(Workshop.Barrel(Palette.Rust), (0.7, 0, 0.1))
        .Add(Workshop.Barrel(Palette.Blue), (0.3, 0, 0.7)));
}
