/// <summary>The loop that AI drivers lap.</summary>
public sealed class Vexo_AIWaypointsContainer : Component
{
    public bool autoGrabRefs;
    public List<Vexo_Waypoint> waypoints = [];

    protected override void OnStart()
    {
        if (autoGrabRefs)
            waypoints = GetAllInChildren<Vexo_Waypoint>();
    }
}
