/*
 * Copies or sets parts of a transform's placement in one call. Mind the space: CopyPosRot,
 * SetXZPos, SetY and SetYPos work on world values, while scales and the methods that attach to a
 * parent use local ones. Single-axis setters read the current vector, replace one part and write
 * it back.
 */
namespace Orvik;

public static partial class Extensions
{
    public static T GetOrAdd<T>(this SceneObject go) where T : Component, new() => MiscUtils.GetOrAdd<T>(go);

    /// <summary>Of equally near transforms, the first.</summary>
    public static Transform? FindClosestTransform(this IEnumerable<Transform> transforms, Vector3 origin) =>
        transforms.MinBy(transform => Vector3.DistanceSquared(transform.Position, origin));

    /// <summary>
    /// Returns the transform itself so that calls can be chained, as CopyPosRotScale does.
    /// </summary>
    public static Transform CopyPosRot(this Transform me, Transform other)
    {
        me.SetPose(other.Position, other.Rotation);
        return me;
    }

    /// <summary>
    /// The parent is set first, so the world pose written afterwards holds whatever reparenting did
    /// to it.
    /// </summary>
    public static void CopyPosRotParent(this Transform me, Transform other)
    {
        me.SetParent(other.Parent);
        me.CopyPosRot(other);
    }

    /// <summary>
    /// The pose is copied in world space but the scale locally, so sizes can differ under parents
    /// of different scale.
    /// </summary>
    public static void CopyPosRotScale(this Transform me, Transform other) => me.CopyPosRot(other).LocalScale = other.LocalScale;

    public static void SetParentAndCopy(this Transform me, Transform parent)
    {
        me.SetParent(parent);
        me.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    public static void SetParentAndCopyAndScale(this Transform me, Transform parent)
    {
        me.SetParentAndCopy(parent);
        me.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Sets no rotation or scale, unlike the two methods above.
    /// </summary>
    public static void SetParentAndPos(this Transform me, Transform parent, Vector3 offset = default)
    {
        me.SetParent(parent);
        me.LocalPosition = offset;
    }

    /// <summary>
    /// Keeps the height: an object at (1, 5, 2) sent to (7, 9, 8) ends at (7, 5, 8).
    /// </summary>
    public static void SetXZPos(this Transform tr, Vector3 position) => tr.Position = position with { Y = tr.Position.Y };

    public static void SetY(this Transform tr, float y) => tr.Position = tr.Position with { Y = y };

    public static void SetYPos(this Transform tr, float y) => tr.SetY(y);

    public static void SetYScale(this Transform tr, float y) => tr.LocalScale = tr.LocalScale with { Y = y };

    public static void SetYLocalPos(this Transform tr, float y) => tr.LocalPosition = tr.LocalPosition with { Y = y };

    public static void SetYSize(this RectTransform rect, float ySize) => rect.SizeDelta = rect.SizeDelta with { Y = ySize };
}
