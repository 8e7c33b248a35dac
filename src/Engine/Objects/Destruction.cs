namespace Engine;

/// <summary>What is waiting to be destroyed at the end of a frame.</summary>
internal static class Destruction
{
    [FreshStart] private static readonly List<(SceneElement Element, double Due)> Doomed = [];

    public static void Queue(SceneElement element, float afterSeconds) =>
        Doomed.Add((element, afterSeconds > 0f ? Time.Clock + afterSeconds : 0));

    public static void Run()
    {
        int kept = 0;

        // The list may grow meanwhile: one ending can order another.
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Time.Clock)
                Doomed[i].Element.DestroyNow();
            else
                Doomed[kept++] = Doomed[i];
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }
}
