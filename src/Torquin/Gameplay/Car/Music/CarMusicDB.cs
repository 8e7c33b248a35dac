namespace Torquin.Gameplay.Car.Music;

/// <summary>The stereo's tracks.</summary>
public sealed class CarMusicDB : Asset
{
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
}
