namespace Orvik;

/// <summary>Lies parallel to the screen.</summary>
public sealed class ToCameraRotator3D : CameraFacer
{
    protected override Vector3 DirectionFrom(Transform camera) => camera.Forward;
}
