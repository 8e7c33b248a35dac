using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Runs the engine without a window, frame by frame, from fresh state. A logged error fails the step that follows it.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private readonly bool ownsFolder;
    private bool disposed;

    /// <param name="dataFolder">Without one, the host makes a folder of its own and removes it afterwards.</param>
    public HeadlessHost(string? dataFolder = null, int seed = 1)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("torquin-").FullName;
        FreshStart.ResetAll();
        App.Begin(DataFolder);
        Rng.Seed(seed);
        Time.WallClock = new DateTime(2030, 1, 15, 12, 0, 0, DateTimeKind.Local);
        Scenes.WaitsForBackgroundWork = true;
        Log.Written += Record;
    }

    public string DataFolder { get; }
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Everything logged so far, of every level.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>False lets errors gather for <see cref="TakeErrors"/>.</summary>
    public bool FailOnError { get; set; } = true;

    /// <summary>Runs after every frame, as someone watching the screen would react to it. It may step the host itself.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Instance);
        for (int i = 0; i < frames; i++)
        {
            Frame.Run(FrameSeconds);
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>In unscaled time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float withinSeconds = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float left = withinSeconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0f)
                throw new TimeoutException($"After {withinSeconds} s this is still false: {what}");
            Step();
        }
    }

    public Scene Load(string scene, bool additive = false)
    {
        SceneOperation load = Scenes.Load(scene, additive);
        RunUntil(() => load.IsDone, 60f);
        return load.Scene;
    }

    /// <summary>Presses the key for one frame and lets it go in the next.</summary>
    public void Tap(Key key)
    {
        InputFeed.Press(key);
        InputFeed.Release(key);
        Step(2);
    }

    /// <summary>The errors logged since the last call, which now fail nothing.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (lines)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    /// <summary>Quits as closing the window would.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        App.End();
        Log.Written -= Record;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        if (ownsFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowOnErrors();
    }

    private void Record(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add(message);
            if (level == LogLevel.Error)
                errors.Add(message);
        }
    }

    private void ThrowOnErrors()
    {
        if (FailOnError && errors.Count > 0)
            throw new InvalidOperationException($"Logged by frame {Time.FrameCount}:\n{string.Join('\n', TakeErrors().Distinct())}");
    }
}
