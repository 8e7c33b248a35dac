namespace Orvik;

/// <summary>An arrangement of screen elements that can be applied at once or moved into.</summary>
public abstract class LayoutBase : Component
{
    internal float _setTime;

    /// <summary>Seconds that one group takes to move.</summary>
    public float SetTime => _setTime;

    public abstract void SetLayout(Action? onDone, bool animated);
}
