namespace Orvik;

/// <summary>Turns a transform in every frame so that the main camera sees its front.</summary>
public abstract class CameraFacer : Component
{
    internal Transform _target = null!;

    private Transform? _cameraTr;

    protected abstract Vector3 DirectionFrom(Transform camera);

    protected override void OnEnable() => _cameraTr = Camera.Main?.Transform;

    protected override void Update()
    {
        // The camera's scene may load after this one.
        _cameraTr = _cameraTr.OrNull() ?? Camera.Main?.Transform;
        if (_cameraTr.IsAlive())
            _target.Rotation = Quaternion.LookRotation(DirectionFrom(_cameraTr));
    }
}
