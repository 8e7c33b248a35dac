using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The shape of a piece of land and what covers it. Its own space starts at one corner and reaches along +x and +z; every sample
/// beyond its edges is the edge's.
/// </summary>
public sealed class TerrainData : Asset
{
    private readonly ConcurrentDictionary<(int, Func<Vector3, Vector3, Color>?, float), Lazy<TerrainSurvey>> surveys = [];

    /// <param name="size">Metres along x and z.</param>
    /// <param name="cell">Metres between heights; it should divide the size.</param>
    /// <param name="heightAt">Given x and z, from many threads at once.</param>
    public TerrainData(Vector2 size, float cell, Func<float, float, float> heightAt)
    {
        Cell = cell;
        Heights = new float[Maths.RoundToInt(size.Y / cell) + 1, Maths.RoundToInt(size.X / cell) + 1];
        Parallel.For(0, Rows + 1, z =>
        {
            for (int x = 0; x <= Columns; x++)
                Heights[z, x] = heightAt(x * cell, z * cell);
        });
    }

    /// <summary>Fills in the share of each layer at a point; the shares start at 0 and are scaled to sum to 1 afterwards.</summary>
    public delegate void Cover(float x, float z, Span<float> weights);

    public float Cell { get; }

    /// <summary>Metres, by [z, x].</summary>
    public float[,] Heights { get; }

    /// <summary>By [z, x, layer]. The map's cells share the land out evenly, whatever the heights' spacing.</summary>
    public float[,,] Weights { get; private set; } = { { { 1f } } };

    public int Columns => Heights.GetLength(1) - 1;
    public int Rows => Heights.GetLength(0) - 1;
    public Vector2 Size => new Vector2(Columns, Rows) * Cell;
    public int WeightMapWidth => Weights.GetLength(1);
    public int WeightMapHeight => Weights.GetLength(0);
    public int LayerCount => Weights.GetLength(2);

    /// <summary>Makes the weight map, asking at the centre of each of its cells, from many threads at once.</summary>
    public TerrainData PaintWeights(float cell, int layers, Cover cover)
    {
        Weights = new float[Maths.CeilToInt(Size.Y / cell), Maths.CeilToInt(Size.X / cell), layers];
        Parallel.For(0, WeightMapHeight, z =>
        {
            var weights = new float[layers];
            for (int x = 0; x < WeightMapWidth; x++)
            {
                Array.Clear(weights);
                cover((x + 0.5f) / WeightMapWidth * Size.X, (z + 0.5f) / WeightMapHeight * Size.Y, weights);
                float total = weights.Sum();
                for (int layer = 0; layer < layers && total > 0f; layer++)
                    Weights[z, x, layer] = weights[layer] / total;
            }
        });
        return this;
    }

    /// <summary>The height of the very triangles that are drawn at full detail and collided with.</summary>
    public float HeightAt(float x, float z)
    {
        x = Maths.Clamp(x / Cell, 0f, Columns);
        z = Maths.Clamp(z / Cell, 0f, Rows);
        int column = Math.Min((int)x, Columns - 1), row = Math.Min((int)z, Rows - 1);
        float u = x - column, v = z - row;
        float near = Heights[row, column], far = Heights[row + 1, column + 1];
        float side = u > v ? Heights[row, column + 1] : Heights[row + 1, column];
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>
    /// How far patches of <paramref name="cells"/> cells a side stray when drawn coarsely (<see cref="TerrainSurvey.Of"/>): made once
    /// for each way of painting the land, however many views and runs ask, from any thread.
    /// </summary>
    public TerrainSurvey Survey(int cells, Func<Vector3, Vector3, Color>? paint = null, float metresPerShade = 0f) =>
        surveys.GetOrAdd((cells, paint, metresPerShade), key => new(() => TerrainSurvey.Of(this, key.Item1, key.Item2, key.Item3))).Value;

    public Vector3 NormalAt(float x, float z) =>
        new Vector3(HeightAt(x - Cell, z) - HeightAt(x + Cell, z), 2f * Cell, HeightAt(x, z - Cell) - HeightAt(x, z + Cell)).Normalized;

    public float WeightAt(float x, float z, int layer) => Weights[
        Maths.Clamp((int)(z / Size.Y * WeightMapHeight), 0, WeightMapHeight - 1),
        Maths.Clamp((int)(x / Size.X * WeightMapWidth), 0, WeightMapWidth - 1),
        layer];

    /// <summary>The layers' colours mixed by their weights.</summary>
    public Color Blend(float x, float z, params ReadOnlySpan<Color> layers)
    {
        Color mix = default;
        for (int layer = 0; layer < layers.Length; layer++)
            mix += layers[layer] * WeightAt(x, z, layer);
        return mix;
    }
}
