namespace Orvik;

/// <summary>Spins the target's local roll, even while the game is paused.</summary>
public sealed class ZSpinner : BaseSpinner
{
    protected override void Update() => _target.LocalEulerAngles += new Vector3(0f, 0f, _speed * Time.UnscaledDelta);
}
