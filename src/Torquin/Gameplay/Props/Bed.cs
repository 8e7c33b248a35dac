namespace Torquin.Gameplay.Props;

/// <summary>Where the player sleeps.</summary>
public sealed class Bed : Entity;
