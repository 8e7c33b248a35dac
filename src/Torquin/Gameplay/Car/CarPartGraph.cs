namespace Torquin.Gameplay.Car;

/// <summary>The sockets and parts of a car.</summary>
public sealed class CarPartGraph
{
    public CarSocket? GetSocketIfInstalledDoor(MainCarPart part) => null;

    public void SetAllAssembledData() => throw new NotSupportedException("This graph holds no parts.");

    public float Progress { get; set; }
}
