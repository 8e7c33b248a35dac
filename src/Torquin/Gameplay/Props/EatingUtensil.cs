namespace Torquin.Gameplay.Props;

/// <summary>A fork, spoon or knife.</summary>
public sealed class EatingUtensil : GenericHeldProp;
