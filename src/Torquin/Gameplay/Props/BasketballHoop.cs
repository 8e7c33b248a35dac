namespace Torquin.Gameplay.Props;

/// <summary>Counts the balls that drop through it.</summary>
public sealed class BasketballHoop : Component;
