namespace Torquin.Gameplay.Car.Fluids;

/// <summary>The car's filler.</summary>
public sealed class CarFuelSlot : Entity;
