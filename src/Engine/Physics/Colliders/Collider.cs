namespace Engine;

/// <summary>
/// A shape that rays find and bodies touch. It belongs to the nearest <see cref="Engine.Body"/> above it; without one it is scenery,
/// which stops bodies only while it stands still.
/// </summary>
public abstract class Collider : Component, ITransformWatcher
{
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body
    {
        get
        {
            for (Transform? above = Transform; above is not null; above = above.Parent)
            {
                if (above.Get<Body>() is { IsEnded: false } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>In the world, at the present pose.</summary>
    public virtual Bounds Bounds => Shape.Bounds;

    /// <summary>Its part in the simulation; null while it is off.</summary>
    internal ColliderLink? Link { get; private set; }

    /// <summary>In the world, at the present pose. Of a concave collider, a hull.</summary>
    internal abstract Convex Shape { get; }

    internal virtual bool IsConcave => false;

    private protected Vector3 WorldCenter => Transform.TransformPoint(Center);
    private protected Vector3 AbsoluteScale => Vector3.Abs(Transform.WorldScale);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Proximity.Between(Convex.Sphere(point, 0f), Shape) is { Distance: > 0f } near ? near.Point : point;

    void ITransformWatcher.OnMoved() => Link?.Invalidate(reshaped: false);

    /// <summary>Adds the convex pieces that may lie within the bounds.</summary>
    internal virtual void GetPieces(in Bounds near, List<Convex> pieces) => pieces.Add(Link!.Shape);

    protected override void OnEnable()
    {
        Link = new ColliderLink(this);
        Transform.AddWatcher(this);
    }

    protected override void OnDisable()
    {
        Transform.RemoveWatcher(this);
        Link?.Close();
        Link = null;
    }

    protected override void OnHierarchyChanged() => Link?.Invalidate(reshaped: true);

    protected internal override void OnLayerChanged() => Link?.Invalidate(reshaped: true);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Link?.Invalidate(reshaped: true);
    }
}
