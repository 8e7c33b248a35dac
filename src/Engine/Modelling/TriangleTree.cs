/*
 * Answers which triangle a ray strikes first without testing them all. The constructor stores each
 * triangle as a corner and two edges, then Split recursively sorts them in place and gives each
 * node a box around its own range. Cast walks down from node 0, passing over boxes that the ray
 * misses or enters beyond the best hit so far. After construction the arrays are only read, so
 * OcclusionBaker can cast from several threads at once.
 */
using System.Runtime.CompilerServices;

namespace Engine.Modelling;

/// <summary>A bounding-box tree over triangles, for the many rays of a bake.</summary>
public sealed class TriangleTree
{
    private const int LeafSize = 4, MaxDepth = 60;

    private readonly Triangle[] _triangles;
    private readonly Node[] _nodes;
    /// <summary>
    /// Node 0 is the root, so children are handed out from 1.
    /// </summary>
    private int _nodeCount = 1;

    /// <summary>Takes three corners for each triangle.</summary>
    public TriangleTree(IReadOnlyList<Vector3> corners)
    {
        _triangles = new Triangle[corners.Count / 3];
        for (int i = 0; i < _triangles.Length; i++)
            _triangles[i] = new Triangle(corners[i * 3], corners[i * 3 + 1] - corners[i * 3], corners[i * 3 + 2] - corners[i * 3]);
        // Partition leaves neither side empty, so n triangles make at most 2n - 1 nodes; an empty
        // tree still needs its root.
        _nodes = new Node[_triangles.Length * 2 + 1];
        Split(0, 0, _triangles.Length, 0);
    }

    /// <summary>The distance to the nearest triangle, or infinity; <paramref name="behind"/> says that it was struck on its back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Cast(Vector3 origin, Vector3 direction, out bool behind)
    {
        float nearest = float.PositiveInfinity;
        behind = false;
        // A zero component becomes an infinity here, which Entry's comparisons rely on for rays
        // parallel to an axis.
        var inverse = Vector3.One / direction;
        // Each branch takes one entry off and puts back at most two, so the stack grows by at most
        // one per level.
        Span<int> waiting = stackalloc int[MaxDepth + 2];
        // An empty tree's root has a count of 0 and would pass for a branch, so it must not be
        // visited.
        int count = _triangles.Length > 0 ? 1 : 0;
        while (count > 0)
        {
            ref var node = ref _nodes[waiting[--count]];
            if (node.Count > 0)
            {
                foreach (ref var triangle in _triangles.AsSpan(node.First, node.Count))
                    triangle.Strike(origin, direction, ref nearest, ref behind);
                continue;
            }
            float left = _nodes[node.First].Entry(origin, inverse), right = _nodes[node.First + 1].Entry(origin, inverse);
            int nearer = left <= right ? 0 : 1;
            // The farther child is pushed first so that the nearer is popped first; a hit there
            // lowers the limit for what is pushed later.
            if (MathF.Max(left, right) < nearest)
                waiting[count++] = node.First + 1 - nearer;
            if (MathF.Min(left, right) < nearest)
                waiting[count++] = node.First + nearer;
        }
        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Split(int index, int first, int count, int depth)
    {
        var triangles = _triangles.AsSpan(first, count);
        Vector3 low = Vector3.PositiveInfinity, high = Vector3.NegativeInfinity, lowCentre = low, highCentre = high;
        foreach (ref var triangle in triangles)
        {
            // The edges are offsets from the corner, and the zero vector stands for the corner
            // itself.
            low = Vector3.MinNative(low, triangle.Corner + Vector3.MinNative(default, Vector3.MinNative(triangle.EdgeA, triangle.EdgeB)));
            high = Vector3.MaxNative(high, triangle.Corner + Vector3.MaxNative(default, Vector3.MaxNative(triangle.EdgeA, triangle.EdgeB)));
            (lowCentre, highCentre) = (Vector3.MinNative(lowCentre, triangle.Centre), Vector3.MaxNative(highCentre, triangle.Centre));
        }
        _nodes[index] = new Node(low, high, first, count);
        if (count <= LeafSize || depth == MaxDepth)
            return;

        var spread = highCentre - lowCentre;
        int axis = spread.X > spread.Y && spread.X > spread.Z ? 0 : spread.Y > spread.Z ? 1 : 2;
        int below = Partition(triangles, axis, lowCentre[axis] + spread[axis] / 2);
        // Both slots are reserved before recursing, which keeps siblings adjacent; one index then
        // serves for the pair.
        int children = _nodeCount;
        _nodeCount += 2;
        _nodes[index] = new Node(low, high, children, 0);
        Split(children, first, below, depth + 1);
        Split(children + 1, first + below, count - below, depth + 1);
    }

    private static int Partition(Span<Triangle> triangles, int axis, float middle)
    {
        int below = 0;
        for (int i = 0; i < triangles.Length; i++)
        {
            if (triangles[i].Centre[axis] >= middle)
                continue;
            (triangles[i], triangles[below]) = (triangles[below], triangles[i]);
            below++;
        }
        // Where the centres coincide nothing separates them, so the range is halved by count: ten
        // alike become five and five.
        return below == 0 || below == triangles.Length ? triangles.Length / 2 : below;
    }

    /// <summary>A leaf has a count of triangles; a branch has none, and its first is the first of two children.</summary>
    private readonly record struct Node(Vector3 Low, Vector3 High, int First, int Count)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Entry(Vector3 origin, Vector3 inverse)
        {
            Vector3 toLow = (Low - origin) * inverse, toHigh = (High - origin) * inverse;
            Vector3 enter = Vector3.MinNative(toLow, toHigh), leave = Vector3.MaxNative(toLow, toHigh);
            // The 0 makes a ray that starts inside the box enter at once. Along x, from 0 with
            // direction 1, a box from 2 to 3 gives 2.
            float entry = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
            return entry <= float.MinNative(float.MinNative(leave.X, leave.Y), leave.Z) ? entry : float.PositiveInfinity;
        }
    }

    private readonly record struct Triangle(Vector3 Corner, Vector3 EdgeA, Vector3 EdgeB)
    {
        public Vector3 Centre => Corner + (EdgeA + EdgeB) / 3;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Strike(Vector3 origin, Vector3 direction, ref float nearest, ref bool behind)
        {
            const float seam = 1e-4f;
            Vector3 sideways = Vector3.Cross(direction, EdgeB), offset = origin - Corner;
            // Positive when the ray runs against the normal, EdgeA cross EdgeB, and negative when
            // it meets the back. A parallel ray divides by zero.
            float facing = 1 / Vector3.Dot(EdgeA, sideways);
            float u = Vector3.Dot(offset, sideways) * facing;
            // Written as a negation so that NaN, from a parallel ray, is rejected too.
            if (!(u >= -seam && u <= 1 + seam))
                return;
            var across = Vector3.Cross(offset, EdgeA);
            float v = Vector3.Dot(direction, across) * facing, distance = Vector3.Dot(EdgeB, across) * facing;
            // The slack lets neighbours overlap slightly, so a ray cannot slip between them.
            // Distance counts in lengths of the direction, which should therefore be a unit
            // vector.
            if (v >= -seam && u + v <= 1 + seam && distance > 0 && distance < nearest)
                (nearest, behind) = (distance, facing < 0);
        }
    }
}
