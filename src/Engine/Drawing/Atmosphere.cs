namespace Engine;

/// <summary>The light and the air of one moment. The three ambient colours may exceed 1.</summary>
public readonly record struct Atmosphere(
    Color Zenith, Color Horizon, Color Glow, Color Clouds,
    Color Sunlight, Color SkyLight, Color GroundLight, Color IndoorLight, float Stars)
{
    /// <summary>Even, neutral light, for scenes without a <see cref="Sky"/> and for pictures of models.</summary>
    public static Atmosphere Studio { get; } = new()
    {
        Horizon = Color.Hex(0xB4BCC8),
        SkyLight = Color.Hex(0xC8CEDA),
        GroundLight = Color.Hex(0x8C8884),
        IndoorLight = Color.Hex(0x8C8884),
        Sunlight = Color.Hex(0xD8D0C0),
    };

    public static Atmosphere Lerp(in Atmosphere a, in Atmosphere b, float t) => new(
        Color.Lerp(a.Zenith, b.Zenith, t),
        Color.Lerp(a.Horizon, b.Horizon, t),
        Color.Lerp(a.Glow, b.Glow, t),
        Color.Lerp(a.Clouds, b.Clouds, t),
        Color.Lerp(a.Sunlight, b.Sunlight, t),
        Color.Lerp(a.SkyLight, b.SkyLight, t),
        Color.Lerp(a.GroundLight, b.GroundLight, t),
        Color.Lerp(a.IndoorLight, b.IndoorLight, t),
        Maths.Lerp(a.Stars, b.Stars, t));
}
