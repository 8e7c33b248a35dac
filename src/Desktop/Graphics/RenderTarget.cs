/*
 * Wraps a GL framebuffer whose attachments depend on what it is said to hold. The GL names are
 * made with the object, so a GL context must be current by then, but storage comes only with the
 * first Bind, which allocates again whenever the size changes. CopyTo builds on Bind, both to size
 * the other target and to leave it bound.
 */
namespace Torquin.Desktop.Graphics;

/// <summary>Somewhere to draw other than the window.</summary>
internal sealed unsafe class RenderTarget(RenderTarget.Holds holds)
{
    private const int Samples = 4;

    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint samples = Gl.Create(Gl.GenRenderbuffers);
    private readonly uint depth = Gl.Create(Gl.GenRenderbuffers);

    public enum Holds
    {
        Color,
        ColorAndDepth,

        /// <summary>Colour and depth with several samples a pixel. It has no texture: <see cref="CopyTo"/> one that has.</summary>
        Multisampled,
        ShadowDepth,
    }

    public uint Texture { get; } = Gl.CreateTexture(Gl.ClampToEdge);

    /// <summary>The renderbuffer of depth, with <see cref="Holds.ColorAndDepth"/>.</summary>
    public uint DepthBuffer => depth;
    public int Width { get; private set; }
    public int Height { get; private set; }

    public static void BindWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
    }

    /// <summary>What is drawn next comes here. A change of size loses the contents.</summary>
    public void Bind(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        // Width and Height start at 0 while the size asked for is at least 1 by 1, so the first
        // Bind always allocates.
        if ((width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Allocate();
        }

        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Leaves the other target bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        // Binding the other target first gives it the same size, which a blit from a multisampled
        // source requires, and makes it the one drawn to. The next call then redirects reading
        // alone, and the last Bind points reading back at the other target.
        other.Bind(Width, Height);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        // Copies one kind of content: depth for a shadow map, otherwise colour without its depth.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, holds == Holds.ShadowDepth ? Gl.DepthBit : Gl.ColorBit, Gl.Nearest);
        other.Bind(Width, Height);
    }

    /// <summary>
    /// Works on the framebuffer that is bound, so Bind must bind this one before calling it.
    /// </summary>
    private void Allocate()
    {
        switch (holds)
        {
            case Holds.ShadowDepth:
                AttachTexture(Gl.DepthAttachment, Gl.Depth16, Gl.DepthComponent);
                // Makes a shadow sampler return the result of a depth comparison instead of the
                // stored depth.
                Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
                // With no colour attached, drawing and reading of colour are turned off, as
                // desktop GL may otherwise call the framebuffer incomplete. The framebuffer keeps
                // this setting.
                Gl.DrawBuffer(Gl.None);
                Gl.ReadBuffer(Gl.None);
                break;
            case Holds.Multisampled:
                AttachBuffer(samples, Gl.ColorAttachment, Gl.Rgba8, Samples);
                AttachBuffer(depth, Gl.DepthStencilAttachment, Gl.Depth24Stencil8, Samples);
                break;
            default:
                AttachTexture(Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba);
                if (holds == Holds.ColorAndDepth)
                    AttachBuffer(depth, Gl.DepthStencilAttachment, Gl.Depth24Stencil8, 0);
                break;
        }
    }

    private void AttachTexture(int attachment, int storage, int format)
    {
        Gl.BindTexture(Gl.Texture2D, Texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until drawn or cleared.
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, format, Gl.UnsignedByte, null);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, Texture, 0);
    }

    /// <summary>
    /// A sample count of 0 gives ordinary storage with one sample, matching a colour texture beside
    /// it; attachments with differing counts would make the framebuffer incomplete.
    /// </summary>
    private void AttachBuffer(uint buffer, int attachment, int storage, int sampleCount)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, sampleCount, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
