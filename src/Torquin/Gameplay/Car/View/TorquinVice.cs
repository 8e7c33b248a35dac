namespace Torquin.Gameplay.Car.View;

/// <summary>The vice.</summary>
public sealed class TorquinVice : Entity;
