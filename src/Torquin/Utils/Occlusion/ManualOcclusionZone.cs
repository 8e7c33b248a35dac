namespace Torquin.Utils.Occlusion;

/// <summary>A zone with named regions, each of which hides what is in it while it is active.</summary>
public sealed class ManualOcclusionZone : OcclusionZone
{
    public List<ManualRegion> regionBounds = [];

    public override bool IsHidden(Vector3 worldPos)
    {
        Vector2 local = WorldToLocal(worldPos).XZ;
        foreach (ManualRegion region in regionBounds)
        {
            if (region.isActive && IsStrictlyBetween(local, region.bounds.Min.XZ, region.bounds.Max.XZ))
                return true;
        }

        return false;
    }

    public void SetActiveRegion(string regionName, bool active)
    {
        foreach (ManualRegion region in regionBounds.Where(region => region.id == regionName))
            region.isActive = active;
    }

    // Not at the start: by then a door that was left open has been restored, and its room would be hidden again.
    protected override void OnCreate() => regionBounds.ForEach(region => region.isActive = region.activeByDefault);

    /// <summary>A box in the zone's own frame. Its height does not count.</summary>
    public sealed class ManualRegion
    {
        public string id = "";
        public Bounds bounds;
        public bool activeByDefault = true;
        public bool isActive;
    }
}
