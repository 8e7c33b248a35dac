/*
 * Bakes many renderers into few by copying their geometry into the root's space. Merge picks the
 * eligible parts and groups them by grid cell and draw flags; MergeCell feeds each group through a
 * Merger, destroys the old renderers and hangs the result on a new child of the root. Merger
 * gathers vertices in shared lists and indices by material, so each material becomes one section.
 */
namespace Engine;

/// <summary>Merges scenery that never moves or changes into a few large meshes, as each draw has a price of its own.</summary>
public static class StaticBatch
{
    /// <summary>
    /// Replaces the plain, shown mesh renderers on and below the root by one for each cell of a grid. Objects and colliders stay.
    /// A cell is culled as one and lit by at most eight lamps, so keep cells about the size of a room where there are lamps.
    /// </summary>
    public static List<MeshRenderer> Merge(Transform root, float cellSize = 16f)
    {
        Matrix4x4.Invert(root.Matrix, out Matrix4x4 toRoot);
        // Cells are centred on multiples of the size and ignore height: at 16, a centre at x = 20
        // gives 1.25 and falls in cell 1. The flags are in the key because a merged renderer has
        // just one value of each.
        var cells = root.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(part => part.GetType() == typeof(MeshRenderer) && part is { Enabled: true, Mesh: not null, Materials.Length: > 0 })
            .Where(part => IsShown(part.Transform, root))
            .GroupBy(part => (Vector2.Round(part.Bounds.Center.XZ / cellSize), part.CastsShadows, part.Distant));
        // GroupBy reads all parts before it yields the first group, so MergeCell may destroy
        // renderers and add objects meanwhile.
        return [.. cells.Select(cell => MergeCell([.. cell], root, toRoot))];
    }

    /// <summary>
    /// Climbs from the part to the root, whose own active state is not asked.
    /// </summary>
    private static bool IsShown(Transform branch, Transform root) =>
        branch == root || branch.Object.ActiveSelf && IsShown(branch.Parent!, root);

    private static MeshRenderer MergeCell(List<MeshRenderer> parts, Transform root, in Matrix4x4 toRoot)
    {
        var merger = new Merger();
        foreach (MeshRenderer part in parts)
            merger.Add(part, part.Transform.Matrix * toRoot);

        MeshRenderer merged = merger.ToRenderer();
        (merged.CastsShadows, merged.Distant) = (parts[0].CastsShadows, parts[0].Distant);
        // Only after merging, which still reads their meshes and transforms.
        parts.ForEach(part => part.DestroyNow());
        return new SceneObject("Merged", root).Add(merged);
    }

    private sealed class Merger
    {
        /// <summary>
        /// The vertex lists grow in step: one index means the same vertex in all five.
        /// </summary>
        private readonly List<Vector3> positions = [], normals = [];
        private readonly List<Vector2> uvs = [], occlusion = [];
        private readonly List<Color32> colors = [];
        /// <summary>
        /// Insertion order matters: section n is drawn with material n.
        /// </summary>
        private readonly OrderedDictionary<Material, List<int>> indices = [];

        public void Add(MeshRenderer part, Matrix4x4 matrix)
        {
            Mesh mesh = part.Mesh!;
            // Triangles go before vertices, since positions.Count must still be the index of this
            // part's first vertex.
            for (int slot = 0; slot < mesh.SlotCount; slot++)
                AddTriangles(mesh, slot, part.MaterialOf(slot), mirrored: matrix.GetDeterminant() < 0f);

            // The inverse transpose keeps normals square to surfaces under uneven scale:
            // stretching x by 2 halves a normal's x before it is normalised.
            Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
            Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < mesh.Positions.Length; i++)
            {
                positions.Add(Vector3.Transform(mesh.Positions[i], matrix));
                normals.Add(Vector3.TransformNormal(mesh.NormalAt(i), forNormals).Normalized);
                uvs.Add(mesh.UvAt(i));
                colors.Add(mesh.ColorAt(i));
                occlusion.Add(mesh.OcclusionAt(i));
            }
        }

        public MeshRenderer ToRenderer()
        {
            List<int> all = [];
            List<Mesh.Section> sections = [];
            foreach (List<int> run in indices.Values)
            {
                // Runs of 6 and 9 indices become sections (0, 6) and (6, 9).
                sections.Add(new Mesh.Section(all.Count, run.Count));
                all.AddRange(run);
            }

            var mesh = new Mesh
            {
                Name = "Combined Mesh",
                Positions = [.. positions],
                Normals = [.. normals],
                Uvs = [.. uvs],
                Colors = [.. colors],
                Occlusion = [.. occlusion],
                Indices = [.. all],
                Sections = [.. sections],
            };
            return new MeshRenderer { Mesh = mesh, Materials = [.. indices.Keys] };
        }

        private void AddTriangles(Mesh mesh, int slot, Material material, bool mirrored)
        {
            indices.TryAdd(material, []);
            List<int> run = indices[material];
            (int start, int count) = mesh.SectionOf(slot);
            // Mirroring turns triangles inside out, so the run is read backwards: 0, 1, 2 becomes
            // 2, 1, 0, which restores the winding.
            for (int i = 0; i < count; i++)
                run.Add(positions.Count + mesh.Indices[start + (mirrored ? count - 1 - i : i)]);
        }
    }
}
