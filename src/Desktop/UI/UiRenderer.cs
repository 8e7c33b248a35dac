/*
 * Draws the root canvases in their drawing order through one shared batch and painter. DrawScreens
 * maps window pixels straight to the target and ignores depth, while DrawSigns works inside the
 * world's pass, testing depth and choosing lamps for each sign. Both collect a canvas's items,
 * work out how many pixels one unit of each covers, and leave the triangles to the painter.
 */
using Engine.UI;
using Torquin.Desktop.Graphics;

namespace Torquin.Desktop.UI;

/// <summary>Draws the canvases: those in the world into the scene, the others over the finished picture.</summary>
internal sealed unsafe class UiRenderer
{
    private const float SignRange = 90;
    private const float NearestSignDistance = 0.3f;
    private const float LongestSignPixels = 2048;

    private static readonly Shader.Variant Unlit = new("canvas", "canvas", Features.Unlit);

    private readonly Gpu gpu;
    private readonly Lamps lamps;
    private readonly QuadBatch batch = new();
    private readonly TileCache tiles;
    private readonly GraphicPainter painter;

    public UiRenderer(Gpu gpu, Lamps lamps)
    {
        (this.gpu, this.lamps) = (gpu, lamps);
        var fonts = new Fonts();
        // Layout measures with the same fonts that the tiles are painted with, so words fit the
        // places worked out for them.
        TextBlock.Metrics = fonts;
        tiles = new TileCache(fonts);
        painter = new GraphicPainter(tiles, batch);
    }

    public void DrawScreens()
    {
        // No triangles are waiting in the batch at this point, so none can lose the tile that it
        // refers to.
        tiles.Trim();

        // Depth is flattened: a marker may carry its distance from the camera as z.
        var projection = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        gpu.BeginPass(projection, default, default);
        gpu.Use(Unlit);
        batch.Begin(depthTested: false);
        var canvases = Canvases.InDrawOrder;
        for (int i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].InWorld && canvases[i].IsRoot)
                DrawScreen(canvases[i]);
        }

        batch.End();
    }

    /// <summary>Within the world's pass, after what is opaque.</summary>
    public void DrawSigns(in Viewpoint view, in Frustum frustum, int targetHeight)
    {
        batch.Begin(depthTested: true);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Negative offsets pull signs slightly towards the viewer, so that they do not flicker
        // against the wall they hang on.
        Gl.PolygonOffset(-1.5f, -4f);
        var canvases = Canvases.InDrawOrder;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var toSign = canvas.Transform.Position - view.Position;
            // A canvas is read by looking along its forward direction; from behind, where the
            // product is negative, it is skipped.
            bool readable = canvas.InWorld && toSign.Length() < SignRange && Vector3.Dot(toSign, canvas.Transform.Forward) > 0;
            // Divides the target's height by the height in view at the sign's distance: 1080
            // pixels over 2 * 5 metres gives 108 per metre. The nearest distance keeps the divisor
            // from shrinking to nothing.
            if (readable && canvas.IsRoot && frustum.Touches(BoundsOf(canvas)))
                DrawSign(canvas, targetHeight / (2 * view.HalfSizeAt(MathF.Max(toSign.Length(), NearestSignDistance)).Y));
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        batch.End();
    }

    private static Bounds BoundsOf(Canvas sign) =>
        new Bounds(sign.RectTransform.Rect.Center.WithZ(0), sign.RectTransform.Size.WithZ(0)).Transformed(sign.Transform.Matrix);

    private static float ScaleOf(Graphic graphic)
    {
        ref readonly var matrix = ref graphic.Transform.Matrix;
        // The longer axis decides, so a graphic stretched one way still gets enough pixels.
        return MathF.Max(matrix.X.Length(), matrix.Y.Length());
    }

    private void DrawScreen(Canvas canvas)
    {
        foreach (var item in canvas.Collect())
        {
            // An item wholly outside its clip would cost a change of clip and show nothing.
            if (item.Clip is { } clip && !clip.Overlaps(item.Graphic.RectTransform.ScreenRect))
                continue;
            batch.ClipTo(item.Clip);
            painter.Paint(item, ScaleOf(item.Graphic), onScreen: true);
        }
    }

    private void DrawSign(Canvas canvas, float pixelsPerMetre)
    {
        var near = lamps.Reaching(BoundsOf(canvas));
        var shader = gpu.Use(canvas.Glows ? Unlit : new Shader.Variant("canvas", "canvas", Lamps: near.Slots));
        shader.Set(near, lamps);
        shader.SetPaint(new Vector4(-canvas.Transform.Forward, IndoorVolume.SkyAt(canvas.Transform.Position)));
        foreach (var item in canvas.Collect())
        {
            // Sizes come in steps, so that walking towards a sign paints it only a few times.
            float density = MathF.Min(pixelsPerMetre * ScaleOf(item.Graphic), LongestSignPixels / item.Graphic.RectTransform.Size.Length());
            // Rounds up to a half power of two: 100 becomes 2^7 = 128, so tiles are shrunk and not
            // enlarged. A density of zero stays zero, and the painter turns it away.
            painter.Paint(item, MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * 2) / 2), onScreen: false);
        }

        // The triangles must be drawn before the next sign sets its own shader and lamps.
        batch.Flush();
    }
}
