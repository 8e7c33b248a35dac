namespace Engine;

/// <summary>Lets the player pick a file while the game goes on.</summary>
public interface IFileDialog
{
    /// <summary>The picked path, or none when the player cancels or no dialog can be shown. Media types look like "audio/*".</summary>
    Task<FilePick> PickFileAsync(IReadOnlyList<string> mediaTypes);
}
