namespace Torquin.Gameplay.Props;

/// <summary>A ball that scores in a hoop.</summary>
public sealed class Basketball : GenericHeldProp;
