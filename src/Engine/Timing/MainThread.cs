using System.Diagnostics.CodeAnalysis;
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings awaits, and work posted by other threads, back into the frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    private MainThread()
    {
    }

    /// <summary>Replaced at each fresh start, so that a late answer to an earlier run is never heard.</summary>
    internal static MainThread Instance { get; private set; } = new();

    /// <summary>From any thread. The action runs with the next frame's routines.</summary>
    public static void Post(Action action) => Instance.Post(_ => action(), null);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    internal void RunPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // Being cancelled is how a task is told that it is no longer wanted.
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    [FreshStart, SuppressMessage("CodeQuality", "IDE0051", Justification = "A fresh start calls it.")]
    private static void Reset() => Instance = new MainThread();
}
