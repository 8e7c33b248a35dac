/*
 * Turns each canvas item into tinted triangles for the batch. Paint works out tint, matrix and
 * pixel density, then sends a label to PaintWords and an image to PaintImage, which passes
 * bordered sprites and round fills on to routines of their own. Pictures come from the tile cache,
 * asked for at the size in pixels at which they will be seen. Paint sets the matrix, density and
 * snapping fields for one item and the helpers read them, so no helper may run before it.
 */
using Engine.UI;

namespace Torquin.Desktop.UI;

/// <summary>Turns images and labels into textured triangles.</summary>
internal sealed class GraphicPainter(TileCache tiles, QuadBatch batch)
{
    /// <summary>
    /// Bigger words reuse a tile of this size, stretched: at 1200 pixels each tile pixel covers two
    /// on the screen.
    /// </summary>
    private const float LargestLetterPixels = 600;
    private const float SmallestLetterPixels = 1.5f;
    private const float HaloOpacity = 0.7f;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private Matrix4x4 matrix;
    private float density;
    private bool snaps;

    /// <param name="pixelsPerUnit">How large the graphic's own units come out.</param>
    public void Paint(in CanvasItem item, float pixelsPerUnit, bool onScreen)
    {
        var graphic = item.Graphic;
        var shade = graphic.Tint * Color.White.WithAlpha(item.Alpha);
        // The negated comparison turns away NaN along with zero and negative sizes.
        if (shade.A * graphic.Alpha <= 0 || !(pixelsPerUnit > 0))
            return;

        matrix = graphic.Transform.Matrix;
        density = pixelsPerUnit;
        // Rounding to pixels only makes sense for a graphic that is neither turned nor skewed, and
        // not for one seen in perspective.
        snaps = onScreen && matrix is { M12: 0, M21: 0 };
        if (graphic is Label label)
        {
            // Later triangles blend over earlier ones, so the halos of the whole label go first;
            // otherwise a word's halo would darken the word before it.
            if (label.Shadow)
                PaintWords(label, shade * new Color(0.02f, 0.04f, 0.1f, HaloOpacity), halo: true);
            PaintWords(label, shade, halo: false);
        }
        else if (graphic is Image image && (image.Sprite is not null || !image.NeedsSprite))
        {
            PaintImage(image, image.Color * shade);
        }
    }

    private void PaintWords(Label label, Color shade, bool halo)
    {
        var origin = OnPixel(label.BlockOrigin);
        foreach (var word in label.Block.Words)
        {
            float pixels = MathF.Min(word.Style.Size * density, LargestLetterPixels);
            if (word.IsGap || pixels < SmallestLetterPixels)
                continue;

            var color = word.Style.Color is { } own ? own.WithAlpha(own.A * label.Alpha) : label.Color;
            // The length in the label's own units that one pixel of the tile covers.
            float unit = word.Style.Size / pixels;
            // The whole pixels place the quad and the remainder is painted into the tile, which
            // keeps letter spacing even without blurring. With a unit of 0.5 and X at 5.2, the
            // word starts 10.4 pixels along: the quad goes to 10 and the tile is asked for a shift
            // of 0.4.
            var (wholePixels, shift) = (MathF.Floor(word.Position.X / unit), Maths.Repeat(word.Position.X / unit, 1));
            var tile = tiles.Of(word, pixels, shift, halo);
            var start = OnPixel(origin + word.Position with { X = wholePixels * unit });
            Quad(tile, new Rect(start + tile.Pixels.Min * unit, tile.Pixels.Size * unit), Whole, color * shade);
        }
    }

    private void PaintImage(Image image, Color color)
    {
        var rect = image.RectTransform.Rect;
        var part = FilledPart(image);
        if (rect.Width <= 0 || rect.Height <= 0 || (image.FillMode != FillMode.None && image.Fill <= 0))
            return;
        // The nine pieces are laid out inside the filled part, so a half-full bar still has both
        // of its rounded ends.
        if (image.Sprite is { Border: > 0 } sliced)
        {
            PaintSliced(sliced, Within(rect, part), color);
            return;
        }

        var tile = tiles.White;
        if (image.Sprite is { } sprite)
        {
            // Keeping its aspect, a sprite of 100 by 50 in a square of 200 is scaled by min(2, 4)
            // = 2, giving 200 by 100, centred below.
            var size = image.KeepsAspect ? sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y) : rect.Size;
            // A whole number of pixels lets the tile's pixels fall one to one on the screen's.
            size = snaps ? Vector2.Round(size * density) / density : size;
            rect = new Rect(OnPixel(rect.Center - size / 2), size);
            tile = tiles.Of(sprite, size * density);
        }

        // The mirrored case gives the picture's part a negative width, so that the quad's left
        // edge samples the part's right edge.
        if (image.FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintSector(tile, rect, image, color);
        else if (image.Sprite is { FollowsReading: true } && image.RectTransform.ReadsFromRight)
            Quad(tile, Within(rect, part), part with { X = part.X + part.Width, Width = -part.Width }, color);
        else
            Quad(tile, Within(rect, part), part, color);
    }

    /// <summary>
    /// The result is in fractions from the bottom left and serves for both the rectangle and the
    /// picture, so filling uncovers the picture instead of squeezing it. A fill of 0.25 from the
    /// right gives X 0.75 and width 0.25.
    /// </summary>
    private static Rect FilledPart(Image image) => image.ShownFillMode switch
    {
        FillMode.FromLeft => Whole with { Width = image.Fill },
        FillMode.FromRight => Whole with { X = 1 - image.Fill, Width = image.Fill },
        FillMode.FromBottom => Whole with { Height = image.Fill },
        FillMode.FromTop => Whole with { Y = 1 - image.Fill, Height = image.Fill },
        _ => Whole,
    };

    private static Rect Within(Rect outer, Rect fractions) => new(outer.Min + outer.Size * fractions.Min, outer.Size * fractions.Size);

    /// <summary>Nine pieces. In a rectangle too small for them the corners shrink, and stay round.</summary>
    private void PaintSliced(Sprite sprite, Rect rect, Color color)
    {
        // The border takes at most half of the shorter side and at least one pixel. A border of 12
        // in a rectangle of 100 by 16 at density 2 becomes min(12, 8) * 2 = 16 pixels.
        float borderPixels = MathF.Max(MathF.Round(MathF.Min(sprite.Border, MathF.Min(rect.Width, rect.Height) / 2) * density), 1);
        // The entire sprite is asked for at the scale that makes its border that many pixels: 48
        // wide with a border of 12 becomes 48 * 16 / 12 = 64.
        var tile = tiles.Of(sprite, sprite.Size * borderPixels / sprite.Border);
        rect = Rect.FromCorners(OnPixel(rect.Min), OnPixel(rect.Max));
        // Rounding the corners and the minimum of one pixel can leave the border wider than half
        // the rectangle; the limit keeps the four lines in order.
        var border = Vector2.Min(new Vector2(borderPixels / density), rect.Size / 2);
        var cut = Vector2.Min(new Vector2(borderPixels) / tile.Pixels.Size, new Vector2(0.5f));
        ReadOnlySpan<Vector2> places = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                Quad(tile, Cell(places, column, row), Cell(cuts, column, row), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.FromCorners(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>A fan from the middle to the rectangle's edge, with a spoke at each corner that it passes.</summary>
    private void PaintSector(in Tile tile, Rect rect, Image image, Color color)
    {
        float sweep = image.Fill * image.FillSweep;
        // An anticlockwise fill ends at the start angle instead of beginning there, so both kinds
        // can be walked in the direction of growing angles.
        float from = image.FillStartAngle - (image.FillMode == FillMode.Clockwise ? 0 : sweep);
        float end = from + sweep;
        var middle = Corner(tile, rect, new Vector2(0.5f), color);
        // The first corner is the next of 45, 135, 225 and so on that lies beyond the start. From
        // 0 to 120 degrees this makes two triangles, 0 to 45 and 45 to 120; a single one would cut
        // the corner off.
        for (float corner = MathF.Floor((from - 45) / 90) * 90 + 135; from < end; corner += 90)
        {
            float to = MathF.Min(corner, end);
            batch.Add(tile.Texture, middle, Corner(tile, rect, OnEdge(from), color), Corner(tile, rect, OnEdge(to), color));
            from = to;
        }

        static Vector2 OnEdge(float degrees)
        {
            var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
            // Sine as x and cosine as y put 0 degrees at the top and run clockwise. Dividing by
            // the longer component pushes the point out to the unit square's edge: 45 degrees
            // gives (1, 1), the corner, whatever the rectangle's proportions.
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private void Quad(in Tile tile, Rect rect, Rect part, Color32 color)
    {
        // With the tile narrowed to the part, the same fractions from 0 to 1 serve for both place
        // and texture.
        var piece = tile with { UvMin = tile.Uv(part.Min), UvMax = tile.Uv(part.Max) };
        var (bottomLeft, topRight) = (Corner(piece, rect, Vector2.Zero, color), Corner(piece, rect, Vector2.One, color));
        batch.Add(tile.Texture, bottomLeft, Corner(piece, rect, Vector2.UnitX, color), topRight);
        batch.Add(tile.Texture, bottomLeft, topRight, Corner(piece, rect, Vector2.UnitY, color));
    }

    /// <summary>
    /// Corners are transformed here and not in the shader, so graphics with different matrices can
    /// share one draw.
    /// </summary>
    private QuadBatch.Vertex Corner(in Tile tile, Rect rect, Vector2 fraction, Color32 color) =>
        new(Vector3.Transform((rect.Min + rect.Size * fraction).WithZ(0), matrix), tile.Uv(fraction), color);

    /// <summary>The nearest point that falls on a pixel's corner, which keeps upright pictures crisp.</summary>
    private Vector2 OnPixel(Vector2 local)
    {
        // A scale of zero cannot be divided out again below.
        if (!snaps || matrix.M11 * matrix.M22 == 0)
            return local;
        var (scale, origin) = (new Vector2(matrix.M11, matrix.M22), matrix.Translation.XY);
        // The added hundredth makes halves, and values just under them, round the same way: 10.499
        // and 10.5 both become 11, where plain rounding would give 10 for each and 12 for 11.5.
        return (Vector2.Round(local * scale + origin + new Vector2(0.01f)) - origin) / scale;
    }
}
