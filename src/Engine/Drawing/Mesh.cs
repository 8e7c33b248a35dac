namespace Engine;

/// <summary>
/// Triangles. Each array but <see cref="Indices"/> has one entry for each vertex, or none. A triangle's front is the side that
/// <c>Cross(b - a, c - a)</c> points to. After editing the arrays, call <see cref="MarkChanged"/>.
/// </summary>
public sealed partial class Mesh : Asset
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

    /// <summary>For a <see cref="SkinnedMeshRenderer"/>: which of its bones move each vertex.</summary>
    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, the way from the mesh's space into the bone's, in the pose that the mesh was made in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Its coarser shapes for drawing far off, once asked for.</summary>
    internal FarShapes.Shapes? FarShapes { get; set; }

    /// <summary>Rises with each edit, so that those who keep a copy know to renew it.</summary>
    public int Version { get; private set; }

    public int SlotCount => Math.Max(1, Sections.Length);

    public Section SectionOf(int slot) => Sections.Length == 0 ? new Section(0, Indices.Length) : Sections[slot];

    public Vector3 NormalAt(int vertex) => vertex < Normals.Length ? Normals[vertex] : Vector3.Up;

    public Vector2 UvAt(int vertex) => vertex < Uvs.Length ? Uvs[vertex] : Vector2.Zero;

    public Color32 ColorAt(int vertex) => vertex < Colors.Length ? Colors[vertex] : new Color32(255, 255, 255, 255);

    public Vector2 OcclusionAt(int vertex) => vertex < Occlusion.Length ? Occlusion[vertex] : Vector2.One;

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Other triangles over this mesh's vertices, which the two share: neither is to be edited while both are drawn.</summary>
    public Mesh OverTheSameVertices(int[] indices, Section[] sections) => new()
    {
        Name = Name,
        Positions = Positions,
        Normals = Normals,
        Uvs = Uvs,
        Colors = Colors,
        Occlusion = Occlusion,
        Indices = indices,
        Sections = sections,
    };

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
        BoneWeights = [.. BoneWeights],
        BindPoses = [.. BindPoses],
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

    /// <summary>A vertex follows one bone, and by the given share a second.</summary>
    public readonly record struct BoneWeight(int Bone, int SecondBone = 0, float SecondShare = 0f);
}
