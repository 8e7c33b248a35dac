namespace Orvik;

/// <summary>Keeps only the yaw of the line from the camera, which comes to the same as dropping that line's height.</summary>
public sealed class ToCameraRotatorInPlane : ToCameraRotator;
