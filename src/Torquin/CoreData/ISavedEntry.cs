namespace Torquin.CoreData;

/// <summary>An entry of a saved list or table that a file can describe but the game could never have made.</summary>
public interface ISavedEntry
{
    /// <summary>False for an entry to drop when a file is read. A method, not a property: a property would be saved.</summary>
    bool CanExist();
}
