namespace Torquin.Gameplay.Props;

/// <summary>The bus stops.</summary>
public sealed class TravelStopsList
{
    public List<TravelSpotData> spotData = [];
}
