namespace Torquin.Gameplay.Props;

/// <summary>Heats a dish.</summary>
public sealed class Microwave : Entity;
