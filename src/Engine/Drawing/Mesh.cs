namespace Engine;

/// <summary>
/// Triangles. Each array but <see cref="Indices"/> has one entry for each vertex, or none. A triangle's front is the side that
/// <c>Cross(b - a, c - a)</c> points to. After editing the arrays, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>The surface's own colour; white without them.</summary>
    public Color32[] Colors { get; set; } = [];

    /// <summary>Baked access to light, 1 where open and without them. X is ambient occlusion; Y is the sky's share, 0 indoors.</summary>
    public Vector2[] Occlusion { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>The run of indices for each material slot. Without any, the whole mesh is slot 0.</summary>
    public Section[] Sections { get; set; } = [];

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Rises with each edit, so that those who keep a copy know to renew it.</summary>
    public int Version { get; private set; }

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>A mesh that can be edited without touching this one.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = [.. Positions],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Colors = [.. Colors],
        Occlusion = [.. Occlusion],
        Indices = [.. Indices],
        Sections = [.. Sections],
    };

    /// <summary>Smooth where triangles share vertices, flat where they do not.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        Array.Clear(Normals);
        for (int i = 0; i < Indices.Length; i += 3)
        {
            (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            Vector3 face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += face;
            Normals[b] += face;
            Normals[c] += face;
        }

        // The sums are areas, which for a screw's thread are far below what counts as a direction elsewhere.
        foreach (ref Vector3 normal in Normals.AsSpan())
            normal = (normal * 1e6f).Normalized;
        MarkChanged();
    }

    public readonly record struct Section(int Start, int Count);
}
