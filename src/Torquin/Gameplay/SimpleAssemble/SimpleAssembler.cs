namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>Fits ornaments to their places.</summary>
public sealed class SimpleAssembler : Component
{
    public void HighlightPart(SimpleAssemblePart part)
    {
    }

    public void StopHighlightPart(SimpleAssemblePart part)
    {
    }
}
