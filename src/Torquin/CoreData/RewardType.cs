namespace Torquin.CoreData;

/// <summary>The kind of a <see cref="Reward"/>. There are no kinds so far.</summary>
public enum RewardType
{
    None = 0,
}
