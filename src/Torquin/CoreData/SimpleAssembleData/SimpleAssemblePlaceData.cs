namespace Torquin.CoreData.SimpleAssembleData;

/// <summary>One place of a slot assembly, and the part that is in it.</summary>
public class SimpleAssemblePlaceData
{
    /// <summary>Null or empty while the place is free.</summary>
    public string? uidInstalled;

    public string placeId = null!;

    public SimpleAssemblePlaceData()
    {
    }

    public SimpleAssemblePlaceData(SimpleAssemblePlaceData other)
    {
        RecordFields.CopyValues(this, other);
    }
}
