/*
 * FadeIn and FadeOut both take the image from opaque to transparent and differ only in their
 * duration. One routine runs at a time: a new fade stops the last, whose callback is then not
 * called.
 */
namespace Torquin.Gameplay.UI;

/// <summary>A cover that fades away, at one of two speeds.</summary>
public sealed class FadeImage : Component
{
    public Image image = null!;
    public float fadeInTime;
    public float fadeOutTime;

    private Routine? _animating;

    public void FadeIn(Action? callback) => FadeAway(fadeInTime, callback);

    public void FadeOut(Action? callback) => FadeAway(fadeOutTime, callback);

    public void ShowFull()
    {
        Object.SetActive(true);
        ShowImage();
        SetAlpha(1f);
    }

    public void SetAlpha(float a) => image.Alpha = a;

    private void ShowImage()
    {
        image.Object.SetActive(true);
        image.Enabled = true;
    }

    private void FadeAway(float time, Action? callback)
    {
        ShowImage();
        StopRoutine(_animating);
        _animating = StartRoutine(Fading(time, callback));
    }

    private IEnumerator Fading(float time, Action? callback)
    {
        foreach (float t in Progress.Over(time))
        {
            SetAlpha(1f - t);
            yield return null;
        }

        // Sets the end value outright, whatever the last step of the loop was, and gives it a
        // frame before the callback runs.
        SetAlpha(0f);
        yield return null;
        callback?.Invoke();
    }
}
