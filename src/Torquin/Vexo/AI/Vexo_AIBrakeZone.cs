/// <summary>A trigger in which AI drivers brake down to a speed.</summary>
public sealed class Vexo_AIBrakeZone : Component
{
    public float targetSpeed = 50f;

    private Collider trigger = null!;

    protected override void OnCreate() => trigger = Require<Collider>();

    protected override void OnTriggerStay(Collider other)
    {
        // A wheel or bumper may touch the trigger first, so the vehicle's own position must be
        // inside before it brakes.
        if (Enabled && DriverOf(other) is { } driver && trigger.Bounds.Contains(other.GetInParent<Vexo_CarController>()!.Transform.Position))
            driver.EnteredBrakeZone(this);
    }

    /// <summary>
    /// One collider leaving clears the zone, but OnTriggerStay sets it again while the vehicle's
    /// position is still inside.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => DriverOf(other)?.ExitedBrakeZone();

    private static Vexo_AI? DriverOf(Collider other) => other.GetInParent<Vexo_CarController>()?.OtherAddonsManager?.AI.OrNull();
}
