namespace Torquin.CoreData;

/// <summary>Whether one location has been found.</summary>
public class LocDiscoverySave
{
    public bool found;
}
