/*
 * Starts the slides of all listed elements on this component, plus a separate routine that waits
 * and then calls back. Each slide's routine is stored in its element's moving field, which lets
 * the element stop it later.
 */
namespace Orvik;

/// <summary>Slides a group of panels together. The callbacks keep their own game times and do not wait for the slides.</summary>
public sealed class SlideAnimator : Component
{
    internal List<SlideElement> _elements = [];
    internal float _callbackSlideInTime;
    internal float _callbackSlideOutTime;

    public void SlideIn(Action? callback = null)
    {
        Object.SetActive(true);
        StartRoutine(DelayedCallback(_callbackSlideInTime, callback));
        // GetGoIn stops the element's earlier slide at once, while moving still refers to it; only
        // then is the field overwritten.
        foreach (var element in _elements)
            element.moving = StartRoutine(element.GetGoIn());
    }

    public void SlideOut(Action? callback = null)
    {
        StartRoutine(DelayedCallback(_callbackSlideOutTime, callback));
        foreach (var element in _elements)
            element.moving = StartRoutine(element.GetGoOut());
    }

    public void SetOutPositions()
    {
        foreach (var element in _elements)
            element.SetOutPos();
    }

    private static IEnumerator DelayedCallback(float delay, Action? callback)
    {
        // The wait runs even without a callback.
        yield return Wait.Seconds(delay);
        callback?.Invoke();
    }
}
