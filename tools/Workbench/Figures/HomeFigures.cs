using System.Diagnostics;
using Torquin.Content.Home;

namespace Torquin.Workbench.Figures;

/// <summary>What home costs to build.</summary>
internal static class HomeFigures
{
    /// <summary>In a process of its own, because models are kept for the life of the process.</summary>
    [Figure("home_build_ms", Alone = true)]
    private static double Build(Studio studio)
    {
        Torquin.Content.Developer.QuickStart.OpenMenu(studio.Host);
        var watch = Stopwatch.StartNew();
        Scenes.Load(HomeScene.Name, additive: true);
        studio.Host.RunUntil(() => !Scenes.IsBusy, 600f);
        return watch.Elapsed.TotalMilliseconds;
    }
}
