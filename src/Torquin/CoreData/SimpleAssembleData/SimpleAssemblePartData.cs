namespace Torquin.CoreData.SimpleAssembleData;

/// <summary>One part of a slot assembly, and the place that it is in.</summary>
public class SimpleAssemblePartData
{
    public string uid = null!;
    public string? placeId;
    public bool installed;
    public bool available;

    public SimpleAssemblePartData()
    {
    }

    public SimpleAssemblePartData(SimpleAssemblePartData other)
    {
        RecordFields.CopyValues(this, other);
    }
}
