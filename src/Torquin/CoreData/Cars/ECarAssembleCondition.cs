namespace Torquin.CoreData.Cars;

/// <summary>An extra condition for installing into a socket. There are none so far.</summary>
public enum ECarAssembleCondition
{
    None = -1,
}
