/*
 * Gathers counters in public fields that other code raises directly, apart from the race results,
 * which go through SwitchPlayerPlaceInRace. One record at a time can be made the shared Instance
 * by SetAsSingleton. AsString lists counters by field name for the log.
 */
using System.Runtime.CompilerServices;
using Orvik;

namespace Torquin.CoreData;

/// <summary>The save record of lifetime counters.</summary>
public class GlobalStats
{
    /// <summary>
    /// Null until SetAsSingleton is called; a later call on another record replaces it.
    /// </summary>
    [FreshStart] public static GlobalStats? Instance;

    public int wheelsAssembled;
    public int doorsInstalled;
    public int screwsInstalled;
    public int racesWon;
    public int racesLost;
    public int nitroUsed;
    public int carsPurchased;
    public int carsAssembled;
    public int carsPainted;
    public int vinylsPurchased;
    public int vinylsInstalledTotal;
    public int bodyKitsPurchased;
    public int bodyKitsInstalled;
    public int carLiftUsed;
    public int nitroKitsInstalledOnCars;
    public int adsWatched;
    public int racesWonInARow;
    public int atLeastSecondInARow;
    public int atLeastThirdInARow;
    public int racesWonWithoutNitro;
    public int maxCarRating;

    public GlobalStats()
    {
    }

    public GlobalStats(GlobalStats other)
    {
        RecordFields.CopyValues(this, other);
    }

    public void SetAsSingleton() => Instance = this;

    /// <summary>Counts a race result; place 0 is the win.</summary>
    public void SwitchPlayerPlaceInRace(int place)
    {
        if (place == 0)
        {
            racesWon++;
            racesWonInARow++;
            return;
        }

        // Places count from 0, so anything but 0 is a loss and ends the winning streak. Place 1
        // extends both streaks below, place 2 resets the first and extends the second, and place 3
        // resets both.
        racesLost++;
        racesWonInARow = 0;
        atLeastSecondInARow = place == 1 ? atLeastSecondInARow + 1 : 0;
        atLeastThirdInARow = place <= 2 ? atLeastThirdInARow + 1 : 0;
    }

    public void Log() => Clog.Log(AsString());

    public string AsString() =>
        "Global Stats: \n" +
        Line(wheelsAssembled) + Line(doorsInstalled) + Line(screwsInstalled) + Line(racesWon) + Line(racesLost) + Line(nitroUsed) +
        Line(carsPurchased) + Line(carsAssembled) + Line(carsPainted) + Line(vinylsPurchased) + Line(vinylsInstalledTotal) +
        Line(bodyKitsPurchased) + Line(bodyKitsInstalled) + Line(adsWatched) + Line(racesWonInARow) + Line(atLeastSecondInARow) +
        Line(atLeastThirdInARow) + Line(maxCarRating) + Line(racesWonWithoutNitro) + Line(nitroKitsInstalledOnCars);

    /// <summary>
    /// The compiler passes the text of the argument as the name, so Line(racesWon) with 4 wins
    /// gives "racesWon 4". Renaming a field therefore changes the printed text.
    /// </summary>
    private static string Line(int counter, [CallerArgumentExpression(nameof(counter))] string name = "") => $"{name} {counter}\n";
}
