using System.Text;

namespace Engine;

/// <summary>Writes files so that a crash, a kill, a power cut or a full disk leaves either the old content or the new, never a part.</summary>
public static class SafeFile
{
    private const string UnfinishedSuffix = ".tmp";

    [FreshStart] public static SaveDisk Disk { get; set; } = new();

    /// <summary>Replaces the file with UTF-8 text (no byte-order mark), making its folder when needed.</summary>
    public static void WriteAllText(string path, string text)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Disk.MakeFolder(folder);

        string unfinished = path + UnfinishedSuffix;
        try
        {
            using (Stream stream = Disk.Create(unfinished))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));

                // Otherwise the rename can reach the disk before the content, and a power cut leaves an empty file.
                if (stream is FileStream file)
                    file.Flush(flushToDisk: true);
                else
                    stream.Flush();
            }

            Disk.Replace(unfinished, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk would be fuller still by the part that was written.
            TryDelete(unfinished);
            throw;
        }

        Disk.FlushFolder(folder);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing is lost: the next save writes it afresh.
        }
    }
}
