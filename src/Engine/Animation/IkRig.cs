namespace Engine;

/// <summary>Scales the weight of every <see cref="ChainIk"/> on or below its object.</summary>
public sealed class IkRig : Component
{
    public float Weight { get; set; } = 1f;
}
