namespace Torquin.Gameplay.Car.Music;

/// <summary>A record lying somewhere in the world. Picking it up unlocks its track.</summary>
public sealed class MusicRecord : GenericHeldProp
{
    public string? trackUid;

    private MusicRecordSave? save => trackUid is null ? null : GameWorld.Self.ds.GetData<CarMusicSaves>()?.GetOrMake(trackUid);

    public override void PickUp(Transform point)
    {
        base.PickUp(point);
        if (save is not { } track)
        {
            Clog.Log("Save not set!");
            return;
        }

        track.found = true;
        Clog.LogGreen($"Found Music Record: {track.id} !!!");
    }
}
