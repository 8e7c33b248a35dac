namespace Torquin.Gameplay.Props;

/// <summary>Blows snow in while a door stands open.</summary>
public sealed class DoorWindActivator : Component
{
    public GenericDoorProp door = null!;
    public ParticleEmitter windFX = null!;

    protected override void OnStart()
    {
        door.StateUpdated += windFX.Switch;
        windFX.Switch(door.IsOpen());
    }
}
