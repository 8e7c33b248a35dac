using System.Collections.Concurrent;

namespace Torquin.Desktop.Graphics;

/// <summary>
/// What one context of the driver holds for itself alone. Contexts share buffers and textures, but a program keeps the uniforms set
/// on it, so each has programs of its own, and each its own vertex layouts. The window's is the main thread's; a strip's thread
/// has another (see <see cref="Strips"/>).
/// </summary>
internal sealed unsafe class DrawingContext
{
    /// <summary>The window's and the strips' together.</summary>
    public const int Most = 8;

    private static readonly DrawingContext[] All = new DrawingContext[Most];

    [ThreadStatic] private static DrawingContext? current;

    private readonly ConcurrentQueue<uint> unusedLayouts = new();

    private DrawingContext(int index) => Index = index;

    public static DrawingContext Window { get; } = All[0] = new DrawingContext(0);

    /// <summary>The calling thread's: the window's, unless it is a strip's thread.</summary>
    public static DrawingContext Current => current ?? Window;

    /// <summary>0 for the window's.</summary>
    public int Index { get; }

    public Dictionary<Shader.Variant, Shader> Shaders { get; } = [];
    public Shader? InUse { get; set; }
    public (int Number, Matrix4x4 ViewProjection, Matrix4x4 ToShadowMap, FrameUniforms Uniforms) Pass { get; set; }

    /// <summary>Made for the calling thread, which draws with it from now on.</summary>
    public static DrawingContext MakeForThisThread(int index)
    {
        current = All[index] = new DrawingContext(index);
        return current;
    }

    public static DrawingContext Of(int index) => All[index];

    /// <summary>A layout of this context whose mesh is gone: it is deleted by this context's thread, when next it draws.</summary>
    public void LetGo(uint layout) => unusedLayouts.Enqueue(layout);

    public void DeleteWhatWasLetGo()
    {
        while (unusedLayouts.TryDequeue(out uint layout))
            Gl.Delete(Gl.DeleteVertexArrays, layout);
    }
}
