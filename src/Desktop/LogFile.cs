namespace Torquin.Desktop;

/// <summary>Writes the log to log.txt in the data folder, and its errors to the terminal too.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter file;

    public LogFile(string folder)
    {
        file = TextWriter.Synchronized(Open(folder));
        Log.Written += Write;
    }

    public bool HasErrors { get; private set; }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    private static TextWriter Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new StreamWriter(Path.Combine(folder, "log.txt")) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log is kept: {exception.Message}");
            return TextWriter.Null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
        if (level != LogLevel.Error)
            return;

        HasErrors = true;
        Console.Error.WriteLine(message);
    }
}
