using System.Buffers;
using System.Diagnostics;
using Engine.Modelling;
using System.Runtime.InteropServices;

namespace Torquin.Desktop.Graphics;

/// <summary>The driver's copies of meshes, textures and shaders, each made when it is first asked for, and the pass being drawn.</summary>
internal sealed unsafe class Gpu
{
    /// <summary>
    /// Seconds between looks for copies that went undrawn since the look before, which are let go: each is kept at least this long
    /// unused. Counted in the engine's time rather than in frames, so that a slow machine does not hold them the longer.
    /// </summary>
    private const float SweepSeconds = 30f;

    /// <summary>Marks a copy made ahead that no frame has drawn yet, which the sweep keeps however long the menu is shown.</summary>
    private const int NotYetDrawn = int.MaxValue;

    private readonly Dictionary<(Mesh, bool Welded), GpuMesh> meshes = [];
    private readonly Dictionary<Texture, (uint Id, int Version, int LastUsed)> textures = [];

    /// <summary>Of pieces drawn within their whole, by slot; pieces are few and made once for each model.</summary>
    private readonly Dictionary<Mesh, float[]> skyOfPieces = [];
    private readonly AheadWork ahead = new(() => Stopwatch.GetElapsedTime(0));
    private readonly Func<IEnumerator<bool>?> nextAhead;
    private int frame;
    private (float Time, int Frame) lastSweep;

    public Gpu() => nextAhead = () => DrawAhead.TryTake(out Model? model) ? CopyInPieces(model).GetEnumerator() : null;

    /// <summary>Of the calling thread's context, as are the programs that <see cref="Use(in Shader.Variant)"/> takes.</summary>
    public void BeginPass(in Matrix4x4 viewProjection, in Matrix4x4 toShadowMap, in FrameUniforms uniforms)
    {
        DrawingContext context = DrawingContext.Current;
        context.Pass = (context.Pass.Number + 1, viewProjection, toShadowMap, uniforms);
        context.InUse = null;
    }

    public Shader Use(in Shader.Variant variant)
    {
        DrawingContext context = DrawingContext.Current;
        Shader shader = Compiled(variant);
        if (shader != context.InUse)
        {
            FrameBreakdown.CountSwitch();
            Gl.UseProgram(shader.Id);
        }

        int pass = context.Pass.Number;
        if (shader.Pass != pass)
        {
            var (_, viewProjection, toShadowMap, uniforms) = context.Pass;
            shader.BeginPass(pass, viewProjection, toShadowMap, uniforms);
        }

        return context.InUse = shader;
    }

    /// <summary>The calling thread's context's program of a variant, compiled now if it has none.</summary>
    private static Shader Compiled(in Shader.Variant variant)
    {
        DrawingContext context = DrawingContext.Current;
        if (context.Shaders.TryGetValue(variant, out Shader? shader))
            return shader;

        // Making a program leaves it in use.
        context.Shaders[variant] = shader = new Shader(variant);
        context.InUse = shader;
        return shader;
    }

    public void Use(Texture texture)
    {
        // Bound while the strips draw, a texture makes a software driver look through the work of contexts that are changing it.
        if (DrawingContext.Current != DrawingContext.Window)
            throw new InvalidOperationException("A strip's context draws nothing with a texture.");

        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(textures, texture, out bool known);
        if (!known)
            copy = (Gl.CreateTexture(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge), -1, 0);
        Gl.BindTexture(Gl.Texture2D, copy.Id);
        if (copy.Version != texture.Version)
            Upload(texture);
        (copy.Version, copy.LastUsed) = (texture.Version, frame);
    }

    /// <summary>
    /// The copy that a mesh is drawn from, and the run of it that holds a slot: a piece of a cut mesh is drawn within its whole, so
    /// that neighbouring pieces can go as one draw.
    /// </summary>
    public GpuMesh CopyOf(Mesh mesh, out Mesh.DrawnPart? within)
    {
        within = mesh.Within;
        return CopyOf(within?.Whole ?? mesh);
    }

    /// <summary>Of one slot of a mesh drawn by <see cref="CopyOf(Mesh, out Mesh.DrawnPart?)"/>: the largest share of the sky that its vertices have.</summary>
    public float MostSkyOf(Mesh mesh, GpuMesh copy, Mesh.DrawnPart? within, int slot)
    {
        if (within is null)
            return copy.MostSkyOf(slot);

        ref float[]? most = ref CollectionsMarshal.GetValueRefOrAddDefault(skyOfPieces, mesh, out _);
        most ??= GpuMesh.MostSkyBySlot(mesh);
        return slot < most.Length ? most[slot] : 1f;
    }

    public GpuMesh CopyOf(Mesh mesh, bool welded = false)
    {
        GpuMesh copy = CollectionsMarshal.GetValueRefOrAddDefault(meshes, (mesh, welded), out _) ??= new GpuMesh();
        copy.Follow(mesh, welded);
        copy.LastUsed = frame;
        return copy;
    }

    /// <summary>Copies the meshes and textures of models offered ahead until the budget is spent, the rest in later frames.</summary>
    public void CopyAhead(TimeSpan budget) => ahead.Run(budget, nextAhead);

    private IEnumerable<bool> CopyInPieces(Model model)
    {
        foreach (Mesh mesh in model.Drawn)
        {
            GpuMesh copy = CollectionsMarshal.GetValueRefOrAddDefault(meshes, (mesh, false), out bool known) ??= new GpuMesh();
            if (!known)
                copy.LastUsed = NotYetDrawn;
            foreach (bool piece in copy.FollowInPieces(mesh))
                yield return piece;
        }

        foreach (Material material in model.Materials)
        {
            if (material.Texture is { } texture && !textures.ContainsKey(texture))
            {
                Use(texture);
                CollectionsMarshal.GetValueRefOrNullRef(textures, texture).LastUsed = NotYetDrawn;
                yield return true;
            }
        }
    }

    /// <summary>Now and then lets go of what has long been out of sight, such as the scenery of an unloaded place.</summary>
    public void EndFrame()
    {
        frame++;
        float now = Time.UnscaledNow;

        // A fresh engine starts its clock again.
        if (now < lastSweep.Time)
            lastSweep.Time = now;
        if (now - lastSweep.Time < SweepSeconds)
            return;

        int unusedSince = lastSweep.Frame;
        lastSweep = (now, frame);
        foreach (var (key, copy) in meshes)
        {
            if (copy.LastUsed < unusedSince && meshes.Remove(key))
                copy.Dispose();
        }

        foreach (var (key, copy) in textures)
        {
            if (copy.LastUsed < unusedSince && textures.Remove(key))
                Gl.Delete(Gl.DeleteTextures, copy.Id);
        }

        // A piece is drawn within its whole: once the whole's copy is gone, so is what was worked out for the piece.
        foreach (var (piece, _) in skyOfPieces)
        {
            if (piece.Within is not { } part || !meshes.ContainsKey((part.Whole, false)))
                skyOfPieces.Remove(piece);
        }
    }

    private static void Upload(Texture texture)
    {
        (texture as ModelPicture)?.Request();
        int width = texture.Width, height = texture.Height;
        Color32[] above = ArrayPool<Color32>.Shared.Rent(width * height), below = ArrayPool<Color32>.Shared.Rent(width * height);
        texture.Pixels.CopyTo(above, 0);
        for (int level = 0; ; level++)
        {
            fixed (Color32* pixels = above)
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
            if (width == 1 && height == 1)
                break;
            Mipmaps.Halve(above, width, height, below);
            (width, height) = Mipmaps.Below(width, height);
            (above, below) = (below, above);
        }

        ArrayPool<Color32>.Shared.Return(above);
        ArrayPool<Color32>.Shared.Return(below);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
    }
}
