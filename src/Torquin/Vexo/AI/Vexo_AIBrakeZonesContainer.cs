/// <summary>Keeps its brake zones out of the way of rays.</summary>
public sealed class Vexo_AIBrakeZonesContainer : Component
{
    public List<Vexo_AIBrakeZone> brakeZones = [];

    protected override void OnCreate() => brakeZones.ForEach(static zone => zone.Object.Layer = Vexo_AI.IgnoreRaycastLayer);
}
