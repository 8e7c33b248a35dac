namespace Torquin.Gameplay.Car.View;

/// <summary>The bed of a pickup, in which things ride along.</summary>
public sealed class CargoHold : Component
{
    public void Release(PlaceableProp prop)
    {
    }

    public int LoadedCount { get; private set; }
}
