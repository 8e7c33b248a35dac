namespace Engine;

/// <summary>Smooth, repeatable noise. It keeps no state, so any thread may use it.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, with features about one unit across.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int cellX = Maths.FloorToInt(x), cellY = Maths.FloorToInt(y);
        float u = x - cellX, v = y - cellY;
        float below = Maths.LerpUnclamped(Slope(cellX, cellY, u, v, seed), Slope(cellX + 1, cellY, u - 1f, v, seed), Fade(u));
        float above = Maths.LerpUnclamped(Slope(cellX, cellY + 1, u, v - 1f, seed), Slope(cellX + 1, cellY + 1, u - 1f, v - 1f, seed), Fade(u));
        return Maths.Clamp01(0.5f + 0.7f * Maths.LerpUnclamped(below, above, Fade(v)));
    }

    /// <summary>Layers of <see cref="Smooth"/>, each half the size and strength of the last; in 0..1.</summary>
    public static float Fractal(float x, float y, int layers, int seed = 0)
    {
        float sum = 0f, total = 0f, weight = 1f;
        for (int layer = 0; layer < layers; layer++, weight *= 0.5f)
        {
            sum += weight * Smooth(x / weight, y / weight, seed + layer);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>An unrelated value in 0..1 for each cell.</summary>
    public static float Cell(int x, int y = 0, int seed = 0) => (Hash(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>As <see cref="Cell"/>, in -1..1.</summary>
    public static float Signed(int x, int y = 0, int seed = 0) => Cell(x, y, seed) * 2f - 1f;

    /// <summary>Smooth values in -1..1, about one bump to a unit. With a period they repeat, for textures that tile.</summary>
    public static float Rolling(float x, float y, int seed = 0, int period = 0)
    {
        int left = Maths.FloorToInt(x), bottom = Maths.FloorToInt(y);
        return float.Lerp(Row(bottom), Row(bottom + 1), Fade(y - bottom));

        float Row(int row) => float.Lerp(Signed(Wrap(left), Wrap(row), seed), Signed(Wrap(left + 1), Wrap(row), seed), Fade(x - left));
        int Wrap(int cell) => period == 0 ? cell : (cell % period + period) % period;
    }

    /// <summary>An unrelated offset, -1..1 on each axis, for each thousandth of a unit of space.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0)
    {
        Vector3 cell = Vector3.Round(point * 1000f);
        int key = (int)Hash((int)cell.X, (int)cell.Y, (int)cell.Z);
        return new Vector3(Signed(key, 1, seed), Signed(key, 2, seed), Signed(key, 3, seed));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int x, int y, float u, float v, int seed)
    {
        uint hash = Hash(x, y, seed);
        return ((hash & 0xFFFF) / 32767.5f - 1f) * u + ((hash >> 16) / 32767.5f - 1f) * v;
    }

    private static uint Hash(int x, int y, int seed)
    {
        uint hash = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)seed * 0xC2B2AE3Du;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u;
        return hash ^ hash >> 15;
    }
}
