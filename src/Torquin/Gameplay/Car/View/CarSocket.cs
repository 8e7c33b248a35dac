namespace Torquin.Gameplay.Car.View;

/// <summary>Where a part is fitted.</summary>
public sealed class CarSocket : Component
{
    public GenericDoor? door;
}
