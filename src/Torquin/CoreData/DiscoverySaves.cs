/*
 * Records discoveries in two tables by id. The two queries read an unknown id as not found and add
 * nothing, while GetOrMakeLocSave adds the missing record.
 */
namespace Torquin.CoreData;

/// <summary>Which locations and treasures have been found.</summary>
public class DiscoverySaves
{
    public Dictionary<string, LocDiscoverySave> locations = new(12);
    public Dictionary<string, bool> treasuresFlags = [];

    public DiscoverySaves()
    {
    }

    public DiscoverySaves(DiscoverySaves other)
    {
        // New records, so a location found in the copy stays unfound in the source.
        locations = other.locations.CopyEach(location => new LocDiscoverySave { found = location.found });
        treasuresFlags = new(other.treasuresFlags);
    }

    public bool IsDiscovered(string id) => locations.TryGetValue(id, out var location) && location.found;

    public bool IsTreasureFound(string id) => treasuresFlags.GetValueOrDefault(id);

    public LocDiscoverySave GetOrMakeLocSave(string id) => locations.GetOrAddNew(id);
}
