namespace Engine;

/// <summary>Lets the player pick a file while the game goes on.</summary>
public interface IFileDialog
{
    /// <summary>The picked path, or null when the player cancels or no dialog can be shown. Media types look like "audio/*".</summary>
    Task<string?> PickFileAsync(IReadOnlyList<string> mediaTypes);
}
