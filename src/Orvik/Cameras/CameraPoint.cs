namespace Orvik;

/// <summary>Marks its object as a place for the camera.</summary>
public sealed class CameraPoint : Component, ICameraPoint
{
    public Transform GetPoint() => Transform;
}
