using Orvik;

namespace Torquin.CoreData.Cars;

/// <summary>The local pose that the player gave to a part, such as a speaker.</summary>
public class CustomPositionPartData
{
    public SVector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public SVector3 rotation;

    public float scale;
    public uint flags;

    public CustomPositionPartData()
    {
    }

    public CustomPositionPartData(CustomPositionPartData other)
    {
        RecordFields.CopyValues(this, other);
    }

    public bool HasBeenSet
    {
        get => flags != 0;
        set => flags = value ? 1u : 0u;
    }

    public static CustomPositionPartData GetDefault() => new() { scale = 1f };
}
