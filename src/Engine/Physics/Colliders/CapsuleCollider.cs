namespace Engine;

/// <summary>A rod with round ends.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    /// <summary>One of the object's own three axes.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.Up;

    internal override Convex Shape
    {
        get
        {
            Vector3 across = AbsoluteScale * (Vector3.One - Vector3.Abs(Axis));
            float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
            float half = MathF.Max(0f, (AbsoluteScale * Axis).Length() * Height / 2f - radius);
            return Convex.Box(WorldCenter, Vector3.Abs(Axis) * half, Transform.Rotation, radius);
        }
    }
}
