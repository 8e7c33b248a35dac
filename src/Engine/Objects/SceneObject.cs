using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A named node of a scene. All that it does is done by its components.</summary>
public sealed class SceneObject : SceneElement
{
    private readonly List<Component> components = [];
    private bool beingDestroyed;

    /// <summary>At its parent's origin; without a parent, at the origin of the active scene, or of the one being authored.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, new Transform(), parent, Scenes.Receiving)
    {
    }

    /// <summary>With a special kind of transform, such as a screen rectangle.</summary>
    public SceneObject(string name, Transform transform, Transform? parent) : this(name, transform, parent, Scenes.Receiving)
    {
    }

    internal SceneObject(string name, Transform transform, Transform? parent, Scene scene)
    {
        Name = name;
        Transform = transform;
        Scene = parent?.Object.Scene ?? scene;
        ActiveInHierarchy = parent?.Object.ActiveInHierarchy ?? scene.IsLoaded;
        transform.AttachTo(this);
        components.Add(transform);
        transform.Link(parent);
        transform.Refresh();
    }

    public override string Name { get; set; }
    public override Transform Transform { get; }
    public Scene Scene { get; private set; }
    public string Tag { get; set; } = "";

    /// <summary>0..31. It decides what the object collides with and which rays find it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (int i = 0; i < components.Count; i++)
                components[i].OnLayerChanged();
        }
    }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, under active parents, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        UI.Canvases.NoteChange();
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component that is set up already, so that it wakes with its fields in place.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        components.Add(component);
        UI.Canvases.NoteChange();
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object, with its whole tree, to the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => Transform.Root.Object.MoveTo(Scenes.Persistent);

    /// <summary>Makes the object a root of that scene, at the same world pose.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        Scene.RemoveRoot(this);
        SetScene(scene);
        scene.AddRoot(this);
        RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (beingDestroyed)
            return;

        beingDestroyed = true;
        RefreshActivity();

        // The whole tree hears of its end while all of it can still be read.
        foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
            component.End();

        Transform.Unlink();
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        components.Remove(component);
        UI.Canvases.NoteChange();
    }

    internal void Collect<T>(List<T> found) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    internal void SetScene(Scene scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (Transform child in Transform.Children)
            child.Object.SetScene(scene);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Settles every switch before any component is told, so that each callback sees the final state.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        using var affected = Scratch<Component>.Borrow();
        foreach (SceneObject tree in trees)
            tree.SettleActivity(affected.List);

        ExecutionOrder.Sort(affected.List);
        foreach (Component component in affected.List)
            component.Refresh();
    }

    private void SettleActivity(List<Component> affected)
    {
        bool active = ActiveSelf && !beingDestroyed && (Transform.Parent?.Object.ActiveInHierarchy ?? Scene.IsLoaded);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (Component component in components)
        {
            affected.Add(component);
            if (!active)
                component.StopAllRoutines();
        }

        foreach (Transform child in Transform.Children)
            child.Object.SettleActivity(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = beingDestroyed = true;
        foreach (Component component in components)
            component.IsDestroyed = true;
        foreach (Transform child in Transform.Children)
            child.Object.MarkDestroyed();
    }
}
