namespace Torquin.Gameplay.SimpleAssemble;

/// <summary>The preview of a held part in a free place.</summary>
public sealed class SimplePartGhost : Entity
{
    public MeshRenderer rend = null!;
    public SimpleAssemblePart? part;
    public SimpleInstallPlace? place;

    public override void OnLookedAt() => MaterialsBuffer.SetSingleMaterial(rend, GameWorld.Self.highlightConfig.HoverMaterial);

    public override void OnLookedAway() => MaterialsBuffer.SetSingleMaterial(rend, GameWorld.Self.highlightConfig.SimpleAssembleGhost);
}
