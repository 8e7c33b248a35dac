namespace Engine;

/// <summary>
/// An event that content can wire. Bindings are authored: they run first, follow a clone and survive <see cref="Clear"/>.
/// Listeners are added at run time. Both run from a snapshot, so either may change the signal.
/// </summary>
public sealed class Signal
{
    private Action? bindings;
    [NotCloned] private Action? listeners;

    public void Bind(Action binding) => bindings += binding;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Invoke()
    {
        Action? snapshot = listeners;
        bindings?.Invoke();
        snapshot?.Invoke();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T>
{
    private Action<T>? bindings;
    [NotCloned] private Action<T>? listeners;

    public void Bind(Action<T> binding) => bindings += binding;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Invoke(T value)
    {
        Action<T>? snapshot = listeners;
        bindings?.Invoke(value);
        snapshot?.Invoke(value);
    }
}
