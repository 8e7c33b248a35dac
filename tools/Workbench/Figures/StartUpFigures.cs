using System.Diagnostics;
using Torquin.Content.Developer;

namespace Torquin.Workbench.Figures;

/// <summary>The work of starting, without drawing. Models are made once in a process, so ask for each of these by itself.</summary>
internal static class StartUpFigures
{
    [Figure("start_menu_ms")]
    private static double ToTheMenu(Studio studio) => Milliseconds(() => QuickStart.OpenMenu(studio.Host));

    [Figure("start_world_ms")]
    private static double FromTheMenuIntoTheWorld(Studio studio)
    {
        QuickStart.OpenMenu(studio.Host);
        return Milliseconds(() => QuickStart.EnterWorld(studio.Host));
    }

    private static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
