namespace Torquin.CoreData;

/// <summary>The kind of item in a <see cref="Reward"/>. There are no kinds so far.</summary>
public enum EItemType
{
    None = 0,
}
