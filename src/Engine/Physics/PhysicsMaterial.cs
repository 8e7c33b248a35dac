namespace Engine;

/// <summary>How a surface grips and bounces. Two surfaces grip by their mean, and bounce as the livelier does.</summary>
public sealed class PhysicsMaterial : Asset
{
    public static PhysicsMaterial Default { get; } = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that a body keeps, 0..1.</summary>
    public float Bounce { get; init; }
}
