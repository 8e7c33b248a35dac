namespace Orvik;

/// <summary>Turns a transform steadily.</summary>
public abstract class BaseSpinner : Component
{
    /// <summary>Degrees a second.</summary>
    internal float _speed;

    internal Transform _target = null!;

    public void SetTarget(Transform target) => _target = target;
}
