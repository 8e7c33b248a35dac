namespace Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// The mesh with its vertices gathered onto a grid of squares of this size (see <see cref="FarShapes"/>): all that fall in one
    /// square move to the same place, the mean of theirs, and a triangle with two corners in one square is gone. A square's vertices
    /// stay apart where they belong to different sections or face much different ways, so that a box's faces stay flat and each
    /// section keeps its material; each carries the mean of what theirs carried. What was closed stays closed, as the vertices on
    /// either side of an edge move to the same places.
    /// </summary>
    public Mesh Gathered(float cell)
    {
        int count = Positions.Length;
        var squares = new Dictionary<(int X, int Y, int Z), int>();
        List<(Vector3 Sum, int Count)> places = [];
        int[] squareOf = new int[count];
        for (int v = 0; v < count; v++)
        {
            Vector3 at = Positions[v] / cell;
            var square = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
            if (!squares.TryGetValue(square, out int place))
            {
                squares[square] = place = places.Count;
                places.Add((Vector3.Zero, 0));
            }

            squareOf[v] = place;
            places[place] = (places[place].Sum + Positions[v], places[place].Count + 1);
        }

        int[] slotOf = new int[count];
        Array.Fill(slotOf, -1);
        for (int slot = 0; slot < SlotCount; slot++)
        {
            (int start, int length) = SectionOf(slot);
            for (int i = start; i < start + length; i++)
            {
                if (slotOf[Indices[i]] < 0)
                    slotOf[Indices[i]] = slot;
            }
        }

        var gathered = new Dictionary<(int Place, int Slot, int Facing), int>();
        List<Kept> kept = [];
        int[] keptAs = new int[count];
        for (int v = 0; v < count; v++)
        {
            if (slotOf[v] < 0)
                continue;

            var key = (squareOf[v], slotOf[v], FacingOf(NormalAt(v)));
            if (!gathered.TryGetValue(key, out int into))
            {
                gathered[key] = into = kept.Count;
                kept.Add(new Kept(squareOf[v]));
            }

            keptAs[v] = into;
            Kept one = kept[into];
            Color32 color = ColorAt(v);
            kept[into] = one with
            {
                Normal = one.Normal + NormalAt(v),
                Uv = one.Uv + UvAt(v),
                Color = one.Color + new Vector4(color.R, color.G, color.B, color.A),
                Occlusion = one.Occlusion + OcclusionAt(v),
                Count = one.Count + 1,
            };
        }

        List<int> indices = [];
        List<Section> sections = [];
        var triangles = new HashSet<(int, int, int)>();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            int first = indices.Count;
            (int start, int length) = SectionOf(slot);
            for (int i = start; i + 2 < start + length; i += 3)
            {
                (int a, int b, int c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
                if (squareOf[a] == squareOf[b] || squareOf[b] == squareOf[c] || squareOf[a] == squareOf[c])
                    continue;

                (a, b, c) = (keptAs[a], keptAs[b], keptAs[c]);
                // The same triangle, however it is begun, is drawn once; turned over, it is another.
                var turned = a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
                if (triangles.Add(turned))
                    indices.AddRange([a, b, c]);
            }

            sections.Add(new Section(first, indices.Count - first));
        }

        return new Mesh
        {
            Name = Name,
            Positions = [.. kept.Select(one => places[one.Place].Sum / places[one.Place].Count)],
            Normals = Normals.Length == 0 ? [] : [.. kept.Select(one => one.Normal.Normalized)],
            Uvs = Uvs.Length == 0 ? [] : [.. kept.Select(one => one.Uv / one.Count)],
            Colors = Colors.Length == 0 ? [] : [.. kept.Select(one => Mean(one.Color / one.Count))],
            Occlusion = Occlusion.Length == 0 ? [] : [.. kept.Select(one => one.Occlusion / one.Count)],
            Indices = [.. indices],
            Sections = Sections.Length == 0 ? [] : [.. sections],
        };

        static Color32 Mean(Vector4 c) => new((byte)MathF.Round(c.X), (byte)MathF.Round(c.Y), (byte)MathF.Round(c.Z), (byte)MathF.Round(c.W));
    }

    /// <summary>Which of 24 ways a normal faces: the side of a box that it points through, and the quarter of that side.</summary>
    private static int FacingOf(Vector3 normal)
    {
        Vector3 size = Vector3.Abs(normal);
        (int axis, float along, float u, float v) = size.X >= size.Y && size.X >= size.Z ? (0, normal.X, normal.Y, normal.Z)
            : size.Y >= size.Z ? (1, normal.Y, normal.X, normal.Z)
            : (2, normal.Z, normal.X, normal.Y);
        return axis * 8 + (along < 0f ? 4 : 0) + (u > 0f ? 2 : 0) + (v > 0f ? 1 : 0);
    }

    private readonly record struct Kept(int Place, Vector3 Normal = default, Vector2 Uv = default, Vector4 Color = default,
        Vector2 Occlusion = default, int Count = 0);
}
