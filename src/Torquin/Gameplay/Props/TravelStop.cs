namespace Torquin.Gameplay.Props;

/// <summary>A bus stop's sign. Reading it opens the map of the stops.</summary>
public sealed class TravelStop : Entity
{
    public ETravelStop mapSpot;
}
