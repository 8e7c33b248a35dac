namespace Engine.Modelling;

/// <summary>The bare surface of one shape: triangles and quads over shared corners, before it is placed, painted and shaded.</summary>
internal sealed class Shell
{
    private readonly Dictionary<Vector3, int> _indexOf = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Each face looks along the cross product of its first two edges.</summary>
    public List<int[]> Faces { get; } = [];

    /// <summary>The face's normal, as long as twice its area.</summary>
    public static Vector3 Normal(int[] face, IReadOnlyList<Vector3> points) =>
        Vector3.Cross(points[face[2]] - points[face[0]], points[face[^1]] - points[face[1]]);

    /// <summary>Adds a triangle or a quad. Corners that coincide, as at a pole, count once.</summary>
    public void Add(params ReadOnlySpan<Vector3> corners)
    {
        Span<int> face = stackalloc int[corners.Length];
        int count = 0;
        foreach (var corner in corners)
        {
            if (_indexOf.TryAdd(corner, Points.Count))
                Points.Add(corner);
            int index = _indexOf[corner];
            if (!face[..count].Contains(index))
                face[count++] = index;
        }
        if (count >= 3)
            Faces.Add(face[..count].ToArray());
    }

    /// <summary>Joins each row of points to the next with quads.</summary>
    public Shell Skin(IReadOnlyList<Xyz[]> rows, bool closed)
    {
        for (int row = 0; row + 1 < rows.Count; row++)
        {
            Xyz[] near = rows[row], far = rows[row + 1];
            if (near.Length != far.Length)
                throw new ArgumentException($"Sections {row} and {row + 1} have {near.Length} and {far.Length} points; they must match.");
            for (int i = 0; i < (closed ? near.Length : near.Length - 1); i++)
            {
                int next = (i + 1) % near.Length;
                Add(near[i], near[next], far[next], far[i]);
            }
        }
        return this;
    }

    /// <summary>Fills a roughly flat loop, which may be concave.</summary>
    public Shell Fill(Xyz[] loop)
    {
        if (loop.Length == 4 && IsConvex(loop))
        {
            Add(loop[0], loop[1], loop[2], loop[3]);
            return this;
        }
        var normal = Vector3.Zero;
        for (int i = 2; i < loop.Length; i++)
            normal += Vector3.Cross(loop[i - 1] - loop[0], loop[i] - loop[0]);
        if (normal == Vector3.Zero)
            return this;

        var (right, up) = Across(Vector3.Normalize(normal));
        foreach (var (a, b, c) in Triangulator.Fill([.. loop.Select(point => new Xy(Vector3.Dot(point, right), Vector3.Dot(point, up)))]))
            Add(loop[a], loop[b], loop[c]);
        return this;
    }

    /// <summary>Closes both ends of a <see cref="Skin"/>.</summary>
    public Shell Cap(IReadOnlyList<Xyz[]> rows) => Fill([.. Enumerable.Reverse(rows[0])]).Fill(rows[^1]);

    /// <summary>Turns the whole surface over if it looks inwards, so that nobody has to mind which way an outline runs.</summary>
    public Shell Outwards()
    {
        var centre = Points.Aggregate(Vector3.Zero, Vector3.Add) / Points.Count;
        if (Faces.Sum(face => Vector3.Dot(Points[face[0]] - centre, Normal(face, Points))) < 0)
            TurnOver();
        return this;
    }

    public void TurnOver() => Faces.ForEach(Array.Reverse);

    /// <summary>The right and the up of someone who looks along a unit direction.</summary>
    public static (Vector3 Right, Vector3 Up) Across(Vector3 direction)
    {
        var right = MathF.Abs(direction.Y) > 0.9999f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, direction);
        var up = Vector3.Normalize(Vector3.Cross(direction, right));
        return (Vector3.Cross(up, direction), up);
    }

    private static bool IsConvex(Xyz[] quad)
    {
        return Vector3.Dot(Bend(0), Bend(2)) >= 0 && Vector3.Dot(Bend(1), Bend(3)) >= 0;

        Vector3 Bend(int i) => Vector3.Cross(quad[(i + 1) % 4] - quad[i], quad[(i + 3) % 4] - quad[i]);
    }
}
