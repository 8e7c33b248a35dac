using System.Text;

namespace Engine;

/// <summary>Writes files so that a crash, a kill or a full disk leaves either the old content or the new, never a part.</summary>
public static class SafeFile
{
    private const string UnfinishedSuffix = ".tmp";

    /// <summary>Replaces the file with UTF-8 text (no byte-order mark), making its folder when needed.</summary>
    public static void WriteAllText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        string unfinished = path + UnfinishedSuffix;
        using (var stream = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));

            // Otherwise the rename can reach the disk before the content, and a power cut leaves an empty file.
            stream.Flush(flushToDisk: true);
        }

        File.Move(unfinished, path, overwrite: true);
    }
}
