/*
 * Passes the open/close command to its GenericDoor, and keeps the interface's defaults for locking
 * and for whether it can move.
 */
namespace Torquin.Gameplay.Props;

/// <summary>A closet, which is never locked.</summary>
public sealed class GenericLocker : Entity, IOpenCloseProp
{
    public GenericDoor door = null!;

    public EDoorType GetDoorType() => door.doorType;

    public bool IsOpen() => door.IsOpen;

    public bool ToggleOpenClose()
    {
        door.Toggle();
        return true;
    }
}
