namespace Torquin.Desktop;

/// <summary>
/// Writes the log to log.txt in the data folder, and its errors to the terminal too. A log that can no longer be written, as on a
/// full disk, is given up with a line on the terminal: the game plays on without it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock writing = new();
    private TextWriter file;

    public LogFile(string folder)
        : this(Open(folder))
    {
    }

    /// <summary>Over a writer of the caller's, which the log then owns.</summary>
    internal LogFile(TextWriter file)
    {
        this.file = file;
        Log.Written += Write;
    }

    public bool HasErrors { get; private set; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
            GiveUp(null);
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
        // Lines come from workers too.
        lock (writing)
        {
            try
            {
                file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                GiveUp(exception);
            }
        }

        if (level != LogLevel.Error)
            return;

        HasErrors = true;
        Console.Error.WriteLine(message);
    }

    /// <param name="why">Null when the game closes.</param>
    private void GiveUp(Exception? why)
    {
        TextWriter failed = file;
        file = TextWriter.Null;
        if (why is not null)
            Console.Error.WriteLine($"The log is no longer kept: {why.Message}");
        try
        {
            // What the writer still holds could not be written either.
            failed.Dispose();
        }
        catch (IOException)
        {
            // It is closed all the same.
        }
    }
}
