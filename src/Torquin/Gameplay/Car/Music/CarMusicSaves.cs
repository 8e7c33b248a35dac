/*
 * Holds the stereo's state as plain data: switches, power limits, the chosen track and a record
 * for each track by uid. Track records are made on demand through GetOrMake.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>The save record of the car stereo: its switches, and which tracks have been found.</summary>
public class CarMusicSaves
{
    public Dictionary<string, MusicRecordSave> saves = new(4);
    public bool loop;
    public bool random;
    public bool minimized;

    /// <summary>The player has switched off the shaking loose of parts.</summary>
    public bool damageDisabled;

    public string? chosenUid;
    public bool IsPlaying;
    public float MaxVolumePower = 1f;
    public float MaxGainPower = 1f;
    public float CurrentTotalPowerVolume;

    public CarMusicSaves()
    {
    }

    /// <summary>
    /// Each track record is copied too, so marking a track found in one copy leaves the other
    /// alone. A field added to the class must be added here, or copies get its default.
    /// </summary>
    public CarMusicSaves(CarMusicSaves other)
    {
        saves = other.saves.CopyEach(save => new MusicRecordSave(save));
        loop = other.loop;
        random = other.random;
        minimized = other.minimized;
        damageDisabled = other.damageDisabled;
        chosenUid = other.chosenUid;
        IsPlaying = other.IsPlaying;
        MaxVolumePower = other.MaxVolumePower;
        MaxGainPower = other.MaxGainPower;
        CurrentTotalPowerVolume = other.CurrentTotalPowerVolume;
    }

    public MusicRecordSave GetOrMake(string uid)
    {
        if (!saves.TryGetValue(uid, out var save))
            saves[uid] = save = new MusicRecordSave { id = uid };

        return save;
    }

    /// <summary>
    /// Only ever sets found to true, so running it again loses no progress.
    /// </summary>
    public void AddSavesForAll(CarMusicDB db)
    {
        foreach (CarMusicConfig track in db.configs.Where(track => track.availableOnStart))
            GetOrMake(track.uid).found = true;
    }
}
