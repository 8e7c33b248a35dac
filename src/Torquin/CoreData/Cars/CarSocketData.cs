using Newtonsoft.Json;

namespace Torquin.CoreData.Cars;

/// <summary>One socket of a car: its definition in a <see cref="PartsConfig"/>, and its saved state.</summary>
public class CarSocketData
{
    public ECarSocket socket;
    [JsonIgnore] public ECarPart allowedPart;
    [JsonIgnore] public bool ignoreIfParentNotInstalled;

    /// <summary>The sockets whose parts must be in place before this one's.</summary>
    [JsonIgnore] public List<ECarSocket> parents = [];

    [JsonIgnore] public List<ECarAssembleCondition> conditions = [];

    /// <summary>The sockets that name this one among their parents.</summary>
    [JsonIgnore] public List<ECarSocket> children = [];

    public string? installedUid;
    public bool hasOverridePosition;
    public Vector3 overridePosition;
    public bool hasOverrideRotation;
    public Quaternion overrideRotation;
    public bool hasOverrideScale;
    public float overrideScale;

    public CarSocketData()
    {
    }

    public CarSocketData(CarSocketData other)
    {
        RecordFields.CopyValues(this, other);
        parents = [.. other.parents];
        conditions = [.. other.conditions];
        children = [.. other.children];
    }

    public bool IsEmpty() => string.IsNullOrWhiteSpace(installedUid);

    public bool IsNotEmpty() => !IsEmpty();
}
