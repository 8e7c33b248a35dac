/// <summary>Drives, brakes and steers a pair of wheels, with an anti-roll bar between them.</summary>
[ExecutionOrder(Vexo_Order.Axle)]
public sealed partial class Vexo_Axle : Component
{
    private const float SteerDegreesASecond = 150f;
    private const float LaunchBoost = 3.5f;
    private const float BoostedUpToKmh = 40f;
    /// <summary>
    /// Below this the handbrake does nothing; from it on, the handbrake brakes and also rules out a
    /// burnout.
    /// </summary>
    private const float HandbrakeBite = 0.2f;

    public Vexo_AxlesManager? axleManager;
    public Vexo_WheelCollider? leftWheelCollider, rightWheelCollider;
    public float antirollForce = 500f;
    public bool isPower, isSteer, isBrake, isHandbrake;
    public float powerMultiplier = 1f, steerMultiplier = 1f, brakeMultiplier = 1f, handbrakeMultiplier = 1f;
    public float throttleInput, brakeInput, steerInput, handbrakeInput;
    public float steerAngle;
    public float steerSpeed = 1f;
    public bool isGrounded;
    public float maxBrakeTorque = 5000f;
    public float maxSteerAngle = 40f;
    public float tractionHelpedSidewaysStiffness = 1f;
    public float producedMotorTorqueNM_Left, producedMotorTorqueNM_Right;
    public float producedBrakeTorqueNM, producedHandbrakeTorqueNM;

    private Vexo_CarController? car;

    /// <summary>Those of the two that it has.</summary>
    public Vexo_WheelCollider[] Wheels { get; private set; } = [];

    /// <summary>Of both wheels together.</summary>
    public float SidewaysSlip => (leftWheelCollider?.wheelSlipAmountSideways ?? 0f) + (rightWheelCollider?.wheelSlipAmountSideways ?? 0f);

    /// <summary>
    /// The order matters: the manager must be known before TurnOn, because OnEnable switches an
    /// axle without one off again, and Wheels must be filled before TurnOn can switch them. Each
    /// wheel gets its axle before its own Init.
    /// </summary>
    public void Init(Vexo_CarController car, Vexo_AxlesManager axleManager, bool active)
    {
        (this.car, this.axleManager) = (car, axleManager);
        Transform.SetParent(axleManager.Transform, keepWorldPose: false);
        // OfType drops the missing ones, so this holds none, one or two wheels, the left one
        // first.
        Wheels = [.. new[] { leftWheelCollider, rightWheelCollider }.OfType<Vexo_WheelCollider>()];
        foreach (Vexo_WheelCollider wheel in Wheels)
        {
            wheel.connectedAxle = this;
            wheel.Init(car);
        }

        TurnOn(active);
    }

    public void TurnOn(bool on)
    {
        Enabled = on;
        SwitchWheels(on);
    }

    public void VexoUpdate(Vexo_CarController car)
    {
        Inputs();
        if (Wheels is [var left, var right])
            isGrounded = left.WheelCollider.IsGrounded || right.WheelCollider.IsGrounded;
        UpdateBurnout(car);
    }

    public void Inputs()
    {
        (throttleInput, brakeInput) = (car!.throttleInput_P, car.brakeInput_P);
        (steerInput, handbrakeInput) = (car.steerInput_P, car.handbrakeInput_P);
    }

    public void ReceiveOutput(float left, float right) => (producedMotorTorqueNM_Left, producedMotorTorqueNM_Right) = (left, right);

    /// <summary>
    /// Goes by the size of the speed, so reversing is boosted too: 3.5 up to and including 40, and
    /// 1 above.
    /// </summary>
    public void CalculatePowerMultiplier() => powerMultiplier = MathF.Abs(car!.speed) <= BoostedUpToKmh ? LaunchBoost : 1f;

    protected override void OnEnable()
    {
        // Without a living manager the axle turns itself off again. Otherwise it joins the list
        // only if it is not there yet, so enabling it repeatedly adds no duplicate.
        if (!axleManager.IsAlive())
            Enabled = false;
        else if (!axleManager.Axles.Contains(this))
            axleManager.Axles.Add(this);

        throttleInput = brakeInput = steerInput = handbrakeInput = steerAngle = 0f;
        producedMotorTorqueNM_Left = producedMotorTorqueNM_Right = producedBrakeTorqueNM = producedHandbrakeTorqueNM = 0f;
        tractionHelpedSidewaysStiffness = 1f;
    }

    protected override void OnDisable() => SwitchWheels(false);

    protected override void PhysicsUpdate()
    {
        if (car is null)
            return;

        // The angle follows the input at a limited rate: with a steerSpeed of 1, going from 0 to
        // the full 40 degrees takes about 0.27 seconds.
        steerAngle = Maths.MoveTowards(steerAngle, steerInput * maxSteerAngle, Time.Step * steerSpeed * SteerDegreesASecond);
        // This is for the whole axle, and Output gives each wheel half: full braking at 5000 makes
        // 2500 a wheel.
        producedBrakeTorqueNM = brakeInput * maxBrakeTorque * brakeMultiplier;
        producedHandbrakeTorqueNM = handbrakeInput * maxBrakeTorque * handbrakeMultiplier;
        CalculatePowerMultiplier();
        // The multiplier goes into the stored torque itself, so 100 becomes 350 at low speed.
        // ReceiveOutput must therefore bring fresh values before each physics step.
        producedMotorTorqueNM_Left *= powerMultiplier;
        producedMotorTorqueNM_Right *= powerMultiplier;
        ResistRoll(car.RB);
        foreach (Vexo_WheelCollider wheel in Wheels)
            Output(wheel);
        // Decided only after both wheels have had their output, so the two of them act on the same
        // state, that of the step before.
        if (isUsedForBurnOut && car.engineRunning)
            isBurningOut = WantsBurnout;
    }

    private void SwitchWheels(bool on)
    {
        foreach (Vexo_WheelCollider wheel in Wheels)
            wheel.OrNull()?.Enabled = on;
    }

    private void Output(Vexo_WheelCollider wheel)
    {
        float torque = wheel == leftWheelCollider ? producedMotorTorqueNM_Left : producedMotorTorqueNM_Right;
        if (isSteer)
            wheel.ApplySteering(steerMultiplier * steerAngle);
        // Steering comes before this return, so a burnout axle can still be steered with the
        // engine off.
        if (isUsedForBurnOut && !car!.engineRunning)
            return;

        // For a burnout axle this takes the place of the ordinary drive and brake below, whatever
        // isPower and isBrake say; the handbrake still comes on top.
        if (isUsedForBurnOut)
            OutputBurnout(wheel, torque);
        if (isPower && !isUsedForBurnOut)
            wheel.AddMotorTorque(torque);
        if (isBrake && !isUsedForBurnOut)
            wheel.AddBrakeTorque(producedBrakeTorqueNM / 2f);
        if (isHandbrake && handbrakeInput >= HandbrakeBite)
            wheel.AddHandbrakeTorque(producedHandbrakeTorqueNM / 2f);
    }

    private void ResistRoll(Body body)
    {
        if (Wheels is not [{ IsMounted: true, wheelHit.Collider: not null } left, { IsMounted: true, wheelHit.Collider: not null } right])
            return;

        // The wheel that hangs lower has its side of the body pulled down while the other side is
        // pushed up equally. With travels of 0.6 and 0.2 and a force of 500, that is 200 down on
        // the left and 200 up on the right.
        float force = (left.Travel - right.Travel) * antirollForce;
        body.AddForceAt(left.Transform.Up * -force, left.Transform.Position, wake: false);
        body.AddForceAt(right.Transform.Up * force, right.Transform.Position, wake: false);
    }
}
