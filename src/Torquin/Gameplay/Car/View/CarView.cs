namespace Torquin.Gameplay.Car.View;

/// <summary>A car in the world.</summary>
public sealed class CarView : Entity
{
    public ECarID carId;
    public ECarType carType;

    public CarAssembler Assembler { get; set; } = null!;

    public void Init(CarAssembler assembler) => Assembler = assembler;
}
