/*
 * Carries a collider's changes into the simulation in two stages. Invalidate queues the link once,
 * however often it is called, and Refresh later takes over the new pose and bounds, and after a
 * reshape also the layer, owner and listeners. A solid collider becomes part of its owner's shape,
 * while scenery gets a static body of its own through EnterSolver, which the next Refresh or Close
 * takes away again. Close ends the link for good.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>An enabled collider's part in the simulation: its last known pose, who owns it and who listens to it.</summary>
internal sealed class ColliderLink : IDynamicTreeProxy
{
    /// <summary>Scenery that moved within this many steps stops no body.</summary>
    private const int StepsToSettle = 5;

    private readonly PhysicsWorld world = PhysicsWorld.Current;
    private RigidBody? scenery;
    /// <summary>
    /// True while the link waits in the world's stale list, so that it is not added twice.
    /// </summary>
    private bool queued;
    /// <summary>
    /// Adds up over several calls: a plain move after a reshape must not hide the reshape.
    /// </summary>
    private bool reshaped;
    /// <summary>
    /// False until the first Refresh, so that being placed for the first time does not count as a
    /// move.
    /// </summary>
    private bool placed;

    public ColliderLink(Collider collider)
    {
        Collider = collider;
        Invalidate(reshaped: true);
    }

    public Collider Collider { get; }
    public Convex Shape { get; private set; }
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }
    public int Layer { get; private set; }
    public bool IsTrigger { get; private set; }
    public bool IsClosed { get; private set; }
    public bool IsListenedTo { get; set; }

    /// <summary>The body that it moves with, if any.</summary>
    public BodyLink? Owner { get; private set; }

    /// <summary>Whether it is part of its owner's shape in the solver.</summary>
    public bool IsSolid { get; private set; }

    public bool IsSceneryInSolver => scenery is not null;

    /// <summary>
    /// Starts far in the past, so that new scenery counts as settled. It is halved because
    /// subtracting int.MinValue itself from a step count would overflow to a negative number.
    /// </summary>
    public int LastMovedStep { get; private set; } = int.MinValue / 2;

    /// <summary>Its place among the colliders that are on the move, or -1.</summary>
    public int MovingIndex { get; set; } = -1;

    public int NodePtr { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Min, Max);
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    public static void InvalidateAllUnder(Transform root)
    {
        using var colliders = Scratch<Collider>.Borrow();
        root.GetAllInChildren(colliders.List);
        foreach (Collider collider in colliders.List)
            collider.Link?.Invalidate(reshaped: true);
    }

    public void Invalidate(bool reshaped)
    {
        this.reshaped |= reshaped;
        if (reshaped)
            world.NeedsRelinking = true;

        // Something other than the solver moved it, perhaps within its body.
        if (IsSolid && !world.IsWritingPoses)
            Owner!.NoteColliderMoved();
        if (!queued)
            world.Stale.Add(this);
        queued = true;
    }

    public void Refresh()
    {
        // A link may be closed while it is still queued, and must then not return to the index.
        queued = false;
        if (IsClosed)
            return;

        LeaveSolver();
        // Leaves the tree but keeps a place in the moving list, which Add below overwrites with
        // the new bounds.
        world.Index.Remove(this, unlessMoving: true);
        if (placed && !reshaped)
            LastMovedStep = world.StepCount;
        if (reshaped)
            Relink();

        Shape = Collider.Shape;
        Bounds bounds = Shape.Points is null ? Shape.Bounds : Collider.Bounds;
        (Min, Max) = (bounds.Min, bounds.Max);
        // Fresh scenery goes straight into the tree. What has been refreshed before, or belongs to
        // a body, is expected to move and joins the list.
        world.Index.Add(this, moving: placed || Owner is not null);
        (placed, reshaped) = (true, false);
    }

    public void Close()
    {
        IsClosed = true;
        LeaveSolver();
        SetOwner(null, solid: false);
        world.Index.Remove(this, unlessMoving: false);
        world.Triggers.SetListening(this, false);
        if (Collider is TerrainCollider)
            world.RemoveLand(this);
    }

    /// <summary>Scenery enters the solver only once a body comes near, so that streaming a forest in costs the solver nothing.</summary>
    public void EnterSolver()
    {
        // Scenery that moved in step 100 can enter from step 105.
        if (scenery is not null || world.StepCount - LastMovedStep < StepsToSettle)
            return;

        scenery = world.Solver.CreateRigidBody();
        scenery.MotionType = MotionType.Static;
        scenery.Position = Shape.Position.ToSolver();
        using var pieces = Scratch<Convex>.Borrow();
        // The static body stands at the shape's position, so the pieces are given relative to
        // that.
        Collider.GetPieces(Collider.Bounds, pieces.List);
        foreach (Convex piece in pieces.List)
            world.AddShape(scenery, new SolverShape(this, piece.Moved(-Shape.Position)));
    }

    private void LeaveSolver()
    {
        if (scenery is not null)
            world.RemoveBody(scenery);
        scenery = null;
    }

    private void Relink()
    {
        Layer = Collider.Object.Layer;
        IsTrigger = Collider.IsTrigger;
        Body? body = Collider is CapsuleMover ? null : Collider.Body;
        // Must come before SetOwner, while Owner is still the old one.
        if (placed && body?.Link != Owner)
            world.Triggers.NoteHandedOver(this);
        // Triggers and colliders on the body's rider layers keep the owner but add nothing to its
        // solid shape.
        SetOwner(body?.Link, body?.Link is not null && !IsTrigger && !body.RiderLayers.Contains(Layer));
        world.Triggers.SetListening(this, Overrides(Collider.Object) || (body is not null && Overrides(body.Object)));

        static bool Overrides(SceneObject target)
        {
            foreach (Component component in target.Components)
            {
                if ((component.Traits.Overridden & Calls.AnyTrigger) != 0)
                    return true;
            }

            return false;
        }
    }

    private void SetOwner(BodyLink? owner, bool solid)
    {
        // Leaves and joins even if the owner is the same. This marks the body's shape as invalid,
        // which is how a reshaped collider gets its body rebuilt.
        if (IsSolid)
            Owner!.RemoveSolid(this);
        (Owner, IsSolid) = (owner, solid);
        if (IsSolid)
            Owner!.AddSolid(this);
    }
}
