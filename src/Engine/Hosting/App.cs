namespace Engine;

/// <summary>One run of the game, from a fresh engine to quitting. A host begins it, runs <see cref="Frame"/>s and ends it.</summary>
public static class App
{
    /// <summary>Where a player's saves and log live. Tests, developer scenes and tools use folders of their own.</summary>
    public static string PlayerDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Torquin");

    /// <summary>The folder for this run's saves.</summary>
    public static string DataFolder { get; private set; } = Path.Combine(Path.GetTempPath(), "torquin");

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    [FreshStart] public static int TargetFrameRate { get; set; } = 60;
    [FreshStart] public static bool IsPaused { get; private set; }

    /// <summary>The host ends the run after the frame in which this turns true.</summary>
    [FreshStart] public static bool QuitRequested { get; private set; }

    [FreshStart] public static bool IsQuitting { get; private set; }

    /// <summary>From any thread.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Makes the calling thread the main thread. A process that holds several runs calls <see cref="FreshStart.ResetAll"/> before each.</summary>
    public static void Begin(string dataFolder)
    {
        DataFolder = dataFolder;
        SynchronizationContext.SetSynchronizationContext(MainThread.Instance);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        foreach (Component component in Scenes.FindAll<Component>())
            component.NotifyPause(paused);
    }

    /// <summary>Raises quit, then destroys every object.</summary>
    public static void End()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        foreach (Component component in Scenes.FindAll<Component>())
            component.NotifyQuit();
        Scenes.CloseAll();
    }
}
