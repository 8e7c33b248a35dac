/*
 * Boxes are stored as a centre and a full size. Corners are worked out from these on each read,
 * and whatever grows a box does so on corners and returns through FromCorners. Sizes are expected
 * not to be negative, or Min and Max would change places.
 */
namespace Engine;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // The box for no points has zero size at the origin; including it in another box stretches
        // that one to the origin.
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = points[0];
        foreach (Vector3 point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return FromCorners(min, max);
    }

    public readonly Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Growing this box by the other's size reduces the other to its centre: sizes 2 and 4 meet
    /// while centres are at most 3 apart.
    /// </summary>
    public readonly bool Intersects(Bounds other) => new Bounds(Center, Size + other.Size).Contains(other.Center);

    /// <summary>The box along the axes that holds this one after the transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}
