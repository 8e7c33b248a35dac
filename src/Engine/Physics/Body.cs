namespace Engine;

/// <summary>How a push is meant.</summary>
public enum Push
{
    /// <summary>Newtons, for one step.</summary>
    Force,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>For one step, whatever the mass.</summary>
    Acceleration,

    VelocityChange,
}

/// <summary>The world's axes along or about which a body cannot move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Lets physics move the object, with the colliders on and below it. Writing the transform teleports a dynamic body; a kinematic one
/// follows its transform and pushes what is in its way.
/// </summary>
public sealed class Body : Component, ITransformWatcher
{
    private Vector3 initialVelocity, initialSpin;

    public float Mass { get; set => Change(ref field, MathF.Max(value, 1e-3f)); } = 1f;
    public bool IsKinematic { get; set => Change(ref field, value); }
    public bool UseGravity { get; set => Change(ref field, value); } = true;
    public Freeze Frozen { get; set => Change(ref field, value); }

    /// <summary>The share of its speed lost in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 25f;

    /// <summary>Shows it between physics steps, one step behind, instead of at the last.</summary>
    public bool Interpolates { get; set; }

    /// <summary>Sweeps it even when it is slow. A fast body is always swept, and so passes through nothing.</summary>
    public bool Continuous { get; set; }

    /// <summary>Colliders below it on these layers only ride along: rays find them, but they touch nothing and weigh nothing.</summary>
    public LayerMask RiderLayers { get; set; }

    /// <summary>While kinematic, it reports contacts with scenery and other kinematic bodies too, as a swung weapon must.</summary>
    public bool FeelsKinematic { get; set; }

    /// <summary>From the object's origin, in its axes, in metres. Null leaves it to the colliders.</summary>
    public Vector3? FixedCenterOfMass { get; set => Change(ref field, value); }

    /// <summary>The moments of inertia about its own axes. Null leaves them to the colliders.</summary>
    public Vector3? FixedInertia { get; set => Change(ref field, value); }

    public Vector3 CenterOfMass
    {
        get => FixedCenterOfMass ?? Current?.Centre ?? Vector3.Zero;
        set
        {
            // A trailer writes it in every step, differing only by rounding.
            if (FixedCenterOfMass is not { } known || Vector3.Distance(known, value) > 1e-3f)
                FixedCenterOfMass = value;
        }
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>Where the simulation has it, which an interpolated transform lags behind.</summary>
    public Vector3 Position
    {
        get => IsKinematic ? Transform.Position : Current?.Position ?? Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => IsKinematic ? Transform.Rotation : Current?.Rotation ?? Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public Vector3 Velocity
    {
        get => Current?.Velocity ?? initialVelocity;
        set => SetMotion(value, AngularVelocity);
    }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Current?.Spin ?? initialSpin;
        set => SetMotion(Velocity, value);
    }

    public bool IsSleeping => Link?.IsAwake != true;

    internal BodyLink? Link { get; private set; }

    /// <summary>Its link, brought up to date with the scene.</summary>
    internal BodyLink? Current
    {
        get
        {
            Link?.Refresh();
            return Link;
        }
    }

    public void WakeUp() => Link?.Wake();

    public void Sleep() => Current?.Sleep();

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void AddForce(Vector3 force, Push push = Push.Force) => AddForceAt(force, WorldCenterOfMass, push);

    /// <summary>It acts in the next physics step. Pass false for <paramref name="wake"/> with a force that only holds the body at rest.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force, bool wake = true)
    {
        if (!Accepts(force + point, "force") || IsKinematic)
            return;

        Vector3 impulse = force * SecondsOf(push) * (push is Push.Force or Push.Impulse ? 1f : Mass);
        Current?.Queue(impulse / Mass, Link!.SpinFrom(Vector3.Cross(point - WorldCenterOfMass, impulse)), wake);
    }

    public void AddTorque(Vector3 torque, Push push = Push.Force)
    {
        if (!Accepts(torque, "torque") || IsKinematic)
            return;

        torque *= SecondsOf(push);
        Current?.Queue(Vector3.Zero, push is Push.Force or Push.Impulse ? Link!.SpinFrom(torque) : torque, wake: true);
    }

    public void AddLocalForce(Vector3 force, Push push = Push.Force) => AddForce(Rotation * force, push);

    public void AddLocalTorque(Vector3 torque, Push push = Push.Force) => AddTorque(Rotation * torque, push);

    /// <summary>The mass that a push at the point, along the direction, has to move.</summary>
    public float MassAt(Vector3 point, Vector3 direction)
    {
        Vector3 lever = Vector3.Cross(point - WorldCenterOfMass, direction);
        return 1f / (1f / Mass + Vector3.Dot(lever, Current?.SpinFrom(lever) ?? Vector3.Zero));
    }

    void ITransformWatcher.OnMoved() => Link?.NoteMoved();

    protected override void OnEnable()
    {
        Link = new BodyLink(this);
        Transform.AddWatcher(this);
        ColliderLink.InvalidateAllUnder(Transform);
        SetMotion(initialVelocity, initialSpin);
        (initialVelocity, initialSpin) = (default, default);
    }

    protected override void OnDisable()
    {
        Transform.RemoveWatcher(this);
        Link?.Close();
        Link = null;
        ColliderLink.InvalidateAllUnder(Transform);
    }

    private static float SecondsOf(Push push) => push is Push.Force or Push.Acceleration ? Time.Step : 1f;

    private void SetMotion(Vector3 velocity, Vector3 spin)
    {
        if (!Accepts(velocity + spin, "velocity") || IsKinematic)
            return;

        if (Current is { } link)
            link.SetMotion(velocity, spin);
        else
            (initialVelocity, initialSpin) = (velocity, spin);
    }

    private bool Accepts(Vector3 value, string what)
    {
        if (!value.AllFinite)
            Log.Error($"Refused a {what} that is not a number for {Object?.Transform.Path}.");
        return value.AllFinite;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Link?.Invalidate();
    }
}
