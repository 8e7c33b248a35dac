using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A mesh's own triangles, each tested in turn, so keep them few; or its convex hull, which is what a body's solid shape always gets.
/// A rider of a body (see <see cref="Body.RiderLayers"/>) keeps its triangles, since rays alone meet it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Hulls = [];
    private static readonly ConditionalWeakTable<Mesh, Runs> RunsOfMeshes = [];

    public Mesh Mesh { get; set => Change(ref field, value); } = new();
    public bool Convex { get; set => Change(ref field, value); }

    internal override bool IsConcave => !Convex && !IsTrigger && Link?.IsSolid != true;

    internal override Convex Shape => new()
    {
        Position = Transform.TransformPoint(Center + Mesh.Bounds.Center),
        Rotation = Transform.Rotation,
        Half = Transform.WorldScale,
        Points = Hulls.GetValue(Mesh, HullOf),
    };

    public override Bounds Bounds => (Mesh.Bounds with { Center = Mesh.Bounds.Center + Center }).Transformed(Transform.Matrix);

    internal override void GetPieces(in Bounds near, List<Convex> pieces)
    {
        if (!IsConcave)
        {
            base.GetPieces(near, pieces);
            return;
        }

        Mesh mesh = Mesh;
        Vector3[] positions = mesh.Positions;
        int[] indices = mesh.Indices;
        Vector3 center = Center;
        ref readonly Matrix4x4 matrix = ref Transform.Matrix;
        Bounds[] runs = RunsOf(mesh);
        for (int run = 0; run < runs.Length; run++)
        {
            // A run's box placed in the world holds each of its triangles' boxes, give or take rounding: a run clear of the
            // bounds has no triangle within them.
            Bounds placed = (runs[run] with { Center = runs[run].Center + center }).Transformed(matrix);
            if (!near.Intersects(placed with { Size = placed.Size + new Vector3(RunSlack) }))
                continue;

            for (int i = run * Runs.Triangles * 3, end = Math.Min(i + Runs.Triangles * 3, indices.Length); i < end; i += 3)
            {
                ReadOnlySpan<Vector3> corners =
                [
                    Vector3.Transform(center + positions[indices[i]], matrix),
                    Vector3.Transform(center + positions[indices[i + 1]], matrix),
                    Vector3.Transform(center + positions[indices[i + 2]], matrix),
                ];
                if (near.Intersects(Bounds.Around(corners)))
                    pieces.Add(Engine.Convex.Triangle(corners[0], corners[1], corners[2]));
            }
        }
    }

    /// <summary>
    /// The box of each run of <see cref="Runs.Triangles"/> triangles in the mesh's space, made again after an edit. Neighbouring
    /// triangles of a made mesh lie near each other, so most runs are passed over whole by a ray or a sweep.
    /// </summary>
    private static Bounds[] RunsOf(Mesh mesh)
    {
        Runs runs = RunsOfMeshes.GetValue(mesh, static _ => new Runs());
        if (runs.Made != (mesh.Version, mesh.Positions, mesh.Indices))
        {
            Vector3[] positions = mesh.Positions;
            int[] indices = mesh.Indices;
            var boxes = new Bounds[(indices.Length / 3 + Runs.Triangles - 1) / Runs.Triangles];
            for (int run = 0; run < boxes.Length; run++)
            {
                int start = run * Runs.Triangles * 3, end = Math.Min(start + Runs.Triangles * 3, indices.Length / 3 * 3);
                Vector3 min = positions[indices[start]], max = min;
                for (int i = start + 1; i < end; i++)
                {
                    min = Vector3.Min(min, positions[indices[i]]);
                    max = Vector3.Max(max, positions[indices[i]]);
                }

                boxes[run] = Bounds.FromCorners(min, max);
            }

            (runs.Boxes, runs.Made) = (boxes, (mesh.Version, mesh.Positions, mesh.Indices));
        }

        return runs.Boxes;
    }

    /// <summary>
    /// The outermost vertices towards the faces, edges and corners of the mesh's bounds, about their centre: of equals, the first.
    /// One pass over the vertices finds all 26, since a body's first step waits for them.
    /// </summary>
    private static Vector3[] HullOf(Mesh mesh)
    {
        const int Directions = 26;
        Vector3[] positions = mesh.Positions;
        if (positions.Length == 0)
            return [Vector3.Zero];

        Vector3 squeeze = Vector3.One / Vector3.Max(mesh.Bounds.Size, new Vector3(1e-3f));
        Span<Vector3> directions = stackalloc Vector3[Directions];
        for (int i = 0, d = 0; i < 27; i++)
        {
            if (i != 13)
                directions[d++] = new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1) * squeeze;
        }

        Span<float> reach = stackalloc float[Directions];
        Span<int> outermost = stackalloc int[Directions];
        for (int d = 0; d < Directions; d++)
            reach[d] = Vector3.Dot(positions[0], directions[d]);
        outermost.Clear();
        for (int p = 1; p < positions.Length; p++)
        {
            for (int d = 0; d < Directions; d++)
            {
                float along = Vector3.Dot(positions[p], directions[d]);
                if (along > reach[d])
                    (reach[d], outermost[d]) = (along, p);
            }
        }

        var hull = new List<Vector3>(Directions);
        foreach (int p in outermost)
        {
            Vector3 point = positions[p] - mesh.Bounds.Center;
            if (!hull.Contains(point))
                hull.Add(point);
        }

        return [.. hull];
    }

    /// <summary>Metres added to a run's box against rounding, which is far less even thousands of metres out.</summary>
    private const float RunSlack = 0.01f;

    private sealed class Runs
    {
        public const int Triangles = 16;

        public (int Version, Vector3[] Positions, int[] Indices) Made = (-1, [], []);
        public Bounds[] Boxes = [];
    }
}
