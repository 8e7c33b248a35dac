namespace Orvik;

/// <summary>A health bar whose back fill trails the front one, and which can flash.</summary>
public sealed class HealthDisplayBar : Component
{
    internal Canvas _canvas = null!;
    internal Image _fillImage = null!;
    internal Image _fillImageBack = null!;

    /// <summary>Unscaled seconds in which the back fill catches up.</summary>
    internal float _defaultTime;
    internal float _flickTime;
    internal Color _mainColor;
    internal Color _flickColor;

    private bool _isFlicking;
    private Routine? _filling;

    public void Show() => _canvas.Enabled = true;

    public void Hide()
    {
        _canvas.Enabled = false;
        StopUpdate();
    }

    public void StopUpdate() => StopRoutine(_filling);

    public void SetHealth(float value)
    {
        StopUpdate();
        _fillImage.Fill = _fillImageBack.Fill = value;
    }

    public void UpdateHealth(float value)
    {
        StopUpdate();
        _fillImage.Fill = value;
        _filling = StartRoutine(Filling(value));
    }

    public void Flick()
    {
        if (!_isFlicking)
            StartRoutine(Flicking());
    }

    // Hiding the object ends the flash's routine before it can restore the colour.
    protected override void OnDisable() => EndFlick();

    private IEnumerator Filling(float endVal)
    {
        var start = _fillImageBack.Fill;
        for (var elapsed = Time.UnscaledDelta; elapsed < _defaultTime; elapsed += Time.UnscaledDelta)
        {
            _fillImageBack.Fill = Maths.Lerp(start, endVal, elapsed / _defaultTime);
            yield return null;
        }

        _fillImageBack.Fill = endVal;
    }

    private IEnumerator Flicking()
    {
        _isFlicking = true;
        _fillImage.Color = _flickColor;
        yield return Wait.Seconds(_flickTime);
        EndFlick();
    }

    private void EndFlick()
    {
        if (_isFlicking)
            _fillImage.Color = _mainColor;
        _isFlicking = false;
    }
}
