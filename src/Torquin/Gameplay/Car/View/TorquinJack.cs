namespace Torquin.Gameplay.Car.View;

/// <summary>The jack.</summary>
public sealed class TorquinJack : GenericHeldProp
{
    public void StartAiming(CarView car, PlayerController player)
    {
    }
}
