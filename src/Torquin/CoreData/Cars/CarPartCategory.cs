namespace Torquin.CoreData.Cars;

/// <summary>The system that a part or socket belongs to, for progress and for what the car may do.</summary>
public enum CarPartCategory
{
    None = -1,
    EngineSystem = 0,
    Wheels = 1,
    Interior = 2,
    Shell = 3,
    Music = 4,
    Lights = 5,
    TransmissionSystem = 6,
    Other = 7,
}
