namespace Torquin.CoreData;

/// <summary>What a tank or a canister holds.</summary>
public enum ECarLiquidType
{
    None = 0,
    Fuel = 1,
    Oil = 2,
    AntiFreeze = 3,
    WashingFluid = 4,
}
