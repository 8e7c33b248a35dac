using System.Runtime.InteropServices;

namespace Engine;

public partial class Transform
{
    private List<Transform>? children;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the live list: take <c>ToArray()</c> to re-parent or destroy children while walking it.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => Children.Length;

    /// <summary>The names from the root down, such as "Home/Kitchen/Fridge".</summary>
    public string Path => Parent is null ? Object?.Name ?? "" : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its parent's children, or its scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            List<Transform> siblings = Siblings;
            if (!siblings.Remove(this))
                return;

            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            UI.Canvases.NoteChange();
            Parent?.OnChildrenChanged();
        }
    }

    private List<Transform> Siblings => Parent is null ? Object.Scene.RootList : Parent.children ??= [];

    public Transform GetChild(int index) => Children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>A child by name, or a descendant by a path such as "Door/Handle"; active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        int slash = path.IndexOf('/');
        foreach (Transform child in Children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The object joins its parent's scene; without a parent it stays in the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant {parent.Path}.");

        (Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale) = (Position, Rotation, WorldScale);
        Unlink();
        if (parent is not null)
            Object.SetScene(parent.Object.Scene);
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(worldPosition, worldRotation);
            KeepWorldScale(worldScale);
        }

        Object.RefreshActivity();
        if (Object.ActiveInHierarchy)
            AnnounceNewParent();
    }

    public override void DestroyNow() => throw new InvalidOperationException($"Destroy the object {Path}, not its transform.");

    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        UI.Canvases.NoteChange();
        Invalidate();
        OnLinked();
        parent?.OnChildrenChanged();
    }

    internal void Unlink()
    {
        Siblings.Remove(this);
        UI.Canvases.NoteChange();
        Parent?.OnChildrenChanged();
    }

    /// <summary>It has just been put under its parent, or among the roots.</summary>
    private protected virtual void OnLinked()
    {
    }

    /// <summary>A child came, went or changed its place.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    private void KeepWorldScale(Vector3 worldScale)
    {
        // Rounding alone must not change a scale that was exact.
        if (Vector3.DistanceSquared(WorldScale, worldScale) < 1e-10f)
            return;

        Vector3 before = localScale;
        LocalScale = Vector3.One;
        LocalScale = Divide(worldScale, WorldScale, before);
    }

    private void AnnounceNewParent()
    {
        using var moved = Scratch<Component>.Borrow();
        GetAllInChildren(moved.List);
        foreach (Component component in moved.List)
        {
            if ((component.Traits.Overridden & Calls.OnHierarchyChanged) != 0 && !component.IsDestroyed)
                component.NotifyHierarchyChanged();
        }
    }
}
