/*
 * Numbers the causes of death explicitly, with None as the value of a field that was not set.
 */
namespace Torquin.CoreData;

/// <summary>What killed the player.</summary>
public enum DeathReason
{
    None = 0,
    KilledByDev = 1,
    KilledByRicochet = 2,
    KilledByHunger = 3,
    KilledByThirst = 4,
    KilledByCarCollisionInside = 5,
    KilledByCarCollisionOutside = 6,
    KilledByCold = 7,
    KilledByHeat = 8,
    KilledByToilet = 9,
    KilledByElectricity = 10,
}
