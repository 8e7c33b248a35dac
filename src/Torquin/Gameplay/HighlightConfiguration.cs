namespace Torquin.Gameplay;

/// <summary>How things are outlined, and what the previews of a fitting are made of.</summary>
public sealed class HighlightConfiguration : Asset
{
    public OutlineProfile LookAt = null!, Possible = null!, Detached = null!, Impossible = null!, Target = null!, Alarm = null!, Hover = null!;
    public Material SimpleAssembleGhost = null!, HoverMaterial = null!, PossibleMaterial = null!;
}
