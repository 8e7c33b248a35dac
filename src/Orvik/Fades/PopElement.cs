namespace Orvik;

/// <summary>Something that a <see cref="PopAnimator"/> scales up or down in its turn.</summary>
public abstract class PopElement : Component
{
    /// <summary>Seconds after the element before it.</summary>
    public abstract float Delay { get; set; }

    public abstract float Duration { get; set; }

    public abstract void ScaleUp();

    public abstract void ScaleDown();
}
