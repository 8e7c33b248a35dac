namespace Torquin.CoreData.Cars;

/// <summary>Which kind of music part the player is positioning.</summary>
public enum EMovePartMode
{
    DoorDynamic = 0,
    Speaker = 1,
}
