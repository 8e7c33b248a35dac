/*
 * Gives each ad reward an explicit number, so that reordering the members or inserting one changes
 * no existing value.
 */
namespace Torquin.CoreData;

/// <summary>What an ad break offers for watching.</summary>
public enum AdBreakRewardType
{
    DefaultMoney = 0,
    Fuel = 1,
    Oil = 2,
    WashingFluid = 3,
    AntiFreeze = 4,
    Battery = 5,
    NeedFood = 6,
    NeedDrink = 7,
    NeedSleep = 8,
    NeedCold = 9,
    NeedToilet1 = 10,
    NeedToilet2 = 11,
    Health = 12,
    Revive = 13,
    BusStop = 14,
}
