namespace Torquin.CoreData.SimpleAssembleData;

/// <summary>The state of one slot assembly, such as the decorated tree.</summary>
public class SimpleAssembleData
{
    public readonly Dictionary<string, SimpleAssemblePlaceData> allPlaces = new(32);
    public readonly Dictionary<string, SimpleAssemblePartData> allParts = new(32);

    /// <summary>The share of places that are occupied.</summary>
    public float progress;

    public SimpleAssembleData()
    {
    }

    public SimpleAssembleData(SimpleAssembleData other)
    {
        allPlaces = other.allPlaces.CopyEach(place => new SimpleAssemblePlaceData(place));
        allParts = other.allParts.CopyEach(part => new SimpleAssemblePartData(part));
        progress = other.progress;
    }
}
