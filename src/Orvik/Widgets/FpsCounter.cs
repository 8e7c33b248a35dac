/*
 * Adds up frames and unscaled time in Update until a period is full, writes their quotient to the
 * label and starts again from zero.
 */
namespace Orvik;

/// <summary>Shows the frame rate, averaged over a period.</summary>
public sealed class FpsCounter : Component
{
    internal Label _text = null!;
    internal float _updatePeriod = 1f;
    internal string _preText = "<size=20>FPS</size>";

    private float _elapsed;
    private int _framesCount;

    public void Begin()
    {
        Enabled = true;
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    protected override void Update()
    {
        _elapsed += Time.UnscaledDelta;
        _framesCount++;
        // The second test matters when the period is zero or less: it keeps a zero time from
        // becoming the divisor.
        if (_elapsed < _updatePeriod || _elapsed <= 0f)
            return;

        // The cast drops the fraction: 30 frames in 1.02 seconds make 29.4 and show as 29.
        _text.Text = $"{_preText}{(int)(_framesCount / _elapsed)}";
        _elapsed = 0f;
        _framesCount = 0;
    }
}
