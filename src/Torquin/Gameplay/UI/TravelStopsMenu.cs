namespace Torquin.Gameplay.UI;

/// <summary>The map of the bus stops.</summary>
public sealed class TravelStopsMenu : Component;
