namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>The preview of an ornament in a place.</summary>
public sealed class SimplePartGhost : Entity
{
    public SimpleAssemblePart? part;
}
