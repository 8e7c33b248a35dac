/*
 * Each tween starts running when made, reads its starting value from the component once any delay
 * is over, then writes interpolated values back.
 */
using Engine.UI;

namespace Engine;

/// <summary>Tweens that fade, colour and move the things on a screen.</summary>
public static class UiTweens
{
    /// <summary>
    /// The group clamps its alpha to 0..1, so OutBack towards 1 stays flat at 1 instead of
    /// overshooting.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.Value(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.Value(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(rect, seconds, () => rect.AnchoredPosition, (from, t) => rect.AnchoredPosition = Vector2.Lerp(from, to, t));
}
