namespace Torquin.Gameplay.Car.View;

/// <summary>Where the hands hold the wheel.</summary>
public sealed class SteeringWheelHandsTarget : Component
{
    public Transform leftTarget = null!, rightTarget = null!;
}
