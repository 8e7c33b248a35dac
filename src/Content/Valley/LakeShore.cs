using Torquin.Content.Models.Nature;
using Torquin.Content.Models.Outskirts;
using Torquin.Content.Tuning;

namespace Torquin.Content.Valley;

/// <summary>Where the ice meets the land: reed beds, boulders and drifts along the bank, and the camp's jetty.</summary>
public static class LakeShore
{
    private const int Stations = 360, Variants = 4;

    /// <summary>Towards this point from the lake's centre the jetty reaches out, a stone's throw west of the fishing camp.</summary>
    private static readonly Vector2 JettyNear = new(-20, 135);

    private static readonly Scatter.Level[][] ReedLevels = Kinds(v => [Reeds.Clump(v).UpTo(70)]);
    private static readonly Scatter.Level[][] StoneLevels = Kinds(v => [Rocks.Boulder(v).UpTo(110)]);
    private static readonly Scatter.Level[][] DriftLevels = Kinds(v => [Snow.Drift(v).UpTo(90)]);
    private static readonly Scatter.Level[][] ShrubLevels = Kinds(v => [Trees.Shrub(v).UpTo(50)]);

    /// <summary>The kinds of plant, stone and drift, which are made with the first use of this class, made on a worker.</summary>
    internal static void MakeModels() => _ = (ReedLevels, StoneLevels, DriftLevels, ShrubLevels);

    public static void Dress()
    {
        var shore = new SceneObject("Lake shore") { Layer = Layers.Environment };
        Vector2 jetty = PlaceJetty(shore);
        List<(Scatter.Level[] Levels, Scatter.Instance Member)> plants = [];
        List<Scatter.Instance> stones = [];
        List<(int Kind, Scatter.Instance Member)> drifts = [];
        for (int i = 0; i < Stations; i++)
        {
            Vector2 edge = Lake.ShoreAt((i + Noise.Cell(i, 0, 7)) / Stations);
            Vector2 outward = Vector2.Normalize(edge - Geography.LakeCentre), sideways = new(-outward.Y, outward.X);
            if (Vector2.Distance(edge, jetty) < 6)
                continue;

            // The camp's holes were bored where no reeds stand.
            if (Noise.Smooth(edge.X / 28, edge.Y / 28, 21) > 0.45f && Vector2.Distance(edge, Lake.Camp) > 18)
            {
                for (int j = 0; j < 3; j++)
                    Plant(ReedLevels, -3f + 4f * Chance(i, 10 + j), 0.8f, 1.3f, 20 + j);
            }

            float luck = Chance(i, 1);
            if (luck > 0.93f && Plant(StoneLevels, 2 + 6 * Chance(i, 2), 0.5f, 1.4f, 3) is { } stone)
                stones.Add(stone.Member);
            else if (luck > 0.8f && luck <= 0.93f && Plant(DriftLevels, 1 + 5 * Chance(i, 2), 0.6f, 1.4f, 4) is { } drift)
                drifts.Add(drift);
            else if (luck > 0.72f && luck <= 0.8f)
                Plant(ShrubLevels, 2 + 4 * Chance(i, 2), 0.7f, 1.2f, 5);

            // Nothing stands near a road or a plot.
            (int Kind, Scatter.Instance Member)? Plant(Scatter.Level[][] kinds, float fromEdge, float smallest, float largest, int what)
            {
                Vector2 point = edge + outward * fromEdge + sideways * (Chance(i, what + 30) - 0.5f) * 2.4f;
                if (Landform.FromRoad(point) <= 6 || Landform.FromPlot(point) <= 4)
                    return null;

                var member = new Scatter.Instance(
                    OnBankOrIce(point), Chance(i, what + 40) * 360, float.Lerp(smallest, largest, Chance(i, what + 50)), 1, 0.9f + 0.15f * Chance(i, what));
                int kind = (int)(Chance(i, what + 60) * Variants);
                plants.Add((kinds[kind], member));
                return (kind, member);
            }
        }

        foreach (var kind in plants.GroupBy(plant => plant.Levels, plant => plant.Member))
            shore.Add(new Scatter { Levels = kind.Key, Instances = [.. kind] });

        // Half buried, as the forest's boulders are.
        foreach (Scatter.Instance stone in stones)
            shore.Add(new CapsuleCollider { Center = stone.Position, Radius = 0.85f * stone.Scale, Height = 2 * stone.Scale });
        foreach ((int kind, Scatter.Instance drift) in drifts)
        {
            var heap = new SceneObject("Drift", shore.Transform) { Layer = Layers.Environment };
            heap.Transform.SetPose(drift.Position, Quaternion.Euler(0, drift.Yaw, 0));
            heap.Transform.LocalScale = new Vector3(drift.Scale);
            Snow.Drift(kind).CollideOn(heap);
        }

        static float Chance(int i, int what) => Noise.Cell(i, what, 7);
    }

    /// <summary>The jetty's foot on the bank; it points at the lake's centre.</summary>
    public static Vector2 JettyFoot { get; } = Lake.ShoreAt(RoundOf(JettyNear)) + Outward(JettyNear) * 2.5f;

    private static Vector2 PlaceJetty(SceneObject shore)
    {
        Vector2 outward = Outward(JettyNear);
        IceFishing.Jetty.Place(shore.Transform, at: OnBankOrIce(JettyFoot), yaw: MathF.Atan2(outward.X, outward.Y) * 180 / MathF.PI);
        return JettyFoot;
    }

    private static Vector2 Outward(Vector2 point) => Vector2.Normalize(point - Geography.LakeCentre);

    /// <summary>The share of the way round the shore at which a point lies, as <see cref="Lake.ShoreAt"/> counts it.</summary>
    private static float RoundOf(Vector2 point)
    {
        Vector2 outward = Outward(point);
        float round = MathF.Atan2(outward.Y, outward.X) / MathF.Tau;
        return round < 0 ? round + 1 : round;
    }

    private static Vector3 OnBankOrIce(Vector2 point) =>
        new(point.X, MathF.Max(Geography.HeightAt(point.X, point.Y), Geography.LakeLevel + 0.04f), point.Y);

    private static Scatter.Level[][] Kinds(Func<int, Scatter.Level[]> variant) => [.. Enumerable.Range(0, Variants).Select(variant)];
}
