namespace Torquin.Utils.Occlusion;

/// <summary>A level rectangle from inside which parts of the world cannot be seen. It keeps the pose that it had when it was enabled.</summary>
public abstract class OcclusionZone : Component
{
    /// <summary>Along its own x and z.</summary>
    public Vector2 size;

    protected Vector2 boundsMin, boundsMax;

    private Vector3 cachedPosition;
    private Quaternion cachedInverseRotation = Quaternion.Identity;

    public abstract bool IsHidden(Vector3 worldPos);

    public virtual bool Contains(Vector3 cameraPos) => IsStrictlyBetween(WorldToLocal(cameraPos).XZ, boundsMin, boundsMax);

    public void CacheTransform() => (cachedPosition, cachedInverseRotation) = (Transform.Position, Transform.Rotation.Inverted);

    public void RecalculateBounds() => (boundsMin, boundsMax) = (-size / 2f, size / 2f);

    public Vector3 WorldToLocal(Vector3 worldPos) => cachedInverseRotation * (worldPos - cachedPosition);

    protected static bool IsStrictlyBetween(Vector2 point, Vector2 min, Vector2 max) =>
        Vector2.LessThanAll(min, point) && Vector2.LessThanAll(point, max);

    protected override void OnEnable()
    {
        CacheTransform();
        RecalculateBounds();
        OcclusionManager.Instance.Register(this);
    }

    protected override void OnDisable() => OcclusionManager.Instance.Unregister(this);
}
