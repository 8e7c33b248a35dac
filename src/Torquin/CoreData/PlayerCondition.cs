namespace Torquin.CoreData;

/// <summary>A requirement on the player, described as data.</summary>
public class PlayerCondition
{
    public EPlayerCondition type;
    public string targetStr = "";
    public int targetNum;

    public PlayerCondition()
    {
    }

    public PlayerCondition(PlayerCondition other)
    {
        RecordFields.CopyValues(this, other);
    }
}
