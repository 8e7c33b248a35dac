namespace Torquin.Gameplay.Inventory;

/// <summary>The cells of what the player holds and wears.</summary>
public enum EquipmentType
{
    Right = 0,
    Left = 1,
    Hat = 2,
    Cloth = 3,
}
