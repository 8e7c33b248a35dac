namespace Engine;

/// <summary>One behaviour of an object. Override the calls that you need; an exception in one is logged and the frame goes on.</summary>
public abstract partial class Component : SceneElement
{
    private bool created;
    private bool started;
    private bool ended;
    private List<Routine>? routines;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject Object { get; private set; } = null!;
    public sealed override Transform Transform => Object.Transform;

    /// <summary>The object's name.</summary>
    public sealed override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                UI.Canvases.NoteChange();
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsEnded => ended;
    internal ComponentTraits Traits { get; }

    /// <summary>The call lists that hold this component at present.</summary>
    internal Calls Listed { get; set; }

    /// <summary>Runs the first step at once. The routine goes on while the component is disabled, and ends with the object's activity.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Object.ActiveInHierarchy)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override void DestroyNow()
    {
        if (ended)
            return;

        End();
        Object.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{Object?.Transform.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void PhysicsUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>After updates, routines, tweens and animators.</summary>
    protected virtual void AfterUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that had <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window was minimised or restored. Reaches disabled components too.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    /// <summary>The game is about to close. Reaches disabled components too.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>The object, or one of its ancestors, has a new parent. Only on active objects.</summary>
    protected virtual void OnHierarchyChanged()
    {
    }

    protected internal virtual void OnLayerChanged()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} belongs to an object already.");
        Object = owner;
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Delivers whichever of create, enable and disable is due. Any of them may change the switches again.</summary>
    internal void Refresh()
    {
        if (!created && !ended && Object.ActiveInHierarchy)
        {
            created = true;
            if ((Traits.Overridden & Calls.AnyTrigger) != 0)
                ColliderLink.InvalidateAllUnder(Transform);
            Call(static self => self.OnCreate());
        }

        bool wanted = Enabled && !ended && Object.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = wanted;
        if (!wanted)
        {
            Call(static self => self.OnDisable());
            return;
        }

        if (started)
            ComponentCalls.Enlist(this);
        else
            ComponentCalls.AwaitStart(this);
        Call(static self => self.OnEnable());
    }

    internal void StartIfDue()
    {
        if (started || !IsActiveAndEnabled)
            return;

        started = true;
        ComponentCalls.Enlist(this);
        Call(static self => self.OnStart());
    }

    internal void End()
    {
        if (ended)
            return;

        ended = true;
        Refresh();
        if (created)
            Call(static self => self.OnDestroy());
        StopAllRoutines();
    }

    internal void Receive(Calls call)
    {
        if (call == Calls.Update)
            Call(static self => self.Update());
        else if (call == Calls.PhysicsUpdate)
            Call(static self => self.PhysicsUpdate());
        else
            Call(static self => self.AfterUpdate());
    }

    internal void NotifyPause(bool paused) => Call(paused ? static self => self.OnPause(true) : static self => self.OnPause(false));

    internal void NotifyQuit() => Call(static self => self.OnQuit());

    internal void NotifyHierarchyChanged() => Call(static self => self.OnHierarchyChanged());

    private void Call(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
