namespace Torquin.Gameplay.Car.Fluids;

/// <summary>A tank of the car.</summary>
public sealed class CarLiquidTank : Entity
{
    public ECarLiquidType liquidType;
    public FuelFunnel? funnel;

    public bool CanPour() => funnel.IsAlive();

    public bool CanPlaceNewFunnel() => !funnel.IsAlive();
}
