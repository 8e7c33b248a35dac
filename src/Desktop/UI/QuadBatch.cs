/*
 * Collects triangles in memory and sends them to the graphics card in as few draws as the changes
 * of texture and clip allow. Begin sets the blending and depth state, Add and ClipTo follow in
 * painting order, and End draws what is left and undoes the clip. The shader belongs to the
 * caller, who must flush before changing it.
 */
using System.Runtime.InteropServices;
using Torquin.Desktop.Graphics;

namespace Torquin.Desktop.UI;

/// <summary>Gathers textured, tinted triangles and draws them whenever the texture or the clip changes.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly List<Vertex> vertices = [];
    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Create(Gl.GenBuffers);
    private uint texture;
    private Rect? clip;

    public QuadBatch()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(Vertex), sizeof(Vector3));
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), sizeof(Vector3) + sizeof(Vector2));
        Gl.BindVertexArray(0);
    }

    public void Begin(bool depthTested)
    {
        Gl.Switch(Gl.DepthTest, depthTested);
        Gl.DepthMask(0);
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.Blend);
        // The colour factors expect colour already multiplied by alpha; the target's own alpha is
        // left as it was.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        Gl.BindVertexArray(layout);
    }

    /// <summary>Limits what follows to a rectangle of the window.</summary>
    public void ClipTo(Rect? pixels)
    {
        if (pixels == clip)
            return;

        // The waiting triangles belong to the old clip and must be drawn before it changes.
        Flush();
        clip = pixels;
        Gl.Switch(Gl.ScissorTest, clip.HasValue);
        if (clip is not { } rect)
            return;
        // Rounding the edges, not the size, lets adjoining clips meet without a gap.
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void Add(uint from, in Vertex a, in Vertex b, in Vertex c)
    {
        if (from != texture)
            Flush();
        texture = from;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    public void End()
    {
        Flush();
        // The scissor would otherwise go on cutting whatever is drawn next.
        ClipTo(null);
        Gl.DepthMask(1);
        Gl.BindVertexArray(0);
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        Gl.UseTexture(0, texture);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(vertices), Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, vertices.Count);
        vertices.Clear();
    }

    /// <summary>
    /// Field order and types must match the attributes that the constructor declares.
    /// </summary>
    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color);
}
