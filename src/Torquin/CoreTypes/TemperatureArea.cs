namespace Torquin.CoreTypes;

/// <summary>A zone whose temperature the player's body follows.</summary>
public sealed class TemperatureArea : PolygonArea
{
    /// <summary>Degrees Celsius.</summary>
    public float temperature;
}
