namespace Engine;

/// <summary>Tweens that move, turn and scale a transform.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(transform, seconds, () => transform.Position, (from, t) => transform.Position = Vector3.Lerp(from, to, t));

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(transform, seconds, () => transform.LocalPosition,
            (from, t) => transform.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>Changes the local height alone.</summary>
    public static Tween TweenLocalY(this Transform transform, float to, float seconds) =>
        Tweens.Value(transform, () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenRotation(this Transform transform, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(transform, seconds, () => transform.Rotation,
            (from, t) => transform.Rotation = Quaternion.Slerp(from, to, t));

    public static Tween TweenLocalRotation(this Transform transform, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(transform, seconds, () => transform.LocalRotation,
            (from, t) => transform.LocalRotation = Quaternion.Slerp(from, to, t));

    /// <summary>Turns the shortest way to local Euler angles.</summary>
    public static Tween TweenLocalRotation(this Transform transform, Vector3 toDegrees, float seconds) =>
        transform.TweenLocalRotation(Quaternion.Euler(toDegrees), seconds);

    /// <summary>Turns by Euler angles about the transform's own axes, whole turns included.</summary>
    public static Tween TweenLocalTurn(this Transform transform, Vector3 byDegrees, float seconds) =>
        new ValueTween<Quaternion>(transform, seconds, () => transform.LocalRotation,
            (from, t) => transform.LocalRotation = from * Quaternion.Euler(byDegrees * t));

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(transform, seconds, () => transform.LocalScale,
            (from, t) => transform.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenScale(this Transform transform, float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

    /// <summary>Knocks the scale out by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, from 0 to 1, a swing goes to the other side.</param>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f)
    {
        int swings = Math.Max((int)(vibrato * seconds), 2);
        return new ValueTween<Vector3>(transform, seconds, () => transform.LocalScale,
            (from, t) => transform.LocalScale = from + punch * Swing(t, swings, elasticity)).Eased(Ease.Linear);
    }

    /// <summary>Goes from 0 through peaks that alternate and die away, the first being 1, back to 0.</summary>
    private static float Swing(float t, int swings, float elasticity)
    {
        int swing = Math.Min((int)(t * swings), swings - 1);
        return float.Lerp(Peak(swing), Peak(swing + 1), Ease.OutQuad.Evaluate(t * swings - swing));

        float Peak(int index) => index == 0 ? 0f : (swings - index) / (swings - 1f) * (index % 2 == 1 ? 1f : -elasticity);
    }
}
