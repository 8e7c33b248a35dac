/*
 * Tints each highlighted object and draws a rim around it, working with the stencil of whatever
 * target is bound. Draw sets the shared GL state, then gathers one outline's renderers at a time
 * into a reused list and hands them to DrawOne. That calls DrawGrown twice, and the ungrown draw
 * must come first, since the pixels it marks are the ones the grown draw leaves out.
 */
namespace Torquin.Desktop.Graphics;

/// <summary>Draws what is highlighted twice: as it is, to mark its pixels in the stencil, then grown, wherever it is not marked.</summary>
internal sealed unsafe class OutlinePass(Gpu gpu)
{
    private const float ReferenceHeight = 720f;

    private static readonly OutlineProfile Plain = new();

    private readonly List<MeshRenderer> renderers = [];

    public void Draw(in Frustum frustum, int targetHeight)
    {
        Gl.Enable(Gl.StencilTest);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        Gl.Disable(Gl.Culling);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        int mark = 0;
        foreach (OutlineEffect outline in OutlineEffect.Active)
        {
            if (!outline.Highlighted)
                continue;

            renderers.Clear();
            outline.Collect(renderers);
            // Marks run from 1 to 255 and then start at 1 again, never 0. As a passing pixel takes
            // the mark, overlapping triangles of one outline blend there once.
            Gl.StencilFunc(Gl.NotEqual, mark++ % byte.MaxValue + 1, byte.MaxValue);
            DrawOne(outline.Profile ?? Plain, frustum, targetHeight / ReferenceHeight);
        }

        Gl.Disable(Gl.StencilTest);
    }

    private void DrawOne(OutlineProfile profile, in Frustum frustum, float scale)
    {
        // Swings between half and all of the profile's alpha; a PulseRate of 0 holds it at all.
        float strength = profile.Color.A * (0.75f + 0.25f * MathF.Cos(Time.UnscaledNow * profile.PulseRate * MathF.Tau));
        Gl.Switch(Gl.DepthTest, !profile.SeeThrough);
        DrawGrown(frustum, 0f, profile.Color.WithAlpha(profile.Fill * strength));
        DrawGrown(frustum, profile.Width * scale, profile.Color.WithAlpha(strength));
    }

    private void DrawGrown(in Frustum frustum, float pixels, Color color)
    {
        Shader shader = gpu.Use(new Shader.Variant("outline", "outline"));
        shader.SetPaint(color.ToVector());
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.PosedMesh is not { } mesh || !frustum.Touches(renderer.Bounds))
                continue;

            shader.Set(ObjectUniforms.At(renderer.Transform.Matrix) with { Tiling = new Vector4(pixels) });
            gpu.CopyOf(mesh, welded: true).Draw(new Mesh.Section(0, mesh.Indices.Length));
        }
    }
}
