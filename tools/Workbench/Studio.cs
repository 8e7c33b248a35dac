using System.Diagnostics;
using Torquin.Content;
using Torquin.Desktop;
using Torquin.CoreData;
using Torquin.Gameplay.Systems;
using Torquin.Localization;

namespace Torquin.Workbench;

/// <summary>A fresh engine with the game's content, a data folder of its own and a window, for one shot or figure.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>Made once, as the game's loop makes it, so that a frame measured here takes no more from the heap than one played.</summary>
    private readonly Action drawFrame;

    internal Studio(GameWindow window)
    {
        Window = window;
        drawFrame = window.Draw;
        window.Resize(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        GameContent.Install();
        Quality.Level = ChosenQuality ?? Quality.Level;
        if (Language is { } chosen)
            RLM.OnNewLanguage += language => Insist(chosen, language);
    }

    /// <summary>The language that every screen is shown in, whatever the settings hold; none keeps theirs.</summary>
    internal static ELanguage? Language { get; set; }

    /// <summary>The quality that every shot is staged and taken at, whatever it asks for; none leaves it to the shot.</summary>
    internal static int? ChosenQuality { get; set; }

    /// <summary>Steps frames without drawing them, and presses keys. A logged error fails the job.</summary>
    public HeadlessHost Host { get; private set; } = new();

    public GameWindow Window { get; }

    /// <summary>Loads a scene and lets it start.</summary>
    public void Load(string scene, bool additive = false)
    {
        Host.Load(scene, additive);
        Host.Step(2);
    }

    /// <summary>Sets the quality that a shot asks for, unless one was chosen for all.</summary>
    public void AskQuality(int level) => Quality.Level = ChosenQuality ?? level;

    /// <summary>Takes the view over with a new camera.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60f)
    {
        var eye = new SceneObject("Studio camera");
        eye.Transform.Position = from;
        eye.Transform.LookAt(at);
        return eye.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>The median time of a frame, after a warm-up.</summary>
    public double FrameMilliseconds(int frames = 60, bool drawn = true)
    {
        const int WarmUpFrames = 20;
        Action? draw = drawn ? Window.Draw : null;
        var times = new double[frames];
        for (int i = -WarmUpFrames; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Frame.Run(Host.FrameSeconds, draw);
            if (drawn)
                Window.Pace(framesPerSecond: 0);
            times[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Order().ElementAt(frames / 2);
    }

    /// <summary>One frame as the window runs it, drawn, and showing the one before.</summary>
    public double DrawnFrameMilliseconds(float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        Frame.Run(seconds, drawFrame);
        Window.Pace(framesPerSecond: 0);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Ends this engine and starts a fresh one in the same window, as for the next job.</summary>
    public void Renew()
    {
        Host.Dispose();
        Host = new();
        Window.Resize(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        GameContent.Install();
        Quality.Level = ChosenQuality ?? Quality.Level;
    }

    public void Dispose() => Host.Dispose();

    // The game starts in the language of its settings; this turns the settings and the screens at once to the chosen one.
    private static void Insist(ELanguage chosen, ELanguage started)
    {
        if (started == chosen)
            return;
        if (GameWorld.Self?.Data.gpd is { } settings)
            settings.language = chosen;
        RLM.ChangeLanguageAndNotify((int)chosen);
    }

    internal void SavePicture(string path)
    {
        // The first drawing asks for the pictures of models that the second shows.
        Frame.Run(Host.FrameSeconds, Window.Draw);
        Frame.Run(Host.FrameSeconds, Window.Draw);
        Window.SavePicture(path);
    }
}
