namespace Torquin.Content.Valley;

/// <summary>The shape of the land: a smooth floor that carries the roads and plots, with hills and mountains heaped on the rest.</summary>
public static class Landform
{
    public const float Size = 2048, Cell = 4;

    /// <summary>Metres from a road's edge beyond which it shapes nothing.</summary>
    private const float RoadInfluence = 60;

    /// <summary>The ground stays smooth this far beyond a road or plot, so that no cell under it is bent.</summary>
    private const float Verge = 6;

    private static readonly Vector2 Cutting = Geography.RingRoad.At(Geography.RingRoad.Along(new Vector2(-372, 375)));
    private static readonly Place[] Plots = [.. Geography.Places];
    private static readonly Lazy<TerrainData> RoadDistances = new(MeasureRoads);
    private static readonly Lazy<TerrainData> Land = new(() =>
        new TerrainData(new Vector2(Size), Cell, (x, z) => Height(Corner + new Vector2(x, z))).PaintWeights(Cell, 3, Cover));

    /// <summary>The terrain's origin in the world.</summary>
    public static Vector2 Corner { get; } = Geography.Centre - new Vector2(Size / 2);

    public static TerrainData Data => Land.Value;

    /// <summary>The ground collider's material: it tells a wheel to look up the <see cref="Ground"/> in the weight map.</summary>
    public static PhysicsMaterial Material { get; } = new();

    /// <summary>Metres from the nearest road's edge, up to 60; negative on the road.</summary>
    public static float FromRoad(Vector2 point) => RoadDistances.Value.HeightAt(point.X - Corner.X, point.Y - Corner.Y);

    public static float FromPlot(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Place plot in Plots)
            nearest = MathF.Min(nearest, plot.DistanceTo(point));
        return nearest;
    }

    public static Vector3 NormalAt(Vector2 point) => Data.NormalAt(point.X - Corner.X, point.Y - Corner.Y);

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one mark to the other.</summary>
    internal static float Ramp(float from, float to, float value)
    {
        float share = Maths.InverseLerp(from, to, value);
        return share * share * (3 - 2 * share);
    }

    private static float Height(Vector2 point)
    {
        float shore = Geography.FromShore(point);
        float floor = float.Lerp(Geography.LakeLevel, Geography.Lie(point), Ramp(0, 85, shore));
        float clear = MathF.Min(FromRoad(point), shore + Verge);
        if (Vector2.Distance(point, Geography.Centre) < Geography.Reach)
        {
            foreach (Place plot in Plots)
            {
                float away = plot.DistanceTo(point);
                floor = float.Lerp(plot.Centre.Y, floor, Ramp(Verge, 70, away));
                clear = MathF.Min(clear, away);
            }
        }

        float knoll = 13 * Ramp(85, 15, Vector2.Distance(point, Cutting));
        float hummocks = 0.7f * Noise.Rolling(point.X / 13, point.Y / 13, 2);
        return floor + Ramp(Verge, 15, clear) * (knoll + hummocks) + Ramp(Verge, RoadInfluence, clear) * Heights(point);
    }

    /// <summary>Low hills within, then foothills, and ridged mountains that keep low in the south, where the winter sun stands.</summary>
    private static float Heights(Vector2 point)
    {
        Vector2 offset = point - Geography.Centre, squared = offset * offset;
        float outward = MathF.Sqrt(squared.Length());
        float hills = 20 * Ramp(0.4f, 0.85f, Noise.Smooth(point.X / 140, point.Y / 140, 3));
        if (outward < 380)
            return hills;

        float ridges = 0;
        for (int layer = 0, scale = 1; layer < 3; layer++, scale *= 2)
            ridges += (1 - MathF.Abs(Noise.Smooth(point.X * scale / 330, point.Y * scale / 330, 7 + layer) * 2 - 1) * 1.8f) / scale;
        float tallest = float.Lerp(150, 60, Ramp(-200, 600, offset.Y));
        return hills + 38 * Ramp(380, 620, outward) + Ramp(500, 900, outward) * tallest * (0.25f + ridges)
            + 22 * Ramp(Geography.Reach - 30, Geography.Reach - 6, outward);
    }

    private static void Cover(float x, float z, Span<float> weights)
    {
        Vector2 point = Corner + new Vector2(x, z);
        bool ploughed = FromRoad(point) < Cell / 2 || (Vector2.Distance(point, Geography.Centre) < Geography.Reach && FromPlot(point) == 0);
        weights[(int)(Geography.FromShore(point) < 0 ? Ground.Ice : ploughed ? Ground.PackedRoad : Ground.Snow)] = 1;
    }

    private static TerrainData MeasureRoads()
    {
        var field = new TerrainData(new Vector2(Size), Cell, (_, _) => RoadInfluence);
        foreach (Road road in Geography.Roads)
        {
            for (int i = 1; i < road.Points.Length; i++)
                Stamp(field.Heights, road.Points[i - 1] - Corner, road.Points[i] - Corner, road.HalfWidth);
        }
        return field;
    }

    private static void Stamp(float[,] distances, Vector2 from, Vector2 to, float halfWidth)
    {
        var margin = new Vector2(RoadInfluence + halfWidth);
        Vector2 min = (Vector2.Min(from, to) - margin) / Cell, max = (Vector2.Max(from, to) + margin) / Cell;
        for (int z = (int)min.Y; z <= max.Y; z++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                Vector2 point = new Vector2(x, z) * Cell;
                distances[z, x] = MathF.Min(distances[z, x], Vector2.Distance(point, Road.Nearest(from, to, point)) - halfWidth);
            }
        }
    }
}
