namespace Orvik;

/// <summary>Stands upright and turns with the camera's position.</summary>
public class ToCameraRotator : CameraFacer
{
    protected override Vector3 DirectionFrom(Transform camera) => (_target.Position - camera.Position).WithY(0f);
}
