/*
 * Builds iterators for a routine to step through: each pass writes an interpolated value, then
 * yields until the next frame. Blinking and sliding yield nested iterators, which must finish
 * before the outer one goes on. The four public slides all lead to Sliding, differing only in the
 * clock they read and in whether they overshoot. Callbacks come last, after the final value is
 * written.
 */
namespace Orvik;

/// <summary>Timed routines that blink, fade, shrink and slide. A duration of 0 or less goes straight to the end.</summary>
public static class AnimationCoroutines
{
    private const float OutwardShare = 0.78f;
    private const float FirstBlinkSpeed = 0.9f;
    private const float BlinkAcceleration = 1.2f;

    /// <summary>Blinks ever faster. Only the first blink fades up; the later ones find the clock run out, and jump to the peak.</summary>
    public static IEnumerator BlinkImage(Image image, Vector2 alphaMinMax, Vector2 timeToBack, int blinksCount)
    {
        // Shared with Fade and not reset between blinks, so each fade starts at the speed the last
        // one reached. It gains 1.2 for each second spent fading: 0.9 at first, 2.1 after one
        // second.
        float speed = FirstBlinkSpeed;
        for (int blink = 0; blink < blinksCount; blink++)
        {
            if (blink == 0)
                yield return Fade(alphaMinMax.X, alphaMinMax.Y, timeToBack.X);
            image.Alpha = alphaMinMax.Y;
            // Holds the peak for a frame, so it can be seen even when the way back takes no time.
            yield return null;
            yield return Fade(alphaMinMax.Y, alphaMinMax.X, timeToBack.Y);
            image.Alpha = alphaMinMax.X;
        }

        IEnumerator Fade(float from, float to, float time)
        {
            // A time of 0 or less skips the loop, which also keeps the division below from meeting
            // zero.
            for (float elapsed = 0f; elapsed < time;)
            {
                image.Alpha = Maths.Lerp(from, to, elapsed / time);
                elapsed += Time.Delta * speed;
                speed += BlinkAcceleration * Time.Delta;
                yield return null;
            }
        }
    }

    public static IEnumerator ScalingToHide(Transform target, Vector3 endScale, float time)
    {
        var startScale = target.LocalScale;
        foreach (float t in Progress.Over(time))
        {
            target.LocalScale = Maths.Lerp(startScale, endScale, t);
            yield return null;
        }

        // The scale is not put back, so whoever shows the object again must restore it.
        target.Object.SetActive(false);
    }

    public static IEnumerator Fading(Image image, Vector2 alphaFromTo, float time, Action? onEnd = null)
    {
        foreach (float t in Progress.Over(time))
        {
            image.Alpha = Maths.Lerp(alphaFromTo.X, alphaFromTo.Y, t);
            yield return null;
        }

        // Sets the exact end value before the callback runs, whatever fraction the loop ended on.
        image.Alpha = alphaFromTo.Y;
        onEnd?.Invoke();
    }

    /// <summary>Slides <paramref name="overShoot"/> percent of the way too far, then back.</summary>
    public static IEnumerator SlidingRectWithOvershoot(
        RectTransform rect, Vector2 from, Vector2 to, float timeTotal, Action? callback, float overShoot) =>
        Sliding(rect, from, to, timeTotal, callback, overShoot, unscaled: false);

    public static IEnumerator SlidingRectWithOvershootUnscaledTime(
        RectTransform rect, Vector2 from, Vector2 to, float timeTotal, Action? callback, float overShoot) =>
        Sliding(rect, from, to, timeTotal, callback, overShoot, unscaled: true);

    /// <summary>Slides straight, whatever <paramref name="overShoot"/> is.</summary>
    public static IEnumerator SlidingRect(
        RectTransform rect, Vector2 from, Vector2 to, float timeTotal, Action? callback, float overShoot = 0f) =>
        Sliding(rect, from, to, timeTotal, callback, null, unscaled: false);

    public static IEnumerator SlidingRectUnscaledTime(
        RectTransform rect, Vector2 from, Vector2 to, float timeTotal, Action? callback, float overShoot = 0f) =>
        Sliding(rect, from, to, timeTotal, callback, null, unscaled: true);

    /// <summary>
    /// A null overShoot gives one straight leg. A value of 0 still gives two: the panel arrives
    /// after 78% of the time and rests there for the remainder.
    /// </summary>
    internal static IEnumerator Sliding(
        RectTransform rect, Vector2 from, Vector2 to, float timeTotal, Action? callback, float? overShoot, bool unscaled)
    {
        // The frame in which a slide starts already counts.
        if (overShoot is { } percent)
        {
            // Needs the unclamped form, as the factor exceeds 1: with 12 percent, a slide from 0
            // to 100 peaks at 112. Over one second, 0.78 s go outward and 0.22 s back.
            var peak = Maths.LerpUnclamped(from, to, 1f + percent / 100f);
            yield return Leg(from, peak, OutwardShare * timeTotal, FrameTime());
            yield return Leg(peak, to, (1f - OutwardShare) * timeTotal, 0f);
        }
        else
        {
            yield return Leg(from, to, timeTotal, FrameTime());
        }

        // A leg stops once its time is used up, without writing its end point, so this lands the
        // panel exactly and also serves slides of no duration.
        rect.AnchoredPosition = to;
        callback?.Invoke();

        // Read anew on each step, because frame lengths vary.
        float FrameTime() => unscaled ? Time.UnscaledDelta : Time.Delta;

        IEnumerator Leg(Vector2 start, Vector2 end, float time, float elapsed)
        {
            while (elapsed < time)
            {
                rect.AnchoredPosition = Maths.Lerp(start, end, elapsed / time);
                elapsed += FrameTime();
                yield return null;
            }
        }
    }
}
