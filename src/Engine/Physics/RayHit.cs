namespace Engine;

/// <summary>What a cast met. The default value is no hit, and has no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
