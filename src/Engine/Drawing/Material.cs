namespace Engine;

/// <summary>How a surface answers light. Its values have names, so that rules can set them without knowing the renderer.</summary>
public sealed class Material : Asset
{
    public const string ColorName = "_Color";
    public const string EmissionName = "_EmissionColor";
    public const string GlossName = "_Gloss";
    public const string MetallicName = "_Metallic";
    public const string WireName = "_Wire";
    public const string EmissionKeyword = "_EMISSION";

    private Dictionary<string, Vector4> values = new() { [ColorName] = Vector4.One };
    private HashSet<string> keywords = [EmissionKeyword];

    /// <summary>Multiplies the mesh's own colours and the texture.</summary>
    public Color Color { get => GetColor(ColorName); set => SetColor(ColorName, value); }

    /// <summary>Light of its own, given while <see cref="EmissionKeyword"/> is on, as it is at first.</summary>
    public Color Emission { get => GetColor(EmissionName); set => SetColor(EmissionName, value); }

    /// <summary>0 is matte, 1 polished.</summary>
    public float Gloss { get => GetFloat(GlossName); set => SetFloat(GlossName, value); }

    public float Metallic { get => GetFloat(MetallicName); set => SetFloat(MetallicName, value); }

    /// <summary>
    /// Metres: the radius of the wire or cable that the surface is a tube of, or 0. Far off it is drawn no thinner than a pixel, and
    /// paler by what it lacks of one, so that it never breaks into dashes.
    /// </summary>
    public float Wire { get => GetFloat(WireName); set => SetFloat(WireName, value); }

    public Texture? Texture { get; set; }
    public bool Transparent { get; set; }
    public bool Unlit { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Adds its light to what is behind it, as a beam or a halo does.</summary>
    public bool Additive { get; set; }

    /// <summary>Wins over the surface that it lies on: roads, skid marks, stickers.</summary>
    public bool Decal { get; set; }

    /// <summary>
    /// Shows what lies the other way from the eye, as far as the light of the place tells it: the sky over the snow outdoors, and
    /// indoors a floor, walls of its paint and a ceiling, lit as the room is.
    /// </summary>
    public bool Mirror { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>A material that can be changed without touching this one.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = new(values);
        copy.keywords = [.. keywords];
        return copy;
    }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on) => _ = on ? keywords.Add(keyword) : keywords.Remove(keyword);

    public bool Has(string name) => values.ContainsKey(name);

    public Color GetColor(string name) => Color.From(values.GetValueOrDefault(name));

    public void SetColor(string name, Color color) => values[name] = color.ToVector();

    public float GetFloat(string name) => values.GetValueOrDefault(name).X;

    public void SetFloat(string name, float value) => values[name] = new Vector4(value);
}
