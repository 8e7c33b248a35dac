namespace Engine;

/// <summary>A picture in memory, row by row from the bottom. After editing the pixels, call <see cref="MarkChanged"/>.</summary>
public class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Color32[] Pixels { get; } = new Color32[width * height];

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Rises with each edit, so that those who keep a copy know to renew it.</summary>
    public int Version { get; private set; }

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Asks for the colour at each pixel's centre, in coordinates of 0..1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = true)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[x, y] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
        }

        return texture;
    }

    public void MarkChanged() => Version++;
}
