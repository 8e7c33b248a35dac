/*
 * Counts how often a quest was completed; the first completion already makes IsCompleted true, and
 * repeats keep it so.
 */
namespace Torquin.CoreData;

/// <summary>The saved progress of one quest.</summary>
public class MiniQuestData
{
    public int completedCount;

    public MiniQuestData()
    {
    }

    public MiniQuestData(MiniQuestData other)
    {
        completedCount = other.completedCount;
    }

    public bool IsCompleted() => completedCount > 0;
}
