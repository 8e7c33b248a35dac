/*
 * Sends messages to the engine's log, ordinary ones as info and errors as errors. The methods
 * named after colours go through the two-argument Log, where Color hands the text back unchanged,
 * and end in the one-argument Log. LogError puts the bracketed prefix from Header before its
 * message.
 */
namespace Orvik;

/// <summary>The one way into the log. Callers may name a colour, but lines are always written plain.</summary>
public static class Clog
{
    public static readonly IReadOnlyDictionary<string, string> ColorKeys = new Dictionary<string, string>
    {
        ["w"] = "#FFFFFF",
        ["black"] = "#000000",
        ["b"] = "blue",
        ["c"] = "cyan",
        ["g"] = "green",
        ["y"] = "yellow",
        ["r"] = "red",
    };

    public static void Log(string? message) => Engine.Log.Info(message ?? "");

    public static void Log(string? message, string color) => Log(Color(message, color));

    public static void LogBlue(string? message) => Log(message, "b");

    public static void LogGreen(string? message) => Log(message, "g");

    public static void LogRed(string? message) => Log(message, "r");

    public static void LogPink(string? message) => Log(message, "p");

    public static void LogYellow(string? message) => Log(message, "y");

    public static void LogWhite(string? message) => Log(message, "w");

    public static void LogError(string? message) => LogError("ERROR", message);

    /// <summary>
    /// LogError("Save", "disk full") writes "[Save] disk full"; a null name leaves the brackets
    /// empty.
    /// </summary>
    public static void LogError(string? name, string? msg) => Engine.Log.Error(Header(name, "r") + msg);

    /// <summary>
    /// A null exception still writes an entry, because interpolation turns the missing message and
    /// stack trace into empty text.
    /// </summary>
    public static void LogException(Exception? ex) => Engine.Log.Error($"Exception: {ex?.Message}\n{ex?.StackTrace}");

    public static void LogException(string? msg, string? trace) => LogError("Exception", $"{msg}\n{trace}");

    public static string Header(string? name, string color) => $"[{name}] ";

    public static string? Color(string? message, string color) => message;
}
