namespace Engine;

/// <summary>
/// How far each patch of a square terrain strays from the finest land when it is drawn with its own step, and the heights it spans.
/// A patch of a step takes every step-th height of its cells; the steps double from 1 up to the whole land in one patch.
/// </summary>
public sealed class TerrainSurvey
{
    /// <summary>By step's power of two, then [row, column] of patches of that step.</summary>
    private readonly Extent[][,] levels;

    private TerrainSurvey(Extent[][,] levels) => this.levels = levels;

    /// <summary>
    /// Surveys patches of <paramref name="cells"/> cells a side. A difference of one in a colour channel counts as
    /// <paramref name="metresPerShade"/> metres of height, so that a patch that would blur the ground's markings is as rough as one
    /// that would flatten a bump.
    /// </summary>
    /// <param name="paint">The colour for a position and a normal, as the tiles paint it; null leaves colour out.</param>
    public static TerrainSurvey Of(TerrainData land, int cells, Func<Vector3, Vector3, Color>? paint = null, float metresPerShade = 0f)
    {
        Vector4[,]? shades = paint is null ? null : Shades(land, paint);
        var levels = new List<Extent[,]>();
        for (int step = 1; cells * step <= Math.Min(land.Columns, land.Rows); step *= 2)
        {
            int span = cells * step;
            var extents = new Extent[land.Rows / span, land.Columns / span];
            Parallel.For(0, extents.GetLength(0), row =>
            {
                for (int column = 0; column < extents.GetLength(1); column++)
                    extents[row, column] = Measure(land, shades, metresPerShade, column * span, row * span, span, step);
            });
            levels.Add(extents);
        }
        return new TerrainSurvey([.. levels]);
    }

    /// <summary>The patch of the given step (a power of two) in the given column and row of the patches of that step.</summary>
    public Extent At(int step, int column, int row) => levels[BitOperations.Log2((uint)step)][row, column];

    private static Vector4[,] Shades(TerrainData land, Func<Vector3, Vector3, Color> paint)
    {
        var shades = new Vector4[land.Rows + 1, land.Columns + 1];
        Parallel.For(0, land.Rows + 1, z =>
        {
            for (int x = 0; x <= land.Columns; x++)
            {
                var at = new Vector3(x * land.Cell, land.Heights[z, x], z * land.Cell);
                shades[z, x] = paint(at, land.NormalAt(at.X, at.Z)).ToVector();
            }
        });
        return shades;
    }

    private static Extent Measure(TerrainData land, Vector4[,]? shades, float metresPerShade, int x0, int z0, int span, int step)
    {
        float error = 0f, low = float.MaxValue, high = float.MinValue;
        for (int z = z0; z <= z0 + span; z++)
        {
            for (int x = x0; x <= x0 + span; x++)
            {
                float height = land.Heights[z, x];
                (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
                if (step == 1)
                    continue;

                var (near, side, far, weights) = Corners(x, z, step, land.Columns, land.Rows);
                float coarse = land.Heights[near.Y, near.X] * weights.X + land.Heights[side.Y, side.X] * weights.Y
                    + land.Heights[far.Y, far.X] * weights.Z;
                error = MathF.Max(error, MathF.Abs(height - coarse));
                if (shades is not null)
                {
                    Vector4 shade = shades[near.Y, near.X] * weights.X + shades[side.Y, side.X] * weights.Y
                        + shades[far.Y, far.X] * weights.Z;
                    Vector4 stray = Vector4.Abs(shades[z, x] - shade);
                    error = MathF.Max(error, MathF.Max(stray.X, MathF.Max(stray.Y, stray.Z)) * metresPerShade);
                }
            }
        }
        return new Extent(error, low, high);
    }

    /// <summary>
    /// The corners, as (x, z), of the coarse triangle over a sample of the whole grid, and their weights there: a grid of every
    /// step-th sample splits its cells from near corner to far corner, as the tiles do.
    /// </summary>
    private static ((int X, int Y) Near, (int X, int Y) Side, (int X, int Y) Far, Vector3 Weights) Corners(
        int x, int z, int step, int columns, int rows)
    {
        int column = Math.Min(x / step, columns / step - 1) * step, row = Math.Min(z / step, rows / step - 1) * step;
        float u = (x - column) / (float)step, v = (z - row) / (float)step;
        (int, int) side = u > v ? (column + step, row) : (column, row + step);
        float across = MathF.Max(u, v), up = MathF.Min(u, v);
        return ((column, row), side, (column + step, row + step), new Vector3(1f - across, across - up, up));
    }

    /// <param name="Error">Metres, the most by which it strays from the finest land.</param>
    /// <param name="Low">The lowest height within, in metres.</param>
    /// <param name="High">The highest.</param>
    public readonly record struct Extent(float Error, float Low, float High);
}
