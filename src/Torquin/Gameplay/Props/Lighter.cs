namespace Torquin.Gameplay.Props;

/// <summary>A lighter.</summary>
public sealed class Lighter : GenericHeldProp;
