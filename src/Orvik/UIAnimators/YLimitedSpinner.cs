namespace Orvik;

/// <summary>Swings a transform's local yaw between two limits, from a random angle.</summary>
public sealed class YLimitedSpinner : Component
{
    internal float _min = -45f;
    internal float _max = 45f;
    internal float _speed = 6f;
    internal Transform _target = null!;

    private float _angle;

    /// <summary>True while the angle rises.</summary>
    private bool _dir = true;

    protected override void OnStart() => TurnTo(Rng.Range(_min, _max));

    protected override void Update()
    {
        TurnTo(_angle + (_dir ? _speed : -_speed) * Time.Delta);
        if (_dir ? _angle >= _max : _angle <= _min)
            _dir = !_dir;
    }

    private void TurnTo(float angle)
    {
        _angle = angle;
        _target.LocalEulerAngles = _target.LocalEulerAngles.WithY(angle);
    }
}
