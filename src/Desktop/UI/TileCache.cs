/*
 * Keeps pictures of words and sprites in an atlas and hands out tiles that point into it. Each Of
 * method rounds the request to a limited set of sizes, looks that up, and paints only when it is
 * new. Words become outlines built from the glyphs that Fonts shaped, while sprites are drawn from
 * their texture and vector shapes. Tiles stay valid only until Trim empties the atlas, so callers
 * should ask again for each frame and not hold on to them.
 */
using System.Runtime.InteropServices;
using Engine.UI;
using SkiaSharp;

namespace Torquin.Desktop.UI;

/// <summary>Rasterises each word and sprite once for each size that it is drawn at. Words are white, to be tinted.</summary>
internal sealed class TileCache(Fonts fonts)
{
    private const long MostPixelsKept = 16_000_000;
    private const float LargestSide = 4000;
    private const float ExactUpTo = 256;
    private const float SizesPerPixel = 8;
    private const float ShiftsPerPixel = 3;
    private const float HaloBlur = 0.09f;
    private const float HaloSpread = 0.11f;

    private readonly Atlas atlas = new();
    private readonly Dictionary<(string Text, bool Bold, bool RightToLeft, float Size, float Shift, bool Halo), Tile> words = [];
    private readonly Dictionary<(Sprite Sprite, Vector2 Size, int Version), Tile> sprites = [];
    private readonly Sprite plain = new(new Vector2(4), new VectorShape("M0 0H4V4H0z", Color.White));

    /// <summary>One white spot.</summary>
    public Tile White
    {
        get
        {
            // Both corners shrink to the middle of the spot, so a quad of any size samples plain
            // white and not the edge.
            var tile = Of(plain, plain.Size);
            var middle = tile.Uv(new Vector2(0.5f));
            return tile with { UvMin = middle, UvMax = middle };
        }
    }

    /// <summary>Starts afresh once too much has gathered. Call it only between draws.</summary>
    public void Trim()
    {
        if (atlas.PixelsHeld < MostPixelsKept)
            return;
        // The tiles in both dictionaries point into the atlas, so all three must be emptied
        // together.
        atlas.Clear();
        words.Clear();
        sprites.Clear();
    }

    /// <param name="shift">The part of a pixel that the word starts to the right of its origin.</param>
    public Tile Of(in PlacedWord word, float pixelSize, float shift, bool halo)
    {
        // Rounding to eighths lets nearly equal sizes share a tile: 17.3 becomes 138 / 8 = 17.25.
        float size = MathF.Round(pixelSize * SizesPerPixel) / SizesPerPixel;
        // Thirds of a pixel: 0.4 becomes 1/3, and 0.9 becomes a full 1, which is still painted
        // correctly as a shift.
        shift = MathF.Round(shift * ShiftsPerPixel) / ShiftsPerPixel;
        var key = (word.Text, word.Style.Bold, word.RightToLeft, size, shift, halo);
        if (!words.TryGetValue(key, out var tile))
            words[key] = tile = Paint(fonts.Shape(key.Text, key.Bold, key.RightToLeft), size, shift, halo);
        return tile;
    }

    public Tile Of(Sprite sprite, Vector2 pixels)
    {
        (sprite.Texture as ModelPicture)?.Request();
        // Above 256 the sides go up in quarter powers of two: 300 lies between 2^8 and 2^8.25, so
        // it is painted at 304.
        var size = new Vector2(Side(pixels.X), Side(pixels.Y));
        // A sprite with a texture is not painted larger than its own size, as that would add no
        // detail. The version makes a changed texture miss the old tile, which stays behind until
        // the next Trim.
        var key = (sprite, Size: sprite.Texture is null ? size : Vector2.Min(size, sprite.Size), sprite.Texture?.Version ?? 0);
        if (!sprites.TryGetValue(key, out var tile))
            sprites[key] = tile = Paint(sprite, key.Size);
        // Only a tile painted at just the size asked for can be used to its very edge.
        if (key.Size == Vector2.Round(pixels))
            return tile;

        // When it is stretched, its outermost pixels would blend with the clear rim around it.
        var halfPixel = new Vector2(0.5f) / key.Size;
        return tile with { UvMin = tile.Uv(halfPixel), UvMax = tile.Uv(Vector2.One - halfPixel) };
    }

    /// <summary>Large pictures come in steps of size, so that one that grows is not painted again in every frame.</summary>
    private static float Side(float pixels) =>
        MathF.Round(Math.Clamp(pixels <= ExactUpTo ? pixels : MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 4) / 4), 1, LargestSide));

    private Tile Paint(ShapedWord word, float size, float shift, bool halo)
    {
        using var outline = Outline(word, size, shift);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (halo)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = size * HaloSpread;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * HaloBlur);
        }

        // Room for the stroke and two widths of the blur, so that the halo is not cut off: at size
        // 40 it is 40 * (0.11 + 0.18) = 11.6 pixels a side.
        float reach = halo ? size * (HaloSpread + 2 * HaloBlur) : 0;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, reach, reach), outwards: true);
        return atlas.Add(bounds, canvas => canvas.DrawPath(outline, paint));
    }

    private static SKPath Outline(ShapedWord word, float size, float shift)
    {
        using var builder = new SKPathBuilder();
        foreach (var run in word.Runs)
        {
            // The positions already contain the face's scale, so only the font size is multiplied
            // by it.
            using var font = new SKFont(run.Face, size * run.Scale) { Hinting = SKFontHinting.Slight, Subpixel = true };
            for (int i = 0; i < run.Glyphs.Length; i++)
            {
                using var glyph = font.GetGlyphPath(run.Glyphs[i]);
                // A glyph without an outline has no path, yet its advance is already in the
                // positions that follow.
                if (glyph is not null)
                    builder.AddPath(glyph, run.Positions[i].X * size + shift, run.Positions[i].Y * size);
            }
        }

        return builder.Detach();
    }

    private Tile Paint(Sprite sprite, Vector2 size) => atlas.Add(SKRectI.Create((int)size.X, (int)size.Y), canvas =>
    {
        // From here on, drawing is in the sprite's own units, whatever size the tile has.
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        if (sprite.Texture is { } texture)
            Draw(canvas, texture);
        foreach (var shape in sprite.Shapes)
            Draw(canvas, shape);
    });

    private static void Draw(SKCanvas canvas, Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        // Mirrors the picture about its middle, because the texture's first row is its bottom one
        // while the canvas counts downwards.
        canvas.Scale(1, -1, 0, texture.Height / 2f);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static void Draw(SKCanvas canvas, VectorShape shape)
    {
        using var path = SKPath.ParseSvgPathData(shape.Path);
        if (path is null)
        {
            // The tile is kept even so, without this shape, and the message returns only when the
            // sprite is painted again.
            Log.Error($"Not a valid path: {shape.Path}");
            return;
        }

        // A stroke of zero means that the shape is filled.
        using var paint = new SKPaint
        {
            ColorF = new SKColorF(shape.Color.R, shape.Color.G, shape.Color.B, shape.Color.A),
            IsAntialias = true,
            IsStroke = shape.Stroke > 0,
            StrokeWidth = shape.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur) : null,
        };
        canvas.DrawPath(path, paint);
    }
}
