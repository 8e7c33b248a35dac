using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A load or unload under way. Await it, yield it from a routine, or ask <see cref="IsDone"/>.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource completion = new();
    private readonly IEnumerator work;

    internal SceneOperation(Scene scene, Func<SceneOperation, IEnumerator> work)
    {
        Scene = scene;
        this.work = work(this);
    }

    public Scene Scene { get; }
    public bool IsDone => completion.Task.IsCompleted;

    /// <summary>0..1, as far as the scene's builder tells by yielding numbers.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false, a scene that is built waits before it wakes.</summary>
    public bool AllowActivation { get; set; } = true;

    public TaskAwaiter GetAwaiter() => completion.Task.GetAwaiter();

    /// <summary>Does one frame's share, and says whether work remains.</summary>
    internal bool Advance() => work.MoveNext();

    internal void Finish()
    {
        Progress = 1f;
        completion.TrySetResult();
    }
}
