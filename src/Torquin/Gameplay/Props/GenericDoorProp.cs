namespace Torquin.Gameplay.Props;

/// <summary>A door or a drawer of a building, which may be locked.</summary>
public sealed class GenericDoorProp : Entity, IOpenCloseProp
{
    /// <summary>With both set, the door counts.</summary>
    public GenericDoor? door;

    public GenericDrawer? drawer;

    /// <summary>Where a key is turned, on either side.</summary>
    public Transform? keyPoint, keyPoint2;

    public bool isLocked;
    public string keyUid = "";

    /// <summary>With whether it is now open.</summary>
    public event Action<bool>? StateUpdated;

    public EDoorType GetDoorType() => door?.doorType ?? drawer?.doorType ?? EDoorType.HouseDoor;

    public bool IsOpen() => door?.IsOpen ?? drawer?.IsOpen ?? true;

    public bool IsLocked() => isLocked;

    public void KnockAtLocked() => door?.PlayKnockingAnim();

    public bool ToggleOpenClose()
    {
        if (door.IsAlive())
            door.Toggle();
        else
            drawer?.Toggle();
        StateUpdated?.Invoke(door?.IsOpen ?? drawer?.IsOpen ?? false);
        return true;
    }

    public void SetOpenNow()
    {
        door?.OpenNow();
        drawer?.OpenNow();
    }

    public void CloseNow()
    {
        door?.CloseNow();
        drawer?.CloseNow();
    }

    /// <summary>Answers with one of the codes of <see cref="GameConstants"/>. The right key stays in the lock.</summary>
    public int TryUnlock(GenericKey key)
    {
        if (!isLocked)
            return GameConstants.CodeAlreadyLocked;
        if (key.uid != keyUid)
            return GameConstants.CodeWrongKey;

        Transform front = keyPoint ?? Transform;
        key.AnimateAt(keyPoint2.IsAlive() && DistanceTo(keyPoint2) < DistanceTo(front) ? keyPoint2 : front, Unlock);
        return GameConstants.CodeUnlocked;

        float DistanceTo(Transform point) => Vector3.Distance(point.Position, key.Transform.Position);
    }

    private void Unlock()
    {
        isLocked = false;
        if (!IsOpen())
            ToggleOpenClose();
    }
}
