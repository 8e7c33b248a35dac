namespace Torquin.Gameplay.Car;

/// <summary>What the scene of a car brings.</summary>
public sealed class CarSceneContainer : Component
{
    public CarView carView = null!;
    public CarConfig carConfig = null!;
}
