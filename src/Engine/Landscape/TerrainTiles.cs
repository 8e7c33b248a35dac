using Engine.Modelling;

namespace Engine;

/// <summary>Meshes for pieces of a terrain, in the terrain's own space.</summary>
public static class TerrainTiles
{
    /// <summary>
    /// The land within <paramref name="area"/> (x and z in metres), using every <paramref name="step"/>th height. A skirt hangs from
    /// its edges, to hide the cracks beside a tile of another step.
    /// </summary>
    /// <param name="paint">The colour for a position and a normal.</param>
    public static Model Tile(this TerrainData land, Rect area, int step, Material finish, Func<Vector3, Vector3, Color> paint)
    {
        float[] xs = Lines(area.X, area.Width, land.Columns), zs = Lines(area.Y, area.Height, land.Rows);
        var positions = new List<Vector3>(xs.Length * zs.Length + xs.Length + zs.Length + 4);
        foreach (float z in zs)
            positions.AddRange(xs.Select(x => new Vector3(x, land.HeightAt(x, z), z)));
        List<int> indices = [.. Grid(xs.Length, zs.Length)];

        // The points of each edge, with the way out of the tile.
        int width = xs.Length, height = zs.Length;
        Skirt(land, positions, indices, [.. Enumerable.Range(0, width)], -Vector3.UnitZ);
        Skirt(land, positions, indices, [.. Enumerable.Range(0, width).Select(column => (height - 1) * width + column)], Vector3.UnitZ);
        Skirt(land, positions, indices, [.. Enumerable.Range(0, height).Select(row => row * width)], -Vector3.UnitX);
        Skirt(land, positions, indices, [.. Enumerable.Range(0, height).Select(row => row * width + width - 1)], Vector3.UnitX);

        var mesh = new Mesh { Name = "Terrain", Positions = [.. positions], Indices = [.. indices] };
        mesh.Normals = [.. positions.Select(point => land.NormalAt(point.X, point.Z))];
        mesh.Colors = [.. positions.Zip(mesh.Normals, (point, normal) => (Color32)paint(point, normal))];
        mesh.Uvs = [.. positions.Select(point => point.XZ / ModelBuilder.TextureSpan)];
        mesh.Sections = [new Mesh.Section(0, mesh.Indices.Length)];
        return new Model(mesh, [finish], [], new Dictionary<string, Vector3>()) { Name = mesh.Name };

        float[] Lines(float from, float length, int cells)
        {
            int first = Math.Clamp(Maths.RoundToInt(from / land.Cell), 0, cells);
            int last = Math.Clamp(Maths.RoundToInt((from + length) / land.Cell), first, cells);
            return [.. Enumerable.Range(0, (last - first + step - 1) / step + 1).Select(i => Math.Min(first + i * step, last) * land.Cell)];
        }
    }

    /// <summary>
    /// Hangs a wall below the points of an edge, with its face outward, down to below the lowest height along it: whatever the step
    /// of the tile beside, its edge lies between the heights along the line, so the crack between the two edges is closed. The foot
    /// has a point below every second point of the edge: one and a half triangles for each stretch of the edge.
    /// </summary>
    private static void Skirt(TerrainData land, List<Vector3> positions, List<int> indices, int[] edge, Vector3 outward)
    {
        Vector3 start = positions[edge[0]], end = positions[edge[^1]];
        int samples = Maths.RoundToInt(Vector3.Distance(start, end) / land.Cell);
        float lowest = float.MaxValue;
        for (int i = 0; i <= samples; i++)
        {
            Vector3 at = Vector3.Lerp(start, end, i / (float)Math.Max(samples, 1));
            lowest = MathF.Min(lowest, land.HeightAt(at.X, at.Z));
        }

        var foot = new Dictionary<int, int>();
        for (int from = 0; from + 1 < edge.Length; from += 2)
        {
            int to = Math.Min(from + 2, edge.Length - 1);
            if (to - from == 2)
            {
                Face(edge[from], edge[from + 1], Foot(from));
                Face(edge[from + 1], Foot(to), Foot(from));
                Face(edge[from + 1], edge[to], Foot(to));
            }
            else
            {
                Face(edge[from], edge[to], Foot(to));
                Face(edge[from], Foot(to), Foot(from));
            }
        }

        int Foot(int along)
        {
            if (foot.TryGetValue(along, out int index))
                return index;

            Vector3 top = positions[edge[along]];
            positions.Add(new Vector3(top.X, lowest - land.Cell, top.Z));
            return foot[along] = positions.Count - 1;
        }

        void Face(int a, int b, int c)
        {
            bool outwards = Vector3.Dot(Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]), outward) > 0f;
            indices.AddRange(a, outwards ? b : c, outwards ? c : b);
        }
    }

    /// <summary>The triangles over rows of points that run right, each row further away than the last.</summary>
    public static int[] Grid(int width, int height)
    {
        var indices = new List<int>();
        for (int row = 0; row + 1 < height; row++)
        {
            for (int near = row * width; near + 1 < (row + 1) * width; near++)
                indices.AddRange(near, near + width, near + width + 1, near, near + width + 1, near + 1);
        }
        return [.. indices];
    }
}
