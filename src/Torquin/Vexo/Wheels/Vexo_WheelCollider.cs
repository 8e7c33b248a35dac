/// <summary>Gathers what the axle and the assists ask of a wheel in a physics step, applies it once, and moves the wheel's model.</summary>
[ExecutionOrder(Vexo_Order.Wheel)]
public sealed partial class Vexo_WheelCollider : Component
{
    private const float BodyToWheelMass = 12.5f;

    // The inner wheel of a turn runs on the tighter circle.
    private const float InnerSteer = 1.153f;
    private const float OuterSteer = 0.921f;

    private const float FullHandbrakeTorque = 1000f;
    private const float BlowoutKick = 25f;

    private static readonly (string Suffix, ECarSocket Socket)[] Places =
        [("_fl", ECarSocket.WheelFL), ("_fr", ECarSocket.WheelFR), ("_rl", ECarSocket.WheelRL), ("_rr", ECarSocket.WheelRR)];

    public ECarSocket socket = ECarSocket.WheelFL;
    public Vexo_Axle? connectedAxle;
    public Transform wheelModel = null!;
    public float motorTorque, brakeTorque, handbrakeInput;
    public float wheelRotation;
    public float camber, caster, offset;
    public bool deflated;
    public float deflatedRadiusMultiplier = 0.8f, deflatedStiffnessMultiplier = 0.5f;

    private Vexo_CarController car = null!;
    private RayWheel? wheelCollider;
    private float cutTractionESP, cutTractionTCS, cutBrakeABS;
    private float? defRadius;
    private bool didCreatePivot;
    private float sideMult = 1f;

    public RayWheel WheelCollider => wheelCollider ??= Require<RayWheel>();
    public Transform? wheelModelOriginal { get; private set; }

    /// <summary>Whether there is a wheel here for the vehicle to stand on.</summary>
    public bool IsMounted => WheelCollider.Enabled;

    /// <summary>How far the hub hangs below its rest, in shares of the suspension's travel.</summary>
    public float Travel => (-Transform.InverseTransformPoint(wheelHit.Point).Y - WheelCollider.Radius)
        / (WheelCollider.SuspensionDistance == 0f ? 1f : WheelCollider.SuspensionDistance);

    private bool IsWorking => didCreatePivot && IsMounted;

    public void Init(Vexo_CarController car)
    {
        Object.Layer = GameConstants.Layer_WHEEL_COLL;
        this.car = car;
        if (Vexo_Settings.Instance.useFixedWheelColliders)
            WheelCollider.Mass = car.RB.Mass / BodyToWheelMass;
        SetFrictionCurvesForward(WheelCollider.ForwardFriction);
        SetFrictionCurvesSideways(WheelCollider.SidewaysFriction);
        if (!didCreatePivot)
            CreatePivot();
    }

    /// <summary>Switching on a wheel that is already on does nothing, so one that was torn off stays off.</summary>
    public void ToggleState(bool active)
    {
        if (!active || !Enabled)
            Enabled = WheelCollider.Enabled = active;
    }

    public void AddMotorTorque(float torque) => SetMotorTorque(motorTorque + torque);

    public void SetMotorTorque(float torque) => Accept(ref motorTorque, torque);

    public void AddBrakeTorque(float torque) => SetBrakeTorque(brakeTorque + torque);

    public void SetBrakeTorque(float torque) => Accept(ref brakeTorque, torque);

    public void AddHandbrakeTorque(float torque)
    {
        AddBrakeTorque(torque);
        Accept(ref handbrakeInput, handbrakeInput + Maths.Clamp01(torque / FullHandbrakeTorque));
    }

    public void CutTractionESP(float cut) => Accept(ref cutTractionESP, cut);

    public void CutTractionTCS(float cut) => Accept(ref cutTractionTCS, cut);

    public void CutBrakeABS(float cut) => Accept(ref cutBrakeABS, cut);

    public void ApplySteering(float steering)
    {
        if (IsMounted)
            WheelCollider.SteerAngle = steering * (steering > 0f == Transform.LocalPosition.X >= 0f ? InnerSteer : OuterSteer);
    }

    public void Deflate()
    {
        if (!IsMounted || deflated)
            return;

        deflated = true;
        defRadius ??= WheelCollider.Radius;
        WheelCollider.Radius = deflatedRadiusMultiplier * defRadius.Value;
        car.RB.AddForceAt(Transform.Right * Rng.Range(-1f, 1f) * BlowoutKick, Transform.Position, Push.Acceleration);
        car.OnWheelDeflated();
    }

    public void Inflate()
    {
        if (!IsMounted || !deflated)
            return;

        deflated = false;
        WheelCollider.Radius = defRadius ?? WheelCollider.Radius;
        car.OnWheelInflated();
    }

    /// <summary>Brings the wheel to its model, with the suspension's travel above it.</summary>
    public void AlignWheel()
    {
        Transform.Position = wheelModel.Position;
        WheelCollider.Center = Vector3.Up * WheelCollider.SuspensionDistance * (1f - WheelCollider.TargetPosition);
    }

    public void AutoDeterminePlace()
    {
        foreach ((string suffix, ECarSocket place) in Places)
        {
            if (Name.Contains(suffix, StringComparison.OrdinalIgnoreCase))
                socket = place;
        }
    }

    protected override void OnEnable()
    {
        motorTorque = brakeTorque = handbrakeInput = wheelRotation = 0f;
        totalSlip = wheelSlipAmountForward = wheelSlipAmountSideways = bumpForce = oldForce = 0f;
        cutTractionESP = cutTractionTCS = cutBrakeABS = 0f;
        lastSkidmark = Vexo_Skidmarks.None;
    }

    protected override void Update()
    {
        if (!IsWorking)
            return;

        wheelRotation = Maths.Repeat(wheelRotation + WheelCollider.Rpm * 360f / 60f * Time.Delta, 360f);
        float side = Transform.LocalPosition.X > 0f ? sideMult : 1f;
        Quaternion turn = Quaternion.Euler(side * wheelRotation, WheelCollider.SteerAngle, 0f);
        wheelModel.SetPose(WheelCollider.WorldPose.Position, Transform.Rotation * turn);
    }

    protected override void PhysicsUpdate()
    {
        if (!IsWorking)
            return;

        ApplyMotorTorque();

        // Until its axle is switched on, the wheel keeps the brake that it was parked with.
        if (connectedAxle!.Enabled)
            WheelCollider.BrakeTorque = brakeTorque - MathF.Max(brakeTorque * cutBrakeABS, 0f);
        brakeTorque = cutBrakeABS = 0f;
        FeelGround();
        ApplyFriction();
        LeaveSkidMarks();
        PlaySkid();
    }

    private void Accept(ref float input, float value) => input = IsMounted ? value : input;

    private void ApplyMotorTorque()
    {
        float torque = motorTorque;
        if (cutTractionESP != 0f)
            torque = MathF.Max(torque - MathF.Max(torque * cutTractionESP * MathF.Abs(wheelSlipAmountSideways), 0f), 0f);
        if (cutTractionTCS != 0f)
        {
            // The cut shrinks the drive whichever way the wheel turns: a car rolling back down a hill must still be able to pull away.
            float cut = torque * cutTractionTCS * MathF.Abs(wheelSlipAmountForward);
            torque = torque >= 0f ? MathF.Max(torque - cut, 0f) : MathF.Min(torque - cut, 0f);
        }

        WheelCollider.MotorTorque = motorTorque < -1f ? MathF.Min(torque, 0f) : MathF.Max(torque, 0f);
        motorTorque = cutTractionESP = cutTractionTCS = 0f;
    }

    /// <summary>The game's cars have their right-hand wheels turned to face outwards, so those must spin the other way.</summary>
    private void CreatePivot()
    {
        didCreatePivot = true;
        CreateSkidSource();
        wheelModelOriginal = wheelModel;
        sideMult = car.Get<CarView>() is null ? 1f : -1f;
        if (sideMult > 0f)
        {
            wheelModel = new SceneObject("Pivot_" + wheelModelOriginal.Name, wheelModelOriginal.Parent).Transform;
            wheelModel.SetPose(Vexo_GetBounds.GetBoundsCenter(wheelModelOriginal), Transform.Rotation);
            wheelModelOriginal.SetParent(wheelModel);
            wheelModelOriginal.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }

        Transform.SetPose(wheelModel.Position, wheelModel.Rotation);
    }
}
