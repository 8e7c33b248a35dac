namespace Torquin.Workbench.Shots;

/// <summary>The game's own sky and weather through the day, seen from the yard.</summary>
internal static class DayShots
{
    [Shot("day-dawn", 6.3f)]
    [Shot("day-noon", 12f)]
    [Shot("day-dusk", 17.8f)]
    [Shot("day-night", 23f)]
    private static void OverTheDrive(Studio studio, float hour)
    {
        studio.Play(hour);
        studio.Visit(new Vector3(0, 1.7f, 8), new Vector3(0, 7, 40), fieldOfView: 75);
    }
}
