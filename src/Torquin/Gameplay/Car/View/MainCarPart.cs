namespace Torquin.Gameplay.Car.View;

/// <summary>A part of the car.</summary>
public sealed class MainCarPart : Entity, IDamageable
{
    public HeldCarPart heldPart = null!;
    public CarPartState state = new();

    public void ShowScrews()
    {
    }

    public void OnHeldInHands()
    {
    }

    public void Throw(Vector3 force) => Transform.SetParent(null);
}
