namespace Engine;

/// <summary>How a surface answers light. Its values have names, so that rules can set them without knowing the renderer.</summary>
public sealed class Material : Asset
{
    public const string ColorName = "_Color";
    public const string EmissionName = "_EmissionColor";
    public const string GlossName = "_Gloss";
    public const string MetallicName = "_Metallic";

    private readonly Dictionary<string, Vector4> values = new() { [ColorName] = Vector4.One };

    /// <summary>Multiplies the mesh's own colours and the texture.</summary>
    public Color Color { get => GetColor(ColorName); set => SetColor(ColorName, value); }

    public Color Emission { get => GetColor(EmissionName); set => SetColor(EmissionName, value); }

    /// <summary>0 is matte, 1 polished.</summary>
    public float Gloss { get => GetFloat(GlossName); set => SetFloat(GlossName, value); }

    public float Metallic { get => GetFloat(MetallicName); set => SetFloat(MetallicName, value); }
    public Texture? Texture { get; set; }
    public bool Transparent { get; set; }
    public bool Unlit { get; set; }
    public bool TwoSided { get; set; }

    public bool Has(string name) => values.ContainsKey(name);

    public Color GetColor(string name) => Color.From(values.GetValueOrDefault(name));

    public void SetColor(string name, Color color) => values[name] = color.ToVector();

    public float GetFloat(string name) => values.GetValueOrDefault(name).X;

    public void SetFloat(string name, float value) => values[name] = new Vector4(value);
}
