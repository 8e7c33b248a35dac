/// <summary>Punctures each tyre whose hub passes through its collider.</summary>
public sealed class Vexo_SpikeStrip : Component
{
    private Collider col = null!;

    protected override void OnCreate()
    {
        col = Require<Collider>();
        // The strip must be a trigger for OnTriggerStay to be raised.
        col.IsTrigger = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Enabled || other.GetInParent<Vexo_CarController>() is not { } car)
            return;

        // The touching collider only tells which vehicle it is; each wheel is then tested by its
        // own position.
        foreach (Vexo_WheelCollider wheel in car.AllWheelColliders)
        {
            if (!col.Bounds.Contains(wheel.Transform.Position))
                continue;

            // Repeated in every step that the hub stays inside the bounds.
            wheel.Deflate();
            if (car.Damage.OrNull() is { } damage)
                (damage.deformingNow, damage.repairNow, damage.repaired, damage.deformed) = (true, false, false, false);
        }
    }
}
