/*
 * Captures a transform's position and rotation in world or local space; the value does not record
 * which, so the caller has to remember.
 */
namespace Orvik;

/// <summary>A pose taken from a transform.</summary>
public struct PositionData
{
    public Vector3 position;
    public Quaternion rotation;

    public static PositionData GetFromTransform(Transform target) => new() { position = target.Position, rotation = target.Rotation };

    public static PositionData GetFromTransformLocal(Transform target) =>
        new() { position = target.LocalPosition, rotation = target.LocalRotation };
}
