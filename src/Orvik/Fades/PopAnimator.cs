/*
 * Walks the list in order, waiting each element's delay before starting it, and then waits for the
 * last one before reporting the end. Both directions finish through the same routine, which sets
 * IsDone and calls back.
 */
namespace Orvik;

/// <summary>Pops a list of elements in or out one after another, in game time.</summary>
public sealed class PopAnimator : Component
{
    private const float BackwardsTimeFactor = 0.5f;

    internal List<PopElement> _elements = [];

    private bool _isDone;

    public bool IsDone => _isDone;

    public void ZeroScale() => _elements.ForEach(static element => element.Transform.LocalScale = Vector3.Zero);

    public void ZeroAndPlay(Action? onDone)
    {
        Object.SetActive(true);
        // Elements still waiting for their turn would otherwise show at their old scale.
        ZeroScale();
        StartRoutine(ScalingUp(onDone));
    }

    /// <summary>Scales the elements down twice as fast, in the same order.</summary>
    public void PlayBackwards(Action? onDone) => StartRoutine(ScalingDown(onDone));

    private IEnumerator ScalingUp(Action? onDone)
    {
        _isDone = false;
        foreach (var element in _elements)
        {
            if (element.Delay > 0f)
                yield return Wait.Seconds(element.Delay);
            element.ScaleUp();
        }

        yield return Finishing(1f, onDone);
    }

    private IEnumerator ScalingDown(Action? onDone)
    {
        _isDone = false;
        foreach (var element in _elements)
        {
            yield return Wait.Seconds(element.Delay * BackwardsTimeFactor);
            element.ScaleDown();
        }

        yield return Finishing(BackwardsTimeFactor, onDone);
    }

    private IEnumerator Finishing(float timeFactor, Action? onDone)
    {
        // An empty list has no last element to index, so it finishes without this wait. Only the
        // last duration counts: 0.6 s waits 0.6 s upwards and 0.3 s backwards.
        if (_elements.Count > 0)
        {
            var lastDur = _elements[^1].Duration * timeFactor;
            yield return Wait.Seconds(lastDur);
        }
        // Set before the callback, so that code called from there already sees IsDone as true.
        _isDone = true;
        onDone?.Invoke();
    }
}
