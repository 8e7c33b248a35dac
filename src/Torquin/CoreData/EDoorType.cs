namespace Torquin.CoreData;

/// <summary>The kinds of door and lid.</summary>
public enum EDoorType
{
    None = -1,
    CarDoor = 0,
    CarHood = 1,
    CarTrunk = 2,
    CarFuelCap = 3,
    MicrowaveDoor = 4,
    FridgeDoor = 5,
    HouseDoor = 6,
    ToiletLit = 7,
    ClosetDoor = 8,
}
