namespace Torquin.Gameplay.Car.Music;

/// <summary>Reads one of the player's own music files, without holding up the frame.</summary>
public static class LocalAudioLoader
{
    /// <summary>Ogg and WAV files will do as well. Answers null when it fails.</summary>
    public static IEnumerator LoadMp3(string? localPath, Action<AudioClip?> onLoaded)
    {
        if (string.IsNullOrEmpty(localPath))
        {
            Log.Error("LoadMp3: Path is null or empty.");
            onLoaded(null);
            yield break;
        }

        Task<AudioLoadResult> loading = AudioFile.LoadAsync(localPath);
        yield return loading;
        if (loading.Result.Clip is null)
            Log.Error($"LoadMp3 Error: {loading.Result.Error}\nPath: {localPath}");
        onLoaded(loading.Result.Clip);
    }
}
