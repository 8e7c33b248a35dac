namespace Torquin.Gameplay.Car;

/// <summary>The anchor of one socket. A fitted part is its child, at its origin.</summary>
public sealed class CarSocket : Component
{
    public ECarSocket place;

    /// <summary>On the socket of a door or a lid, whose anchor is its hinge.</summary>
    public GenericDoor? door;

    public BreakOffCarPart? breakOff;
    public ShakingCarPart? shaking;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) defaultPosition;

    public CarSocketData data { get; private set; } = null!;

    public void Bind(CarSocketData record)
    {
        data = record;
        defaultPosition = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
    }

    public void ApplyPositionOverridesFromData()
    {
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = defaultPosition;
        ApplyPositionOverridesFromDataNoDefault();
    }

    public void ApplyPositionOverridesFromDataNoDefault()
    {
        if (data.hasOverridePosition)
            Transform.LocalPosition = data.overridePosition;
        if (data.hasOverrideRotation)
            Transform.LocalRotation = data.overrideRotation;
        if (data.hasOverrideScale)
            Transform.LocalScale = new Vector3(data.overrideScale);
    }

    protected override void OnStart() => door?.shakingPart ??= shaking;
}
