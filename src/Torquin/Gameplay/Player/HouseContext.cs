namespace Torquin.Gameplay.Player;

/// <summary>What the house's appliances ask before they work.</summary>
public sealed class HouseContext : Component
{
    public bool hasPower;
}
