namespace Torquin.Gameplay.Car;

/// <summary>What the car can do, and is doing.</summary>
public sealed class CarState
{
    public bool isHeatingOn;
}
