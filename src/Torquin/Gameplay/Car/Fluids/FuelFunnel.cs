namespace Torquin.Gameplay.Car.Fluids;

/// <summary>The funnel.</summary>
public sealed class FuelFunnel : GenericHeldProp
{
    public CarLiquidTank? tank;

    public bool IsInstalled() => tank.IsAlive();

    public bool CanPour(ECarLiquidType type) => tank.IsAlive() && tank.liquidType == type && tank.CanPour();
}
