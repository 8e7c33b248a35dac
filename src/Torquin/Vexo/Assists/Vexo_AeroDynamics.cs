/// <summary>Sets the centre of mass, presses the vehicle down with speed, and rights it when it has rolled over.</summary>
[ExecutionOrder(Vexo_Order.AeroDynamics)]
public sealed class Vexo_AeroDynamics : Vexo_Part
{
    private const float StrandedKmh = 5f;
    private const float StrandedRoll = 80f;
    private const float Lift = 3f;

    public Transform COM = null!;

    /// <summary>Newtons for each km/h.</summary>
    public float downForce = 10f;

    public bool autoReset = true;
    public float autoResetTime = 3f;

    private float autoResetTimer;

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        // Turns the marker's world position into a local one, so later moves of the marker have no
        // effect until the next Init.
        car.RB.CenterOfMass = Transform.InverseTransformPoint(COM.Position);
        autoResetTimer = 0f;
    }

    protected override void PhysicsUpdate()
    {
        if (car is null)
            return;

        float speed = MathF.Abs(car.speed);
        // Pushes along the body's own down, only while grounded: 100 km/h gives 1000 N by default.
        if (car.IsGrounded)
            car.RB.AddForceAt(car.Transform.Up * -downForce * speed, car.RB.WorldCenterOfMass, wake: false);
        if (autoReset && speed < StrandedKmh && !car.RB.IsKinematic)
            RightIfStranded(car.Transform);
    }

    private void RightIfStranded(Transform body)
    {
        Vector3 angles = body.EulerAngles;
        // DeltaAngle reads a roll of 350 degrees as -10. The timer on the right advances only when
        // the roll is past 80 degrees.
        if (MathF.Abs(Maths.DeltaAngle(0f, angles.Z)) <= StrandedRoll || (autoResetTimer += Time.Step) <= autoResetTime)
            return;

        // Keeps the heading and drops pitch and roll; the lift gives the body room to turn over.
        body.SetPose(body.Position + Vector3.Up * Lift, Quaternion.Euler(0f, angles.Y, 0f));
        autoResetTimer = 0f;
    }
}
