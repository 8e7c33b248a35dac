namespace Torquin.Gameplay.Car.Fluids;

/// <summary>Where a pump's nozzle hangs.</summary>
public sealed class FuelGunSlot : Entity;
