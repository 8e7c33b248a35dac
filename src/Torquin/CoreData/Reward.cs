/*
 * Holds one reward. The other constructors chain to the primary one, so a new field must also be
 * passed on by the copy constructor.
 */
namespace Torquin.CoreData;

/// <summary>An amount of one item, given as a reward.</summary>
public class Reward(string id, int amount, EItemType itemType = default, RewardType rewardType = default)
{
    public string id = id;
    public int amount = amount;
    public EItemType itemType = itemType;
    public RewardType rewardType = rewardType;

    public Reward() : this("", 0)
    {
    }

    public Reward(Reward other) : this(other.id, other.amount, other.itemType, other.rewardType)
    {
    }
}
