namespace Engine;

/// <summary>A ball, scaled by the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Shape =>
        Convex.Sphere(WorldCenter, Radius * MathF.Max(AbsoluteScale.X, MathF.Max(AbsoluteScale.Y, AbsoluteScale.Z)));
}
