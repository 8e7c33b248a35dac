/*
 * Gathers vertices and triangles in lists that the builder's shapes share, then copies them into a
 * mesh and its model. Positions reach AddVertex already placed, and AddTriangle files each
 * triangle under the pen's finish; those runs become the mesh's sections. Build should follow the
 * last shape, as it copies and bakes only what has been gathered by then.
 */
namespace Engine.Modelling;

// Gathers the vertices and triangles, and hands them over as a model.
public sealed partial class ModelBuilder
{
    /// <summary>
    /// Positions and normals run in step with the uvs, occlusion and colours: one index names one
    /// vertex in all five, so they must grow and shrink together. The occluders stand apart, as
    /// bare corners in threes.
    /// </summary>
    private readonly List<Vector3> _positions = [], _normals = [], _occluders = [];
    private readonly List<Vector2> _uvs = [], _occlusion = [];
    private readonly List<Color32> _colours = [];
    /// <summary>
    /// The order in which finishes first arrive sets the order of both sections and materials.
    /// </summary>
    private readonly OrderedDictionary<Material, List<int>> _triangles = [];
    private (float Reach, float Ground)? _bake;

    /// <summary>
    /// Has the finished model baked: whatever lies within <paramref name="reach"/> darkens a vertex, as does level ground at the given
    /// height, and vertices under a roof lose the sky. It can only darken vertices, so see <see cref="Tessellate"/>.
    /// </summary>
    public ModelBuilder Bake(float reach = 1, float ground = float.NegativeInfinity)
    {
        _bake = (reach, ground);
        return this;
    }

    /// <summary>Merges a finished model into this one, with its own paint and finishes. Its marks stay behind.</summary>
    public ModelBuilder Add(Model model, Xyz at = default, float yaw = 0, float scale = 1)
    {
        using (At(at, yaw, scale))
        {
            int first = _positions.Count;
            AddVertices(model.Mesh);
            foreach (var (section, finish) in model.Mesh.Sections.Zip(model.Materials))
                Finish(finish).AddTriangles(model.Mesh.Indices.AsSpan(section.Start, section.Count), first);
            if (_pen.Solid)
            {
                Matrix4x4 place = _pen.Place;
                _boxes.AddRange(model.Boxes.Select(box => box.Moved(place)));
                _hulls.AddRange(model.Hulls.Select(hull => hull.Positions.Select(point => Vector3.Transform(point, place)).ToArray()));
            }
            DropIfUnseen(first);
            return this;
        }
    }

    public Model Build(string name = "")
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. _positions],
            Normals = [.. _normals],
            Uvs = [.. _uvs],
            Colors = [.. _colours],
            Occlusion = [.. _occlusion],
            Indices = [.. _triangles.Values.SelectMany(indices => indices)],
        };
        // A section starts where the earlier counts end: runs of 6 and 3 indices start at 0 and 6.
        foreach (var indices in _triangles.Values)
            mesh.Sections = [.. mesh.Sections, new Mesh.Section(mesh.Sections.Sum(section => section.Count), indices.Count)];

        // Without a call to Bake this does not match, and the occlusion gathered with the vertices
        // stands.
        if (_bake is var (reach, ground))
        {
            // Transparent runs cast no shade; unseen opaque triangles do, though no section draws
            // them.
            var opaque = _triangles.Where(run => !run.Key.Transparent).SelectMany(run => run.Value).Select(i => _positions[i]);
            var baker = new OcclusionBaker(new TriangleTree([.. opaque, .. _occluders]), reach, ground);
            mesh.Occlusion = baker.Bake(mesh.Positions, mesh.Normals, mesh.Indices);
        }
        Mesh[] hulls = [.. _hulls.Where(corners => corners.Length > 0).Select((corners, i) => new Mesh { Name = $"{name} hull {i}", Positions = corners })];
        return new Model(mesh, [.. _triangles.Keys], [.. _boxes], new Dictionary<string, Vector3>(_marks)) { Name = name, Hulls = hulls };
    }

    private void AddVertices(Mesh mesh)
    {
        // The inverse transpose keeps normals square to an unevenly stretched surface: with x
        // doubled, (1, 1, 0) becomes (0.5, 1, 0) before Unit.
        Matrix4x4.Invert(_pen.Place, out var inverse);
        var turnNormals = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Unit(Vector3.TransformNormal(mesh.Normals[i], turnNormals));
            AddVertex(Placed(mesh.Positions[i]), normal, mesh.Uvs[i], mesh.Colors[i], mesh.OcclusionAt(i));
        }
    }

    private void AddTriangles(ReadOnlySpan<int> indices, int offset)
    {
        // Mirroring reverses the winding, so two corners swap to restore it: 0, 1, 2 at offset 10
        // become 10, 12, 11.
        var (second, third) = _pen.Place.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < indices.Length; i += 3)
            AddTriangle(offset + indices[i], offset + indices[i + second], offset + indices[i + third]);
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color32 colour, Vector2 occlusion)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colours.Add(colour);
        _occlusion.Add(occlusion);
    }

    private void AddTriangle(int a, int b, int c)
    {
        if (_pen.Unseen)
        {
            // Copies positions, not indices, since DropIfUnseen removes these vertices afterwards.
            if (!_pen.Finish.Transparent)
                _occluders.AddRange(_positions[a], _positions[b], _positions[c]);
            return;
        }
        if (!_triangles.TryGetValue(_pen.Finish, out var indices))
            _triangles[_pen.Finish] = indices = [];
        indices.AddRange(a, b, c);
    }

    /// <summary>
    /// Call it after the shape's triangles, which read the positions. No index is left pointing at
    /// the removed tail, because AddTriangle files none while the pen is unseen.
    /// </summary>
    private void DropIfUnseen(int firstVertex)
    {
        if (!_pen.Unseen)
            return;
        int count = _positions.Count - firstVertex;
        _positions.RemoveRange(firstVertex, count);
        _normals.RemoveRange(firstVertex, count);
        _uvs.RemoveRange(firstVertex, count);
        _colours.RemoveRange(firstVertex, count);
        _occlusion.RemoveRange(firstVertex, count);
    }
}
