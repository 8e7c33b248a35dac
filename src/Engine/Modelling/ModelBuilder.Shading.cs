/*
 * Places a shape's surface, smooths its normals, maps its texture and cuts its quads in cells.
 * Commit settles which way the shell faces and calls Emit, twice for a two-sided pen. Emit makes
 * corners of each face's points and passes them to AddTriangle, directly or through EmitQuad's
 * grid. Unseen shapes take the same path, and Commit drops their vertices at the end.
 */
namespace Engine.Modelling;

// Turns a shape's bare surface into vertices, as the pen stands.
public sealed partial class ModelBuilder
{
    /// <summary>The metres over which a finish's texture repeats.</summary>
    public const float TextureSpan = 2;

    private int _shapeCount;

    private ModelBuilder Commit(Shell shell)
    {
        // A mirroring place would turn the surface inside out, so the shell is turned over first.
        if (_pen.Place.GetDeterminant() < 0)
            shell.TurnOver();
        float brightness = 1 + Noise.Signed(_shapeCount++) * _pen.Variety;
        int first = _positions.Count;
        Emit(shell, brightness);
        if (_pen.TwoSided)
        {
            shell.TurnOver();
            Emit(shell, brightness);
        }
        DropIfUnseen(first);
        return this;
    }

    private void Emit(Shell shell, float brightness)
    {
        var points = shell.Points.ConvertAll(Placed);
        var faceNormals = shell.Faces.ConvertAll(face => Shell.Normal(face, points));
        var normalsAround = points.ConvertAll(_ => new List<Vector3>());
        foreach (var (face, normal) in shell.Faces.Zip(faceNormals))
        {
            foreach (int point in face)
                normalsAround[point].Add(normal);
        }

        // The small slack lets faces exactly at the crease angle blend despite rounding: a crease
        // of 0 gives 0.9999, which still joins coplanar faces.
        float crease = float.CosPi(_pen.Crease / 180) - 1e-4f;
        var known = new Dictionary<Corner, int>();
        Span<Corner> corners = stackalloc Corner[4];
        foreach (var (face, normal) in shell.Faces.Zip(faceNormals))
        {
            // Collapsed faces, such as those of a box without a bevel, have no direction;
            // normalising theirs would give NaN.
            if (normal == Vector3.Zero)
                continue;
            var localNormal = Shell.Normal(face, shell.Points);
            for (int i = 0; i < face.Length; i++)
            {
                int point = face[i];
                corners[i] = new Corner(points[point], Blend(normal, normalsAround[point], crease), Uv(shell.Points[point], localNormal));
            }
            if (face.Length == 3)
                AddTriangle(Vertex(corners[0]), Vertex(corners[1]), Vertex(corners[2]));
            else
                EmitQuad(corners, Vertex);
        }

        int Vertex(Corner corner)
        {
            // The count is the index the new vertex is about to get. Corners share a vertex only
            // if position, normal and uv are all equal.
            if (known.TryAdd(corner, _positions.Count))
            {
                var colour = _pen.Pattern?.Invoke(corner.Position, corner.Normal) ?? _pen.Colour;
                AddVertex(corner.Position, corner.Normal, corner.Uv, colour.Shade(brightness), Vector2.One);
            }
            return known[corner];
        }
    }

    private void EmitQuad(ReadOnlySpan<Corner> quad, Func<Corner, int> vertex)
    {
        int columns = Cells(quad[0], quad[1], quad[3], quad[2]), rows = Cells(quad[0], quad[3], quad[1], quad[2]);
        var grid = new int[rows + 1, columns + 1];
        for (int row = 0; row <= rows; row++)
        {
            Corner left = quad[0].Towards(quad[3], row, rows), right = quad[1].Towards(quad[2], row, rows);
            for (int column = 0; column <= columns; column++)
            {
                grid[row, column] = vertex(left.Towards(right, column, columns));
                if (row == 0 || column == 0)
                    continue;
                // Both triangles keep the quad's winding, and wait until the cell's last corner
                // exists.
                AddTriangle(grid[row - 1, column - 1], grid[row - 1, column], grid[row, column]);
                AddTriangle(grid[row - 1, column - 1], grid[row, column], grid[row, column - 1]);
            }
        }
    }

    /// <summary>How many cells fit along two opposite edges.</summary>
    private int Cells(Corner a, Corner b, Corner c, Corner d)
    {
        float length = MathF.Max(Vector3.Distance(a.Position, b.Position), Vector3.Distance(c.Position, d.Position));
        // An overshoot of up to a hundredth of a cell adds none: with cells of 0.5, a length of
        // 2.004 gives 4 and 2.1 gives 5. A collapsed edge still gets 1.
        return _pen.Cell > 0 ? Math.Max((int)MathF.Ceiling(length / _pen.Cell - 0.01f), 1) : 1;
    }

    private Vector3 Placed(Vector3 point)
    {
        // The warp comes after the place, so it sees points in the model's space.
        point = Vector3.Transform(point, _pen.Place);
        return _pen.Warp?.Invoke(point) ?? point;
    }

    /// <summary>Weighting by area keeps a big face flat and lets its narrow bevel do the turning.</summary>
    private static Vector3 Blend(Vector3 own, List<Vector3> neighbours, float creaseCosine)
    {
        own = Vector3.Normalize(own);
        var sum = Vector3.Zero;
        foreach (var other in neighbours)
        {
            // Compares angles without normalising the neighbour, whose length must survive as its
            // weight: (0, 4, 0) plus (0.14, 0.14, 0) leans only about 2 degrees.
            if (Vector3.Dot(own, other) >= creaseCosine * other.Length())
                sum += other;
        }
        return Unit(sum);
    }

    /// <summary>Projects along the nearest axis of the shape's own space, with v up on walls and along z on floors.</summary>
    private Vector2 Uv(Vector3 point, Vector3 normal)
    {
        if (_pen.Mapping is { } mapping)
            return mapping(point);
        // Equal uvs let more corners share a vertex.
        if (_pen.Finish.Texture is null)
            return default;
        point /= TextureSpan;
        var lean = Vector3.Abs(normal);
        // Floors win ties, so a slope of 45 degrees maps as one. Point (3, 1, 5) gives (1.5, 2.5)
        // on a floor and (2.5, 0.5) on a wall facing x.
        return lean.Y >= lean.X && lean.Y >= lean.Z
            ? new Vector2(point.X, point.Z) : new Vector2(lean.X > lean.Z ? point.Z : point.X, point.Y);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv)
    {
        public Corner Towards(Corner other, int step, int steps)
        {
            // Ends are returned untouched, as rounding in the blend could stop them matching the
            // corners of neighbouring faces.
            if (step == 0 || step == steps)
                return step == 0 ? this : other;
            float t = (float)step / steps;
            var normal = Unit(Vector3.Lerp(Normal, other.Normal, t));
            return new Corner(Vector3.Lerp(Position, other.Position, t), normal, Vector2.Lerp(Uv, other.Uv, t));
        }
    }
}
