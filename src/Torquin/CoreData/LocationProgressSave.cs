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
        lvlId = other.lvlId;
        unlocked = other.unlocked;
        attemptedCount = other.attemptedCount;
        mostGoldFarmed = other.mostGoldFarmed;
        mostEnemiesKilled = other.mostEnemiesKilled;
        fullyCompleted = other.fullyCompleted;
        rewardCollected = other.rewardCollected;
    }

    public static LocationProgressSave MakeNew(int id) => new() { lvlId = id };
}
