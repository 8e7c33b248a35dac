namespace Torquin.Gameplay.Car.View;

/// <summary>
/// Remembers the materials of every renderer under an object, as they were and as they are to be overridden, so that a preview can be
/// repainted and given back its own look.
/// </summary>
public sealed class MaterialsBuffer
{
    public readonly OrderedDictionary<MeshRenderer, Material[]> normalMaterials = new(2), overrideMaterials = new(2);

    private AdditionalLight? _additionalLight;

    public static void SetSingleMaterial(MeshRenderer renderer, Material material) =>
        renderer.Materials = [.. Enumerable.Repeat(material, Math.Max(1, renderer.Materials.Length))];

    public void Init(SceneObject root)
    {
        CacheMaterials(root, normalMaterials);
        CacheMaterials(root, overrideMaterials);
        if (_additionalLight is not null)
            OverrideWithLights(_additionalLight);
    }

    /// <summary>Each renderer on the root and below it, with a copy of its materials; a renderer already there is renewed.</summary>
    public static void CacheMaterials(SceneObject root, OrderedDictionary<MeshRenderer, Material[]> map)
    {
        foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            map[renderer] = [.. renderer.Materials];
    }

    /// <summary>Keeps the lamp's lit material in place of the one that it copied, so that a lamp stays lit.</summary>
    public void OverrideWithLights(AdditionalLight addLit)
    {
        if (addLit.MaterialOverride is not { } lit)
            return;

        _additionalLight = addLit;
        if (addLit.litMeshRenderer is MeshRenderer renderer && normalMaterials.TryGetValue(renderer, out Material[]? materials)
            && addLit.litMaterialIndex < materials.Length)
            materials[addLit.litMaterialIndex] = lit;
    }

    public void ResetMaterials()
    {
        foreach ((MeshRenderer renderer, Material[] materials) in normalMaterials)
            renderer.Materials = [.. materials];
    }

    public void SetOverrideSingleMat(Material material)
    {
        if (overrideMaterials.Count > 0)
            FillAndApply(overrideMaterials, (_, _) => material);
    }

    /// <summary>The remembered look changes too.</summary>
    public void SetMainMaterials(Material material) => FillAndApply(normalMaterials, (_, _) => material);

    public void OverrideFirstMaterial(Material mat) => FillAndApply(normalMaterials, (slot, old) => slot == 0 ? mat : old);

    /// <summary>Only the slots whose material's name holds the key, whatever its case, such as those of the paintwork.</summary>
    public void SetMainMaterialsPaintable(Material material, string matId) =>
        FillAndApply(normalMaterials, (_, old) => old.Name.ToLowerInvariant().Contains(matId, StringComparison.Ordinal) ? material : old);

    public MeshRenderer? GetMainRenderer() => normalMaterials.Count > 0 ? normalMaterials.GetAt(0).Key : null;

    private static void FillAndApply(OrderedDictionary<MeshRenderer, Material[]> map, Func<int, Material, Material> choose)
    {
        foreach ((MeshRenderer renderer, Material[] materials) in map)
        {
            for (int slot = 0; slot < materials.Length; slot++)
                materials[slot] = choose(slot, materials[slot]);
            renderer.Materials = [.. materials];
        }
    }
}
