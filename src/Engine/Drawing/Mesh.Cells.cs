namespace Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// The triangles in pieces, one for each cell of a level grid over the mesh's box, each triangle in the cell where its middle lies.
    /// Cells are as near the given size (metres) as divide the box evenly; an empty cell gives no piece. A piece keeps every section,
    /// in order and empty where the cell has none of it, so that the mesh's materials serve each piece; it holds only the vertices it
    /// uses, with all that they carry. A mesh that fits one cell is its own single piece.
    /// </summary>
    /// <param name="shapeOnly">
    /// Whether the pieces keep only their positions and baked light, for those that are never edited and so always drawn within the
    /// whole, such as the land's: what else their vertices carry the whole holds.
    /// </param>
    public Mesh[] Cut(float cellSize, bool shapeOnly = false)
    {
        if (BoneWeights.Length > 0)
            throw new InvalidOperationException($"{Name} bends with its bones; only a mesh that keeps its shape is cut.");

        Bounds box = Bounds;
        (int across, int along) = (CellsAlong(box.Size.X, cellSize), CellsAlong(box.Size.Z, cellSize));
        if (across * along == 1)
            return [this];

        var pieces = new Piece?[across * along];
        for (int slot = 0; slot < SlotCount; slot++)
        {
            (int start, int count) = SectionOf(slot);
            for (int i = start; i < start + count; i += 3)
            {
                Vector3 middle = (Positions[Indices[i]] + Positions[Indices[i + 1]] + Positions[Indices[i + 2]]) / 3f;
                int x = CellOf(middle.X - box.Min.X, box.Size.X, across), z = CellOf(middle.Z - box.Min.Z, box.Size.Z, along);
                (pieces[x + z * across] ??= new Piece(this)).Add(slot, i);
            }
        }

        Piece[] found = [.. pieces.OfType<Piece>()];
        Mesh[] cut = [.. found.Select(piece => piece.ToMesh(shapeOnly))];
        DrawTogether(found, cut);
        return cut;
    }

    /// <summary>
    /// For a piece of a cut mesh: the whole, with its triangles in sections and, within each section, piece by piece; and where the
    /// piece's own lie in it. Neighbouring pieces in view can so be drawn as one run of the whole. None once the piece is edited.
    /// </summary>
    public DrawnPart? Within => within is { } part && part.Version == Version ? part : null;

    private DrawnPart? within;

    private void DrawTogether(Piece[] found, Mesh[] cut)
    {
        List<int> indices = [];
        var placed = new Section[cut.Length][];
        for (int p = 0; p < cut.Length; p++)
            placed[p] = new Section[SlotCount];
        List<Section> sections = [];
        for (int slot = 0; slot < SlotCount; slot++)
        {
            int first = indices.Count;
            for (int p = 0; p < found.Length; p++)
            {
                int start = indices.Count;
                found[p].AddWholeIndices(slot, indices);
                placed[p][slot] = new Section(start, indices.Count - start);
            }

            sections.Add(new Section(first, indices.Count - first));
        }

        Mesh whole = OverTheSameVertices([.. indices], [.. sections]);
        for (int p = 0; p < cut.Length; p++)
            cut[p].within = new DrawnPart(whole, placed[p], cut[p].Version);
    }

    /// <param name="Sections">For each of the piece's slots, its triangles within <paramref name="Whole"/>.</param>
    /// <param name="Version">The piece's, when it was cut.</param>
    public sealed record DrawnPart(Mesh Whole, Section[] Sections, int Version);

    private static int CellsAlong(float length, float cellSize) => Math.Max(1, (int)MathF.Round(length / cellSize));

    private static int CellOf(float offset, float length, int cells) =>
        cells == 1 ? 0 : Math.Clamp((int)(offset / length * cells), 0, cells - 1);

    /// <summary>The triangles of one cell, by section, and the vertices that they use, renumbered in the order first met.</summary>
    private sealed class Piece(Mesh whole)
    {
        private readonly List<int>[] bySlot = [.. Enumerable.Range(0, whole.SlotCount).Select(_ => new List<int>())];
        private readonly Dictionary<int, int> renumbered = [];
        private readonly List<int> vertices = [];

        public void Add(int slot, int firstIndex)
        {
            for (int corner = firstIndex; corner < firstIndex + 3; corner++)
            {
                int vertex = whole.Indices[corner];
                if (!renumbered.TryGetValue(vertex, out int own))
                {
                    renumbered[vertex] = own = vertices.Count;
                    vertices.Add(vertex);
                }

                bySlot[slot].Add(own);
            }
        }

        /// <summary>The piece's triangles of a slot, as indices of the whole's vertices.</summary>
        public void AddWholeIndices(int slot, List<int> into)
        {
            foreach (int own in bySlot[slot])
                into.Add(vertices[own]);
        }

        public Mesh ToMesh(bool shapeOnly)
        {
            List<int> indices = [];
            List<Section> sections = [];
            foreach (List<int> run in bySlot)
            {
                sections.Add(new Section(indices.Count, run.Count));
                indices.AddRange(run);
            }

            return new Mesh
            {
                Name = whole.Name,
                Positions = Picked(whole.Positions),
                Normals = shapeOnly ? [] : Picked(whole.Normals),
                Uvs = shapeOnly ? [] : Picked(whole.Uvs),
                Colors = shapeOnly ? [] : Picked(whole.Colors),
                Occlusion = Picked(whole.Occlusion),
                Indices = [.. indices],
                Sections = whole.Sections.Length == 0 ? [] : [.. sections],
            };
        }

        /// <summary>What the piece's vertices carry of one of the whole's arrays; none where the whole has none.</summary>
        private T[] Picked<T>(T[] all) => all.Length == 0 ? [] : [.. vertices.Select(vertex => all[vertex])];
    }
}
