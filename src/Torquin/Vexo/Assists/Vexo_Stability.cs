/// <summary>The driving assists. They hand cuts and brake torque to the wheels, which apply them later in the same step.</summary>
[ExecutionOrder(Vexo_Order.Stability)]
public sealed class Vexo_Stability : Vexo_Part
{
    private const float EspBrakeShare = 0.25f;

    /// <summary>Degrees in a step. More than this is the heading wrapping round, or a spin that is past helping.</summary>
    private const float LargestHelpedTurn = 10f;

    public bool ABS = true, ESP = true, TCS = true;
    public float engageABSThreshold = 0.35f, engageESPThreshold = 0.5f, engageTCSThreshold = 0.35f;
    public float ABSIntensity = 1f, ESPIntensity = 1f, TCSIntensity = 1f;
    public bool ABSEngaged, ESPEngaged, TCSEngaged;
    public bool steeringHelper = true, tractionHelper = true, angularDragHelper, turnHelper;
    public float steerHelperStrength = 0.1f, tractionHelperStrength = 0.1f, angularDragHelperStrength = 0.1f, turnHelperStrength = 0.1f;

    private float oldRotation;

    /// <summary>The steer angle that the vehicle's turning answers to, in degrees.</summary>
    private float velocityAngle;

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        ABSEngaged = ESPEngaged = TCSEngaged = false;
        oldRotation = velocityAngle = 0f;
    }

    protected override void PhysicsUpdate()
    {
        if (car is null)
            return;

        if (ESP && car is { FrontAxle: { } front, RearAxle: { } rear })
            ESPEngaged = Steady(front, rear.SidewaysSlip) | Steady(rear, front.SidewaysSlip);
        if (TCS)
            CutWheelspin(car);
        if (ABS)
            ReleaseLockedWheels(car);
        if (steeringHelper && car.IsGrounded && !car.RB.IsKinematic)
            HelpSteering(car.RB);
        if (tractionHelper && car.IsGrounded && car.FrontAxle is { } steered)
            HelpTraction(car.RB, steered);
        if (angularDragHelper)
            car.RB.AngularDrag = 10f * Maths.Clamp01(MathF.Abs(car.speed) * angularDragHelperStrength / 1000f);
        if (turnHelper && car.IsGrounded)
            HelpTurning(car);
    }

    /// <summary>Brakes one wheel of a sliding axle, by how the other axle slides. Returns whether it slides.</summary>
    private bool Steady(Vexo_Axle axle, float otherSlip)
    {
        bool slides = MathF.Abs(axle.SidewaysSlip) >= engageESPThreshold;
        if (slides && axle.isBrake)
        {
            Vexo_WheelCollider? wheel = otherSlip < 0f ? axle.leftWheelCollider : axle.rightWheelCollider;
            wheel?.AddBrakeTorque(MathF.Abs(otherSlip) * axle.maxBrakeTorque * ESPIntensity * EspBrakeShare);
        }

        return slides;
    }

    private void CutWheelspin(Vexo_CarController car)
    {
        TCSEngaged = false;
        foreach (Vexo_Axle axle in car.poweredAxles)
        {
            foreach (Vexo_WheelCollider wheel in axle.Wheels)
            {
                if (wheel.wheelSlipAmountForward * car.direction < engageTCSThreshold)
                    continue;

                wheel.CutTractionTCS(TCSIntensity);
                TCSEngaged = true;
            }
        }
    }

    private void ReleaseLockedWheels(Vexo_CarController car)
    {
        ABSEngaged = false;
        foreach (Vexo_Axle axle in car.brakedAxles)
        {
            foreach (Vexo_WheelCollider wheel in axle.Wheels)
            {
                if (MathF.Abs(wheel.wheelSlipAmountForward) * axle.brakeInput < engageABSThreshold)
                    continue;

                wheel.CutBrakeABS(ABSIntensity);
                ABSEngaged = true;
            }
        }
    }

    /// <summary>Turns the velocity some of the way with the body.</summary>
    private void HelpSteering(Body body)
    {
        float yaw = Transform.EulerAngles.Y, turned = yaw - oldRotation;
        if (turned != 0f && MathF.Abs(turned) < LargestHelpedTurn)
            body.Velocity = Quaternion.AngleAxis(turned * steerHelperStrength * 0.5f, Vector3.Up) * body.Velocity;
        oldRotation = yaw;
    }

    /// <summary>Loosens the front tyres while they are steered against a slide.</summary>
    private void HelpTraction(Body body, Vexo_Axle front)
    {
        bool againstSlide = Vector3.Dot(body.Velocity, Transform.Right) * front.steerAngle > 0f;
        float loss = Maths.Clamp01(MathF.Abs(body.AngularVelocity.Y) * tractionHelperStrength);
        front.tractionHelpedSidewaysStiffness = againstSlide ? 1f - loss : 1f;
    }

    /// <summary>Twists the body until it turns as much as the steering asks.</summary>
    private void HelpTurning(Vexo_CarController car)
    {
        float forward = Vector3.Dot(car.RB.Velocity, Transform.Forward);
        float turning = car.RB.AngularVelocity.Y * Maths.RadToDeg * Maths.Sign(forward);
        velocityAngle = Maths.Lerp(velocityAngle, Maths.Clamp(turning / 3f, -45f, 45f), 5f * Time.Step);
        float wanting = (car.FrontAxle?.steerAngle ?? 0f) - velocityAngle;
        car.RB.AddLocalTorque(Vector3.Up * turnHelperStrength * wanting * Maths.Clamp(forward, -10f, 10f) / 5000f, Push.VelocityChange);
    }
}
