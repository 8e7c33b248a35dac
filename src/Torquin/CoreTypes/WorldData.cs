using Torquin.CoreData.SimpleAssembleData;

namespace Torquin.CoreTypes;

/// <summary>The loaded save records that play reads all the time.</summary>
[Shared]
public class WorldData
{
    [FreshStart] public static WorldData Self = null!;

    public GlobalPlayerData gpd = null!;
    public PlayerBonuses bonusData = null!;
    public GlobalStats statsData = null!;

    /// <summary>Lasts for the run, but is not saved.</summary>
    public SimpleAssembleData? xmasTreeData;

    public void SetSinglton() => Self = this;
}
