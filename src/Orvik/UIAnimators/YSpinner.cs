namespace Orvik;

/// <summary>Spins the target's local yaw.</summary>
public sealed class YSpinner : BaseSpinner
{
    protected override void Update() => _target.LocalEulerAngles += new Vector3(0f, _speed * Time.Delta, 0f);
}
