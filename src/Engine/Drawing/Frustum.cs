namespace Engine;

/// <summary>The four sides of a view, for leaving out what cannot be seen. Distance is judged apart.</summary>
public readonly struct Frustum
{
    // One lane for each side.
    private readonly Vector4 x, y, z, offset;

    public Frustum(in Matrix4x4 viewProjection)
    {
        (x, y, z, offset) = (Sides(viewProjection.X), Sides(viewProjection.Y), Sides(viewProjection.Z), Sides(viewProjection.W));

        static Vector4 Sides(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);
    }

    public bool Touches(in Bounds box)
    {
        Vector3 extents = box.Extents;
        Vector4 centre = x * box.Center.X + y * box.Center.Y + z * box.Center.Z + offset;
        Vector4 reach = Vector4.Abs(x) * extents.X + Vector4.Abs(y) * extents.Y + Vector4.Abs(z) * extents.Z;
        return Vector4.GreaterThanOrEqualAll(centre + reach, Vector4.Zero);
    }
}
