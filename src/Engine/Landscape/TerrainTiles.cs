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
        var positions = new List<Vector3>();
        for (int row = -1; row <= zs.Length; row++)
        {
            for (int column = -1; column <= xs.Length; column++)
            {
                float x = xs[Math.Clamp(column, 0, xs.Length - 1)], z = zs[Math.Clamp(row, 0, zs.Length - 1)];
                bool skirt = row < 0 || column < 0 || row == zs.Length || column == xs.Length;
                positions.Add(new Vector3(x, land.HeightAt(x, z) - (skirt ? step * land.Cell : 0f), z));
            }
        }

        var mesh = new Mesh { Name = "Terrain", Positions = [.. positions], Indices = Grid(xs.Length + 2, zs.Length + 2) };
        mesh.Normals = [.. positions.Select(point => land.NormalAt(point.X, point.Z))];
        mesh.Colors = [.. positions.Zip(mesh.Normals, (point, normal) => (Color32)paint(point, normal))];
        mesh.Uvs = [.. positions.Select(point => point.XZ / ModelBuilder.TextureSpan)];
        mesh.Occlusion = [.. positions.Select(_ => Vector2.One)];
        mesh.Sections = [new Mesh.Section(0, mesh.Indices.Length)];
        return new Model(mesh, [finish], [], new Dictionary<string, Vector3>()) { Name = mesh.Name };

        float[] Lines(float from, float length, int cells)
        {
            int first = Math.Clamp(Maths.RoundToInt(from / land.Cell), 0, cells);
            int last = Math.Clamp(Maths.RoundToInt((from + length) / land.Cell), first, cells);
            return [.. Enumerable.Range(0, (last - first + step - 1) / step + 1).Select(i => Math.Min(first + i * step, last) * land.Cell)];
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
