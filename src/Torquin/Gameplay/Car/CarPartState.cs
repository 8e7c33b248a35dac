namespace Torquin.Gameplay.Car;

/// <summary>Ties a part's saved record to its object in the scene. It is bound when the car is built.</summary>
public sealed class CarPartState
{
    public CarPartData data = null!;
    public readonly CarPartFlags flags = new();
    public MainCarPart view = null!;
    public CarAssembler assembler = null!;
}
