namespace Torquin.Gameplay.Car.View;

/// <summary>Where the player sits, and gets out.</summary>
public sealed class CarSeat
{
    public Transform playerPoint = null!, exitPoint = null!;
}
