namespace Torquin.Content.Look;

/// <summary>The valley's sky and light through the day.</summary>
public static class WinterSky
{
    private static readonly (float, Atmosphere)[] Looks =
    [
        // sun      zenith    horizon   glow      clouds    sunlight  sky light ground    indoors   stars
        (-14f, Look(0x070D20, 0x1B2A4A, 0x000000, 0x1C2742, 0x4C5C80, 0x34436A, 0x252F4C, 0x3C3E4C, 1f)),
        (-6f,  Look(0x14224E, 0x48507C, 0x8A4038, 0x3C3C64, 0x46526E, 0x4C5888, 0x3A4064, 0x444450, 0.55f)),
        (0f,   Look(0x34508E, 0xB89CA8, 0xFF8A3C, 0xE8A090, 0xF09060, 0x7C84B4, 0x6C6884, 0x58545A, 0f)),
        (8f,   Look(0x4C7CBE, 0xDCCCC8, 0xFFB060, 0xFFE0C8, 0xFFCC94, 0x94A8D4, 0x9894A0, 0x6C6866, 0f)),
        (22f,  Look(0x4A84CC, 0xC8DAEE, 0x9A8C6C, 0xF6F8FC, 0xFFF0D4, 0xA4BCE6, 0xA8ACB8, 0x787470, 0f)),
    ];

    /// <summary>Makes the sky with its sun. Whoever keeps the time sets <see cref="Sky.Hour"/>.</summary>
    public static Sky Create(float hour, Transform? parent = null)
    {
        var sky = new SceneObject("Sky", parent);
        Light sun = new SceneObject("Sun", sky.Transform).Add(new Light { Kind = LightKind.Directional });
        return sky.Add(new Sky { Hour = hour, Looks = Looks, Sun = sun, Material = new Material { Name = "Sky" } });
    }

    private static Atmosphere Look(int zenith, int horizon, int glow, int clouds, int sun, int sky, int ground, int indoors, float stars) =>
        new(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(glow), Color.Hex(clouds), Color.Hex(sun), Color.Hex(sky), Color.Hex(ground),
            Color.Hex(indoors), stars);
}
