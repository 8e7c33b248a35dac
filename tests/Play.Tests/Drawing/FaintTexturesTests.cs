using Torquin.Desktop.Graphics;

namespace Play.Tests.Drawing;

public sealed class FaintTexturesTests
{
    [Theory]
    [InlineData(1, true)] // a step of a channel either way: drawn as its mean
    [InlineData(2, true)]
    [InlineData(6, false)] // grain that the eye sees keeps its texture
    [InlineData(40, false)]
    public void OnlyATextureThatAllButMatchesItsMeanIsDrawnAsIt(int steps, bool faint)
    {
        Vector4? mean = FaintTextures.MeanOf(Checked(200, steps));

        Assert.Equal(faint, mean is not null);
        if (mean is { } colour)
            Assert.Equal(0f, Vector4.Distance(new Vector4(200f / 255f, 200f / 255f, 200f / 255f, 1f), colour), 1e-5f);
    }

    [Fact]
    public void AnEditedTextureIsDrawnAsItself()
    {
        Texture texture = Checked(200, 1);
        Assert.NotNull(FaintTextures.MeanOf(texture));

        texture.MarkChanged();

        Assert.Null(FaintTextures.MeanOf(texture));
    }

    /// <summary>Grey, each texel the given steps above or below it in turn, like a chequer.</summary>
    private static Texture Checked(int grey, int steps)
    {
        var texture = new Texture(8, 8);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                byte shade = (byte)(grey + ((x + y) % 2 == 0 ? steps : -steps));
                texture[x, y] = new Color32(shade, shade, shade, 255);
            }
        }

        return texture;
    }
}
