/*
 * Runs the physics step around one solver, made on first use, and keeps the map from shape ids
 * back to colliders. Step refreshes stale colliders, lets the listeners act, brings land and
 * nearby scenery to the moving bodies, solves, shows the poses and then reports contacts and
 * triggers. AddShape and RemoveShapes keep the map in line with the shapes on the bodies, and
 * during a step the solver calls Filter to ask whether a pair may collide.
 */
using System.Diagnostics.CodeAnalysis;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>The simulation: the solver, what is linked to it, and the order of a step.</summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter
{
    private static PhysicsWorld? current;

    /// <summary>
    /// Holds the ids that GroundContacts requests for land beside those of the solver's shapes, so
    /// LinkOf answers for both.
    /// </summary>
    private readonly Dictionary<ulong, ColliderLink> linksByShape = [];
    private readonly GroundContacts ground;

    private PhysicsWorld()
    {
        Solver = new World
        {
            SolverIterations = (12, 4),
            BroadPhaseFilter = this,
            NarrowPhaseFilter = null,
            CcdVelocityThreshold = BodyLink.SweptAbove * SolverUnits.PerMetre,
            CcdRelaxationFactor = 1f,
        };
        Contacts = new ContactTracker(this);
        Triggers = new TriggerTracker(this);
        ground = new GroundContacts(this);
    }

    public static PhysicsWorld Current => current ??= new PhysicsWorld();

    /// <summary>The library that solves, whose code is the engine's own to compile ahead.</summary>
    public static System.Reflection.Assembly SolverLibrary => typeof(World).Assembly;

    public World Solver { get; }
    public ColliderIndex Index { get; } = new();
    public ContactTracker Contacts { get; }
    public TriggerTracker Triggers { get; }
    public List<BodyLink> Bodies { get; } = [];
    public List<IStepListener> StepListeners { get; } = [];

    /// <summary>Colliders that have changed since they were last looked at.</summary>
    public List<ColliderLink> Stale { get; } = [];

    /// <summary>Pairs that a joint holds, and that pass through each other.</summary>
    public HashSet<(RigidBody, RigidBody)> Joined { get; } = [];

    public bool NeedsRelinking { get; set; }
    public bool IsWritingPoses { get; private set; }
    public int StepCount { get; private set; }

    public void Step()
    {
        // Raised first, because the trigger tracker stamps pairs with this count and at the end
        // takes any other stamp for an exit.
        StepCount++;
        RefreshColliders();
        Index.Tidy(StepCount);

        // Backwards, since a joint that breaks leaves the list.
        for (int i = StepListeners.Count - 1; i >= 0; i--)
            StepListeners[i].BeforeSolve();
        foreach (BodyLink body in Bodies)
            body.BeforeStep();
        // A pass of its own, so BeforeStep has run for every body before the first one looks
        // around itself.
        foreach (BodyLink body in Bodies)
            MeetSurroundings(body);

        Solver.Step(Time.Step, multiThread: false);

        foreach (BodyLink body in Bodies)
            body.AfterStep();
        ShowPoses(1f);
        Contacts.Report();
        Triggers.Report();
    }

    public void ShowPoses(float fraction)
    {
        IsWritingPoses = true;
        foreach (BodyLink body in Bodies)
            body.Show(fraction);

        // Again, for a body that its parent has carried off since.
        foreach (BodyLink body in Bodies)
        {
            if (body.Body.Transform.Parent is not null)
                body.Show(fraction);
        }

        IsWritingPoses = false;
    }

    public void RefreshColliders()
    {
        // Lowered before the loop, so a request raised by a Refresh is kept.
        NeedsRelinking = false;
        // Indexed, so a link that Refresh adds to the list is handled in this same pass, where a
        // foreach would throw.
        for (int i = 0; i < Stale.Count; i++)
            Stale[i].Refresh();
        Stale.Clear();
    }

    public ColliderLink? LinkOf(ulong shapeId) => linksByShape.GetValueOrDefault(shapeId);

    public void Name(ulong shapeId, ColliderLink link) => linksByShape[shapeId] = link;

    public void Unname(ulong shapeId) => linksByShape.Remove(shapeId);

    public void RemoveLand(ColliderLink land) => ground.Remove(land);

    public void AddShape(RigidBody body, SolverShape shape)
    {
        Name(shape.ShapeId, shape.Link);
        // Preserve leaves mass and inertia as they are, so whoever adds shapes must set those
        // separately.
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Wakes whatever rested on them.</summary>
    public void RemoveShapes(RigidBody body)
    {
        foreach (Arbiter touch in body.Contacts)
            (touch.Body1 == body ? touch.Body2 : touch.Body1).SetActivationState(true);
        // Names go before ClearShapes, which empties the list they are read from.
        foreach (var shape in body.Shapes)
            Unname(shape.ShapeId);
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
    }

    public void RemoveBody(RigidBody body)
    {
        RemoveShapes(body);
        Solver.Remove(body);
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        (SolverShape first, SolverShape second) = ((SolverShape)a, (SolverShape)b);
        // Asked both ways round, since a joined pair is stored in one order and the child test
        // looks only from child to parent.
        return Physics.MayTouch(first.Link, second.Link) && !IsTiedTo(first, second) && !IsTiedTo(second, first);
    }

    /// <summary>By a joint, or as a kinematic child, which would push its parent along for ever.</summary>
    private bool IsTiedTo(SolverShape shape, SolverShape other) =>
        (Joined.Count > 0 && Joined.Contains((shape.RigidBody, other.RigidBody)))
        || (shape.Link.Owner is { IsDynamic: false } child && other.Link.Owner is { } parent
            && child.Body.Transform.IsChildOf(parent.Body.Transform));

    [FreshStart, SuppressMessage("CodeQuality", "IDE0051", Justification = "A fresh start calls it.")]
    private static void Reset()
    {
        current?.Solver.Dispose();
        current = null;
    }

    private void MeetSurroundings(BodyLink body)
    {
        // A body that is not dynamic or has no shapes needs no surroundings, nor does one with
        // zero velocity unless TakesNextStep is set.
        if (!body.IsDynamic || body.Twin.Shapes.Count == 0 || (!body.TakesNextStep && body.Velocity == Vector3.Zero))
            return;

        Bounds reach = new(body.Twin.Position.ToMetres(), default);
        foreach (var shape in body.Twin.Shapes)
            reach = reach.Including(Bounds.FromCorners(shape.WorldBoundingBox.Min.ToMetres(), shape.WorldBoundingBox.Max.ToMetres()));
        // Half of this goes to each side: at 10 m/s and a step of 0.02 s the size grows by 0.1 +
        // 0.4 = 0.5 m, which is 0.25 m a side, or the step's travel and 5 cm more.
        reach.Size += new Vector3(0.1f + 2f * body.Velocity.Length() * Time.Step);

        using var near = Scratch<ColliderLink>.Borrow();
        Index.Find(reach, near.List);
        foreach (ColliderLink link in near.List)
        {
            // Land gets its contacts straight from its heights, while other ownerless scenery
            // enters the solver only once a moving body is near enough to meet it.
            if (link.Collider is TerrainCollider land)
                ground.Add(body, land);
            else if (link is { Owner: null, IsTrigger: false, Collider: not CapsuleMover } && MayTouch(body, link))
                link.EnterSolver();
        }
    }

    private static bool MayTouch(BodyLink body, ColliderLink scenery)
    {
        foreach (var shape in body.Twin.Shapes)
        {
            // One permitted pair is enough to bring the scenery in; Filter still judges each pair
            // of shapes afterwards.
            if (Physics.MayTouch(((SolverShape)shape).Link, scenery))
                return true;
        }

        return false;
    }
}
