namespace Torquin.Gameplay.Props;

/// <summary>Keeps food on its shelves, where it can be seen and taken only while the door is open.</summary>
public sealed class Fridge : Entity, IOpenCloseProp, IPowerDependent
{
    public HouseContext? houseContext;
    public Transform doorPointsRoot = null!, bodyPointsRoot = null!;

    /// <summary>A place is free while it has no child.</summary>
    public List<Transform> slotsDoor = [], slotsBody = [];

    public GenericDoor door = null!;
    public bool isOpen;

    public bool IsPowered() => houseContext?.hasPower ?? true;

    public EDoorType GetDoorType() => door.doorType;

    public bool IsOpen() => isOpen;

    public bool CanPlace() => isOpen;

    public bool ToggleOpenClose()
    {
        if (isOpen)
            Close();
        else
            Open();
        return true;
    }

    public void Open()
    {
        ShowShelves(isOpen = true);
        door.Open();
        ESoundFX.FridgeOpen.Play();
    }

    public void Close()
    {
        ShowShelves(isOpen = false);
        door.Close();
        ESoundFX.FridgeClose.Play();
    }

    /// <summary>Takes the free place nearest to the origin. False when there is none.</summary>
    public bool Place(Vector3 originPosition, PlaceableProp prop, EFridgePositionType placeType)
    {
        Transform? place = (placeType == EFridgePositionType.Door ? slotsDoor : slotsBody)
            .Where(slot => slot.ChildCount == 0)
            .MinBy(slot => Vector2.Distance(slot.Position.XZ, originPosition.XZ));
        if (place is null)
            Clog.Log("No position found");
        else
            prop.PlaceAnimated(place);
        return place is not null;
    }

    protected override void OnStart()
    {
        ShowShelves(false);
        if (!isOpen)
            door.CloseNow();
    }

    private void ShowShelves(bool shown)
    {
        doorPointsRoot.Object.SetActive(shown);
        bodyPointsRoot.Object.SetActive(shown);
    }
}
