namespace Orvik;

/// <summary>A component that can call something later.</summary>
public abstract class ExtendedComponent : Component
{
    /// <summary>A subclass keeps here the delay that <see cref="StopDelayedAction"/> is to stop.</summary>
    protected Routine? _delayedAction;

    public Routine Delay(Action callback, float time) => StartRoutine(DelayedAction(callback, Wait.Seconds(time)));

    public void DelayNoReturn(Action callback, float time) => Delay(callback, time);

    public Routine DelayRealtime(Action callback, float time) => StartRoutine(DelayedActionRealtime(callback, time));

    public void StopDelayedAction() => StopRoutine(_delayedAction);

    private static IEnumerator DelayedAction(Action callback, Wait wait)
    {
        yield return wait;
        callback();
    }

    private static IEnumerator DelayedActionRealtime(Action callback, float time) => DelayedAction(callback, Wait.UnscaledSeconds(time));
}
