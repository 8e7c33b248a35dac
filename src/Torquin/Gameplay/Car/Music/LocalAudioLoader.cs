namespace Torquin.Gameplay.Car.Music;

/// <summary>Reads one of the player's own music files, without holding up the frame.</summary>
public static class LocalAudioLoader
{
    /// <summary>Ogg and WAV files will do as well. Answers without a clip, and with why, when it fails.</summary>
    public static IEnumerator LoadMp3(string? localPath, Action<AudioLoadResult> onLoaded)
    {
        if (string.IsNullOrEmpty(localPath))
        {
            Log.Error("LoadMp3: Path is null or empty.");
            onLoaded(new AudioLoadResult(null, "No path", AudioFault.Unreadable));
            yield break;
        }

        Task<AudioLoadResult> loading = AudioFile.LoadAsync(localPath);
        yield return loading;
        if (loading.Result.Clip is null)
            Log.Error($"LoadMp3 Error: {loading.Result.Error}\nPath: {localPath}");
        onLoaded(loading.Result);
    }
}
