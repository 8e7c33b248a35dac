/*
 * Holds one location's progress as plain values. The copy constructor relies on RecordFields,
 * which skips lists and nested records, so a field of that kind would need its own copying there.
 */
namespace Torquin.CoreData;

/// <summary>The player's record at one location.</summary>
public class LocationProgressSave
{
    public int lvlId;
    public int unlocked;
    public int attemptedCount;
    public int mostGoldFarmed;
    public int mostEnemiesKilled;
    public bool fullyCompleted;
    public bool rewardCollected;

    public LocationProgressSave()
    {
    }

    public LocationProgressSave(LocationProgressSave other)
    {
        RecordFields.CopyValues(this, other);
    }

    public static LocationProgressSave MakeNew(int id) => new() { lvlId = id };
}
