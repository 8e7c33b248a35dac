/*
 * Places a grid of heights in the world as triangles, two to a cell. Shape gives one tall box
 * around the whole grid, while GetPieces hands out just the triangles near a given box and
 * HeightAbove measures a point against the triangle over or under it. Both build triangles through
 * TriangleAt, so they agree on how a cell is split.
 */
namespace Engine;

/// <summary>Land, with its corner at the transform, which must not turn or scale. All below its surface is solid to bodies.</summary>
public sealed class TerrainCollider : Collider
{
    /// <summary>
    /// Shape's box reaches this far both above and below the transform's height.
    /// </summary>
    private const float Tallest = 4000f;

    public TerrainData Data { get; set => Change(ref field, value); } = null!;

    internal override bool IsConcave => true;

    internal override Convex Shape
    {
        get
        {
            var half = new Vector3(Data.Size.X / 2f, Tallest, Data.Size.Y / 2f);
            return Convex.Box(Transform.Position + half.WithY(0f), half, Quaternion.Identity);
        }
    }

    /// <summary>How far a point lies above the surface, square to it; infinite beyond the land's edges.</summary>
    internal float HeightAbove(Vector3 point, out Vector3 normal)
    {
        Vector3 local = point - Transform.Position;
        float x = local.X / Data.Cell, z = local.Z / Data.Cell;
        normal = Vector3.Up;
        // The far edges are shut out too, since a cell reads the heights one column and one row
        // beyond its own.
        if (x < 0f || z < 0f || x >= Data.Columns || z >= Data.Rows)
            return float.PositiveInfinity;

        // The cell's diagonal runs from (x, z) to (x + 1, z + 1). At x 3.7 and z 5.2 the parts are
        // 0.7 and 0.2, so the point falls in the half that holds corner (4, 5).
        Convex triangle = TriangleAt((int)x, (int)z, x - (int)x > z - (int)z);
        normal = Vector3.Cross(triangle.ToB, triangle.ToC).Normalized;
        return Vector3.Dot(point - triangle.Position, normal);
    }

    internal override void GetPieces(in Bounds near, List<Convex> pieces)
    {
        Vector3 min = near.Min - Transform.Position, max = near.Max - Transform.Position;
        float[,] heights = Data.Heights;
        for (int z = Math.Max(0, Maths.FloorToInt(min.Z / Data.Cell)); z < Data.Rows && z * Data.Cell <= max.Z; z++)
        {
            for (int x = Math.Max(0, Maths.FloorToInt(min.X / Data.Cell)); x < Data.Columns && x * Data.Cell <= max.X; x++)
            {
                // Cells wholly below the box are skipped, but not those above it, so a shape that
                // has sunk under the surface still gets its triangles.
                if (MathF.Max(MathF.Max(heights[z, x], heights[z, x + 1]), MathF.Max(heights[z + 1, x], heights[z + 1, x + 1])) < min.Y)
                    continue;

                pieces.Add(TriangleAt(x, z, alongX: true));
                pieces.Add(TriangleAt(x, z, alongX: false));
            }
        }
    }

    /// <summary>
    /// The corners are ordered so that ToB cross ToC points up, which HeightAbove and one-sided ray
    /// casts rely on.
    /// </summary>
    private Convex TriangleAt(int x, int z, bool alongX) => alongX
        ? Convex.Triangle(CornerAt(x, z), CornerAt(x + 1, z + 1), CornerAt(x + 1, z))
        : Convex.Triangle(CornerAt(x, z), CornerAt(x, z + 1), CornerAt(x + 1, z + 1));

    private Vector3 CornerAt(int x, int z) => Transform.Position + new Vector3(x * Data.Cell, Data.Heights[z, x], z * Data.Cell);
}
