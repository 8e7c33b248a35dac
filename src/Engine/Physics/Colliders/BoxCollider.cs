namespace Engine;

/// <summary>A box, which may be turned within its object so that one object can carry a whole building.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;
    public Quaternion Turn { get; set => Change(ref field, value); } = Quaternion.Identity;

    internal override Convex Shape => Convex.Box(WorldCenter, Vector3.Abs(Size) * AbsoluteScale / 2f, Transform.Rotation * Turn);
}
