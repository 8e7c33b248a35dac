namespace Torquin.Gameplay.Car.View;

/// <summary>The creeper board.</summary>
public sealed class TorquinRoller : GenericHeldProp;
