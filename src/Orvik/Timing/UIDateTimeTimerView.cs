/*
 * Prints the time left as mm:ss and rewrites the label only when that pair changes, however often
 * it is called; 1 h 05 min 09 s shows "05:09".
 */
namespace Orvik;

/// <summary>Shows a countdown's minutes and seconds, without its hours.</summary>
public sealed class UIDateTimeTimerView : Component, IDateTimeTimerView
{
    internal Label _text = null!;

    /// <summary>
    /// Null until the first call, so even 00:00 gets written once.
    /// </summary>
    private (int Minutes, int Seconds)? _shown;

    public void SetTime(TimeSpan remaining)
    {
        if (_shown == (remaining.Minutes, remaining.Seconds))
            return;

        _shown = (remaining.Minutes, remaining.Seconds);
        _text.Text = $"{remaining.Minutes:00}:{remaining.Seconds:00}";
    }
}
