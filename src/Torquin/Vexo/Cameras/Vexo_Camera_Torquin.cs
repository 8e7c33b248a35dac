/// <summary>A plainer driving camera that carries a virtual camera of the rig, and is orbited by whoever owns it.</summary>
[ExecutionOrder(900)]
public sealed class Vexo_Camera_Torquin : Vexo_CameraBase
{
    public VirtualCamera actualCamera = null!;
    internal float _cameraSensitivity = 1f;

    private Vector2 _cameraRotation;

    protected override Transform Lens => actualCamera.Transform;

    /// <summary>Degrees of yaw and pitch, taken once by the next frame.</summary>
    public void SetRotation(Vector2 rotation) => _cameraRotation = rotation * _cameraSensitivity;

    protected override Vector2 TakeOrbitInput()
    {
        Vector2 turn = _cameraRotation;
        _cameraRotation = Vector2.Zero;
        return turn;
    }
}
