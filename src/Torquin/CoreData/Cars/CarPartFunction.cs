namespace Torquin.CoreData.Cars;

/// <summary>A special role of a part.</summary>
public enum CarPartFunction
{
    None = 0,
    Electricity = 1,
    Coolant = 2,
    WindshieldWashing = 3,
    Oil = 4,
    Music = 5,
}
