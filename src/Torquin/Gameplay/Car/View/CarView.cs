namespace Torquin.Gameplay.Car.View;

/// <summary>A car in the world.</summary>
public sealed class CarView : Entity
{
    public CarState State { get; } = new();
    public CarData? data;
    public CargoHold? cargoHold;
    public DictList<ECarSocket, CarSeat> playerSeatPoints = [];
    public InteriorSound? interiorSound;
    public Vexo_CarController vexo = null!;
    public ECarID carId;
    public ECarType carType;

    public CarAssembler Assembler { get; set; } = null!;

    public void Init(CarAssembler assembler) => Assembler = assembler;

    public void CheckDoorsStateFlags()
    {
    }
}
