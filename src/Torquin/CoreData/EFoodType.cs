namespace Torquin.CoreData;

/// <summary>Whether an item is eaten or drunk.</summary>
public enum EFoodType
{
    Food = 0,
    Drink = 1,
}
