namespace Engine;

/// <summary>What came of asking the player for a file: its path; or none, because they cancelled or because no dialog could be shown.</summary>
public readonly record struct FilePick(string? Path, bool NoDialog = false)
{
    public static FilePick Cancelled => default;

    public static FilePick Unavailable => new(null, NoDialog: true);
}
