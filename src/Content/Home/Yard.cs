/*
 * Builds the yard's models in one shared space, with z growing towards the gate, and plants the
 * trees as scene objects. Fixtures sets the smaller models beside the fence, SnowDrifts heaps up a
 * table of places, and Tracks lays thin strips through Footpath and Trail. PlantTrees hands each
 * kind of tree to Plant, which draws a grove as one Scatter and adds a collider for each tree.
 * Hoop is not among the fixtures, and carries a mark at its ring. Turns, sizes and shapes vary by
 * an entry's index, so the order of the tables matters.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;
using Torquin.Content.Models.Nature;
using Torquin.Content.Tuning;

namespace Torquin.Content.Home;

/// <summary>What lies between and around the buildings.</summary>
public static class Yard
{
    public const string RingMark = "ring";
    public const float BlockHeight = 0.45f, RingRadius = 0.26f;

    /// <summary>
    /// The fence leaves a gap of 7.2 m around x = 0, where the drive in Tracks passes z = 22: move
    /// one and the other must follow.
    /// </summary>
    private const float FenceZ = 22, GateHalf = 3.6f;

    /// <summary>Metres over the ground: the lowest trail, and how much higher each one is that may cross it.</summary>
    private const float TrailLift = 0.008f, TrailStep = 0.004f;

    public static readonly Fitting Lamp = new(Lighting.YardLamp, HomeLayout.YardLamp, 1.3f, 15);

    /// <summary>
    /// Shared by all trails; it has no colour of its own, as Trail's paint supplies that.
    /// </summary>
    private static readonly Material Trodden = new() { Name = nameof(Trodden), Texture = Textures.Snow, Decal = true };

    /// <summary>
    /// Places on the ground as (x, z). Plant derives turn and size from the index, so add new ones
    /// at the end: an entry put in the middle changes the trees after it.
    /// </summary>
    private static readonly Xy[] Spruces =
    [
        (-23, -12), (-26, -4), (-21, -19), (-15, -23), (-9, -27), (-27, -22), (3, -26), (9, -21), (15, -24), (19, -15), (23, -8), (26, -20),
        (-30, 7), (28, 6), (-20, -31), (-2, -33), (11, -32), (-33, -13), (32, -12), (-25, 17), (24, 27), (-16, 29), (21, -32), (-32, -30),
    ];

    private static readonly Xy[] Birches = [(-21.5, 2), (0.8, -17), (17, -6), (-13, 15), (12, 17), (19, 12), (-7, 26), (8, 27)];

    /// <summary>
    /// Each lies along the wall or fence that caught it: its middle, and its half sizes. The one by the garage's outer wall lies
    /// beyond the panels stored there, which must be reached; the one against the house is low and broad enough to walk over.
    /// Those beside the garage's west and back walls keep a walk's width from them, so that no one is wedged between a wall and a drift.
    /// </summary>
    private static readonly (Xy At, Xyz Radii)[] Drifts =
    [
        ((-17, -0.7), (2.3, 0.6, 1.1)), ((-9.1, -0.8), (2, 0.5, 1)), ((-6, -6), (1.6, 0.55, 4.4)), ((-19.7, -6), (1.1, 0.8, 4.6)),
        ((-13, -11.4), (5.5, 0.7, 1.1)), ((16.6, -8), (1.1, 0.7, 5)), ((7, -15.3), (5.5, 0.7, 1.1)), ((-0.5, -10), (0.9, 0.5, 3)),
        ((-4.8, 16), (1.3, 0.55, 5)), ((5, 15), (1.3, 0.55, 5)), ((-11, 21), (6, 0.6, 1.3)), ((12, 21), (6, 0.5, 1.3)),
        ((-5, 29), (1.3, 0.6, 5.5)), ((5, 29), (1.3, 0.6, 5.5)), ((-11, 9), (3, 0.5, 2)), ((11, 10), (3.2, 0.8, 2)),
    ];

    public static Model ChoppingBlock => Model.Once(m =>
    {
        m.Paint(Palette.Bark).Lathe(default, Xyz.Up, [(0.36, 0), (0.29, 0.12), (0.28, BlockHeight)], 9).Paint(Palette.Pine);
        // The top is a flat disc, drawn apart from the side to have the colour of cut wood. The
        // obstacle is centred at half the height, so that it ends level with the top.
        m.Lathe(default, Xyz.Up, [(0.28, BlockHeight), (0, BlockHeight)], 9).Obstacle((0, BlockHeight / 2, 0), (0.54, BlockHeight, 0.54));
        // Chips around the block, from 0.5 m out. Distance and turn come from the index, so they
        // lie the same way at each build.
        m.Ring(13, Axis.Y, i => m.Box((0.5 + 0.5 * Noise.Cell(i), 0.015, 0), (0.11, 0.015, 0.035), turn: (0, i * 70, 0)));
    });

    /// <summary>The board faces -z. The ring's collision is a circle of short bars, so that a ball drops through.</summary>
    public static Model Hoop => Model.Once(m =>
    {
        // Shared by the bracket and the ring, which must meet.
        const float ringHeight = 2.9f;
        m.Paint(Palette.Iron).Cylinder(default, (0, 3.4, 0), 0.06f, 8).Obstacle((0, 1.7, 0), (0.12, 3.4, 0.12));
        // The arm ends at z = -0.5, the back of the board: -0.52 plus half its thickness of 0.04.
        // Only the board is built as solid here, since the pole has its own obstacle.
        m.Beam((0, 3.2, 0), (0, 3.2, -0.5), 0.07f, 0.07f)
            .Paint(Palette.White).Solid().Box((0, 3.25, -0.52), (1.4, 0.95, 0.04)).Solid(false);
        var target = Outline.Rectangle(0.56f, 0.42f, (0, 3.11));
        m.SnowCap((0, 3.725, -0.52), 1.4f, 0.08f, 0.06f).Paint(Palette.Red, Finishes.Matte);
        // The inset hole leaves a frame 4 cm wide. It starts at the board's front face, z = -0.54,
        // and stands 5 mm proud of it, so that the two surfaces do not coincide.
        m.Extrude(target, Axis.Z, -0.545f, -0.54f, holes: [target.Inset(0.04f)]).Box((0, ringHeight, -0.57), (0.12, 0.03, 0.08));
        // The ring's near edge comes to z = -0.6, just inside the bracket, which reaches -0.61.
        using (m.At((0, ringHeight, -0.6 - RingRadius)))
        {
            // Ten bars close the circle: at 0.26 m from the middle, a side of a ten-sided ring is
            // 2 * 0.26 * tan 18° = 0.169 m, and each bar is 0.17. Each string of the net moves on
            // by about 36°, one bar, at each of its two steps, so that it meets the mirrored
            // strings of its neighbours.
            m.Mark(RingMark, default).Torus(default, Xyz.Up, RingRadius, 0.014f, 14, 4).Paint(Palette.White).Ring(10, Axis.Y, _ =>
                m.Obstacle((0, 0, RingRadius), (0.17, 0.025, 0.025))
                    .Mirror(() => m.Tube([(0, 0, RingRadius), (0.105, -0.2, 0.145), (0.14, -0.4, 0.045)], 0.005f, 3)));
        }
    });

    public static Model Fixtures => Model.Once(m =>
    {
        // From the gate to the corner, then back along the side to z = 0; the mirror makes the
        // other half.
        m.Mirror(() => m.Fence((GateHalf, 0, FenceZ), (22, 0, FenceZ)).Fence((22, 0, FenceZ), (22, 0, 0)));
        m.Solid().Add(Mailbox, HomeLayout.Mailbox).Add(WoodShed, HomeLayout.WoodShed).Add(ChoppingBlock, HomeLayout.ChoppingBlock);
        m.Add(Lamp.Model, Lamp.Place).Add(Snowman, (-17, 0, 4.5), -140);
    }, "Yard");

    public static Model SnowDrifts => Model.Once(m =>
    {
        // The index is the seed, so a reordered table gives other shapes. The table's second
        // coordinate is the world's z.
        foreach (var (seed, (at, radii)) in Drifts.Index())
            m.Drift((at.X, 0, at.Y), radii, seed);
    });

    public static Model Tracks => Model.Once(m =>
    {
        Xyz[] drive = [(7, 0, -2.8), (6.9, 0, 1), (4.2, 0, 6), (0.7, 0, 11), (0, 0, 18), (0, 0, 26), (0, 0, 35)];
        Xyz[] parking = [(-4, 0, 3), (-3.1, 0, 7.4), (-1, 0, 12), (0, 0, 18)];
        // Two wheel tracks, 1.44 m between their middles. The parking track runs into the drive at
        // (0, 18), so it lies one step higher.
        foreach (float side in new[] { -0.72f, 0.72f })
        {
            Trail(m, drive, 0.2f, side, Palette.SnowShade, TrailLift);
            Trail(m, parking, 0.2f, side, Palette.SnowShade, TrailLift + TrailStep);
        }

        // Layers go on from the parking track's 1, so the last path lies at 0.008 + 4 * 0.004 =
        // 0.024 m. A new path that crosses these needs a layer of its own.
        Footpath(m, [(-13, 0, 0.7), (-12.4, 0, 2.6), (-9, 0, 3), (-4.5, 0, 0.5), (-1.2, 0, -3.8), (1.3, 0, -5)], 2);
        Footpath(m, [(-3.6, 0, -1), (-1.7, 0, -7), (-1.8, 0, -12), (-2.5, 0, -16)], 3);
        Footpath(m, [(-2.6, 0, -14), (-4.5, 0, -14.4), (-6.6, 0, -14.6)], 4);
    });

    private static Model Mailbox => Model.Once(m =>
    {
        m.Paint(Palette.DarkTimber).Solid().Box((0, 0.5, 0), (0.1, 1, 0.1)).Solid(false).Paint(Palette.Green, Finishes.Gloss);
        // Two lower corners, then a half circle from the right side over to the left: the outline
        // closes itself with straight sides, and its top is at 1.3 m.
        m.Extrude([(-0.14, 1), (0.14, 1), .. Outline.Arc((0, 1.16), 0.14f, 0, 180)], Axis.Z, -0.25f, 0.2f);
        m.Paint(Palette.Red).Box((0.15, 1.28, -0.1), (0.01, 0.3, 0.025)).Box((0.15, 1.39, -0.04), (0.01, 0.08, 0.11));
        m.Paint(Palette.White).Box((0, 1.15, -0.25), (0.16, 0.04, 0.01)).SnowCap((0, 1.28, -0.02), 0.2f, 0.45f, 0.09f);
    });

    private static Model WoodShed => Model.Once(m =>
    {
        m.Solid().Add(Hearths.Woodpile(13, 7, 0.1f)).Paint(Palette.DarkTimber, Finishes.Planks).Box((0, 0.95, 0.5), (3, 1.9, 0.05));
        // Mirrored both ways, one post becomes four, at x = ±1.5 and z = ±0.5. The boards close
        // only the +z side.
        m.Mirror(() => m.Mirror(() => m.Box((1.5, 0.95, 0.5), (0.11, 1.9, 0.11)), Axis.Z)).Solid(false);
        m.PitchedRoof((0, 1.9, 0), 3, 1.1f, 0.45f, Palette.Timber, overhang: 0.3f);
    });

    private static Model Snowman => Model.Once(m =>
    {
        // The lowest ball sinks 13 cm into the ground, and each ball overlaps the next, so that no
        // gap shows.
        m.Paint(Palette.Snow).Sphere((0, 0.35, 0), 0.48f).Sphere((0, 0.98, 0), 0.34f).Sphere((0, 1.45, 0), 0.23f);
        m.Paint(Palette.Flame).Cone((0, 1.45, -0.2), (0, 1.43, -0.42), 0.035f, sides: 6).Obstacle((0, 0.8, 0), (0.7, 1.6, 0.7));
        m.Paint(Palette.Red).Torus((0, 1.27, 0), Xyz.Up, 0.19f, 0.055f, 10, 5).Paint(Palette.Soot);
        m.Cone((0, 1.61, 0), (0.03, 1.85, 0), 0.17f, 0.12f, 8).Row(3, (0, 0.12, 0), _ => m.Sphere((0, 0.86, -0.325), 0.025f, 5));
        m.Mirror(() => m.Sphere((0.08, 1.52, -0.2), 0.024f, 5).Tube([(0.3, 1.05, 0), (0.6, 1.15, 0), (0.8, 1.38, -0.05)], 0.015f, 4));
    });

    public static void PlantTrees()
    {
        // Model and levels must be of the same variant: the first gives only the collider, the
        // second what is drawn.
        Plant("Spruces", Spruces, Trees.Spruce(0), Trees.SpruceLevels(0));
        Plant("Birches", Birches, Trees.Birch(1), Trees.BirchLevels(1));
    }

    private static void Plant(string name, Xy[] places, Model tree, Scatter.Level[] levels)
    {
        var grove = new SceneObject(name) { Layer = Layers.Environment };
        Scatter.Instance[] trees =
            [.. places.Select((at, i) => new Scatter.Instance(at.On(Axis.Y, 0), i * 77, 1 + 0.25f * Noise.Signed(i)))];
        grove.Add(new Scatter { Levels = levels, Instances = trees });
        // Needs a model with at least one box, of which the first is used. Its size is taken as it
        // stands, whatever the tree's own turn and scale.
        foreach (Scatter.Instance planted in trees)
            grove.Add(new BoxCollider { Center = planted.Position + tree.Boxes[0].Centre, Size = tree.Boxes[0].Size });
    }

    /// <summary>The layer counts up from the tracks, so that where two trails cross one lies over the other.</summary>
    private static void Footpath(ModelBuilder m, Xyz[] way, int layer) =>
        Trail(m, way, 0.75f, 0, Color.Lerp(Palette.PackedSnow, Palette.SnowShade, 0.4f), TrailLift + TrailStep * layer);

    /// <summary>A strip beside a way that fades into the snow at both edges, lifted over the ground by metres.</summary>
    private static void Trail(ModelBuilder m, Xyz[] way, float halfWidth, float aside, Color colour, float lift)
    {
        Xyz[] line = way.Curved(5);
        // Taken through Beside, with the same shift and lift as the sheet, because the paint below
        // measures distances to these points.
        Vector3[] middle = [.. line.Select((_, i) => Beside(i, 0).Vector)];
        // Of the five points across, the outer two lie near the full half width and the inner
        // three within about half of it. The limit of 0.6 falls between them, so the edges take
        // the colour of snow.
        m.Paint((point, _) => middle.Any(at => Vector3.Distance(at, point) < halfWidth * 0.6f) ? colour : Palette.Snow, Trodden);
        // One row for each point of the line. Rounding matters, as a product just under a whole
        // number would otherwise be cut down to the point before.
        m.Sheet(4, line.Length - 1, (u, v) => Beside((int)MathF.Round(v * (line.Length - 1)), (u * 2 - 1) * halfWidth));

        Xyz Beside(int i, float offset)
        {
            // The direction runs from the point before to the point after; at the ends, the point
            // itself stands in for the missing one. For a way heading along +z, the cross product
            // below points to +x, so a positive offset lies on that side.
            Vector3 ahead = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Vector.Normalized;
            return line[i] + Vector3.Cross(Vector3.UnitY, ahead) * (aside + offset * (1 + 0.15f * Noise.Signed(i))) + (0, lift, 0);
        }
    }
}
