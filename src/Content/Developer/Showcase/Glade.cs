/*
 * Lays out the land around the cabin from one height function. Height feeds a fine terrain of 64
 * by 64 and a coarse sheet of 800 by 800 beneath and beyond it, and On uses it to stand trees,
 * fences and rocks on the ground. Path drives the hollow in the snow, the packed colour and the
 * footprints, so a change to its points moves all three. Place puts everything into the scene.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Nature;

namespace Torquin.Content.Developer.Showcase;

/// <summary>The clearing around the showcase's cabin: its ground, a trodden path, the forest and the fells behind.</summary>
public static class Glade
{
    private const float NearHalf = 32, FarHalf = 400;

    /// <summary>Where the cabin looks its best from; no tree stands near.</summary>
    public static readonly Vector3 Viewpoint = new(9.5f, 1.9f, -15);

    private static readonly Xyz Corner = (-NearHalf, 0, -NearHalf);

    private static readonly Xyz[] Path =
        new Xyz[] { (0, 0, -5.2), (1.4, 0, -7.4), (4.4, 0, -8.6), (6.6, 0, -11), (7.4, 0, -14), (7, 0, -18) }.Curved(6);
    /// <summary>
    /// Surveyed at the first use and then kept, since the tiles, their colours and the Terrain
    /// component all read the same data.
    /// </summary>
    private static readonly Lazy<TerrainData> Near = new(() => Survey(NearHalf, 0.5f).PaintWeights(0.5f, 2, Cover));

    private static TerrainData Land => Near.Value;

    private static Model Fells => Model.Once(m =>
    {
        var fells = Survey(FarHalf, 20).Tile(new Rect(0, 0, FarHalf * 2, FarHalf * 2), 1, Finishes.Matte, (_, _) => Palette.Snow);
        // Sunk by 0.8 so that this coarse sheet, with its cells of 20, stays below the fine ground
        // where they overlap.
        m.Add(fells, (-FarHalf, -0.8, -FarHalf));
    });

    private static Model Yard => Model.Once(m =>
    {
        Footprints(m);
        m.Fence(On(-7, -7.5f), On(-1, -9.2f)).Fence(On(6.5f, -6.5f), On(12, -4));
        m.Drift((-3.9, 0, -2.6), (1.5, 0.55, 1.3), 1).Drift((2.9, 0, -3.3), (1.6, 0.45, 0.8), 2).Drift((-4, 0, 1), (1, 0.6, 2.4), 3);
        m.Solid().Add(Trees.Birch(0), On(-5.6f, -5.2f)).Add(Trees.Birch(2), On(5.8f, 8), 70, 1.1f).Add(Rocks.Stump, On(5.2f, -3.6f));
        m.Add(Rocks.Boulder(1), On(1.6f, -11.2f), 30, 0.55f).Add(Trees.Shrub(0), On(8.4f, -7.2f));
        m.Add(Trees.Shrub(1), On(0.4f, -11.2f), 0, 0.8f);
    });

    public static void Place()
    {
        Fells.Place();
        PlaceGround();
        var yard = new SceneObject("Yard").Transform;
        Yard.Place(yard);
        Cabin.Shed.Place(yard, (-10.5, 0.1, -1.5), -35);
        // Merges what stands under the yard by now, so anything that belongs in the batch has to
        // be placed before this line.
        StaticBatch.Merge(yard);

        var forest = new SceneObject("Forest");
        // The variant follows from a tree's place in the sequence, so adding or removing one
        // changes the variant of those after it.
        foreach (var kind in Forest().Index().GroupBy(tree => tree.Index % Trees.Variants, tree => tree.Item))
            forest.Add(new Scatter { Levels = Trees.SpruceLevels(kind.Key), Instances = [.. kind] });
    }

    /// <summary>In tiles, fine only where the path shows.</summary>
    private static void PlaceGround()
    {
        const int tile = 16;
        var ground = new SceneObject("Ground").Transform;
        ground.Position = Corner;
        ground.Object.Add(new Terrain { Data = Land });
        for (int z = 0; z < NearHalf * 2; z += tile)
        {
            for (int x = 0; x < NearHalf * 2; x += tile)
            {
                // Steps count cells of 0.5, so vertices lie 0.5, 1 or 4 apart. Tile (32, 16)
                // covers x 0 to 16 and z -16 to 0, where the path runs; its case must come first,
                // as the next one matches it too.
                int step = (x, z) switch { (32, 16) => 1, (16 or 32, 16 or 32) => 2, _ => 8 };
                Land.Tile(new Rect(x, z, tile, tile), step, Finishes.Snow, Colour).Place(ground);
            }
        }

        static Color Colour(Vector3 at, Vector3 normal) => Land.Blend(at.X, at.Z, Palette.Snow, Palette.PackedSnow);
    }

    private static void Footprints(ModelBuilder m)
    {
        var sole = Outline.Rectangle(0.14f, -0.3f).Rounded(0.07f, 2);
        m.Paint(Palette.SnowShade, Finishes.Matte);
        // Ends at the viewpoint's z, so no prints run on behind the camera, and one point before
        // the last, as each print faces the next point.
        for (int i = 1; i < Path.Length - 1 && Path[i].Z > Viewpoint.Z; i++)
        {
            using (m.Along(Path[i], Path[i + 1] - Path[i]))
            using (m.At((i % 2 == 0 ? 0.14 : -0.14, Height(Path[i].X, Path[i].Z) + 0.02, 0), 10 * Noise.Signed(i)))
                m.Face(sole.On(Axis.Y, 0));
        }
    }

    private static IEnumerable<Scatter.Instance> Forest()
    {
        (float X, float Z, float Scale)[] composed =
            [(-15, -7, 1.2f), (10.8f, -0.5f, 0.75f), (-5.5f, 7.5f, 1.25f), (7.2f, 4.5f, 1), (-4.5f, -10.8f, 0.3f), (8.3f, -3.6f, 0.26f)];
        // These six are placed by hand and skip the tests below: the small one at (8.3, -3.6)
        // stands only about 11.5 from the viewpoint.
        foreach (var (x, z, scale) in composed)
            yield return new Scatter.Instance(On(x, z), x * 40, scale);

        const int candidates = 2600;
        const float clearing = 17, goldenAngle = 2.399963f;
        for (int i = 0; i < candidates; i++)
        {
            // Successive trees turn by the golden angle, which spreads them evenly without rows.
            // The radius grows from 17 at i = 0 through about 36 at 100 to 279 at the last, and
            // the squared term thins them with distance.
            float radius = MathF.Sqrt(clearing * clearing + i * (9 + i * 0.008f));
            var (z, x) = MathF.SinCos(i * goldenAngle);
            var at = On(x * radius + Noise.Signed(i, 1) * 1.5f, z * radius + Noise.Signed(i, 2) * 1.5f);
            // The noise threshold climbs from 0.085 at radius 17 to 0.5 from radius 100 on, so the
            // near forest is closed and the far one has gaps. Trees beyond NearHalf are lowered
            // because the fells they stand on are.
            if (Vector3.Distance(at, Viewpoint) > clearing && Noise.Smooth(at.X / 45, at.Z / 45) > MathF.Min(radius / 200, 0.5f))
                yield return new Scatter.Instance(at - (0, radius > NearHalf ? 0.7 : 0, 0), i * 47, 0.75f + 0.55f * Noise.Cell(i));
        }
    }

    private static Xyz On(float x, float z) => (x, Height(x, z), z);

    /// <summary>
    /// Terrain counts from its corner and Height from the cabin, hence the shift by half.
    /// </summary>
    private static TerrainData Survey(float half, float cell) => new(new Vector2(half * 2), cell, (x, z) => Height(x - half, z - half));

    private static float Height(float x, float z)
    {
        float away = new Vector2(x, z).Length();
        // No swell within 5 of the middle, so the cabin stands on level ground.
        float swell = Maths.InverseLerp(5, 12, away) * (0.3f * Noise.Rolling(x / 7, z / 7) + 0.08f * Noise.Rolling(x / 2, z / 2, 1));
        // Relies on InverseLerp stopping at 0: a negative base would make MathF.Pow return NaN.
        // The fells start at 44.8 from the middle.
        float fells = MathF.Pow(Maths.InverseLerp(NearHalf * 1.4f, FarHalf, away), 1.3f)
            * 190 * MathF.Pow(Noise.Fractal(x / 170, z / 170, 3), 1.6f);
        // Within NearHalf, untouched snow adds 0.02 and the fully trodden path -0.14, which makes
        // the path 0.16 deep.
        return swell + fells + (away < NearHalf ? 0.16f * (1 - Trodden(x, z)) - 0.14f : 0);
    }

    private static void Cover(float x, float z, Span<float> weights)
    {
        // The two weights must add up to 1; x and z arrive counted from the terrain's corner.
        weights[1] = Trodden(x - NearHalf, z - NearHalf);
        weights[0] = 1 - weights[1];
    }

    /// <summary>
    /// Gives 1 up to 0.5 from the path, 0 from 1.1 on, and 0.5 at 0.8. It measures to the nearest
    /// point, not to the line between points, so Path must stay finely divided.
    /// </summary>
    private static float Trodden(float x, float z) =>
        Maths.InverseLerp(1.1f, 0.5f, Path.Min(point => Vector2.Distance(point.Vector.XZ, new(x, z))));
}
