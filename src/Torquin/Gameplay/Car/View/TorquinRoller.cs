namespace Torquin.Gameplay.Car.View;

/// <summary>The creeper board.</summary>
public sealed class TorquinRoller : GenericHeldProp
{
    public bool CanMove() => false;

    public void StartAiming(CarView car, PlayerController player)
    {
    }

    public void MoveInside()
    {
    }

    public void MoveOutside()
    {
    }

    public void OnPlayerStandUp()
    {
    }
}
