namespace Torquin.Gameplay.Props;

/// <summary>A split piece of a log.</summary>
public sealed class FirewoodPiece : GenericHeldProp;
