namespace Torquin.CoreData;

/// <summary>A car model. Saves are keyed by these names.</summary>
public enum ECarID
{
    None = 0,
    CarOne = 1,
    CarTwo = 2,
}
