/*
 * Finds, adds and collects things in the scene tree, and turns screen or world points into canvas
 * positions. The collecting methods that take a list append to it, so its earlier entries stay,
 * and a null condition accepts every candidate. The canvas overloads feed one another, from
 * transform to world point to screen point, and end in the same scaling about the middle.
 */
namespace Orvik;

public static partial class MiscUtils
{
    public delegate bool Condition<in T>(T candidate);

    /// <summary>
    /// A missing or destroyed component yields the word "null", so the result can go straight into
    /// a message.
    /// </summary>
    public static string GetNameOrNUll(Component? component) => component.IsAlive() ? component.Name : "null";

    public static T GetOrAdd<T>(SceneObject root) where T : Component, new() => GetOrAdd<T, T>(root);

    /// <summary>
    /// T may be an interface or base class. Any T already present is returned, even if it is not a
    /// TAdded; a TAdded is added only when there is none.
    /// </summary>
    public static T GetOrAdd<T, TAdded>(SceneObject root) where T : class where TAdded : Component, T, new() =>
        root.Get<T>() ?? root.Add<TAdded>();

    public static T Spawn<T>(T template, Transform transform) where T : SceneElement => template.Clone(transform);

    public static void Destroy(SceneObject go) => go.Destroy();

    /// <summary>
    /// Moves and plays the given emitter itself, not a copy. It is placed before being activated
    /// and played, so nothing starts at its old position.
    /// </summary>
    public static ParticleEmitter PlayParticlesAt(ParticleEmitter particles, Vector3 worldPosition)
    {
        particles.Transform.Position = worldPosition;
        particles.Object.SetActive(true);
        particles.Play();
        return particles;
    }

    /// <summary>
    /// A bound of 0 locks its axis: with bounds (30, 0, 0), a turn of 50 degrees about x becomes
    /// 30.
    /// </summary>
    public static void ClampLocalRotation(Transform transform, Vector3 bounds) =>
        transform.LocalRotation = ClampQuaternion(transform.LocalRotation, bounds);

    /// <summary>Of equally near points, the first.</summary>
    public static Transform? FindClosestPoint(IEnumerable<Transform> points, Vector3 center) => points.FindClosestTransform(center);

    /// <summary>Of equally near components, the last.</summary>
    public static T? FindClosestTo<T>(IEnumerable<T> collection, Vector3 center) where T : Component =>
        collection.Reverse().MinBy(component => Vector3.DistanceSquared(component.Transform.Position, center));

    /// <summary>Unlike the transform's own test, nothing is a child of itself.</summary>
    public static bool IsChildOf(Transform obj, Transform parent) => obj != parent && obj.IsChildOf(parent);

    /// <summary>The parent's own components, then those of its descendants, active or not, depth first.</summary>
    public static List<T> GetFromAllChildren<T>(Transform parent, Condition<T>? condition = null) where T : class =>
        parent.GetAllInChildren<T>(includeInactive: true).FindAll(found => condition?.Invoke(found) != false);

    /// <summary>
    /// Appends without checking for duplicates, so a second call on the same parent lists its
    /// components twice.
    /// </summary>
    public static void GetFromAllChildren<T>(Transform parent, ref List<T> list, Condition<T>? condition = null) where T : class =>
        list.AddRange(GetFromAllChildren(parent, condition));

    /// <summary>
    /// Starts from each child, which leaves out the parent's own components.
    /// </summary>
    public static void GetFromChildrenAndAdd<T>(List<T> list, Transform parent, Condition<T>? condition = null) where T : class
    {
        foreach (var child in parent.Children)
            GetFromAllChildren(child, ref list, condition);
    }

    /// <summary>Appends the descendants that are not listed yet, each parent's children before its grandchildren.</summary>
    public static void GetAllSubChildren(Transform parent, ref List<Transform> childrenList)
    {
        // The new entries are gathered into a list first, because Except reads childrenList lazily
        // and AddRange would be changing it meanwhile.
        childrenList.AddRange(parent.Children.ToArray().Except(childrenList).ToList());
        // Goes into children that were already listed too, since their descendants may not be. If
        // A holds B and C, and B holds D, the order is B, C, D.
        foreach (var child in parent.Children)
            GetAllSubChildren(child, ref childrenList);
    }

    /// <summary>
    /// Depth first: a child is tested, then everything below it, before its next sibling. The
    /// search stops at the first match; the parent itself is not tested, and no match gives null.
    /// </summary>
    public static SceneObject? FindInChildren(Transform parent, Condition<SceneObject> condition)
    {
        foreach (var child in parent.Children)
        {
            if ((condition(child.Object) ? child.Object : FindInChildren(child, condition)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Takes direct children only, numbered from 0 in their order: "slot" gives slot_0, slot_1 and
    /// so on.
    /// </summary>
    public static List<Transform> GetAllChildrenAndRename(Transform parent, string name)
    {
        List<Transform> children = [.. parent.Children];
        for (var i = 0; i < children.Count; i++)
            children[i].Name = $"{name}_{i}";
        return children;
    }

    /// <summary>
    /// Returns the image so that calls can be chained.
    /// </summary>
    public static Image SetAlpha(this Image image, float alpha)
    {
        image.Alpha = alpha;
        return image;
    }

    /// <summary>A point of the camera's picture, counted from the middle of a rectangle that covers that picture.</summary>
    public static Vector2 GetAnchoredPositionOnCameraCanvas(Vector2 screenPosition, Camera camera, RectTransform parentRect) =>
        FromMiddle(screenPosition, parentRect.Size);

    /// <summary>
    /// With a window and canvas of 1920 by 1080, the point (960, 540) becomes (0, 0) and (1920, 0)
    /// becomes (960, -540).
    /// </summary>
    public static Vector2 GetAnchoredPositionOnCameraCanvas(Vector2 screenPosition, Camera camera, Canvas canvas) =>
        FromMiddle(screenPosition, canvas.RectTransform.ScreenRect.Size);

    /// <summary>
    /// Projects the point to the screen and drops the depth, which has no part in a canvas
    /// position.
    /// </summary>
    public static Vector2 GetAnchoredPositionOnCameraCanvas(Vector3 worldPoint, Camera camera, Canvas canvas) =>
        GetAnchoredPositionOnCameraCanvas(camera.WorldToScreen(worldPoint).XY, camera, canvas);

    public static Vector2 GetAnchoredPositionOnCameraCanvas(Transform target, Camera camera, Canvas canvas) =>
        GetAnchoredPositionOnCameraCanvas(target.Position, camera, canvas);

    // Every camera draws to the whole window.
    private static Vector2 FromMiddle(Vector2 screenPosition, Vector2 size) => screenPosition * size / Screen.Size - size / 2f;
}
