namespace Orvik;

/// <summary>Fades a canvas group in and out, also while the game is paused. Each fade replaces the one before.</summary>
public sealed class FadeElement : Component
{
    internal float _delay;
    internal float _durationIn;
    internal float _durationOut;
    internal Ease _ease;
    internal CanvasGroup _canvasGroup = null!;

    private Tween? _tween;

    public float delay { get => _delay; set => _delay = value; }

    public float durationIn { get => _durationIn; set => _durationIn = value; }

    public float durationOut { get => _durationOut; set => _durationOut = value; }

    public Ease ease { get => _ease; set => _ease = value; }

    public void On() => Object.SetActive(true);

    public void Off() => Object.SetActive(false);

    public void SetIn() => _canvasGroup.Alpha = 1f;

    public void SetOut() => _canvasGroup.Alpha = 0f;

    public void FadeIn() => Appear().Delayed(_delay);

    public void FadeOut() => FadeOut(Off);

    public void FadeOutAndHide() => FadeOut();

    /// <summary>Leaves the object active.</summary>
    public void FadeOut(Action onEnd)
    {
        SetIn();
        FadeTo(0f, _durationOut).Delayed(_delay).Then(onEnd);
    }

    /// <summary>Here the delay is the time for which the element stays fully visible.</summary>
    public void FadeInAndOut() => Appear().Then(FadeOut);

    public void StopAndHide()
    {
        _tween?.Kill();
        Off();
        SetIn();
    }

    private Tween Appear()
    {
        On();
        SetOut();
        return FadeTo(1f, _durationIn);
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        _tween?.Kill();
        return _tween = _canvasGroup.TweenAlpha(alpha, seconds).Eased(_ease).Unscaled();
    }
}
