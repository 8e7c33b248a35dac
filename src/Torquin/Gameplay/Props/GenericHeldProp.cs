namespace Torquin.Gameplay.Props;

/// <summary>Anything that the player can carry.</summary>
public class GenericHeldProp : Entity;
