namespace Torquin.Utils.Occlusion;

/// <summary>Hides a region while its door is closed. Bind the door's event to it.</summary>
public sealed class DoorOcclusionLink : Component
{
    public ManualOcclusionZone? zone;
    public string regionId = "";

    public void OnDoorStateChanged(bool isOpen) => zone.OrNull()?.SetActiveRegion(regionId, !isOpen);
}
