namespace Torquin.CoreData;

/// <summary>All that is given for one achievement.</summary>
public class RewardsConfig
{
    public string id = "";
    public int gold;
    public int experience;
    public List<Reward> items = [];

    public RewardsConfig()
    {
    }

    public RewardsConfig(RewardsConfig other)
    {
        id = other.id;
        gold = other.gold;
        experience = other.experience;
        items = other.items.ConvertAll(item => new Reward(item));
    }
}
