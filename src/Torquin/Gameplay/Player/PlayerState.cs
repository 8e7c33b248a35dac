namespace Torquin.Gameplay.Player;

/// <summary>What the game knows of the player.</summary>
public sealed class PlayerState
{
    public TemperatureArea? temperatureArea;
    public List<string> clothesWorn = [];
}
