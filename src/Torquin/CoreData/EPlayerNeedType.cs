namespace Torquin.CoreData;

/// <summary>One of the player's needs.</summary>
public enum EPlayerNeedType
{
    None = -1,
    Food = 1,
    Drink = 2,
    Temperature = 3,
    Sleep = 4,
    Toilet1 = 5,
    Toilet2 = 6,
    Health = 7,
    Stamina = 8,
}
