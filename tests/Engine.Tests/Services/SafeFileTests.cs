/*
 * Checks the order of disk operations behind a safe write, and that flushing a folder tolerates
 * failure. WatchedDisk takes the place of SafeFile's disk, notes each call and passes it on, so
 * the test can compare both the call order and the file that results.
 */
namespace Engine.Tests.Services;

public sealed class SafeFileTests
{
    // A power cut after the rename must find the new name: the folder that holds it goes to the disk after the rename, not before.
    [Fact]
    public void TheFolderIsFlushedAfterTheRename()
    {
        using var host = new HeadlessHost();
        var disk = new WatchedDisk();
        SafeFile.Disk = disk;
        string path = Path.Combine(host.DataFolder, "a.json");

        SafeFile.WriteAllText(path, "{}");

        // The text goes to a temporary file beside the target first, so the target's name never
        // stands for a half-written file.
        Assert.Equal([$"create {path}.tmp", $"replace {path}", $"flush {host.DataFolder}"], disk.Calls);
        Assert.Equal("{}", File.ReadAllText(path));
    }

    [Fact]
    public void AFolderThatCannotBeFlushedIsNoFailure()
    {
        using var host = new HeadlessHost();
        new SaveDisk().FlushFolder(host.DataFolder);
        // This folder does not exist. The test has no assertion: it passes if neither call throws.
        new SaveDisk().FlushFolder(Path.Combine(host.DataFolder, "none"));
    }

    private sealed class WatchedDisk : SaveDisk
    {
        public List<string> Calls { get; } = [];

        public override Stream Create(string path)
        {
            // The call is noted before the real work, so the list shows the order in which
            // operations began.
            Calls.Add($"create {path}");
            return base.Create(path);
        }

        public override void Replace(string from, string to)
        {
            Calls.Add($"replace {to}");
            base.Replace(from, to);
        }

        public override void FlushFolder(string folder)
        {
            Calls.Add($"flush {folder}");
            base.FlushFolder(folder);
        }
    }
}
