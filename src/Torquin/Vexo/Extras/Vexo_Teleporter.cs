/// <summary>A trigger that sets any vehicle that drives into it down somewhere else.</summary>
public sealed class Vexo_Teleporter : Component
{
    public Transform spawnPoint = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && other.GetInParent<Vexo_CarController>() is { } car)
            Vexo.Transport(car, spawnPoint.Position, spawnPoint.Rotation);
    }
}
