using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What objects and their components share: a place in the hierarchy to search from, and an end.</summary>
public abstract class SceneElement
{
    public abstract string Name { get; set; }
    public abstract Transform Transform { get; }

    internal bool IsDestroyed { get; set; }

    /// <summary>Ends it at the end of the frame: an object with its components and children, or one component alone.</summary>
    public void Destroy() => Destruction.Queue(this, 0f);

    public void Destroy(float afterSeconds) => Destruction.Queue(this, afterSeconds);

    public abstract void DestroyNow();

    /// <summary>The object's first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in Transform.Object.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>For a component that the object is authored with.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class
    {
        List<T> found = [];
        Transform.Object.Collect(found);
        return found;
    }

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (Transform child in Transform.Children)
        {
            if ((includeInactive || child.Object.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to <paramref name="found"/>, so that a caller may reuse its list.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Transform.Object.Collect(found);
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Object.ActiveSelf)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors, active or not.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParent<T>();
}
