namespace Torquin.Desktop.Graphics;

/// <summary>Draws a list's lit surfaces, each with the cheapest shader that shows it well.</summary>
internal sealed unsafe class SurfacePass(Gpu gpu, Lamps lamps)
{
    /// <summary>Metres beyond which lamps and gloss are worked out at the vertices alone.</summary>
    public const float PerPixelReach = 30f;

    private const Features NeedLight = Features.Shadows | Features.SoftShadows | Features.Glossy;

    public static void Clear(Color color) => Clear(color, keepsColor: false);

    /// <summary>Keeping the colour spares the driver a write of every pixel that the picture about to be drawn covers anyway.</summary>
    public static void Clear(Color color, bool keepsColor)
    {
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, 0f);
        Gl.Clear((keepsColor ? 0 : Gl.ColorBit) | Gl.DepthBit | Gl.StencilBit);
    }

    public static void BeginOpaque()
    {
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
    }

    /// <param name="beyond">In pixels, where what stands outside the eye's room can show; null to draw it all over the target.</param>
    /// <param name="strip">The part of the target to draw; null for all of it.</param>
    /// <param name="only">The places in the list of the draws to draw; null for all.</param>
    /// <param name="textured">Whether to draw only the draws with a texture (true) or only those without (false); null for both.</param>
    public void DrawOpaque(
        DrawList list, int pixelLamps, Pixels? beyond, Strips.Strip? strip = null, List<int>? only = null, bool? textured = null)
    {
        BeginOpaque();
        DrawRun(list, 0, only?.Count ?? list.OpaqueCount, pixelLamps, beyond, strip, only, textured);

        // The sky, the glass and the outlines that follow are few triangles; the last of the world is filled meanwhile.
        SendingOn.Now();
    }

    /// <summary>
    /// Draws a triangle of a mesh that writes no pixel, with the plainest shader: a draw that the driver sets up however little of
    /// it shows, where a clearing may wait for the first draw.
    /// </summary>
    public void DrawUnseen(GpuMesh mesh, in Matrix4x4 toWorld)
    {
        BeginOpaque();
        Gl.ColorMask(0, 0, 0, 0);
        Gl.DepthMask(0);
        Gl.Switch(Gl.Culling, false);
        gpu.Use(new Shader.Variant("surface", "surface")).Set(ObjectUniforms.At(toWorld));
        mesh.Draw(new Mesh.Section(0, 3));
        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(1);
    }

    /// <inheritdoc cref="DrawOpaque"/>
    public void DrawBlended(DrawList list, int pixelLamps, Pixels? beyond)
    {
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        DrawRun(list, list.OpaqueCount, list.Count, pixelLamps, beyond);
    }

    /// <summary>The pixels of a target that a rectangle, in normalised units from -1 to 1, touches.</summary>
    public static Pixels PixelsOf(Vector2 low, Vector2 high, int width, int height)
    {
        (int left, int bottom) = ((int)MathF.Floor((low.X + 1f) / 2f * width), (int)MathF.Floor((low.Y + 1f) / 2f * height));
        (int right, int top) = ((int)MathF.Ceiling((high.X + 1f) / 2f * width), (int)MathF.Ceiling((high.Y + 1f) / 2f * height));
        return new Pixels(left, bottom, right - left, top - bottom);
    }

    public static Shader.Variant VariantFor(in Draw draw, int pixelLamps)
    {
        if (draw.Has(Features.Unlit))
            return new Shader.Variant("surface", "surface", draw.Features & ~NeedLight);

        bool perPixel = !LitAtVertices(draw, pixelLamps) && (draw.Lamps.Count > 0 || draw.Has(Features.Glossy));
        int slots = draw.Lamps.Slots;
        return perPixel
            ? new Shader.Variant("surface", "surface", draw.Features | Features.PerPixel, slots, Math.Min(pixelLamps, slots))
            : new Shader.Variant("surface", "surface", draw.Features, draw.Lamps.Count);
    }

    /// <summary>Whether all of the draw's lamps are worked out at its vertices, as those of a draw far off are.</summary>
    public static bool LitAtVertices(in Draw draw, int pixelLamps) =>
        pixelLamps == 0 || draw.Distance >= PerPixelReach || draw.Has(Features.Instanced | Features.Billboard);

    private static void ChooseBlending(in Draw draw)
    {
        int behind = draw.Has(Features.Additive) ? Gl.One : Gl.OneMinusSourceAlpha;
        Gl.BlendFuncSeparate(Gl.One, behind, draw.Has(Features.Additive | Features.Coverage) ? Gl.One : Gl.Zero, behind);
    }

    private void DrawRun(
        DrawList list, int start, int end, int pixelLamps, Pixels? beyond, Strips.Strip? within = null, List<int>? only = null,
        bool? textured = null)
    {
        Gl.PolygonOffset(-1.5f, -4f);

        // What stands outside the eye's room is kept to the rectangle of the room's openings, so that the driver fills none of it
        // where the walls hide it: from within the garage, most of the land beyond. A covered screen keeps to its one pixel.
        bool clips = beyond is not null && !Screen.IsCovered;
        Pixels? scissor = null, strip = within?.Pixels;
        if (strip is { } whole)
            Scissor(whole);
        // The draws named are drawn for the driver to meet them, even where they show nothing.
        bool meeting = only is not null;
        for (int i = start; i < end; i++)
        {
            ref readonly Draw draw = ref list[only?[i] ?? i];
            if (textured is { } onlyTextured && onlyTextured != (draw.Texture is not null))
                continue;
            if (!meeting && within is { Across: var across } && draw.Across is { } seen && (seen.Y < across.X || seen.X > across.Y))
                continue;
            if (clips)
            {
                Pixels? wanted = draw.Beyond ? strip?.Meet(beyond!.Value) ?? beyond : strip;
                if (wanted is { IsEmpty: true } && !meeting)
                    continue;
                if (wanted is { } rectangle && wanted != scissor)
                    Scissor(rectangle);
                else if (wanted is null && scissor is not null)
                {
                    Gl.Disable(Gl.ScissorTest);
                    scissor = null;
                }
            }

            Shader shader = gpu.Use(VariantFor(draw, pixelLamps));
            shader.Set(draw.Object);
            shader.Set(draw.Surface);
            shader.Set(draw.Lamps, lamps);
            if (draw.Texture is not null)
                gpu.Use(draw.Texture);
            if (draw.IsBlended)
                ChooseBlending(draw);
            Gl.Switch(Gl.PolygonOffsetFill, draw.Decal);
            list.Submit(draw);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        if (scissor is not null)
            Gl.Disable(Gl.ScissorTest);

        void Scissor(Pixels rectangle)
        {
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(rectangle.X, rectangle.Y, rectangle.Width, rectangle.Height);
            scissor = rectangle;
        }
    }

    public readonly record struct Pixels(int X, int Y, int Width, int Height)
    {
        public bool IsEmpty => Width <= 0 || Height <= 0;

        /// <summary>Where the two overlap: empty if nowhere.</summary>
        public Pixels Meet(Pixels other)
        {
            int left = Math.Max(X, other.X), bottom = Math.Max(Y, other.Y);
            int right = Math.Min(X + Width, other.X + other.Width), top = Math.Min(Y + Height, other.Y + other.Height);
            return new Pixels(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
        }
    }
}
