namespace Engine;

/// <summary>Runs every tween, once a frame, in the order in which they were made.</summary>
public static class Tweens
{
    [FreshStart]
    private static readonly List<Tween> running = [];

    /// <summary>Tweens any number; <paramref name="target"/> is the object whose life the tween shares.</summary>
    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <summary>Kills every tween of the target, and every sequence with a step that changes it.</summary>
    public static void KillTweens(this Component target)
    {
        foreach (var tween in running)
        {
            if (tween.Changes(target))
                tween.Kill();
        }
    }

    public static void KillAll()
    {
        foreach (var tween in running)
            tween.Kill();
    }

    internal static void Add(Tween tween) => running.Add(tween);

    /// <summary>Hands a newly made tween over to a sequence.</summary>
    internal static void Release(Tween tween) => running.Remove(tween);

    internal static void Step()
    {
        // A tween made by a completion waits for the next frame.
        int count = running.Count;
        for (int i = 0; i < Math.Min(count, running.Count); i++)
            Advance(running[i]);
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
