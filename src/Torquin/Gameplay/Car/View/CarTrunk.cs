namespace Torquin.Gameplay.Car.View;

/// <summary>The car's luggage space.</summary>
public sealed class CarTrunk : Entity;
