using Torquin.Desktop;

namespace Play.Tests.Desktop;

public sealed class LogFileTests
{
    // The system's own full disk: every write to it fails with "No space left on device".
    private const string FullDisk = "/dev/full";

    [Fact]
    public void ALogOnAFullDiskIsGivenUpAndTheGameGoesOn()
    {
        if (!File.Exists(FullDisk))
            return;

        using var host = new HeadlessHost();
        var log = new LogFile(new StreamWriter(FullDisk) { AutoFlush = true });

        Log.Info("One line");
        Log.Warning("And another");
        log.Dispose();

        Assert.Equal(["One line", "And another"], host.Lines);
    }
}
