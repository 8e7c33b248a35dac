namespace Torquin.Gameplay.Car.View;

/// <summary>A hole that takes a screw.</summary>
public sealed class ScrewSlot : Entity
{
    public float sizeMM;
}
