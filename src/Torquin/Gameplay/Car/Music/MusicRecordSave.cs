/*
 * Holds one track's progress: MusicRecord sets found on pickup, and MusicSelectionUI reads it to
 * unlock the track.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>What is saved about one track.</summary>
public class MusicRecordSave
{
    public string id = null!;
    public int playedTimes;
    public bool found;

    public MusicRecordSave()
    {
    }

    public MusicRecordSave(MusicRecordSave other)
    {
        RecordFields.CopyValues(this, other);
    }
}
