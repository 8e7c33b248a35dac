/*
 * Slides two bars between a shown and a hidden height, each over its own time. AnimateIn and
 * AnimateOut share one routine, and starting a slide stops the one before it, so two never move
 * the bars at once. SetIn and Off skip the motion and set the end state directly.
 */
namespace Torquin.Gameplay.UI;

/// <summary>Letter-box bars that slide in and out.</summary>
public sealed class CinematicBordersUI : Component
{
    public RectTransform top = null!;
    public RectTransform bottom = null!;

    /// <summary>The bar's height on the canvas: X when shown, Y when hidden.</summary>
    public Vector2 topPositions, botPositions;

    public float timeInTop, timeInBottom, timeOutTop, timeOutBottom;

    private Routine? _animating;

    public void AnimateIn(Action? callback) => Slide(true, timeInTop, timeInBottom, callback);

    public void AnimateOut(Action? callback) => Slide(false, timeOutTop, timeOutBottom, callback);

    public void SetIn()
    {
        SetBarsActive(true);
        Place(true, 1f, 1f);
    }

    /// <summary>
    /// A slide stopped here never reaches its callback, so nothing may depend on that call alone.
    /// </summary>
    public void Stop() => StopRoutine(_animating);

    public void Off()
    {
        Stop();
        SetBarsActive(false);
    }

    private static void Place(RectTransform bar, Vector2 positions, float shown) =>
        bar.AnchoredPosition = bar.AnchoredPosition with { Y = Maths.Lerp(positions.Y, positions.X, shown) };

    private void Place(bool inwards, float topProgress, float bottomProgress)
    {
        Place(top, topPositions, inwards ? topProgress : 1f - topProgress);
        Place(bottom, botPositions, inwards ? bottomProgress : 1f - bottomProgress);
    }

    private void SetBarsActive(bool active)
    {
        top.Object.SetActive(active);
        bottom.Object.SetActive(active);
    }

    private void Slide(bool inwards, float topTime, float bottomTime, Action? callback)
    {
        Object.SetActive(true);
        Stop();
        SetBarsActive(true);
        _animating = StartRoutine(Sliding(inwards, topTime, bottomTime, callback));
    }

    private IEnumerator Sliding(bool inwards, float topTime, float bottomTime, Action? callback)
    {
        float longest = MathF.Max(topTime, bottomTime);
        foreach (float t in Progress.Over(longest))
        {
            // Rescales the shared progress to each bar's own time. With 1 s for the top and 2 s
            // for the bottom, t = 0.5 gives 0.5 * 2 / 1 = 1 and 0.5 * 2 / 2 = 0.5: the top has
            // arrived, the bottom is halfway. A time of 0 puts its bar at the end at once and
            // avoids dividing by zero.
            Place(inwards, topTime > 0f ? t * longest / topTime : 1f, bottomTime > 0f ? t * longest / bottomTime : 1f);
            yield return null;
        }

        Place(inwards, 1f, 1f);
        // Runs with both bars at their end places and before an outward slide hides the object.
        callback?.Invoke();
        if (!inwards)
            Object.SetActive(false);
    }
}
