using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Ties the object's body to another, or to the world, in the poses that they have in the next physics step.</summary>
public abstract class Joint : Component, IStepListener
{
    private readonly List<Constraint> constraints = [];
    private (RigidBody Own, RigidBody Other)? joined;
    private (Vector3 Own, Vector3 Other) centres;
    private Body? body;

    /// <summary>The body's pose from the connected one when they were first tied. Changed settings count from it too.</summary>
    private (RigidBody Other, Vector3 Position, Quaternion Rotation)? rest;

    private (Vector3 Position, Quaternion Rotation) restPose;

    /// <summary>Null ties it to the world.</summary>
    public Body? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>In the object's own space.</summary>
    public Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>In the connected body's space, or the world's. Null means wherever the anchor is when the joint is made.</summary>
    public Vector3? ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>Newtons. Beyond it the joint raises <see cref="Broken"/> and destroys itself.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    public Signal Broken { get; } = new();

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool BodiesCollide { get; set => Change(ref field, value); }

    /// <summary>What held the anchors together in the last step, in newtons.</summary>
    public float Load
    {
        get
        {
            float squared = 0f;
            foreach (Constraint constraint in constraints)
                squared += constraint is PointOnPlane { IsValid: true } plane ? plane.Impulse * plane.Impulse : 0f;
            return MathF.Sqrt(squared) / (Time.Step * SolverUnits.PerMetre);
        }
    }

    void IStepListener.BeforeSolve()
    {
        if (Load > BreakForce)
        {
            Release();
            BreakForce = float.PositiveInfinity;
            Log.Guard(Broken.Invoke);
            DestroyNow();
            return;
        }

        body = body.OrNull() ?? Get<Body>();
        RigidBody? own = body?.Current?.Twin;
        RigidBody? other = ConnectedBody is null ? PhysicsWorld.Current.Solver.NullBody : ConnectedBody.Current?.Twin;
        (Vector3, Vector3) centresNow = (body?.Link?.Centre ?? default, ConnectedBody?.Link?.Centre ?? default);
        if (joined == (own, other) && centres == centresNow)
            return;

        Release();
        centres = centresNow;
        if (own is null || other is null)
            return;

        joined = (own, other);
        if (!BodiesCollide)
            PhysicsWorld.Current.Joined.Add((own, other));
        BuildAtRest(own, other);
        body!.WakeUp();
    }

    private protected abstract void Build();

    protected override void OnEnable() => PhysicsWorld.Current.StepListeners.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.StepListeners.Remove(this);
        rest = null;
        Release();
    }

    private protected T Make<T>() where T : Constraint, new()
    {
        T constraint = PhysicsWorld.Current.Solver.CreateConstraint<T>(joined!.Value.Other, joined.Value.Own);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Keeps the anchors within a distance of each other along one of the object's axes.</summary>
    private protected void LimitSliding(Vector3 axis, float distance)
    {
        Vector3 own = restPose.Position + restPose.Rotation * (Anchor * Transform.WorldScale);
        Vector3 other = ConnectedAnchor is { } given ? ConnectedBody?.Transform.TransformPoint(given) ?? given : own;
        distance *= SolverUnits.PerMetre;
        Make<PointOnPlane>().Initialize(InWorld(axis), other.ToSolver(), own.ToSolver(), new LinearLimit(-distance, distance));
    }

    /// <summary>One of the object's own directions, in the pose of rest.</summary>
    private protected Vector3 InWorld(Vector3 axis) => restPose.Rotation * axis.Normalized;

    private protected void PinAnchors()
    {
        LimitSliding(Vector3.Right, 0f);
        LimitSliding(Vector3.Up, 0f);
        LimitSliding(Vector3.Forward, 0f);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Release();
    }

    /// <summary>A constraint takes the poses that it finds as its zero, so the twin is put at rest while they are made.</summary>
    private void BuildAtRest(RigidBody own, RigidBody other)
    {
        Vector3 origin = ConnectedBody?.Position ?? default;
        Quaternion turn = ConnectedBody?.Rotation ?? Quaternion.Identity;
        if (rest?.Other != other)
            rest = (other, turn.Inverted * (body!.Position - origin), turn.Inverted * body.Rotation);
        restPose = (origin + turn * rest.Value.Position, turn * rest.Value.Rotation);

        var (position, orientation) = (own.Position, own.Orientation);
        (own.Data.Position, own.Data.Orientation) = ((restPose.Position + restPose.Rotation * centres.Own).ToSolver(), restPose.Rotation);
        Build();
        (own.Data.Position, own.Data.Orientation) = (position, orientation);
        constraints.ForEach(Stiffen);
    }

    /// <summary>The solver's usual give suits a few kilograms; a trailer would tear through it.</summary>
    private static void Stiffen(Constraint constraint)
    {
        if (constraint is PointOnPlane plane)
            plane.Softness = 0f;
        else if (constraint is HingeAngle hinge)
            hinge.Softness = hinge.LimitSoftness = 0f;
        else if (constraint is TwistAngle twist)
            twist.Softness = 0f;
        else if (constraint is FixedAngle weld)
            weld.Softness = 0f;
    }

    private void Release()
    {
        foreach (Constraint constraint in constraints)
        {
            if (constraint.IsValid)
                PhysicsWorld.Current.Solver.Remove(constraint);
        }

        constraints.Clear();
        if (joined is { } pair)
            PhysicsWorld.Current.Joined.Remove(pair);
        joined = null;
    }
}
