/*
 * Rebuilds a body's shape, mass and resting limits in the solver from its solid colliders. Changes
 * do no work at once: they set flags, and RefreshShape acts on them when the body is next
 * refreshed. A certain change leads straight to Rebuild, while a collider that moved is first
 * compared with the piece the solver holds. Rebuild weighs the pieces first, because that sets
 * Centre, from which the twin and its shapes are then placed.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

internal sealed partial class BodyLink
{
    /// <summary>Metres. A body spins as if it were at least this thick, or a screw would never lie still.</summary>
    private const float ThinnestForSpin = 0.06f;

    /// <summary>Metres a second, below which a body may fall asleep.</summary>
    private const float RestingSpeed = 0.03f;

    /// <summary>
    /// Inertia is mass times length squared, so it takes the length scale twice, while mass takes
    /// none.
    /// </summary>
    private const float InertiaScale = SolverUnits.PerMetre * SolverUnits.PerMetre;

    /// <summary>
    /// Rebuild adds the twin's shapes in this order, and HasChangedShape pairs the two lists by
    /// index.
    /// </summary>
    private readonly List<ColliderLink> solids = [];
    private bool invalid = true;
    private bool collidersMoved;
    /// <summary>
    /// The smallest side of any piece's box, in metres. Half of it is the move in one step beyond
    /// which the body could pass through something.
    /// </summary>
    private float thinnest;

    /// <summary>The centre of mass, from the object's origin.</summary>
    public Vector3 Centre { get; private set; }

    public void Invalidate() => invalid = true;

    /// <summary>
    /// Weaker than Invalidate: a collider carried along with its whole body has moved too, yet
    /// needs no rebuild.
    /// </summary>
    public void NoteColliderMoved() => collidersMoved = true;

    public void AddSolid(ColliderLink link)
    {
        solids.Add(link);
        invalid = true;
    }

    public void RemoveSolid(ColliderLink link)
    {
        solids.Remove(link);
        invalid = true;
    }

    private void RefreshShape()
    {
        // The order matters: after a solid is added or removed the lists no longer pair up, and a
        // set invalid flag keeps HasChangedShape from running.
        if (invalid || (collidersMoved && HasChangedShape()))
            Rebuild();
        (invalid, collidersMoved) = (false, false);
    }

    private bool HasChangedShape()
    {
        for (int i = 0; i < solids.Count; i++)
        {
            // Both pieces are measured from the centre of mass that the last rebuild set.
            Convex then = ((SolverShape)Twin.Shapes[i]).Piece, now = PieceOf(solids[i]).Moved(-Centre);
            if (Vector3.Distance(then.Position, now.Position) > 2e-3f || Quaternion.Angle(then.Rotation, now.Rotation) > 0f
                || Vector3.Distance(then.Half, now.Half) + MathF.Abs(then.Radius - now.Radius) > 3f * SolverShape.Skin)
                return true;
        }

        return false;
    }

    /// <summary>About the object's origin, in its axes, unscaled.</summary>
    private Convex PieceOf(ColliderLink link)
    {
        Convex piece = link.Collider.Shape;
        piece.Position = Body.Transform.InverseTransformDirection(piece.Position - Body.Transform.Position);
        piece.Rotation = Body.Transform.Rotation.Inverted * piece.Rotation;
        return piece;
    }

    private void Rebuild()
    {
        using var pieces = Scratch<Convex>.Borrow();
        foreach (ColliderLink link in solids)
            pieces.List.Add(PieceOf(link));

        Vector3 inertia = Weigh(pieces.List);
        if (Body.IsKinematic != (Twin.MotionType == MotionType.Kinematic))
        {
            // Speed from the old kind of motion is dropped, so that a push by the transform does
            // not live on as a dynamic body's own speed.
            SetMotion(default, default);
            Twin.MotionType = Body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            Twin.EnableCcd = pushing = false;
        }

        world.RemoveShapes(Twin);
        // Weigh may have moved Centre. The twin's origin shifts with it and the shapes shift back
        // by as much, so the body stays where it was.
        PlaceTwin();
        for (int i = 0; i < solids.Count; i++)
            world.AddShape(Twin, new SolverShape(solids[i], pieces.List[i].Moved(-Centre)));
        Twin.SetMassInertia(JSymmetricMatrix.CreateScale((Body.FixedInertia ?? inertia) * InertiaScale), Body.Mass);
        Twin.AllowedMotion = MotionAxes.All & ~AxesOf(Body.Frozen);
        Twin.DeactivationThreshold = (RestingSpin(pieces.List), RestingSpeed * SolverUnits.PerMetre);
    }

    /// <summary>Radians a second. A tremor too small to see turns a screw fast, and would keep it awake.</summary>
    private static float RestingSpin(List<Convex> pieces)
    {
        float across = 0f;
        foreach (Convex piece in pieces)
            across = MathF.Max(across, piece.Bounds.Size.Length());
        // A piece 0.1 m across gives 0.03 / 0.1 = 0.3. Anything wider than 0.2 m gets 0.15.
        return Maths.Clamp(RestingSpeed / MathF.Max(across, 1e-3f), 0.15f, 1f);
    }

    /// <summary>Takes each piece as its box, of even density. Sets the centre of mass and returns the moments of inertia.</summary>
    private Vector3 Weigh(List<Convex> pieces)
    {
        (float total, Vector3 first, Vector3 second) = (0f, default, default);
        thinnest = float.MaxValue;
        foreach (Convex piece in pieces)
        {
            Bounds box = piece.Bounds;
            Vector3 size = Vector3.Max(box.Size, new Vector3(ThinnestForSpin));
            float volume = size.X * size.Y * size.Z;
            // Uses the true size, not the one padded for spin. Without pieces it stays at the
            // largest float, so no move counts as too long.
            thinnest = MathF.Min(thinnest, MathF.Min(box.Size.X, MathF.Min(box.Size.Y, box.Size.Z)));
            total += volume;
            first += volume * box.Center;
            second += volume * (box.Center * box.Center + size * size / 12f);
        }

        Vector3 middle = total > 0f ? first / total : default;
        Vector3 spread = total > 0f ? Vector3.Max(second / total - middle * middle, new Vector3(1e-4f)) : new Vector3(0.02f);
        Centre = Body.FixedCenterOfMass ?? middle;
        // A cube of 1 m has a spread of 1/12 on each axis, so each moment is mass * (3/12 - 1/12),
        // a sixth of the mass.
        return Body.Mass * (new Vector3(Vector3.Sum(spread)) - spread);
    }

    private static MotionAxes AxesOf(Freeze frozen)
    {
        ReadOnlySpan<MotionAxes> inOrder =
            [MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ];
        MotionAxes axes = MotionAxes.None;
        // Bits 0 to 2 freeze movement and bits 3 to 5 freeze turning, as in Accelerate. A value of
        // 10 gives LinearY and AngularX.
        for (int i = 0; i < inOrder.Length; i++)
            axes |= ((int)frozen & 1 << i) != 0 ? inOrder[i] : MotionAxes.None;
        return axes;
    }
}
