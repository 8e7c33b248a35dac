using System.Diagnostics;
using Torquin.Content.Developer;
using Torquin.Content.Valley;
using Torquin.Workbench.Shots;

namespace Torquin.Workbench.Figures;

/// <summary>The frames of a lap of the ring road, with streaming and without drawing: their mean, and the longest.</summary>
internal static class DrivingFigures
{
    [Figure("drive_sim_ms")]
    private static double Mean(Studio studio) => Lap(studio).Average();

    [Figure("stream_worst_ms")]
    private static double Longest(Studio studio) => Lap(studio).Max();

    private static List<double> Lap(Studio studio)
    {
        List<double> frames = [];
        Chauffeur chauffeur = DrivingShots.OnTheRingRoad(studio);

        // As in the window, where a frame does not wait for a tile's meshes.
        Scenes.WaitsForBackgroundWork = false;
        bool arrived = chauffeur.Drive(Geography.RingRoad, Geography.RingRoad.Length, 55f, () =>
        {
            long start = Stopwatch.GetTimestamp();
            studio.Host.Step();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        });
        return arrived ? frames : throw new InvalidOperationException("The pickup did not finish its lap.");
    }
}
