using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The calls that <see cref="SafeFile"/> makes of the file system. Tests put a full or a read-only disk in its place, which a
/// machine without root cannot make for real.
/// </summary>
public partial class SaveDisk
{
    public virtual void MakeFolder(string folder) => Directory.CreateDirectory(folder);

    public virtual Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public virtual void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// Makes a rename in the folder survive a power cut: until the folder itself is on the disk, the new name may be lost even though
    /// the content is there. Where the platform has no such call, or the file system refuses it, the rename is as durable as it gets.
    /// </summary>
    public virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, 0);
        if (handle < 0)
            return;
        _ = Sync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
