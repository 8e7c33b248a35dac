namespace Orvik;

/// <summary>A place that the camera can be put at.</summary>
public interface ICameraPoint
{
    Transform GetPoint();
}
