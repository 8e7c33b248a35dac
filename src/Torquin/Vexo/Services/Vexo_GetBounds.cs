/// <summary>Measures the meshes under a transform.</summary>
public static class Vexo_GetBounds
{
    public static Vector3 GetBoundsCenter(Transform root) => Union(root).Center;

    public static MeshRenderer? GetBiggestMesh(Transform root) =>
        root.GetAllInChildren<MeshRenderer>().MaxBy(renderer => renderer.Mesh?.Bounds.Size.LengthSquared());

    public static float MaxBoundsExtent(Transform root)
    {
        Vector3 extents = Union(root).Extents;
        return MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
    }

    /// <summary>A lamp's imitation of its light, a long beam or a pool on the ground, is not part of the thing.</summary>
    private static Bounds Union(Transform root)
    {
        HashSet<MeshRenderer?> glows = [.. root.GetAllInChildren<Vexo_Light>(includeInactive: true).Select(lamp => lamp.fakeLightRenderer)];
        return root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => !glows.Contains(renderer))
            .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(new Bounds(root.Position, Vector3.Zero))
            .Aggregate((all, next) => all.Including(next));
    }
}
