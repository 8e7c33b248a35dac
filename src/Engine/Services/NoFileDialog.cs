namespace Engine;

/// <summary>The file dialog of a host without a window: nothing can be picked.</summary>
public sealed class NoFileDialog : IFileDialog
{
    public Task<FilePick> PickFileAsync(IReadOnlyList<string> mediaTypes)
    {
        Log.Warning("[FileDialog] There is no window to show a file dialog in.");
        return Task.FromResult(FilePick.Unavailable);
    }
}
