namespace Torquin.CoreData;

/// <summary>The dish or drink that a food item is.</summary>
public enum EFoodSubType
{
    Chocolate = 0,
    Jam = 1,
    Porage = 2,
    CannedFood = 3,
    ChickenLeg = 4,
    Cookie = 5,
    Soda = 6,
    Juice = 7,
    Shaker = 8,
    Water = 9,
    Lemonade = 10,
    Meatballs = 11,
    PorridgePlate = 12,
    Sardines = 13,
    Coffee = 14,
}
