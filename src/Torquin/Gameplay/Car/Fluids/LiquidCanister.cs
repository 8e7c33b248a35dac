namespace Torquin.Gameplay.Car.Fluids;

/// <summary>A canister of one of the four liquids.</summary>
public sealed class LiquidCanister : GenericHeldProp
{
    public CanisterCap? cap;
    public ECarLiquidType liquidType;

    public CarLiquidData? Data { get; private set; }

    public void InitData(CarLiquidData data) => Data = data;

    public bool HasCap() => cap.IsAlive();
}
