namespace Engine.Modelling;

/// <summary>Cuts a flat outline, concave or with holes, into triangles by clipping ears.</summary>
internal static class Triangulator
{
    /// <summary>
    /// Takes an outline of positive area followed by holes of negative area. Returns triangles of positive area,
    /// as indices into all the loops' points laid end to end.
    /// </summary>
    public static List<(int A, int B, int C)> Fill(params Xy[][] loops)
    {
        Vector2[] points = [.. loops.SelectMany(loop => loop).Select(point => point.Vector)];
        var rings = new List<List<int>>();
        foreach (var loop in loops)
            rings.Add([.. Enumerable.Range(rings.Sum(ring => ring.Count), loop.Length)]);

        foreach (var hole in rings.Skip(1).OrderByDescending(ring => ring.Max(i => points[i].X)))
            Bridge(points, rings[0], hole);
        return ClipEars(points, rings[0]);
    }

    /// <summary>Makes a hole part of the ring by a slit from its rightmost point to the nearest corner in plain view.</summary>
    private static void Bridge(Vector2[] points, List<int> ring, List<int> hole)
    {
        int start = hole.IndexOf(hole.MaxBy(i => points[i].X));
        var from = points[hole[start]];
        int corner = Enumerable.Range(0, ring.Count)
            .OrderBy(i => Vector2.DistanceSquared(from, points[ring[i]]))
            .FirstOrDefault(i => points[ring[i]].X >= from.X && OpensTowards(points, ring, i, from) && !Blocked(points[ring[i]]));
        ring.InsertRange(corner + 1, [.. hole[start..], .. hole[..(start + 1)], ring[corner]]);

        bool Blocked(Vector2 to) => ring.Where((point, i) => Crosses(from, to, points[point], points[ring[(i + 1) % ring.Count]])).Any();
    }

    private static bool OpensTowards(Vector2[] points, List<int> ring, int corner, Vector2 target)
    {
        var (a, b, c) = Around(ring, corner);
        bool leftOfFirst = Turn(points[a], points[b], target) > 0, leftOfSecond = Turn(points[b], points[c], target) > 0;
        return Turn(points[a], points[b], points[c]) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    private static List<(int, int, int)> ClipEars(Vector2[] points, List<int> ring)
    {
        var triangles = new List<(int, int, int)>();
        int corner = 0, refused = 0;
        while (ring.Count >= 3)
        {
            corner %= ring.Count;
            // An outline that crosses itself runs out of ears; clipping regardless is what ends the loop then.
            if (refused > ring.Count || IsEar(points, ring, corner))
            {
                triangles.Add(Around(ring, corner));
                ring.RemoveAt(corner);
                refused = 0;
            }
            refused++;
            corner++;
        }
        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> ring, int corner)
    {
        const float onTheEdge = -1e-9f;
        var indices = Around(ring, corner);
        Vector2 a = points[indices.A], b = points[indices.B], c = points[indices.C];
        if (Turn(a, b, c) <= 0)
            return false;
        foreach (int index in ring)
        {
            var p = points[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= onTheEdge && Turn(b, c, p) >= onTheEdge && Turn(c, a, p) >= onTheEdge)
                return false;
        }
        return true;
    }

    private static (int A, int B, int C) Around(List<int> ring, int corner) =>
        (ring[(corner + ring.Count - 1) % ring.Count], ring[corner], ring[(corner + 1) % ring.Count]);

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Outline.Cross(b - a, c - a);
}
