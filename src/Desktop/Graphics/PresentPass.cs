namespace Torquin.Desktop.Graphics;

/// <summary>Brings the drawn world to the window: scaled, its edges smoothed, with bloom and vignette.</summary>
internal sealed unsafe class PresentPass(Gpu gpu)
{
    /// <summary>Pixels. The bloom is this high on any screen, so that it spreads alike on all.</summary>
    private const int BloomHeight = 120;

    private const float BloomStrength = 1.1f;

    private readonly RenderTarget bloom = new(RenderTarget.Holds.Color);
    private readonly RenderTarget smoothed = new(RenderTarget.Holds.Color);
    private readonly RenderTarget halfBlurred = new(RenderTarget.Holds.Color);
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    /// <summary>
    /// For a picture read at its own size, each pixel its texels whole: the driver's nearest read is the cheapest, and at the edge
    /// of the picture it repeats the last texel, as the smoothing wants.
    /// </summary>
    private readonly uint texelByTexel = MakeTexelByTexel();

    public void Draw(RenderTarget world, bool smoothEdges, PostProcessVolume? effects)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.Culling);
        Gl.BindVertexArray(noVertices);
        if (effects is not null)
            DrawBloom(world);
        FrameBreakdown.Mark(FrameBreakdown.Pass.Bloom);

        bool oneToOne = (world.Width, world.Height) == (Screen.Width, Screen.Height);
        var paint = new Vector4(1f / world.Width, 1f / world.Height, (effects?.Bloom ?? 0f) * BloomStrength, effects?.Vignette ?? 0f);
        RenderTarget picture = world;
        if (smoothEdges && !oneToOne)
        {
            // Smoothed at its own size, where a pixel reads its nine texels once each, and then scaled: smoothed at each of the
            // window's pixels, more of them, it would take six filtered reads a pixel, about twice the driver's work in all.
            smoothed.Bind(world.Width, world.Height);
            Cover("present", Features.SmoothEdges | Features.OneToOne, world, paint with { Z = 0f, W = 0f }, texelByTexel);
            (picture, smoothEdges) = (smoothed, false);
        }

        RenderTarget.BindWindow();
        Features features = (smoothEdges ? Features.SmoothEdges : 0) | (effects is null ? 0 : Features.PostProcess)
            | (oneToOne ? Features.OneToOne : 0);
        Cover("present", features, picture, paint, oneToOne ? texelByTexel : 0);
    }

    private static uint MakeTexelByTexel()
    {
        uint sampler = Gl.Create(Gl.GenSamplers);
        Gl.SamplerParameteri(sampler, Gl.MinFilter, Gl.Nearest);
        Gl.SamplerParameteri(sampler, Gl.MagFilter, Gl.Nearest);
        Gl.SamplerParameteri(sampler, Gl.WrapS, Gl.ClampToEdge);
        Gl.SamplerParameteri(sampler, Gl.WrapT, Gl.ClampToEdge);
        return sampler;
    }

    private void DrawBloom(RenderTarget world)
    {
        int width = Maths.Clamp(Maths.RoundToInt(BloomHeight * Screen.Aspect), 1, BloomHeight * 4);
        var texel = new Vector4(1f / width, 1f / BloomHeight, 0f, 0f);
        bloom.Bind(width, BloomHeight);
        Cover("bloom", Features.Gather, world, texel / 4f);
        halfBlurred.Bind(width, BloomHeight);
        Cover("bloom", Features.None, bloom, texel with { Y = 0f });
        bloom.Bind(width, BloomHeight);
        Cover("bloom", Features.None, halfBlurred, texel with { X = 0f });
        Gl.UseTexture(Shader.BloomUnit, bloom.Texture);
    }

    /// <summary>Reads the source as its texture says, smoothly filtered, unless given a sampler of its own.</summary>
    private void Cover(string shader, Features features, RenderTarget source, Vector4 paint, uint sampler = 0)
    {
        gpu.Use(new Shader.Variant("screen", shader, features)).SetPaint(paint);
        Gl.UseTexture(Shader.ImageUnit, source.Texture);
        Gl.BindSampler(Shader.ImageUnit, sampler);
        FrameBreakdown.Count(1);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.BindSampler(Shader.ImageUnit, 0);
    }
}
