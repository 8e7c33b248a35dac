namespace Torquin.CoreData;

/// <summary>A plain pause switch, and the lengths of the current frame.</summary>
public static class GameTime
{
    [FreshStart] public static bool GamePaused { get; private set; }

    public static float DeltaTime => Time.Delta;
    public static float MoveDeltaTime => Time.Delta;
    public static float FixedDelta => Time.Step;
    public static float UnscaledTime => Time.UnscaledDelta;

    public static void PauseGameTime(bool paused)
    {
        GamePaused = paused;
        Time.Scale = paused ? 0f : 1f;
    }
}
