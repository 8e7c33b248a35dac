using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Keeps an enabled body and its twin in the solver in step. The twin's origin is the centre of mass.</summary>
internal sealed partial class BodyLink
{
    public const float SweptAbove = 1f;

    /// <summary>A kinematic body that moved further in one step was put there, not pushed.</summary>
    private const float LongestPush = 1f;

    private readonly PhysicsWorld world = PhysicsWorld.Current;
    private Vector3 queuedVelocity, queuedSpin;
    private Vector3 previousPosition;
    private Quaternion previousRotation;
    private bool moved = true;
    private bool showsTruePose = true;
    private bool pushing;

    public BodyLink(Body body)
    {
        Body = body;
        Twin = world.Solver.CreateRigidBody();
        Twin.Tag = this;
        Twin.Damping = (0f, 0f);
        Twin.AffectedByGravity = false;
        Twin.DeactivationThreshold = (0.15f, 0.03f);
        Twin.DeactivationTime = TimeSpan.FromSeconds(0.6);
        Twin.BeginCollide += world.Contacts.Begin;
        Teleport();
        world.Bodies.Add(this);
    }

    public Body Body { get; }
    public RigidBody Twin { get; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Vector3 Velocity => Twin.Velocity;
    public Vector3 Spin => Twin.AngularVelocity;

    /// <summary>As the last step began.</summary>
    public Vector3 VelocityBefore { get; private set; }

    /// <summary>How far the solver moved it in the last step.</summary>
    public Vector3 LastMove => IsDynamic ? Position - previousPosition : default;

    public bool IsAwake => Twin.IsActive;
    public bool IsDynamic => !Body.IsKinematic;

    public void NoteMoved()
    {
        // A dynamic body that a moving parent carried off is put back where the solver has it.
        if (world.IsWritingPoses && IsDynamic)
            showsTruePose = false;
        else
            moved = true;
    }

    public void Wake() => Twin.SetActivationState(true);

    public void Sleep()
    {
        SetMotion(default, default);
        Twin.SetActivationState(false);
    }

    public void SetMotion(Vector3 velocity, Vector3 spin) => (Twin.Velocity, Twin.AngularVelocity) = (velocity, spin);

    public Vector3 SpinFrom(Vector3 angularImpulse) => JVector.Transform(angularImpulse, Twin.Data.InverseInertiaWorld);

    public void Queue(Vector3 velocity, Vector3 spin, bool wake)
    {
        queuedVelocity += velocity;
        queuedSpin += spin;
        if (wake && (velocity != Vector3.Zero || spin != Vector3.Zero))
            Wake();
    }

    public void Close()
    {
        world.Bodies.Remove(this);
        world.RemoveBody(Twin);
    }

    /// <summary>Takes over what the scene has changed.</summary>
    public void Refresh()
    {
        if (world.NeedsRelinking)
            world.RefreshColliders();
        if (moved && (IsDynamic || Twin.MotionType == MotionType.Dynamic))
            Teleport();
        RefreshShape();
    }

    public void BeforeStep()
    {
        Refresh();
        (previousPosition, previousRotation) = (Position, Rotation);
        if (!IsDynamic)
            FollowTransform();
        else if (IsAwake || queuedVelocity != Vector3.Zero)
            Accelerate();
        (queuedVelocity, queuedSpin) = (default, default);
        VelocityBefore = Velocity;
    }

    public void AfterStep()
    {
        if (!IsAwake || !IsDynamic)
            return;

        Rotation = Twin.Orientation;
        Position = (Vector3)Twin.Position - Rotation * Centre;
        showsTruePose = false;
    }

    /// <param name="fraction">From the pose before the last step, 0, to the true one, 1.</param>
    public void Show(float fraction)
    {
        bool between = fraction < 1f && Body.Interpolates && IsAwake;
        if (!IsDynamic || moved || (showsTruePose && !between))
            return;

        Transform transform = Body.Transform;
        if (between)
            transform.SetPose(Maths.Lerp(previousPosition, Position, fraction), Maths.Lerp(previousRotation, Rotation, fraction));
        else
            transform.SetPose(Position, Rotation);

        // Reading the pose is what makes the transform report the next change.
        _ = transform.Version;
        showsTruePose = !between;
    }

    private void Teleport()
    {
        (Position, Rotation) = (previousPosition, previousRotation) = (Body.Transform.Position, Body.Transform.Rotation);
        (moved, showsTruePose) = (false, true);
        PlaceTwin();
    }

    private void PlaceTwin()
    {
        Twin.Data.Orientation = Rotation;
        Twin.Position = Position + Rotation * Centre;
    }

    private void FollowTransform()
    {
        if (pushing)
            SetMotion(default, default);
        pushing = false;
        if (!moved)
            return;

        (Position, Rotation, moved) = (Body.Transform.Position, Body.Transform.Rotation, false);
        Vector3 way = Position + Rotation * Centre - (Vector3)Twin.Position;
        if (solids.Count == 0 || way.Length() > LongestPush)
        {
            PlaceTwin();
            return;
        }

        (Rotation * ((Quaternion)Twin.Orientation).Inverted).ToAngleAxis(out float degrees, out Vector3 axis);
        SetMotion(way / Time.Step, axis * (Maths.DeltaAngle(0f, degrees) * Maths.DegToRad / Time.Step));
        pushing = true;
    }

    private void Accelerate()
    {
        Vector3 velocity = Velocity + queuedVelocity + (Body.UseGravity ? Physics.Gravity * Time.Step : default);
        Vector3 spin = (Spin + queuedSpin).ClampLength(Body.MaxAngularVelocity);
        for (int axis = 0; axis < 3; axis++)
        {
            if (((int)Body.Frozen & 1 << axis) != 0)
                velocity[axis] = 0f;
            if (((int)Body.Frozen & 8 << axis) != 0)
                spin[axis] = 0f;
        }

        // Written past the setters, which would keep the body from ever falling asleep.
        Twin.Data.Velocity = velocity * Maths.Clamp01(1f - Body.Drag * Time.Step);
        Twin.Data.AngularVelocity = spin * Maths.Clamp01(1f - Body.AngularDrag * Time.Step);

        bool swept = Velocity.Length() > SweptAbove && (Body.Continuous || Velocity.Length() * Time.Step > thinnest / 2f);
        Twin.EnableCcd = swept;
        for (int i = 0; swept && i < Twin.Shapes.Count; i++)
            world.Solver.DynamicTree.Update(Twin.Shapes[i], Time.Step);
    }
}
