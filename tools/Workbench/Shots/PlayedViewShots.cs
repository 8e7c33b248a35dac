using Torquin.Workbench.Figures;

namespace Torquin.Workbench.Shots;

/// <summary>The views whose frames are timed, as the player sees them while they are timed.</summary>
internal static class PlayedViewShots
{
    [Shot("played-garage", "garage")]
    [Shot("played-kitchen", "kitchen")]
    [Shot("played-yard", "yard")]
    [Shot("played-driving", "driving")]
    private static void Played(Studio studio, string place)
    {
        Action? frame = PlayFigures.Places.Single(each => each.Name == place).Enter(studio);
        for (int i = 0; i < 30; i++)
        {
            frame?.Invoke();
            studio.Host.Step();
        }
    }
}
