/*
 * Paints each picture into a bitmap of its own, uploads that into a free spot of a texture, and
 * returns a Tile with the texture, the picture's corners in it and its bounds with y up. Reserve
 * finds the spot on a shelf with room, on a new shelf, or in a texture made for that picture
 * alone. Space is given back only all at once, by Clear, after which earlier tiles name deleted
 * textures.
 */
using SkiaSharp;
using Torquin.Desktop.Graphics;

namespace Torquin.Desktop.UI;

/// <summary>Packs small pictures into a few large textures, shelf by shelf, so that a screen takes a handful of draw calls.</summary>
internal sealed unsafe class Atlas
{
    private const int PageSide = 1024;

    // Clear pixels around each picture keep its neighbours out of the filtering.
    private const int Rim = 1;

    private readonly List<uint> textures = [];
    private readonly List<Shelf> shelves = [];
    private uint page;
    /// <summary>
    /// Starts as full, so that the first shelf makes the first page.
    /// </summary>
    private int pageFilled = PageSide;

    public long PixelsHeld { get; private set; }

    /// <summary>Paints what lies within the bounds, y down, and keeps it.</summary>
    public Tile Add(SKRectI bounds, Action<SKCanvas> paint)
    {
        int width = bounds.Width + 2 * Rim;
        int height = bounds.Height + 2 * Rim;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Rim - bounds.Left, Rim - bounds.Top);
            paint(canvas);
        }

        var (texture, x, y, size) = Reserve(width, height);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, (void*)bitmap.GetPixels());
        var pixels = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
        // The bitmap's top row lies at the smallest y, so the lower left corner comes first with
        // the larger y: a 10 by 20 picture reserved at 0, 0 of a page gets (1, 21) / 1024 and (11,
        // 1) / 1024.
        return new Tile(texture, new Vector2(x + Rim, y + height - Rim) / size, new Vector2(x + width - Rim, y + Rim) / size, pixels);
    }

    public void Clear()
    {
        foreach (uint texture in textures)
            Gl.Delete(Gl.DeleteTextures, texture);
        textures.Clear();
        shelves.Clear();
        pageFilled = PageSide;
        PixelsHeld = 0;
    }

    private (uint Texture, int X, int Y, Vector2 TextureSize) Reserve(int width, int height)
    {
        if (width > PageSide || height > PageSide / 2)
            return (CreateTexture(width, height), 0, 0, new Vector2(width, height));

        // A shelf may be taller than the picture, but only within a limit, to waste little: a
        // height of 20 takes shelves of 20 to 34.
        var shelf = shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 + 4 && shelf.Filled + width <= PageSide)
            ?? AddShelf(height);
        shelf.Filled += width;
        return (shelf.Texture, shelf.Filled - width, shelf.Y, new Vector2(PageSide));
    }

    private Shelf AddShelf(int height)
    {
        // Older pages still take pictures, as their shelves stay in the list that Reserve
        // searches.
        if (pageFilled + height > PageSide)
            (page, pageFilled) = (CreateTexture(PageSide, PageSide), 0);
        shelves.Add(new Shelf(page, pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    private uint CreateTexture(int width, int height)
    {
        textures.Add(Gl.CreateTexture(Gl.ClampToEdge));
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        PixelsHeld += width * height;
        return textures[^1];
    }

    private sealed record Shelf(uint Texture, int Y, int Height)
    {
        public int Filled { get; set; }
    }
}
