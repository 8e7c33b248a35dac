namespace Torquin.Desktop.Graphics;

/// <summary>Draws a list's lit surfaces, each with the cheapest shader that shows it well.</summary>
internal sealed unsafe class SurfacePass(Gpu gpu, Lamps lamps)
{
    /// <summary>Metres beyond which lamps and gloss are worked out at the vertices alone.</summary>
    private const float PerPixelReach = 30f;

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

    public void DrawOpaque(DrawList list, int pixelLamps)
    {
        BeginOpaque();
        DrawRun(list, 0, list.OpaqueCount, pixelLamps);

        // The sky, the glass and the outlines that follow are few triangles; the last of the world is filled meanwhile.
        SendingOn.Now();
    }

    public void DrawBlended(DrawList list, int pixelLamps)
    {
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        DrawRun(list, list.OpaqueCount, list.Count, pixelLamps);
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

    private void DrawRun(DrawList list, int start, int end, int pixelLamps)
    {
        Gl.PolygonOffset(-1.5f, -4f);
        for (int i = start; i < end; i++)
        {
            ref readonly Draw draw = ref list[i];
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
    }
}
