using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Keeps an enabled body and its twin in the solver in step. The twin's origin is the centre of mass.</summary>
internal sealed partial class BodyLink
{
    public const float SweptAbove = 1f;

    /// <summary>A kinematic body that moved further in one step was put there, not pushed.</summary>
    private const float LongestPush = 1f;

    /// <summary>The same, for one that stood still in the step before.</summary>
    private const float LongestFirstPush = 0.05f;

    private readonly PhysicsWorld world = PhysicsWorld.Current;
    private Vector3 queuedVelocity, queuedSpin;
    private Vector3 previousPosition;
    private Quaternion previousRotation;
    private bool moved = true;
    private bool showsTruePose = true;
    private bool pushing;
    private bool underWay;
    private bool woken;

    public BodyLink(Body body)
    {
        Body = body;
        Twin = world.Solver.CreateRigidBody();
        Twin.Tag = this;
        Twin.Damping = (0f, 0f);
        Twin.AffectedByGravity = false;
        Twin.DeactivationTime = TimeSpan.FromSeconds(0.6);
        Twin.BeginCollide += world.Contacts.Begin;
        Teleport();
        world.Bodies.Add(this);
    }

    public Body Body { get; }
    public RigidBody Twin { get; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Vector3 Velocity => Twin.Velocity.ToMetres();
    public Vector3 Spin => Twin.AngularVelocity;

    /// <summary>As the last step began.</summary>
    public Vector3 VelocityBefore { get; private set; }

    /// <summary>How far the solver moved it in the last step.</summary>
    public Vector3 LastMove => IsDynamic ? Position - previousPosition : default;

    public bool IsAwake => Twin.IsActive;

    /// <summary>Awake, or about to be: the solver wakes a body only within its step.</summary>
    public bool TakesNextStep => IsAwake || woken;

    public bool IsDynamic => !Body.IsKinematic;

    public void NoteMoved()
    {
        // A dynamic body that a moving parent carried off is put back where the solver has it.
        if (world.IsWritingPoses && IsDynamic)
            showsTruePose = false;
        else
            moved = true;
    }

    public void Wake()
    {
        woken = true;
        Twin.SetActivationState(true);
    }

    public void Sleep()
    {
        SetMotion(default, default);
        woken = false;
        Twin.SetActivationState(false);
    }

    public void SetMotion(Vector3 velocity, Vector3 spin) => (Twin.Velocity, Twin.AngularVelocity) = (velocity.ToSolver(), spin);

    public Vector3 SpinFrom(Vector3 angularImpulse) => JVector.Transform(angularImpulse * InertiaScale, Twin.Data.InverseInertiaWorld);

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
        else if (TakesNextStep)
            Accelerate();
        (queuedVelocity, queuedSpin) = (default, default);
        VelocityBefore = Velocity;
    }

    public void AfterStep()
    {
        woken = false;
        if (!IsDynamic)
            return;

        if (!IsAwake)
        {
            // It fell asleep with this step's gravity still in it.
            Twin.Data.Velocity = Twin.Data.AngularVelocity = JVector.Zero;
            return;
        }

        Rotation = Twin.Orientation;
        Position = Twin.Position.ToMetres() - Rotation * Centre;
        showsTruePose = false;
        if (solids.Count > 0 && LastMove.Length() > thinnest / 2f)
            StayOnThisSide();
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

    /// <summary>A small thing that lands hard on a corner pivots about it, which can take its middle through a thin floor.</summary>
    private void StayOnThisSide()
    {
        Vector3 middle = Centre + ((SolverShape)Twin.Shapes[0]).Piece.Position;
        Vector3 from = previousPosition + previousRotation * middle, to = Position + Rotation * middle;
        var way = new Ray(from, to - from);
        Bounds along = Bounds.Around([from, to]);
        using var near = Scratch<ColliderLink>.Borrow();
        world.Index.Find(along, near.List);
        foreach (ColliderLink link in near.List)
        {
            if (!link.IsSceneryInSolver || !Physics.MayTouch(solids[0], link)
                || Physics.CastAt(link, way, 0f, Vector3.Distance(from, to), along) is not { } hit)
                continue;

            Position += hit.Point + hit.Normal * thinnest / 2f - to;
            PlaceTwin();
            SetMotion(Vector3.ProjectOnPlane(Velocity, hit.Normal), Spin);
            return;
        }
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
        Twin.Position = (Position + Rotation * Centre).ToSolver();
    }

    private void FollowTransform()
    {
        if (pushing)
            SetMotion(default, default);
        float longest = underWay ? LongestPush : LongestFirstPush;
        (pushing, underWay) = (false, moved);
        if (!moved)
            return;

        (Position, Rotation, moved) = (Body.Transform.Position, Body.Transform.Rotation, false);
        Vector3 way = Position + Rotation * Centre - Twin.Position.ToMetres();
        if (solids.Count == 0 || way.Length() > longest)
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
        Twin.Data.Velocity = velocity.ToSolver() * Maths.Clamp01(1f - Body.Drag * Time.Step);
        Twin.Data.AngularVelocity = spin * Maths.Clamp01(1f - Body.AngularDrag * Time.Step);

        bool swept = Velocity.Length() > SweptAbove && (Body.Continuous || Velocity.Length() * Time.Step > thinnest / 2f);
        Twin.EnableCcd = swept;
        for (int i = 0; swept && i < Twin.Shapes.Count; i++)
            world.Solver.DynamicTree.Update(Twin.Shapes[i], Time.Step);
    }
}
