namespace Torquin.Desktop.Graphics;

/// <summary>The corners and indices of a run of separate squares.</summary>
internal static class Quads
{
    public const int IndicesEach = 6;

    private static readonly int[] Pattern = [0, 1, 2, 0, 2, 3];
    private static int[] indices = [];

    /// <summary>Clockwise from the bottom left.</summary>
    public static Vector2[] Corners { get; } = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];

    public static ReadOnlySpan<int> Indices(int count)
    {
        if (indices.Length < count * IndicesEach)
            indices = [.. Enumerable.Range(0, count * IndicesEach * 2).Select(static i => i / IndicesEach * 4 + Pattern[i % IndicesEach])];
        return indices.AsSpan(0, count * IndicesEach);
    }
}
