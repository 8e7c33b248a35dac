namespace Torquin.Gameplay.Props;

/// <summary>A door of a building.</summary>
public sealed class GenericDoorProp : Entity
{
    public bool isLocked;

    public void SetOpenNow()
    {
    }
}
