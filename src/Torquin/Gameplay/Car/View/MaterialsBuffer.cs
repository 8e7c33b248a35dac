namespace Torquin.Gameplay.Car.View;

/// <summary>Swaps the materials of previews.</summary>
public static class MaterialsBuffer
{
    public static void SetSingleMaterial(MeshRenderer renderer, Material material) =>
        renderer.Materials = [.. Enumerable.Repeat(material, Math.Max(1, renderer.Materials.Length))];
}
