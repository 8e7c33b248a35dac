using System.Diagnostics;
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.Content.Valley;
using Torquin.CoreTypes;
using Torquin.Desktop;
using Torquin.Gameplay.Systems;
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

    /// <summary>A new player's start: from the licence's last press, drawn at the window's pace, until the keys move the player.</summary>
    [Figure("start_to_play_ms", Alone = true)]
    private static double StartToPlay(Studio studio) => Start(studio);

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

    private static double Start(Studio studio)
    {
        GameWorld world = QuickStart.OpenMenu(studio.Host);
        Scenes.WaitsForBackgroundWork = false;
        var menu = Scenes.FindFirst<MainMenuController>()!;
        Draw(studio, 0.5f);
        menu.startBtn.Clicked.Invoke();
        Draw(studio, 0.5f);

        long pressed = Stopwatch.GetTimestamp();
        menu.driverLicenseUI.nextBtn.Clicked.Invoke();
        long last = pressed;
        while (!(world.player.OrNull() is { Enabled: true } && !WorldState.IsSceneLoading && !WorldState.AdBreakActive))
        {
            long now = Stopwatch.GetTimestamp();
            studio.DrawnFrameMilliseconds((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (Stopwatch.GetElapsedTime(pressed).TotalSeconds > PatienceSeconds)
                throw new TimeoutException("The player never got control.");
        }

        return Stopwatch.GetElapsedTime(pressed).TotalMilliseconds;
    }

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
