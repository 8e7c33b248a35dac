namespace Torquin.Gameplay.Car.Fluids;

/// <summary>The funnel.</summary>
public sealed class FuelFunnel : GenericHeldProp;
