namespace Torquin.Gameplay;

/// <summary>The records that a new save starts as copies of.</summary>
public sealed class SavesTemplate : Asset
{
    public GlobalPlayerData playerData = new();
    public PlayerBonuses bonuses = new();
    public GlobalStats stats = new();
}
