/// <summary>A trailer: it stands on its legs, outlined, until a hitch joins it to a vehicle.</summary>
public sealed class Vexo_TruckTrailer : Component
{
    private const float CoolDownSeconds = 1f;
    private const float StillBelow = 0.01f;
    private const float HoldingTorque = 5000f;
    private const float DefaultMass = 500f, DefaultHitchZ = 2.75f;

    public Transform? arrow;
    public float arrowAmplitude = 0.5f, arrowFrequency = 1.5f;
    public Vexo_CarController? carController;
    public TrailerWheel[] trailerWheels = [];
    public Transform COM = null!;
    public SceneObject? legs;
    public bool isSleeping, attached;
    public Vexo_TrailerAttacher attacher = null!;
    public OutlineEffect? highlightEffect;

    private readonly JointRestrictions jointRestrictions = new();
    private Vector3 _arrowStartPos;
    private Body rigid = null!;
    private SixAxisJoint joint = null!;
    private float timer;

    public event Action<Vexo_TruckTrailer>? onDetached;

    /// <summary>
    /// Connect starts this timer both when joining and when letting go.
    /// </summary>
    public bool IsCoolingDown => timer > 0f;

    public string NameId() => Name;

    /// <summary>Gives a new trailer the children and the mass that it is authored from.</summary>
    public void Reset()
    {
        COM = Child("COM");
        Child("Wheel Models");
        Child("Wheel Colliders");
        Transform hitch = Child("Vexo_TrailerAttacher");
        hitch.LocalPosition = Vector3.Forward * DefaultHitchZ;
        attacher = hitch.Get<Vexo_TrailerAttacher>() ?? hitch.Object.Add(new Vexo_TrailerAttacher { attachPoint = hitch });
        Require<Body>().Mass = DefaultMass;

        // Finds the child or adds it, so a second Reset makes no duplicates.
        Transform Child(string name) => Transform.Find(name) ?? new SceneObject(name, Transform).Transform;
    }

    /// <summary>
    /// Does nothing during the cool-down and gives the caller no sign of it, so check IsCoolingDown
    /// first, as the hitch does.
    /// </summary>
    public void AttachTrailer(Vexo_CarController vehicle)
    {
        if (IsCoolingDown)
            return;

        Connect(vehicle);
        // Restores the motions that OnStart saved, since the joint has been set free whenever the
        // trailer was let go.
        jointRestrictions.Set(joint);
        rigid.IsKinematic = false;
        if (Vexo_Camera.Active is { TPSAutoFocus: true } camera)
            camera.StartRoutine(camera.AutoFocus(Transform, vehicle.Transform));
    }

    /// <summary>
    /// The cool-down does not hold this back but starts anew, which keeps a hitch still in reach
    /// from coupling again for a second. Listeners are told after the joint is free; the vehicle's
    /// hitch uses the event to switch its trigger back on.
    /// </summary>
    public void DetachTrailer()
    {
        Connect(null);
        JointRestrictions.Reset(joint);
        onDetached?.Invoke(this);
        if (Vexo_Camera.Active is { TPSAutoFocus: true } camera)
            camera.StartRoutine(camera.AutoFocus());
    }

    /// <summary>Drags it along. It keeps no speed of its own meanwhile, or it would fall away from the hitch between pulls.</summary>
    public void Pull(Vector3 step)
    {
        Transform.Position += step;
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
    }

    protected override void OnStart()
    {
        _arrowStartPos = arrow?.LocalPosition ?? default;
        rigid = Require<Body>();
        rigid.Interpolates = true;
        joint = GetInParent<SixAxisJoint>()!;
        // Has to come before AttachTrailer and JointRestrictions.Reset below, as this is the only
        // time the authored motions are read and Reset overwrites them.
        jointRestrictions.Get(joint);
        // A trailer that the scene already joins to a vehicle goes through the normal attachment.
        // The timer is still 0 here, so it is not refused.
        if (joint.ConnectedBody?.Get<Vexo_CarController>() is { } vehicle)
        {
            AttachTrailer(vehicle);
            return;
        }

        (carController, joint.ConnectedBody) = (null, null);
        JointRestrictions.Reset(joint);
    }

    protected override void PhysicsUpdate()
    {
        // Refreshed only in the physics step, so the flag can lag behind the joint just after
        // Connect.
        attached = joint.ConnectedBody.IsAlive();

        // The marker is a child; reading its place back through the world would add a rounding error and rebuild the joint each step.
        rigid.FixedCenterOfMass = COM.LocalPosition;
        if (!carController.IsAlive())
            return;

        foreach (TrailerWheel wheel in trailerWheels)
        {
            // The throttle input is passed on unscaled, so an input of 1 gives each wheel a motor
            // torque of 1.
            wheel.Torque(attached ? carController.throttleInput_V : 0f);
            wheel.Brake(attached ? 0f : HoldingTorque);
        }
    }

    protected override void Update()
    {
        // Both linear and angular speed must be below 0.01; a trailer turning on the spot is still
        // awake.
        isSleeping = rigid.Velocity.Length() < StillBelow && rigid.AngularVelocity.Length() < StillBelow;
        // The clamp ends the countdown at 0 and also caps it at 1, so a cool-down longer than one
        // second would be cut to 1 on the next frame.
        timer = Maths.Clamp01(timer - Time.Delta);
        // A sleeping trailer skips the wheel alignment but still moves its arrow. By default the
        // arrow swings 0.5 either side of its start, and one cycle takes 2π / 1.5, about 4.2
        // seconds.
        if (isSleeping || AlignWheels())
            arrow?.LocalPosition = _arrowStartPos + Vector3.Up * arrowAmplitude * MathF.Sin(Time.Now * arrowFrequency);
    }

    /// <summary>
    /// Shared by attaching and detaching, where null means let go. Legs and outline show only
    /// without a vehicle. The joint's motions are left to the caller, which must set or free them
    /// afterwards.
    /// </summary>
    private void Connect(Vexo_CarController? vehicle)
    {
        (carController, timer, joint.ConnectedBody) = (vehicle, CoolDownSeconds, vehicle?.RB);
        legs?.SetActive(vehicle is null);
        highlightEffect?.Show(vehicle is null);
    }

    private bool AlignWheels()
    {
        foreach (TrailerWheel wheel in trailerWheels)
        {
            if (!wheel.wheelModel.IsAlive())
            {
                Log.Error($"{Name} wheel of the {Name} is missing wheel model. This wheel is disabled");
                // Switches off the whole trailer component, not just this wheel, so the error is
                // not logged again each frame.
                Enabled = false;
                return false;
            }

            (Vector3 position, Quaternion rotation) = wheel.wheelCollider.WorldPose;
            // The model takes the collider's world pose, so the suspension and spin of the physics
            // wheel become visible.
            wheel.wheelModel.SetPose(position, rotation);
        }

        return true;
    }

    public sealed class TrailerWheel
    {
        public RayWheel wheelCollider = null!;
        public Transform? wheelModel;

        public void Torque(float torque) => wheelCollider.MotorTorque = torque;

        public void Brake(float torque) => wheelCollider.BrakeTorque = torque;
    }

    /// <summary>The joint's motions as authored, kept while the joint is let go.</summary>
    private sealed class JointRestrictions
    {
        private JointMotion motionX, motionY, motionZ, angularMotionX, angularMotionY, angularMotionZ;

        /// <summary>
        /// Frees all six motions, so the joint no longer restrains the trailer. It needs no saved
        /// state, hence static.
        /// </summary>
        public static void Reset(SixAxisJoint joint) =>
            joint.SlideX = joint.SlideY = joint.SlideZ = joint.TurnX = joint.TurnY = joint.TurnZ = JointMotion.Free;

        public void Get(SixAxisJoint joint)
        {
            (motionX, motionY, motionZ) = (joint.SlideX, joint.SlideY, joint.SlideZ);
            (angularMotionX, angularMotionY, angularMotionZ) = (joint.TurnX, joint.TurnY, joint.TurnZ);
        }

        /// <summary>
        /// Valid only after Get; before that the fields hold the enum's default value, not the
        /// authored motions.
        /// </summary>
        public void Set(SixAxisJoint joint)
        {
            (joint.SlideX, joint.SlideY, joint.SlideZ) = (motionX, motionY, motionZ);
            (joint.TurnX, joint.TurnY, joint.TurnZ) = (angularMotionX, angularMotionY, angularMotionZ);
        }
    }
}
