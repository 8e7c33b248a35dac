namespace Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a "back" ease pass its end by a tenth.</summary>
    private const float BackPull = 1.70158f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        _ when t <= 0f => 0f,
        _ when t >= 1f => 1f,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * ((BackPull + 1f) * t - BackPull),
        Ease.OutBack => Out(Ease.InBack, t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1f - easeIn.Evaluate(1f - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2f * t) / 2f : 0.5f + Out(easeIn, 2f * t - 1f) / 2f;
}
