namespace Torquin.CoreData;

/// <summary>Which icon stands for an object in the bag.</summary>
public enum EntityInventoryType
{
    Unknown = 0,
    Food = 1,
    Drink = 2,
    Tools = 3,
    EnginePart = 4,
    BodyCarPart = 5,
    CarPart = 6,
    Canister = 7,
    Utensils = 8,
    WinterHat = 9,
    WinterCloth = 10,
}
