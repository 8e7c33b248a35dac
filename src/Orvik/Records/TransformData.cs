/*
 * Reads a transform's placement into a plain value and writes such a value back. Nothing in the
 * value tells world from local space, so data from GetFromTransform belongs with SetToTransform,
 * and data from GetFromTransformLocal with SetToTransformLocal.
 */
namespace Orvik;

/// <summary>A transform's placement, in world or local space. The angles are degrees; the scale is always local.</summary>
public struct TransformData
{
    public Vector3 position;
    public Vector3 eulers;
    public Vector3 scale;

    public static TransformData GetFromTransform(Transform target) =>
        new() { position = target.Position, eulers = target.EulerAngles, scale = target.LocalScale };

    public static TransformData GetFromTransformLocal(Transform target) =>
        new() { position = target.LocalPosition, eulers = target.LocalEulerAngles, scale = target.LocalScale };

    public static Transform SetToTransform(Transform target, TransformData data)
    {
        target.Position = data.position;
        target.EulerAngles = data.eulers;
        // As the scale is relative to the parent, restoring under a parent of another scale
        // changes the apparent size.
        target.LocalScale = data.scale;
        return target;
    }

    public static Transform SetToTransformLocal(Transform target, TransformData data)
    {
        target.LocalPosition = data.position;
        target.LocalEulerAngles = data.eulers;
        target.LocalScale = data.scale;
        return target;
    }
}
