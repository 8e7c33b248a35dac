namespace Orvik;

/// <summary>Shows how much of a countdown is left.</summary>
public interface IDateTimeTimerView
{
    void SetTime(TimeSpan remaining);
}
