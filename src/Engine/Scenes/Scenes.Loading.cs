using System.Diagnostics;

namespace Engine;

public static partial class Scenes
{
    private static readonly Queue<SceneOperation> Operations = [];

    public static bool IsBusy => Operations.Count > 0;

    /// <summary>Holds the frame for a builder's task instead of running on, so that a load always takes the same frames.</summary>
    public static bool WaitsForBackgroundWork { get; set; }

    public static SceneOperation Load(string name, bool additive = false) => IndexOf(name) is >= 0 and int index
        ? Load(index, additive)
        : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Unless it is additive, the load closes every other scene at the end of this frame and drops the operations before it.</summary>
    public static SceneOperation Load(int index, bool additive = false)
    {
        var scene = new Scene(Definitions[index].Name, index);
        OpenScenes.Add(scene);
        if (!additive)
            replacement = scene;
        return Enqueue(new SceneOperation(scene, operation => Loading(operation, additive)));
    }

    /// <summary>Builds the scene at once, asleep and outside the world, to look at what is authored in it.</summary>
    public static Scene Inspect(string name)
    {
        var operation = new SceneOperation(new Scene(name, IndexOf(name)), _ => Array.Empty<object>().GetEnumerator());
        Stack<IEnumerator> builders = new([Definitions[operation.Scene.Index].Build()]);
        while (Build(operation, builders))
            Thread.Yield();
        return operation.Scene;
    }

    /// <summary>Null when no such scene is open.</summary>
    public static SceneOperation? Unload(string name) => Find(name) is { } scene ? Unload(scene) : null;

    public static SceneOperation Unload(Scene scene) => Enqueue(new SceneOperation(scene, Unloading));

    [FreshStart] private static Scene? replacement;

    /// <summary>
    /// How long the loads may hold a frame. A frame takes one step of one load, and while it has spent less than this, the next load
    /// begins as soon as the one before it finishes. Zero keeps to one step a frame, as in play. A clock would make the frames of a
    /// load differ from run to run, so none is kept while <see cref="WaitsForBackgroundWork"/>.
    /// </summary>
    [FreshStart] public static TimeSpan FrameBudget { get; set; }

    [FreshStart] private static long advanceBegan;

    private static TimeSpan BudgetLeft => WaitsForBackgroundWork ? TimeSpan.Zero : FrameBudget - Stopwatch.GetElapsedTime(advanceBegan);

    // What is left of the budget may be spent waiting for a builder's worker rather than on frames of its own. A failure is
    // thrown where the task is read, as for one that was done in time.
    private static bool DoneWithinBudget(Task task) =>
        BudgetLeft is { Ticks: > 0 } left && ((IAsyncResult)task).AsyncWaitHandle.WaitOne(left);

    internal static void Advance()
    {
        if (replacement is { } next)
        {
            replacement = null;
            MakeWayFor(next);
        }

        advanceBegan = Stopwatch.GetTimestamp();
        while (Operations.TryPeek(out SceneOperation? operation) && !operation.Advance())
        {
            Operations.Dequeue().Finish();

            // A single load asked for meanwhile first makes way for itself, in the next frame.
            if (replacement is not null || BudgetLeft <= TimeSpan.Zero)
                break;
        }
    }

    private static SceneOperation Enqueue(SceneOperation operation)
    {
        Operations.Enqueue(operation);
        return operation;
    }

    private static void MakeWayFor(Scene next)
    {
        Active = next;
        foreach (Scene scene in OpenScenes.TakeWhile(scene => scene != next).Reverse().ToArray())
            Close(scene);
        while (Operations.Peek().Scene != next)
            Operations.Dequeue().Finish();
    }

    private static IEnumerator Loading(SceneOperation operation, bool additive)
    {
        Scene scene = operation.Scene;
        Stack<IEnumerator> builders = new([Definitions[scene.Index].Build()]);
        while (scene.IsValid && Build(operation, builders))
            yield return null;
        while (!operation.AllowActivation)
            yield return null;
        if (!scene.IsValid)
            yield break;

        if (!additive)
            loadedAt = Time.Now;
        scene.Wake();
        foreach (Action<Scene, bool> listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(() => listener(scene, additive));
    }

    /// <summary>Runs the builders up to their next rest, and says whether work remains. A failure leaves the scene as far as it got.</summary>
    private static bool Build(SceneOperation operation, Stack<IEnumerator> builders)
    {
        using AuthoringScope scope = AuthorInto(operation.Scene);
        try
        {
            while (builders.TryPeek(out IEnumerator? builder))
            {
                if (builder.Current is Task task)
                {
                    if (!task.IsCompleted && !WaitsForBackgroundWork && !DoneWithinBudget(task))
                        return true;
                    task.GetAwaiter().GetResult();
                }

                if (!builder.MoveNext())
                {
                    builders.Pop();
                }
                else if (builder.Current is IEnumerator inner)
                {
                    builders.Push(inner);
                }
                else if (builder.Current is not Task || BudgetLeft <= TimeSpan.Zero)
                {
                    // A task rests the builder only once the budget is spent: until then it is waited for at once.
                    operation.Progress = builder.Current as float? ?? operation.Progress;
                    return true;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Building the scene {operation.Scene}");
        }

        return false;
    }

    private static IEnumerator Unloading(SceneOperation operation)
    {
        Close(operation.Scene);
        if (Active == operation.Scene)
            Active = OpenScenes.Find(scene => scene.IsLoaded) ?? Persistent;
        yield break;
    }

    private static void Close(Scene scene)
    {
        if (!OpenScenes.Remove(scene))
            return;

        scene.Close();
        Log.Guard(() => Unloaded?.Invoke(scene));
    }
}
