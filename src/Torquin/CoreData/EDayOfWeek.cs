namespace Torquin.CoreData;

/// <summary>A day of the in-game week.</summary>
public enum EDayOfWeek
{
    Monday = 0,
    Tuesday = 1,
    Wednesday = 2,
    Thursday = 3,
    Friday = 4,
    Saturday = 5,
    Sunday = 6,
}
