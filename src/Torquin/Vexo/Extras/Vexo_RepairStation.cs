/// <summary>A trigger that mends the dents, lamps and tyres of any vehicle that drives into it.</summary>
public sealed class Vexo_RepairStation : Component
{
    protected override void OnTriggerEnter(Collider other) => Vexo.Repair(other.GetInParent<Vexo_CarController>());
}
