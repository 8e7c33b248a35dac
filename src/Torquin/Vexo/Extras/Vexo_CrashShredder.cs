/// <summary>A crash machine that spins.</summary>
public sealed class Vexo_CrashShredder : Vexo_CrashMachine
{
    /// <summary>
    /// Local axis of the spin; its length multiplies the force as well.
    /// </summary>
    public Vector3 direction;
    public float force = 1f;

    protected override void Drive(Body body) => body.AddLocalTorque(direction * force, Push.Acceleration);
}
