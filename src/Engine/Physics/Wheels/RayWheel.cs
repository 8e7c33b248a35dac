namespace Engine;

/// <summary>
/// A sprung wheel that feels for the ground with a ray and pushes the body above it. It takes its position from its own object, but its
/// axes from the body, so a wheel that is mounted facing the other way still drives forwards.
/// </summary>
public sealed partial class RayWheel : Component, IStepListener
{
    /// <summary>How many times stiffer than the spring the suspension is once its travel is used up.</summary>
    private const float BumpStop = 6f;

    /// <summary>Metres a second. A ray meets a kerb all at once, where a tyre would roll up it.</summary>
    private const float FastestCompression = 2f;

    private Body? body;
    private WheelHit contact;
    private float spin, spinDegrees, compression;
    private float? drop;

    /// <summary>Newton metres; positive drives forwards.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres against the spin, which it never reverses.</summary>
    public float BrakeTorque { get; set => WakeOnChange(ref field, MathF.Max(value, 0f)); }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Radius { get; set => WakeOnChange(ref field, value); } = 0.33f;

    /// <summary>Resists spinning up, but weighs nothing.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>Newton metres lost for each radian a second.</summary>
    public float DampingRate { get; set; } = 1f;

    /// <summary>The share of its load that it takes to keep the wheel rolling.</summary>
    public float RollingResistance { get; set; } = 0.015f;

    /// <summary>The top of the hub's travel, from the object, in the body's axes.</summary>
    public Vector3 Center { get; set; }

    public float SuspensionDistance { get; set; } = 0.2f;
    public float Spring { get; set; } = 30000f;
    public float Damper { get; set; } = 3500f;

    /// <summary>The share of its travel by which it is compressed under its <see cref="WeightShare"/> of the body.</summary>
    public float TargetPosition { get; set; } = 0.5f;

    public float WeightShare { get; set; } = 0.25f;

    /// <summary>How far above the ground its forces act. The nearer the centre of mass, the less the body leans.</summary>
    public float ForceHeight { get; set; } = 0.1f;

    public FrictionCurve ForwardFriction { get; set; } = new(0.3f, 1f, 0.8f, 0.75f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1f, 0.6f, 0.8f);

    public float Rpm => spin * 60f / MathF.Tau;
    public bool IsGrounded => contact.Collider is not null;
    public Bounds Bounds => new(WorldPose.Position, new Vector3(2f * Radius));

    /// <summary>The hub, steered and spun, where the body is shown.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose
    {
        get
        {
            Quaternion axes = Axes;
            Vector3 hub = Center + Vector3.Down * (drop ?? SuspensionDistance * (1f - TargetPosition));
            return (Transform.Position + axes * hub, axes * Quaternion.Euler(spinDegrees, SteerAngle, 0f));
        }
    }

    private Quaternion Axes => (body.IsAlive() ? body.Transform : Transform).Rotation;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = contact;
        return IsGrounded;
    }

    void IStepListener.BeforeSolve()
    {
        if (!body.IsAlive() && (body = GetInParent<Body>()) is null)
            return;

        if (MotorTorque != 0f)
            body.WakeUp();

        Vector3 up = Axes * Vector3.Up;
        if (FindGround(new Ray(Transform.Position + Axes * Center, -up)) is { } ground)
            Roll(body, ground, Suspend(body, ground, up), up);
        else
            Hang();
        spinDegrees = Maths.Repeat(spinDegrees + spin * Maths.RadToDeg * Time.Step, 360f);
    }

    protected override void OnEnable()
    {
        body = GetInParent<Body>();
        body?.WakeUp();
        PhysicsWorld.Current.StepListeners.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.StepListeners.Remove(this);
        body.OrNull()?.WakeUp();
        (contact, spin, stretch, drop) = (default, 0f, default, null);
    }

    private RayHit? FindGround(Ray ray)
    {
        using var hits = Scratch<RayHit>.Borrow();
        Physics.RaycastAll(ray, hits.List, SuspensionDistance + Radius, Physics.TouchedBy(Object.Layer), triggers: false);
        foreach (RayHit hit in hits.List)
        {
            if (!hit.Collider.Transform.IsChildOf(body!.Transform))
                return hit;
        }

        return null;
    }

    /// <summary>Returns the load on the hub over this ground.</summary>
    private float Suspend(Body carried, RayHit ground, Vector3 up)
    {
        float reach = ground.Distance - Radius;
        float before = drop is null ? SuspensionDistance - reach : compression;
        compression = SuspensionDistance - reach;
        drop = MathF.Max(reach, 0f);
        float rate = Maths.Clamp((compression - before) / Time.Step, -FastestCompression, FastestCompression);
        float squeeze = compression - TargetPosition * SuspensionDistance + BumpStop * MathF.Max(-reach, 0f);
        return MathF.Max(0f, WeightShare * carried.Mass * Physics.Gravity.Length() + Spring * squeeze + Damper * rate + BumpStopDamping());

        // Once its travel is used up, the stop soaks up the blow as much as the spring would: left springy alone, a car that lands from
        // a height leaps as high again. The body's own speed is smooth where the ray's reach jumps at a kerb.
        float BumpStopDamping()
        {
            if (reach >= 0f)
                return 0f;

            Vector3 motion = carried.VelocityAt(ground.Point) - (ground.Collider.Body?.VelocityAt(ground.Point) ?? Vector3.Zero);
            return BumpStop * Damper * -Vector3.Dot(motion, up);
        }
    }

    private void Hang()
    {
        (contact, stretch, compression, drop) = (default, default, 0f, SuspensionDistance);
        Turn(MotorTorque, BrakeTorque, Time.Step);
    }

    private void WakeOnChange(ref float setting, float value)
    {
        if (setting != value)
            body.OrNull()?.WakeUp();
        setting = value;
    }
}
