/*
 * Switches the glow of one material slot on a renderer. ActivateEmission works on a copy, made at
 * first use and kept in MaterialOverride, so other objects that share the material stay as they
 * are.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Makes one material of a lamp glow, on a copy of its own.</summary>
public sealed class AdditionalLight : Component
{
    public Renderer litMeshRenderer = null!;
    public int litMaterialIndex;
    public bool useColor;
    public Color chosenColor;
    public bool useChosenColor;

    /// <summary>The copy, once it has been made.</summary>
    public Material? MaterialOverride { get; private set; }

    public void ActivateEmission(bool isOn, Color color, float intensity)
    {
        Material lit = MakeNewInstanceIfNot();
        lit.SetKeyword(Material.EmissionKeyword, isOn);
        // The caller's color wins when both flags are set. With neither, the material keeps its
        // own emission and intensity has no effect.
        if (isOn && (useColor || useChosenColor))
            lit.Emission = (useColor ? color : chosenColor) * intensity;
    }

    public Material MakeNewInstanceIfNot() => MaterialOverride ?? MakeNewInstance();

    public Material MakeNewInstance()
    {
        // The slot is changed in a separate array, which is then assigned back whole to give the
        // renderer its new material.
        Material[] own = [.. litMeshRenderer.Materials];
        MaterialOverride = own[litMaterialIndex] = own[litMaterialIndex].Copy();
        litMeshRenderer.Materials = own;
        return MaterialOverride;
    }
}
