/*
 * Remembers the day, hour and minute last written, so that TryUpdate touches a label only when its
 * value differs. The icon goes by the hour alone: 5:00 to 20:59 shows the day sprite, other times
 * the night one. ForceUpdate skips the comparison, for when the same values must be worded afresh.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The day and the time of day, with a sun or a moon.</summary>
public sealed class DayOfWeekUI : Component
{
    private const int NothingShown = -100;
    private const int FirstDayHour = 5, LastDayHour = 20;

    public Label txtTime = null!, txtDay = null!;
    public Image imageTimeIcon = null!;
    public Sprite iconDay = null!, iconNight = null!;

    /// <summary>
    /// The hour's start value makes the first TryUpdate write the time even at 00:00, so minute may
    /// begin at zero.
    /// </summary>
    private int day = NothingShown, hour = NothingShown, minute;

    public void TryUpdate(InGameTimeData data)
    {
        if (data.day != day)
            WriteDay(data);
        if (data.hour == hour && data.minute == minute)
            return;

        WriteTime(data);
        imageTimeIcon.Sprite = hour is >= FirstDayHour and <= LastDayHour ? iconDay : iconNight;
    }

    public void ForceUpdate(InGameTimeData data)
    {
        WriteDay(data);
        WriteTime(data);
    }

    private void WriteDay(InGameTimeData data)
    {
        day = data.day;
        txtDay.Text = RLM.TranslateInsert("cur_day", $"{day}");
    }

    private void WriteTime(InGameTimeData data)
    {
        (hour, minute) = (data.hour, data.minute);
        txtTime.Text = $"{hour:00}:{minute:00}";
    }
}
