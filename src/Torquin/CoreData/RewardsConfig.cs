/*
 * Bundles gold, experience and item rewards under one id.
 */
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
        RecordFields.CopyValues(this, other);
        // CopyValues skips lists, so each reward is cloned here, and changing one config's items
        // leaves the other's alone.
        items = other.items.ConvertAll(item => new Reward(item));
    }
}
