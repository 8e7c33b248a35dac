namespace Torquin.Gameplay.Player;

/// <summary>What a thermometer reads.</summary>
public interface ITemperatureData
{
    float GetTemperature();
}
