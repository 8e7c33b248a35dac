/*
 * Runs a routine that sets the alpha from a curve each frame and shows the block from the start
 * until the routine completes. Calling Animate again restarts the curve from its beginning.
 */
namespace Orvik;

/// <summary>Takes a canvas group's alpha along a curve, in game time, showing a block meanwhile.</summary>
public sealed class FadePopAnimator : Component
{
    internal RectTransform? _rect;
    internal float _fadeDelay;
    internal float _fadeTime;
    internal Curve _curve = null!;
    internal bool _controlBlockState = true;
    internal CanvasGroup _canvasGroup = null!;
    internal SceneObject? _block;

    private Routine? _working;

    public float fadeDelay { get => _fadeDelay; set => _fadeDelay = value; }

    public float fadeTime { get => _fadeTime; set => _fadeTime = value; }

    public bool controlBlockState { get => _controlBlockState; set => _controlBlockState = value; }

    public void Animate()
    {
        ShowBlock(true);
        Stop();
        _working = StartRoutine(Working());
    }

    /// <summary>
    /// Only halts the routine: the alpha stays where it was, and the block is not hidden.
    /// </summary>
    public void Stop() => StopRoutine(_working);

    private IEnumerator Working()
    {
        foreach (var t in Progress.Over(_fadeTime))
        {
            _canvasGroup.Alpha = _curve.Evaluate(t);
            yield return null;
        }

        // Settles on the curve's own end value, which need not be 1.
        _canvasGroup.Alpha = _curve.Evaluate(1f);
        ShowBlock(false);
    }

    private void ShowBlock(bool shown)
    {
        // With the flag off, the block is left as others set it.
        if (_controlBlockState)
            _block?.SetActive(shown);
    }
}
