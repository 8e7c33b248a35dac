namespace Torquin.Desktop.Graphics;

/// <summary>One section of a mesh with all that is needed to draw it.</summary>
internal struct Draw
{
    /// <summary>How much an unlit surface blooms; an emissive one blooms by its emission.</summary>
    private const float UnlitGlow = 0.5f;

    private const float EmissionStrength = 1.4f;

    public GpuMesh Mesh;
    public Mesh.Section Section;

    /// <summary>With <see cref="Features.Instanced"/>, the run of the instance buffer.</summary>
    public Mesh.Section Copies;

    public Features Features;
    public Texture? Texture;
    public ObjectUniforms Object;
    public SurfaceUniforms Surface;
    public LampSet Lamps;
    public bool Decal;

    /// <summary>Wholly outside the walls of the eye's room: it can show only within the rectangle of the room's openings.</summary>
    public bool Beyond;

    /// <summary>Metres from the eye.</summary>
    public float Distance;

    /// <summary>
    /// In normalised units, from the screen's left to its right, where the draw may be seen; null for anywhere. Kept for <see cref="Strips"/>,
    /// which leave out of a strip what cannot show in it.
    /// </summary>
    public Vector2? Across;

    public readonly bool IsBlended => Has(Features.Blended | Features.Additive);

    public readonly bool Has(Features any) => (Features & any) != 0;

    /// <summary>Whether the two are drawn alike, but for their triangles, distance and lamps.</summary>
    public readonly bool SameButWhere(in Draw other) =>
        Mesh == other.Mesh && Features == other.Features && Texture == other.Texture && Decal == other.Decal && Beyond == other.Beyond
        && Object == other.Object && Surface == other.Surface && Copies == other.Copies;

    /// <summary>This draw in a material, with the two colours that a renderer may override.</summary>
    public readonly Draw In(Material material, Color color, Color emission)
    {
        Vector3 emitted = material.HasKeyword(Material.EmissionKeyword) ? emission.Linear * EmissionStrength : Vector3.Zero;
        float glow = Maths.Clamp01(MathF.Max(emitted.X, MathF.Max(emitted.Y, emitted.Z)) * 0.75f + (material.Unlit ? UnlitGlow : 0f));
        Draw dressed = this;
        dressed.Features |= FeaturesOf(material);
        dressed.Texture = material.Texture;
        dressed.Decal = material.Decal;
        dressed.Object.Tint = color.ToVector();
        if (material.Texture is { } texture && FaintTextures.MeanOf(texture) is { } mean)
        {
            (dressed.Features, dressed.Texture) = (dressed.Features & ~Features.Textured, null);
            dressed.Object.Tint *= mean;
        }

        dressed.Object.Tiling = new Vector4(material.Tiling, material.TextureOffset.X, material.TextureOffset.Y);
        dressed.Surface.EmissionAndGlow = new Vector4(emitted, glow);
        dressed.Surface.GlossAndMetal = new Vector4(material.Gloss, material.Metallic, material.Wire, 0f);
        return dressed;
    }

    public readonly Draw In(Material material) => In(material, material.Color, material.Emission);

    private static Features FeaturesOf(Material material) =>
        (material.Texture is null ? 0 : Features.Textured)
        | (material.Unlit ? Features.Unlit : material.Gloss > 0f ? Features.Glossy : 0)
        | (material.TwoSided ? Features.TwoSided : 0)
        | (material.Wire > 0f ? Features.Wire : 0)
        | (material.Mirror ? Features.Mirror : 0)
        | (material.Glints && Quality.Current.Glints ? Features.Glints : 0)
        | (material.Additive ? Features.Additive : material.Transparent ? Features.Blended : 0);
}
