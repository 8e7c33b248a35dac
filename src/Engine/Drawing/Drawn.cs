namespace Engine;

/// <summary>
/// What is drawn, met by a ray: the triangles of the shown meshes, not the colliders round them, so that what hides a thing from
/// the eye can be told where a collider is coarser than its model. Each triangle of a mesh whose box the ray crosses is tried, so
/// it is for a few rays at a time, not for every frame.
/// </summary>
public static class Drawn
{
    /// <summary>
    /// The nearest drawn triangle on the ray within the distance, of a shown mesh renderer that is not passed over. A face hides from
    /// the side that it is drawn from: its front, and its back too where the material is two-sided. See-through and additive
    /// surfaces hide nothing.
    /// </summary>
    public static bool Raycast(Ray ray, float distance, out DrawnHit hit, Func<Renderer, bool>? passOver = null)
    {
        (MeshRenderer? nearest, float least) = (null, distance);
        foreach (Renderer renderer in Renderer.Active)
        {
            if (renderer is not MeshRenderer { PosedMesh: { } mesh } drawn || drawn.Materials.Length == 0
                || !Crosses(drawn.Bounds, ray, least) || passOver?.Invoke(drawn) == true)
                continue;

            if (!Matrix4x4.Invert(drawn.Transform.Matrix, out Matrix4x4 toMesh))
                continue;

            // The direction is carried over unnormalised, so that a point along it is as far along as along the ray.
            Vector3 origin = Vector3.Transform(ray.Origin, toMesh), direction = Vector3.TransformNormal(ray.Direction, toMesh);
            bool mirrored = drawn.Transform.Matrix.GetDeterminant() < 0f;
            for (int slot = 0; slot < mesh.SlotCount; slot++)
            {
                Material material = drawn.MaterialOf(slot);
                if (material.Transparent || material.Additive)
                    continue;

                (int start, int count) = mesh.SectionOf(slot);
                for (int i = start; i + 2 < start + count; i += 3)
                {
                    Vector3 a = mesh.Positions[mesh.Indices[i]], b = mesh.Positions[mesh.Indices[i + 1]], c = mesh.Positions[mesh.Indices[i + 2]];
                    if (Along(origin, direction, a, b, c, material.TwoSided, mirrored) is { } along && along < least)
                        (nearest, least) = (drawn, along);
                }
            }
        }

        hit = nearest is null ? default : new DrawnHit(nearest, least);
        return nearest is not null;
    }

    /// <summary>How far along the ray it meets the triangle, from a side that is drawn; none if it does not.</summary>
    private static float? Along(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, bool twoSided, bool mirrored)
    {
        Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);

        // Negative where the ray meets the back of the face, as the face's front is where Cross(ab, ac) points.
        bool fromBehind = determinant < 0f != mirrored;
        if (MathF.Abs(determinant) < 1e-12f || (fromBehind && !twoSided))
            return null;

        float inverse = 1f / determinant;
        Vector3 s = origin - a, q = Vector3.Cross(s, ab);
        float u = Vector3.Dot(s, p) * inverse, v = Vector3.Dot(direction, q) * inverse;
        if (u < 0f || v < 0f || u + v > 1f)
            return null;

        float along = Vector3.Dot(ac, q) * inverse;
        return along > 0f ? along : null;
    }

    /// <summary>Whether the ray passes through the box within the distance.</summary>
    private static bool Crosses(in Bounds box, Ray ray, float distance)
    {
        float near = 0f, far = distance;
        for (int axis = 0; axis < 3; axis++)
        {
            float from = ray.Origin[axis], step = ray.Direction[axis], min = box.Min[axis], max = box.Max[axis];
            if (MathF.Abs(step) < 1e-9f)
            {
                if (from < min || from > max)
                    return false;
                continue;
            }

            float t1 = (min - from) / step, t2 = (max - from) / step;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far)
                return false;
        }

        return true;
    }
}

/// <summary>The renderer whose triangle a ray met, and how far along the ray.</summary>
public readonly record struct DrawnHit(Renderer Renderer, float Distance);
