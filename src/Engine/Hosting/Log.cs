namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The one log. The host decides where its lines go.</summary>
public static class Log
{
    /// <summary>Raised on whichever thread wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Runs somebody else's callback, and logs its failure instead of passing it on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
