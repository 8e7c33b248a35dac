namespace Torquin.Gameplay.Car.Music;

/// <summary>The stereo's tracks.</summary>
public sealed class CarMusicDB : Asset
{
    /// <summary>
    /// Samples that the player's own tracks may hold decoded, all together: 360 MB, a little over 34 minutes of stereo at 44.1 kHz,
    /// and one and a half times the longest track. The oldest are let go first to make room for a new one.
    /// </summary>
    public long ownMusicSamples = AudioFile.LongestTrack * 3L / 2;

    public List<CarMusicConfig> configs = [];

    /// <summary>The player's own files, which last until the game is closed.</summary>
    public List<CarMusicConfig> userConfigs = [];

    /// <summary>The tuning that each of the player's own tracks copies.</summary>
    public CarMusicConfig localLoadedConfig = null!;

    public CarMusicConfig MakeNewUserConfig()
    {
        CarMusicConfig track = localLoadedConfig.Copy();
        track.custom = true;
        userConfigs.Add(track);
        return track;
    }

    /// <summary>The samples that the player's own tracks hold.</summary>
    public long OwnSamplesHeld() => userConfigs.Sum(track => track.clip is { } clip ? (long)clip.Frames * clip.Channels : 0L);
}
