namespace Torquin.CoreData;

/// <summary>Where in the fridge an item may stand.</summary>
public enum EFridgePositionType
{
    Body = 0,
    Door = 1,
    Any = 2,
}
