/// <summary>The final drive: it shares the gearbox's torque between the two wheels of an axle.</summary>
[ExecutionOrder(Vexo_Order.Differential)]
public sealed class Vexo_Differential : Vexo_Part
{
    /// <summary>
    /// While set, PhysicsUpdate returns at once and ReceiveOutput ignores the gearbox, so the
    /// outputs change only through calls to OverrideDifferential.
    /// </summary>
    public bool overrideDifferential;
    public DifferentialType differentialType = DifferentialType.Limited;

    /// <summary>Per cent.</summary>
    public float limitedSlipRatio = 80f;

    public float finalDriveRatio = 3.73f;
    public float receivedTorqueAsNM, producedTorqueAsNM;
    public float leftWheelRPM, rightWheelRPM;
    public float wheelSlipRatio, leftWheelSlipRatio, rightWheelSlipRatio;
    public float outputLeft, outputRight;
    public Vexo_Axle? connectedAxle;

    public enum DifferentialType
    {
        Open,
        Limited,
        FullLocked,
        Direct,
    }

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        producedTorqueAsNM = outputLeft = outputRight = 0f;
        leftWheelRPM = rightWheelRPM = wheelSlipRatio = leftWheelSlipRatio = rightWheelSlipRatio = 0f;
    }

    public void ReceiveOutput(Vexo_Output output)
    {
        if (!overrideDifferential)
            receivedTorqueAsNM = output.NM;
    }

    /// <summary>
    /// PhysicsUpdate ends here too, so computed and overridden torque reach the axle by the same
    /// path, which also marks the axle as powered.
    /// </summary>
    public void OverrideDifferential(float targetOutputLeft, float targetOutputRight)
    {
        (outputLeft, outputRight) = (targetOutputLeft, targetOutputRight);
        producedTorqueAsNM = outputLeft + outputRight;
        connectedAxle?.isPower = true;
        connectedAxle?.ReceiveOutput(outputLeft, outputRight);
    }

    protected override void PhysicsUpdate()
    {
        if (overrideDifferential || !connectedAxle.IsAlive())
            return;

        // A missing collider leaves the last known speed in place. The sign is dropped, so
        // reversing splits torque as driving forward does.
        leftWheelRPM = MathF.Abs(connectedAxle.leftWheelCollider.OrNull()?.WheelCollider.Rpm ?? leftWheelRPM);
        rightWheelRPM = MathF.Abs(connectedAxle.rightWheelCollider.OrNull()?.WheelCollider.Rpm ?? rightWheelRPM);
        Split();
        float torque = receivedTorqueAsNM * finalDriveRatio;
        // The two slip ratios are opposite, so the shares add up to the whole torque. With 300
        // received and a ratio of 3.73, torque is 1119; a left ratio of 0.1 gives 447.6 left and
        // 671.4 right.
        OverrideDifferential(torque * (0.5f - leftWheelSlipRatio), torque * (0.5f - rightWheelSlipRatio));
    }

    /// <summary>Moves a share of the torque from the faster wheel to the slower.</summary>
    private void Split()
    {
        float gap = leftWheelRPM - rightWheelRPM, sum = leftWheelRPM + rightWheelRPM;
        // Two wheels at rest would divide zero by zero, hence the test. Speeds of 300 and 100 give
        // 200 / 400 = 0.5, which a limited slip of 80 then cuts to 0.1.
        wheelSlipRatio = sum == 0f ? 0f : Maths.Clamp01(MathF.Abs(gap) / sum);
        if (differentialType == DifferentialType.Limited)
            wheelSlipRatio *= 1f - Maths.Clamp01(limitedSlipRatio / 100f);

        // A share of 0.5 takes the faster wheel's whole half, and 0 keeps the split even.
        float moved = differentialType switch
        {
            DifferentialType.FullLocked => 0.5f,
            DifferentialType.Direct => 0f,
            _ => wheelSlipRatio,
        };
        leftWheelSlipRatio = gap >= 0f ? moved : -moved;
        rightWheelSlipRatio = -leftWheelSlipRatio;
    }
}
