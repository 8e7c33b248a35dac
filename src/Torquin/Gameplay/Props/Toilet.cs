namespace Torquin.Gameplay.Props;

/// <summary>The toilet.</summary>
public sealed class Toilet : Entity;
