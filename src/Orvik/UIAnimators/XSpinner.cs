namespace Orvik;

/// <summary>Spins about the target's own x axis.</summary>
public sealed class XSpinner : BaseSpinner
{
    protected override void Update() => _target.Rotate(Vector3.Right, _speed * Time.Delta);
}
