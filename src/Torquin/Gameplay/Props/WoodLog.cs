namespace Torquin.Gameplay.Props;

/// <summary>A log for the axe to split.</summary>
public sealed class WoodLog : Entity;
