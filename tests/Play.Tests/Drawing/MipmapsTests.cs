using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

public sealed class MipmapsTests
{
    [Theory]
    [InlineData(4, 2, 2, 1)] // each block of four
    [InlineData(3, 3, 1, 1)] // the odd last row and column join the block before
    [InlineData(5, 1, 2, 1)]
    [InlineData(1, 1, 1, 1)]
    public void EachLevelAveragesEveryPixelOfTheOneAboveOnce(int width, int height, int belowWidth, int belowHeight)
    {
        // Each pixel's red tells which it is, so that each average shows which pixels went into it.
        var above = new Color32[width * height];
        for (int i = 0; i < above.Length; i++)
            above[i] = new Color32((byte)(i * 10), 0, 0, 255);
        var below = new Color32[belowWidth * belowHeight];
        Mipmaps.Halve(above, width, height, below);

        Assert.Equal((belowWidth, belowHeight), Mipmaps.Below(width, height));
        Assert.All(below, pixel => Assert.Equal(255, pixel.A));
        for (int y = 0; y < belowHeight; y++)
        {
            for (int x = 0; x < belowWidth; x++)
            {
                var block = from row in Enumerable.Range(0, height)
                            from column in Enumerable.Range(0, width)
                            where Math.Min(column / 2, belowWidth - 1) == x && Math.Min(row / 2, belowHeight - 1) == y
                            select above[row * width + column].R;
                Assert.Equal(block.Average(red => (double)red), below[y * belowWidth + x].R, 0.5);
            }
        }
    }
}
