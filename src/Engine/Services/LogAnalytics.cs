namespace Engine;

/// <summary>Analytics that never leave the machine: events become lines of the log, where crashes already go.</summary>
public sealed class LogAnalytics : IAnalytics
{
    public bool CollectsCrashes { get; set; }

    public bool UncaughtExceptionsAreFatal { get; set; }

    public Task<AnalyticsStatus> CheckDependenciesAsync() => Task.FromResult(AnalyticsStatus.Available);

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        var pairs = parameters.Select(parameter => FormattableString.Invariant($" {parameter.Name}={parameter.Value}"));
        Log.Info($"[Analytics] {name}{string.Concat(pairs)}");
    }
}
