namespace Torquin.CoreData;

/// <summary>What a <see cref="PlayerCondition"/> tests. There are no kinds so far.</summary>
public enum EPlayerCondition
{
    None = 0,
}
