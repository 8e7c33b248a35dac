using System.Diagnostics;
using System.Runtime.InteropServices;
using Torquin.Content;
using Torquin.Desktop.Audio;
using Torquin.Desktop.Services;
using Torquin.UI.MainMenu;

namespace Torquin.Desktop;

/// <summary>One run of the game in its window.</summary>
internal static class Game
{
    private const int MinimisedFrameRate = 10;

    /// <summary>Begins the log's line for the first frame that shows the open menu.</summary>
    public const string MenuShownMessage = "Menu shown";

    /// <param name="scene">A developer scene, which gets a data folder of its own; without one, the game from its menu.</param>
    /// <param name="frames">Quits after this many frames.</param>
    /// <param name="strict">Quits at the first logged error, and fails.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string? scene, int? frames, bool strict)
    {
        string folder = scene is null ? App.PlayerDataFolder : Path.Combine(App.PlayerDataFolder, "Scenes");
        App.Begin(folder);
        GameContent.Install();
        if (scene is not null && Scenes.IndexOf(scene) < 0)
        {
            Console.Error.WriteLine($"There is no scene '{scene}'. The scenes are: {string.Join(", ", Scenes.Names)}.");
            return 2;
        }

        if (scene is null)
            Content.Boot.MenuScene.MakeAhead();
        using var window = new GameWindow();
        using var log = new LogFile(folder);
        using var sound = AudioDevice.Open();
        Platform.FileDialog = new SystemFileDialog();
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        window.Introduce();
        Log.Info($"Torquin {App.Version} on {window.GraphicsName}");
        Scenes.Load(scene is null ? 0 : Scenes.IndexOf(scene));
        Loop(window, () => Time.FrameCount >= frames || strict && log.HasErrors, reportsTheMenu: scene is null);
        App.End();
        Log.Info($"Closed after {Time.FrameCount} frames");
        return strict && log.HasErrors ? 1 : 0;
    }

    /// <param name="reportsTheMenu">Logs how long after launch the menu was first seen: the wait that a player has at every start.</param>
    private static void Loop(GameWindow window, Func<bool> isDone, bool reportsTheMenu)
    {
        var input = new WindowInput();
        Action draw = window.Draw;
        Action guardedDraw = () => Log.Guard(draw);
        long last = Stopwatch.GetTimestamp();

        // The menu is seen once a picture with it open is shown: its screens are drawn in the frame that shows it, or in the one before.
        bool menuDrawn = false;
        Action<bool>? reportMenu = null;
        reportMenu = screensNow =>
        {
            if (!(screensNow ? MenuOpen() : menuDrawn))
                return;
            window.Shown -= reportMenu;
            Log.Info($"{MenuShownMessage} {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after launch");
        };
        if (reportsTheMenu)
            window.Shown += reportMenu;
        while (!App.QuitRequested && !window.CloseRequested && !isDone())
        {
            long now = Stopwatch.GetTimestamp();
            input.Read();
            App.SetPaused(window.IsMinimised);
            if (!App.IsPaused)
            {
                Frame.Run((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, guardedDraw);
                menuDrawn = MenuOpen();
            }

            last = now;
            input.Prepare();
            window.Pace(App.IsPaused ? MinimisedFrameRate : App.TargetFrameRate);
        }
    }

    private static bool MenuOpen() => Scenes.FindFirst<MainMenuController>() is { IsOpen: true };

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A repeated signal too: some launchers send each twice, and the game must still save.
        signal.Cancel = true;
        App.Quit();
    }
}
