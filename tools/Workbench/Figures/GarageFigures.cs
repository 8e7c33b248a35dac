using Torquin.Workbench.Shots;

namespace Torquin.Workbench.Figures;

/// <summary>The game itself, seen from the garage's door with every part loose.</summary>
internal static class GarageFigures
{
    [Figure("garage_sim_ms")]
    private static double Undrawn(Studio studio)
    {
        Enter(studio);
        studio.Host.Run(10f);
        if (Time.Scale == 0f)
            throw new InvalidOperationException("The game is paused, and would measure nothing.");
        return studio.FrameMilliseconds(600, drawn: false);
    }

    internal static void Enter(Studio studio) => GarageShots.Look(studio, (1.6, 0, 4.4), (-0.6, 0.6, 0));
}
