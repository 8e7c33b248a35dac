namespace Engine;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
[Shared]
public sealed class Scene
{
    internal Scene(string name, int index = -1)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>Its place among the defined scenes, or -1.</summary>
    public int Index { get; }

    /// <summary>From the request to load it until it is unloaded.</summary>
    public bool IsValid { get; internal set; } = true;

    /// <summary>Until this is true its objects sleep.</summary>
    public bool IsLoaded { get; internal set; }

    internal List<Transform> RootList { get; } = [];

    /// <summary>A copy of the list, in order.</summary>
    public SceneObject[] GetRoots() => [.. RootList.Select(root => root.Object)];

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => RootList.Add(root.Transform);

    internal void RemoveRoot(SceneObject root) => RootList.Remove(root.Transform);

    internal void Wake()
    {
        IsLoaded = true;
        SceneObject.RefreshActivity(GetRoots());
    }

    internal void Close()
    {
        // Every object is disabled before the first is destroyed, so none finds a neighbour gone.
        IsLoaded = false;
        SceneObject.RefreshActivity(GetRoots());
        while (RootList is [.., var last])
            last.Object.DestroyNow();
        IsValid = false;
    }
}
