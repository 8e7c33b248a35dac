using Engine.Modelling;

namespace Torquin.Content.Valley;

/// <summary>The middle line of a ploughed road, in plan (x, z). A ring ends on the point where it starts.</summary>
public sealed class Road
{
    private readonly float[] distances;

    public Road(Vector2[] points, float halfWidth)
    {
        (Points, HalfWidth) = (points, halfWidth);
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public Vector2[] Points { get; }
    public float HalfWidth { get; }
    public float Length => distances[^1];
    public bool IsRing => Points[0] == Points[^1];

    /// <summary>A closed road that sweeps through all the bends.</summary>
    public static Road Ring(Xyz[] bends, float halfWidth)
    {
        const int steps = 24;
        Xyz[] overlapped = [bends[^1], .. bends, bends[0], bends[1]];
        Vector2[] lap = [.. overlapped.Curved(steps).Skip(steps).Take(bends.Length * steps).Select(p => p.Vector.XZ)];
        return new Road([.. lap, lap[0]], halfWidth);
    }

    /// <summary>The point so many metres along the road and so many to the right of its middle. A ring goes round again.</summary>
    public Vector2 At(float along, float right = 0)
    {
        Vector2 heading = HeadingAt(along);
        return Middle(along) + new Vector2(heading.Y, -heading.X) * right;
    }

    public Vector2 HeadingAt(float along) => Vector2.Normalize(Middle(along + 3) - Middle(along - 3));

    public float YawAt(float along) => float.RadiansToDegrees(MathF.Atan2(HeadingAt(along).X, HeadingAt(along).Y));

    /// <summary>How far along the road it comes nearest to a point.</summary>
    public float Along(Vector2 point)
    {
        (float Away, float Along) best = (float.MaxValue, 0);
        for (int i = 1; i < Points.Length; i++)
        {
            Vector2 nearest = Nearest(Points[i - 1], Points[i], point);
            float away = Vector2.DistanceSquared(nearest, point);
            if (away < best.Away)
                best = (away, distances[i - 1] + Vector2.Distance(Points[i - 1], nearest));
        }
        return best.Along;
    }

    internal static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));

    private Vector2 Middle(float along)
    {
        along = IsRing ? along - MathF.Floor(along / Length) * Length : Maths.Clamp(along, 0, Length);
        int found = Array.BinarySearch(distances, along);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, Points.Length - 1);
        return Vector2.Lerp(Points[next - 1], Points[next], Maths.InverseLerp(distances[next - 1], distances[next], along));
    }
}
