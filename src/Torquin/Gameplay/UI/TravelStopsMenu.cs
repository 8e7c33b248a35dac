namespace Torquin.Gameplay.UI;

/// <summary>The map of the bus stops.</summary>
public sealed class TravelStopsMenu : Component
{
    public void Show(TravelStopsList stops, Vector3 position, ETravelStop current, Action closedCallback) => closedCallback();
}
