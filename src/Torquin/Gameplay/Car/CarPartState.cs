namespace Torquin.Gameplay.Car;

/// <summary>A part as the assembly knows it.</summary>
public sealed class CarPartState
{
    public CarPartData data = new();
}
