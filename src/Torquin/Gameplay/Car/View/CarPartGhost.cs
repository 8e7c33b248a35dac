namespace Torquin.Gameplay.Car.View;

/// <summary>The preview of a part in a socket.</summary>
public sealed class CarPartGhost : Entity
{
    public MainCarPart? originalCarPart;
}
