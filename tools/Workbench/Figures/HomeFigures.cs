using System.Diagnostics;
using Torquin.Content.Home;

namespace Torquin.Workbench.Figures;

/// <summary>What home costs to build.</summary>
internal static class HomeFigures
{
    /// <summary>Models are kept for the life of the process, so this is the first load's cost only when it is run alone.</summary>
    [Figure("home_build_ms")]
    private static double Build(Studio studio)
    {
        Torquin.Content.Developer.QuickStart.OpenMenu(studio.Host);
        var watch = Stopwatch.StartNew();
        Scenes.Load(HomeScene.Name, additive: true);
        studio.Host.RunUntil(() => !Scenes.IsBusy, 600f);
        return watch.Elapsed.TotalMilliseconds;
    }
}
