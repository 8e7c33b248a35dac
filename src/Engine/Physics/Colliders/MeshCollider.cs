using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A mesh's own triangles, each tested in turn, so keep them few; or its convex hull, which is what a body's solid shape always gets.
/// A rider of a body (see <see cref="Body.RiderLayers"/>) keeps its triangles, since rays alone meet it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Hulls = [];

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

        for (int i = 0; i < Mesh.Indices.Length; i += 3)
        {
            ReadOnlySpan<Vector3> corners = [CornerAt(i), CornerAt(i + 1), CornerAt(i + 2)];
            if (near.Intersects(Bounds.Around(corners)))
                pieces.Add(Engine.Convex.Triangle(corners[0], corners[1], corners[2]));
        }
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

    private Vector3 CornerAt(int index) => Transform.TransformPoint(Center + Mesh.Positions[Mesh.Indices[index]]);
}
