using System.Diagnostics;
using System.Globalization;
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.Content.Valley;
using Torquin.CoreTypes;
using Torquin.Desktop;
using Torquin.Gameplay.Systems;
using Torquin.Gameplay.UI;
using Torquin.UI.MainMenu;
using Torquin.Workbench.Shots;

namespace Torquin.Workbench.Figures;

/// <summary>The waits of a player who starts the game, and what the process holds at most while playing.</summary>
internal static class StartUpFigures
{
    private const float PatienceSeconds = 60f;

    /// <summary>From launching the game's own program, on an empty data folder, to the first frame that shows the open menu.</summary>
    [Figure("launch_to_menu_ms")]
    private static double LaunchToMenu(Studio studio)
    {
        string home = Directory.CreateTempSubdirectory("torquin-launch-").FullName;
        var start = new ProcessStartInfo(Dotnet) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Desktop.dll"));
        start.Environment["XDG_DATA_HOME"] = home;
        try
        {
            long launched = Stopwatch.GetTimestamp();
            using Process game = Process.Start(start)!;
            string log = Path.Combine(home, "Torquin", "log.txt");
            while (!Logged(log, Game.MenuShownMessage))
            {
                if (game.HasExited || Stopwatch.GetElapsedTime(launched).TotalSeconds > PatienceSeconds)
                    throw new InvalidOperationException($"The game showed no menu:\n{game.StandardError.ReadToEnd()}");
                Thread.Sleep(1);
            }

            double milliseconds = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            return milliseconds;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>
    /// A new player's start, drawn at the window's pace: from the licence's last press, which starts the game, to the first frame
    /// in which the keys move the player. Its phases follow: the signature being drawn and waking in bed are authored moments
    /// that the player watches, and only the loading between them is waiting.
    /// </summary>
    [Figure("start_to_play_ms", Alone = true)]
    private static string StartToPlay(Studio studio)
    {
        var (signing, loading, waking) = Start(studio);
        return string.Create(CultureInfo.InvariantCulture,
            $"{signing + loading + waking:0.##} (signing {signing:0}, loading {loading:0}, waking {waking:0})");
    }

    /// <summary>The most memory that the process held: a new game, then a lap of the ring road, drawn at a tenth of the frames.</summary>
    [Figure("peak_memory_mb", Alone = true)]
    private static double PeakMemory(Studio studio)
    {
        Start(studio);
        var chauffeur = DrivingShots.OnTheRingRoad(studio);
        studio.Host.Tap(Keys.CarCamera);
        Scenes.WaitsForBackgroundWork = false;
        int frame = 0;
        if (!chauffeur.Drive(Geography.RingRoad, Geography.RingRoad.Length, 55f, () =>
            {
                if (++frame % 10 == 0)
                    studio.DrawnFrameMilliseconds(studio.Host.FrameSeconds);
                else
                    studio.Host.Step();
            }))
            throw new InvalidOperationException("The pickup did not finish its lap.");
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024.0 * 1024.0);
    }

    /// <returns>Milliseconds until the loading panel covered the screen, while it did, and from then until the player could move.</returns>
    private static (double Signing, double Loading, double Waking) Start(Studio studio)
    {
        GameWorld world = QuickStart.OpenMenu(studio.Host);
        Scenes.WaitsForBackgroundWork = false;
        var menu = Scenes.FindFirst<MainMenuController>()!;
        Draw(studio, 0.5f);
        menu.startBtn.Clicked.Invoke();
        Draw(studio, 0.5f);

        long pressed = Stopwatch.GetTimestamp();
        menu.driverLicenseUI.nextBtn.Clicked.Invoke();
        long last = pressed, covered = 0, uncovered = 0;
        while (!CanMove(world))
        {
            long now = Stopwatch.GetTimestamp();
            studio.DrawnFrameMilliseconds((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            bool loading = LoadingPanel.Instance.OrNull()?.canvas.ActiveInHierarchy == true;
            if (loading && covered == 0)
                covered = Stopwatch.GetTimestamp();
            else if (!loading && covered != 0 && uncovered == 0)
                uncovered = Stopwatch.GetTimestamp();
            if (Stopwatch.GetElapsedTime(pressed).TotalSeconds > PatienceSeconds)
                throw new TimeoutException("The player never got control.");
        }

        long moving = Stopwatch.GetTimestamp();
        return (Stopwatch.GetElapsedTime(pressed, covered).TotalMilliseconds, Stopwatch.GetElapsedTime(covered, uncovered).TotalMilliseconds,
            Stopwatch.GetElapsedTime(uncovered, moving).TotalMilliseconds);
    }

    // What the player's own step asks before it walks.
    private static bool CanMove(GameWorld world) => world.player.OrNull() is { Enabled: true, state.flags.movementBlocked: false }
        && !WorldState.IsSceneLoading && !WorldState.AdBreakActive;

    private static void Draw(Studio studio, float seconds)
    {
        for (float left = seconds; left > 0f; left -= studio.Host.FrameSeconds)
            studio.DrawnFrameMilliseconds(studio.Host.FrameSeconds);
    }

    private static bool Logged(string log, string message)
    {
        if (!File.Exists(log))
            return false;
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd().Contains(message, StringComparison.Ordinal);
    }

    private static string Dotnet => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
}
