namespace Orvik;

/// <summary>A local date and time as it is saved. The fields are the keys of the save file, in order.</summary>
public sealed class DateTimeData
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int second;
    public int milliSecond;

    public DateTimeData()
    {
    }

    public DateTimeData(DateTime time)
    {
        (year, month, day) = time;
        (hour, minute, second, milliSecond) = (time.Hour, time.Minute, time.Second, time.Millisecond);
    }

    public DateTimeData(DateTimeData other)
    {
        (year, month, day) = (other.year, other.month, other.day);
        (hour, minute, second, milliSecond) = (other.hour, other.minute, other.second, other.milliSecond);
    }

    public static DateTimeData FromNow() => new(Time.WallClock);

    public static DateTimeData GetDelayedFromNowSec(float totalSeconds) => new(Time.WallClock.AddSeconds(totalSeconds));

    public static DateTimeData GetDelayedFromNowMin(float totalMinutes) => new(Time.WallClock.AddMinutes(totalMinutes));

    public static DateTimeData GetDelayedFromNowHours(float totalHours) => new(Time.WallClock.AddHours(totalHours));

    /// <summary>Where the present lies between two times: 0 at the start, 1 at the end, not clamped.</summary>
    public static double GetProgressFromTo(DateTimeData start, DateTimeData end)
    {
        var from = start.GetDateTime();
        return (Time.WallClock - from) / (end.GetDateTime() - from);
    }

    public bool IsNull() => year == 0 && month == 0 && day == 0 && hour == 0;

    /// <summary>The earliest date there is when the fields form no date, as those of an unset record do not.</summary>
    public DateTime GetDateTime()
    {
        try
        {
            return new DateTime(year, month, day, hour, minute, second, milliSecond);
        }
        catch (ArgumentOutOfRangeException invalid)
        {
            Log.Info($"Exception: {invalid.Message} \n{invalid.StackTrace}");
            return DateTime.MinValue;
        }
    }

    public TimeSpan GetTimeSpan() => new(day, hour, minute, second, milliSecond);

    public bool CheckIfTimePassed(TimeSpan span) => IsNull() || Time.WallClock - GetDateTime() >= span;
}
