namespace Torquin.Gameplay.Car.Music;

/// <summary>A terminal of the wiring game.</summary>
public sealed class MusicWireGameNode : Component
{
    public Image icon = null!;

    public MusicWireGameNode? correctOther { get; set; }
    public WireConnectionUI? connection { get; set; }
}
