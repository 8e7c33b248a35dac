namespace Orvik;

/// <summary>A reaction to bind to a button's click.</summary>
public abstract class ButtonClickEffect : Component
{
    internal Transform _target = null!;

    public abstract void Play();
}
