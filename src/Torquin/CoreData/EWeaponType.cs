namespace Torquin.CoreData;

/// <summary>The kinds of melee weapon.</summary>
public enum EWeaponType
{
    Axe = 0,
    Bat = 1,
}
