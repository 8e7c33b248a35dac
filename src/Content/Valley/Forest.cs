using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Torquin.Content.Models.Nature;
using Torquin.Content.Tuning;

namespace Torquin.Content.Valley;

/// <summary>
/// All that grows or lies in the snow. The tallest spruces are landmarks, drawn across the valley; the rest belongs to the tiles and
/// fades away nearer than a tile's side, so that none is seen arriving.
/// </summary>
public static class Forest
{
    private const float Spacing = 6.4f, LandmarkSpacing = 16, LandmarkSight = 1000, TileSight = 200;

    /// <summary>Metres at the detail of 1 beyond which a spruce is a few dozen pixels high: three cones of three sides will do.</summary>
    private const float FarthestFrom = 260;
    private const int Variants = 2, TrunksPerObject = 16;

    /// <summary>The least upward share of the ground's normal on which anything grows.</summary>
    private const float LeastUpright = 0.75f;

    private static readonly Kind[] Giants =
        Kinds(v => new(SpruceLevels(v + Variants, 130, LandmarkSight), 0.3f, 1.35f, 1.9f, IsLandmark: true, HasCrown: true));
    private static readonly Kind[] Spruces = Kinds(v => new(SpruceLevels(v, 100, TileSight), 0.25f, 0.65f, 1.45f, HasCrown: true));
    private static readonly Kind[] Birches = Kinds(v => new([Trees.Birch(v).UpTo(35), Trees.FarBirch(v).UpTo(140)], 0.16f, 0.9f, 1.4f));
    private static readonly Kind[] Boulders = Kinds(v => new([Rocks.Boulder(v).UpTo(100)], 0.85f, 0.6f, 1.9f, Height: 2, Reach: 1.3f));
    private static readonly Kind[] Stumps = Kinds(_ => new([Rocks.Stump.UpTo(60)], 0.3f, 0.8f, 1.3f, Height: 1.2f));
    private static readonly Kind[] Shrubs = Kinds(v => new([Trees.Shrub(v).UpTo(50)], 0, 0.8f, 1.5f));

    /// <summary>Young spruces, two to four metres, that crowd the edge of a wood and stand here and there in the open.</summary>
    private static readonly Kind Sapling = new([Trees.MiddleSpruce(1).UpTo(60)], 0.4f, 0.28f, 0.45f);

    /// <remarks>One kind twice over: as small as they are, a second shape would cost a draw in every tile and not be seen.</remarks>
    private static readonly Kind[] Saplings = Kinds(_ => Sapling);
    private static readonly ConcurrentDictionary<Tile, Stand[]> Planted = [];
    private static readonly Lazy<Stand[]> Tallest = new(() => Plant(Geography.Centre - new Vector2(800), 1600, LandmarkSpacing, PickGiant));

    internal static Stand[] Landmarks => Tallest.Value;

    /// <summary>0 in the open, 1 in thick forest, for ground of the given height.</summary>
    public static float Density(Vector2 point, float height)
    {
        float woods = Noise.Smooth(point.X / 120, point.Y / 120, 11) + 0.2f * Landform.Ramp(4, 25, height)
            + 0.3f * Landform.Ramp(130, 60, Vector2.Distance(point, new Vector2(0, -45)));
        float view = Landform.Ramp(35, 75, Vector2.Distance(point, new Vector2(5, 100)));
        float belowTreeLine = Landform.Ramp(125, 80, height);
        return Landform.Ramp(0.42f, 0.55f, woods) * view * belowTreeLine * Landform.Ramp(4, 25, Geography.FromShore(point));
    }

    /// <summary>The tile's own plants, and the landmarks whose trunks it makes solid.</summary>
    internal static Stand[] In(Tile tile) => Planted.GetOrAdd(tile, static tile =>
    [
        .. Plant(tile.Corner, Tile.Side, Spacing, PickUndergrowth),
        .. Landmarks.Select(stand => stand with { Members = [.. stand.Members.Where(tree => tile.Contains(tree.Position.XZ))] }),
    ]);

    internal static void Show(SceneObject holder, IEnumerable<Stand> stands)
    {
        foreach (Stand stand in stands)
            holder.Add(new Scatter { Levels = stand.Kind.Levels, Instances = stand.Members });
    }

    internal static void Collide(GradualWake waker, Stand stand)
    {
        if (stand.Kind.Radius == 0)
            return;

        // A waking collider looks through all of its object's components, so each object holds only a few.
        foreach (Scatter.Instance[] clump in stand.Members.Chunk(TrunksPerObject))
        {
            var holder = new SceneObject("Trunks", waker.Transform) { Layer = stand.Kind.HasCrown ? Layers.Trunk : waker.Object.Layer };
            holder.SetActive(false);
            waker.Sleepers.Add(holder);
            foreach (var (at, _, scale, _, _) in clump)
                holder.Add(new CapsuleCollider { Center = at, Radius = stand.Kind.Radius * scale, Height = stand.Kind.Height * scale });
        }
    }

    private static Kind[]? PickGiant(float density, float luck, float upright) => upright > LeastUpright && luck < density ? Giants : null;

    /// <summary>Where the ground is too steep to grow on, as on the banks of a cutting, rock breaks through the snow here and there.</summary>
    private static Kind[]? PickUndergrowth(float density, float luck, float upright)
    {
        if (upright < LeastUpright)
            return upright > 0.45f && luck > 0.72f ? Boulders : null;

        float edge = density * (1 - density);
        return luck < 0.55f * density * density + 0.008f ? Spruces
            : luck > 0.988f ? Boulders
            : luck > 0.981f ? Stumps
            : luck > 0.965f - 0.7f * edge ? Birches
            : luck > 0.91f - 0.8f * edge ? Shrubs
            : luck > 0.895f - 1.1f * edge ? Saplings
            : null;
    }

    private static Stand[] Plant(Vector2 corner, float side, float spacing, Func<float, float, float, Kind[]?> pick)
    {
        List<(Kind Kind, Scatter.Instance Member)> plants = [];
        int across = Maths.RoundToInt(side / spacing), seed = (int)(corner.X * 7 + corner.Y * 131);
        for (int i = 0; i < across * across; i++)
        {
            Vector2 point = corner + new Vector2(i % across + Chance(i, 0) * 0.85f, i / across + Chance(i, 1) * 0.85f) * spacing;
            Vector3 at = Geography.OnGround(point);
            float upright = Landform.NormalAt(point).Y;
            if (pick(Density(point, at.Y), Chance(i, 2), upright) is not { } kinds || !IsFree(point))
                continue;

            Kind kind = kinds[(int)(Chance(i, 3) * Variants)];
            float scale = float.Lerp(kind.Smallest, kind.Largest, Chance(i, 4));

            // Sunk by the rise of the slope under it, so that its downhill side does not stand clear of the snow.
            at -= Vector3.Up * (MathF.Sqrt(1 - upright * upright) / upright * kind.Spread * scale);
            plants.Add((kind, new Scatter.Instance(at, i * 47 % 360, scale, 0.95f + 0.25f * Chance(i, 5), 0.85f + 0.2f * Chance(i, 6))));
        }

        // Colliders that arrive row by row would make the physics' search tree lopsided.
        new Random(seed).Shuffle(CollectionsMarshal.AsSpan(plants));
        return [.. plants.GroupBy(plant => plant.Kind, plant => plant.Member).Select(group => new Stand(group.Key, [.. group]))];

        float Chance(int i, int what) => Noise.Cell(i, what, seed);
    }

    private static bool IsFree(Vector2 point) =>
        Landform.FromRoad(point) > 8 && Geography.FromShore(point) > 2 && Landform.FromPlot(point) > 3;

    /// <summary>Those seen across the valley take their coarsest shape beyond <see cref="FarthestFrom"/>.</summary>
    private static Scatter.Level[] SpruceLevels(int variant, float middle, float sight) => sight > FarthestFrom
        ?
        [
            Trees.Spruce(variant).UpTo(32), Trees.MiddleSpruce(variant).UpTo(middle * Closer), Trees.DistantSpruce(variant).UpTo(middle),
            Trees.FarSpruce(variant).UpTo(FarthestFrom),
            Trees.FarthestSpruce(variant).UpTo(sight),
        ]
        : [
            Trees.Spruce(variant).UpTo(32), Trees.MiddleSpruce(variant).UpTo(middle * Closer), Trees.DistantSpruce(variant).UpTo(middle),
            Trees.FarSpruce(variant).UpTo(sight),
        ];

    /// <summary>The share of the middle shape's reach that it keeps, before the distant one takes over.</summary>
    private const float Closer = 0.55f;

    private static Kind[] Kinds(Func<int, Kind> variant) => [.. Enumerable.Range(0, Variants).Select(variant)];

    /// <summary>
    /// Radius and height are those of its collider, which is half buried; a radius of 0 means none. Reach, if more than the
    /// radius, is how far the model spreads from its middle, as a boulder with a stone at its foot does.
    /// </summary>
    /// <param name="HasCrown">Boughs spread wide from low on the trunk, as a spruce's do, which the chase camera keeps out of.</param>
    internal sealed record Kind(
        Scatter.Level[] Levels, float Radius, float Smallest, float Largest, float Height = 10, bool IsLandmark = false, float Reach = 0,
        bool HasCrown = false)
    {
        public float Spread => MathF.Max(Radius, Reach);
    }

    internal sealed record Stand(Kind Kind, Scatter.Instance[] Members);
}
