namespace Torquin.Gameplay.Car.View;

/// <summary>A part of the car.</summary>
public sealed class MainCarPart : Entity;
