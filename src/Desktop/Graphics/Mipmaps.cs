namespace Torquin.Desktop.Graphics;

/// <summary>
/// A texture's smaller levels, each filtered here from the one above. The driver's own mipmapping draws them, and a software driver
/// first finishes drawing the frame before: a tenth of a second for one texture, in the frame that first shows it.
/// </summary>
internal static class Mipmaps
{
    /// <summary>The size of the level below one of this size.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>Averages each block of two by two pixels into one; an odd last row or column joins the block before it.</summary>
    public static void Halve(ReadOnlySpan<Color32> source, int width, int height, Span<Color32> into)
    {
        var (belowWidth, belowHeight) = Below(width, height);
        for (int y = 0; y < belowHeight; y++)
        {
            int top = y * 2, bottom = Math.Min(top + 1 + (y == belowHeight - 1 ? height - top - 2 : 0), height - 1);
            for (int x = 0; x < belowWidth; x++)
            {
                int left = x * 2, right = Math.Min(left + 1 + (x == belowWidth - 1 ? width - left - 2 : 0), width - 1);
                int r = 0, g = 0, b = 0, a = 0, count = 0;
                for (int row = top; row <= bottom; row++)
                {
                    for (int column = left; column <= right; column++)
                    {
                        Color32 pixel = source[row * width + column];
                        (r, g, b, a, count) = (r + pixel.R, g + pixel.G, b + pixel.B, a + pixel.A, count + 1);
                    }
                }

                int half = count / 2;
                into[y * belowWidth + x] = new Color32((byte)((r + half) / count), (byte)((g + half) / count), (byte)((b + half) / count),
                    (byte)((a + half) / count));
            }
        }
    }
}
