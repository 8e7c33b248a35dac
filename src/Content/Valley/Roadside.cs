using System.Collections.Concurrent;
using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;

namespace Torquin.Content.Valley;

/// <summary>Dresses the roads, a span at a time: snow banks, marker poles, signs, the power line, fences and the bus shelters.</summary>
public static class Roadside
{
    private const int Spans = 56;

    /// <summary>Metres to the right of the ring road's middle.</summary>
    private const float PowerLine = 10, FenceLine = -10.5f;

    /// <summary>Metres a wire keeps above the ground.</summary>
    private const float LeastClearance = 5;

    private static readonly ConcurrentDictionary<Tile, Model[]> Dressed = [];

    /// <summary>Across a bank: metres out from the road's edge, and the share of the bank's height.</summary>
    private static readonly Vector2[] BankProfile = [new(0.1f, -0.05f), new(0.75f, 0.85f), new(1.4f, 1), new(2.9f, -0.1f)];

    private static Road Ring => Geography.RingRoad;
    private static float Span => Ring.Length / Spans;

    /// <summary>The tile's models, in world space.</summary>
    internal static Model[] In(Tile tile) => Dressed.GetOrAdd(tile, static tile =>
    [
        .. Enumerable.Range(0, Spans).Where(span => tile.Contains(Ring.At((span + 1) * Span))).Select(RingSpan),
        .. Geography.Roads.Where(road => !road.IsRing && tile.Contains(road.Points[^1])).Select(SideRoad),
        .. Geography.Places.Where(place => tile.Contains(place.BusStop.XZ)).Select(Shelter),
    ]);

    private static Model Shelter(Place place) => Model.Make(m => m.Solid().Add(RoadsideModels.BusShelter, place.BusStop, place.Yaw));

    private static Model SideRoad(Road road) => Model.Make(m => Edges(m, road, Ring.HalfWidth, road.Length));

    private static Model RingSpan(int span) => Model.Make(m =>
    {
        float from = (span + 0.5f) * Span, to = from + Span;
        Edges(m.Solid(), Ring, from, to);
        Wires(m, from, to);
        if (span % 2 == 1)
            WarnOfBends(m, from);
        Fence(m, from, to);
    });

    private static void Edges(ModelBuilder m, Road road, float from, float to)
    {
        foreach (int side in (int[])[-1, 1])
        {
            m.Paint((at, _) => ValleyScene.SnowColour(at.XZ), Finishes.Snow).Smooth(80);
            m.Sheet(BankProfile.Length - 1, Maths.CeilToInt((to - from) / 3), (u, v) =>
            {
                Vector2 across = BankProfile[Maths.RoundToInt((side > 0 ? u : 1 - u) * (BankProfile.Length - 1))];
                float along = float.Lerp(from, to, v);
                Vector2 point = road.At(along, side * (road.HalfWidth + across.X));
                float height = (0.5f + 0.2f * Noise.Rolling(point.X / 3, point.Y / 3)) * BankShare(road, along, side);
                return Geography.OnGround(point) + Vector3.Up * (across.Y * height - 0.04f);
            });
            for (float along = from + Span / 4; along < to; along += Span / 2)
            {
                if (BankShare(road, along, side) > 0.9f)
                    m.Add(RoadsideModels.MarkerPole, Beside(road, along, side * (road.HalfWidth + 0.7f)), along * 50);
            }
        }
    }

    /// <summary>The bank sinks to nothing at other roads, at bus stops and at the end of a side road.</summary>
    private static float BankShare(Road road, float along, int side)
    {
        Vector2 point = road.At(along, side * (road.HalfWidth + 1));
        float share = road.IsRing ? 1 : Landform.Ramp(0, 5, road.Length - along);
        return share * Landform.Ramp(0.5f, 4, FromOpenings(point, road));
    }

    private static float FromOpenings(Vector2 point, Road road) => MathF.Min(
        Geography.Roads.Where(other => other != road).Min(other => Vector2.Distance(other.At(other.Along(point)), point) - other.HalfWidth),
        Geography.Places.Min(place => Vector2.Distance(place.Arrival.XZ, point) - 4));

    private static void Wires(ModelBuilder m, float from, float to) => Hang(m, PoleAt(from), PoleAt(to), splits: 2);

    /// <summary>A span that would sweep through a rise is carried on a pole halfway, and again if need be.</summary>
    private static void Hang(ModelBuilder m, float from, float to, int splits)
    {
        if (splits > 0 && Clearance(from, to) < LeastClearance)
        {
            float middle = PoleAt((from + to) / 2);
            Hang(m, from, middle, splits - 1);
            Hang(m, middle, to, splits - 1);
            return;
        }

        m.Add(RoadsideModels.PowerPole, Beside(Ring, from, PowerLine), Ring.YawAt(from)).Paint(Palette.Iron, Finishes.Matte);

        // Shaded round, as a wire far off is swelled along its normals.
        m.Add(Model.Make(wires =>
        {
            wires.Paint(Palette.Iron, Finishes.Wire).Smooth(150);
            foreach (Xyz insulator in RoadsideModels.Insulators)
            {
                Vector3 start = Hanging(from, insulator), end = Hanging(to, insulator);
                wires.Tube([.. Enumerable.Range(0, 6).Select(i => Vector3.Lerp(start, end, i / 5f) - Vector3.Up * Sag(i / 5f))], 0.02f, 3);
            }
        }));
    }

    /// <summary>Metres between the lowest wire and the ground under it, at its lowest.</summary>
    private static float Clearance(float from, float to)
    {
        Xyz lowest = RoadsideModels.Insulators.MinBy(insulator => insulator.Y);
        Vector3 start = Hanging(from, lowest), end = Hanging(to, lowest);
        return Enumerable.Range(1, 15).Min(i =>
        {
            Vector3 wire = Vector3.Lerp(start, end, i / 16f) - Vector3.Up * Sag(i / 16f);
            return wire.Y - Geography.HeightAt(wire.X, wire.Z);
        });
    }

    /// <summary>Metres a wire hangs below the line between its poles, a share of the way along.</summary>
    private static float Sag(float share) => 4f * share * (1 - share);

    private static Vector3 Hanging(float along, Xyz insulator) =>
        Beside(Ring, along, PowerLine) + Vector3.Transform(insulator, Quaternion.Euler(0, Ring.YawAt(along), 0));

    /// <summary>A pole steps on along the road until it is out of the way.</summary>
    private static float PoleAt(float along)
    {
        while (FromOpenings(Ring.At(along, PowerLine), Ring) < 4)
            along += 2;
        return along;
    }

    private static void WarnOfBends(ModelBuilder m, float along)
    {
        const float sharp = 32;
        foreach (int way in (int[])[-1, 1])
        {
            float turn = Maths.DeltaAngle(Ring.YawAt(along + way * 20), Ring.YawAt(along + way * 130));
            if (MathF.Abs(turn) > sharp && BankShare(Ring, along, way) > 0.9f)
                m.Add(RoadsideModels.BendSign(MathF.Sign(turn)), Beside(Ring, along, way * 6), Ring.YawAt(along) + (way > 0 ? 0 : 180));
        }
    }

    /// <summary>Open, even fields are fenced from the road.</summary>
    private static void Fence(ModelBuilder m, float from, float to)
    {
        for (int run = 0; run < 4; run++)
        {
            Vector3 start = Beside(Ring, float.Lerp(from, to, run / 4f), FenceLine);
            Vector3 end = Beside(Ring, float.Lerp(from, to, (run + 1) / 4f) - 0.15f, FenceLine);
            if (Forest.Density(start.XZ, start.Y) < 0.3f && FromOpenings((start + end).XZ / 2, Ring) > 8 && MathF.Abs(start.Y - end.Y) < 1)
                m.Fence(start, end);
        }
    }

    private static Vector3 Beside(Road road, float along, float right) => Geography.OnGround(road.At(along, right));
}
