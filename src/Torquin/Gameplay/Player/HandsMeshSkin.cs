namespace Torquin.Gameplay.Player;

/// <summary>The look of the arms, bare or gloved.</summary>
public sealed class HandsMeshSkin
{
    public Mesh? mesh;
    public Material[] materials = [];
    public Transform[] bonesArray = [];
}
