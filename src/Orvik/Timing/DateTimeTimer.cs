namespace Orvik;

/// <summary>Counts down to a moment on the wall clock, which no pause holds up.</summary>
public sealed class DateTimeTimer : Component
{
    private static readonly TimeSpan LastSecond = TimeSpan.FromSeconds(1);

    internal bool _useTimerView = true;
    internal IDateTimeTimerView? _timerView;

    private Routine? _working;

    public event Action? OnTimerEnd;

    public DateTimeData? EndTime { get; set; }

    public IDateTimeTimerView? TimerView { get => _timerView; set => _timerView = value; }

    public bool UseTimerView { get => _useTimerView; set => _useTimerView = value; }

    public bool IsDone(DateTimeData endTime) => endTime.GetDateTime() - Time.WallClock < LastSecond;

    /// <summary>False when the end is too near to count down to. A running countdown is stopped either way.</summary>
    public bool BeginTiming(DateTimeData endTime)
    {
        StopTiming();
        if (IsDone(endTime))
        {
            Clog.Log("[DateTimeTimer] End time already passed");
            return false;
        }

        EndTime = endTime;
        var view = _useTimerView ? _timerView ??= Get<IDateTimeTimerView>() : null;
        _working = StartRoutine(Timing(endTime.GetDateTime(), view));
        return true;
    }

    public void StopTiming() => StopRoutine(_working);

    public void ClearEventListeners() => OnTimerEnd = null;

    private IEnumerator Timing(DateTime end, IDateTimeTimerView? view)
    {
        TimeSpan remaining;
        do
        {
            yield return null;
            remaining = end - Time.WallClock;
            view?.SetTime(remaining);
        }
        while (remaining >= LastSecond);

        OnTimerEnd?.Invoke();
    }
}
