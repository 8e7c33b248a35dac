namespace Engine;

/// <summary>Where game events and crashes are reported.</summary>
public interface IAnalytics
{
    bool CollectsCrashes { get; set; }

    bool UncaughtExceptionsAreFatal { get; set; }

    /// <summary>Finds out whether the service can work on this machine.</summary>
    Task<AnalyticsStatus> CheckDependenciesAsync();

    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}

public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
