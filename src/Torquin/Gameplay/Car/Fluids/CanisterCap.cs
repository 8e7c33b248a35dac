namespace Torquin.Gameplay.Car.Fluids;

/// <summary>A canister's cap.</summary>
public sealed class CanisterCap : GenericHeldProp
{
    public bool isInstalled;
}
