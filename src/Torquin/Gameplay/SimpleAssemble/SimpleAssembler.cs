namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>Fits ornaments to their places.</summary>
public sealed class SimpleAssembler : Component
{
    public int TryInstall(SimpleAssemblePart part, SimplePartGhost ghost) => 1;

    public void UpdateProgress()
    {
    }

    public void HighlightPart(SimpleAssemblePart part)
    {
    }

    public void StopHighlightPart(SimpleAssemblePart part)
    {
    }
}
