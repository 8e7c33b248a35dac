namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>An ornament.</summary>
public sealed class SimpleAssemblePart : Entity
{
    public PlaceableProp prop = null!;
    public SimpleAssembler assembler = null!;
    public CoreData.SimpleAssembleData.SimpleAssemblePartData? state;
}
