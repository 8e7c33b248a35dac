using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>One convex piece of a collider as the solver sees it, in the space of its solver body.</summary>
internal sealed class SolverShape : RigidBodyShape
{
    /// <summary>Metres. The solver lets shapes sink a little into each other; two skins make up for most of it.</summary>
    public const float Skin = 0.00075f;

    public SolverShape(ColliderLink link, Convex piece)
    {
        Link = link;
        if (piece is { Points: null, IsTriangle: false, Radius: 0f })
            piece.Half += new Vector3(Skin);
        else if (piece.Radius > 0f)
            piece.Radius += Skin;
        Piece = piece;
        LocalBounds = piece.Bounds;
    }

    public ColliderLink Link { get; }
    public Convex Piece { get; }
    public Bounds LocalBounds { get; }

    public override void SupportMap(in JVector direction, out JVector result) => result = Piece.Furthest(direction).ToSolver();

    public override void GetCenter(out JVector point) => point = Piece.Middle.ToSolver();

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Bounds turned = LocalBounds.Transformed(Matrix4x4.CreateFromQuaternion(orientation));
        box = new JBoundingBox(turned.Min.ToSolver() + position, turned.Max.ToSolver() + position);
    }
}
