/*
 * Holds the shared colours as constants in the form 0xRRGGBB, so that 0xC23B30 is red 194, green
 * 59 and blue 48. Models pass them to Paint, while the emitters and some materials take them for
 * particles, lights and emission, so that one change here shows in many places. None has an alpha
 * in its number: users add it with WithAlpha.
 */
namespace Torquin.Content.Look;

/// <summary>Every colour of the world: cold blue outside, warm amber inside. Use <c>Shade</c> and <c>Color.Lerp</c> for near kin.</summary>
public static class Palette
{
    // Weather and light.
    public static readonly Color Snow = Color.Hex(0xE8F0F8);
    /// <summary>
    /// Also the colour of the yard's wheel tracks, and the darker end of the blend for its
    /// footpaths.
    /// </summary>
    public static readonly Color SnowShade = Color.Hex(0x9DB4D6);
    /// <summary>
    /// The lighter end of that blend: a footpath lies 40% of the way from here to SnowShade.
    /// </summary>
    public static readonly Color PackedSnow = Color.Hex(0xC6D2E2);
    public static readonly Color Ice = Color.Hex(0xB4D6EC);
    public static readonly Color Night = Color.Hex(0x0E1830);
    /// <summary>
    /// Lights the lamp shades and lit windows in Finishes, and is the colour that flames start
    /// from.
    /// </summary>
    public static readonly Color Lamp = Color.Hex(0xFFC27A);
    /// <summary>
    /// The body of the flames, and the light that Fire casts.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFF8A2B);
    /// <summary>
    /// Chimney smoke uses it at half alpha.
    /// </summary>
    public static readonly Color Smoke = Color.Hex(0xC9CED6);
    /// <summary>
    /// Colours the motes of Glimmer. Highlights takes its amber from Theme, so a change here does
    /// not reach it.
    /// </summary>
    public static readonly Color Accent = Color.Hex(0xF29E38);

    // Nature.
    public static readonly Color Spruce = Color.Hex(0x23453B);
    public static readonly Color Needles = Color.Hex(0x2A4F41);
    public static readonly Color Bark = Color.Hex(0x4A3529);
    public static readonly Color BirchBark = Color.Hex(0xE4E0D6);
    /// <summary>
    /// Several names, this one among them, also occur in Finishes: there they are materials, here
    /// only paint.
    /// </summary>
    public static readonly Color Twig = Color.Hex(0x66504C);
    public static readonly Color Rock = Color.Hex(0x666C78);
    public static readonly Color Straw = Color.Hex(0xC2A46A);

    // Building.
    public static readonly Color Timber = Color.Hex(0x8A5A36);
    public static readonly Color DarkTimber = Color.Hex(0x553723);
    public static readonly Color Oak = Color.Hex(0xA87848);
    public static readonly Color Pine = Color.Hex(0xD3AC78);
    public static readonly Color BarnRed = Color.Hex(0x8C3B2E);
    public static readonly Color Ochre = Color.Hex(0xCF9F4A);
    public static readonly Color Trim = Color.Hex(0xECE6DA);
    public static readonly Color Plaster = Color.Hex(0xDDD3C0);
    public static readonly Color Brick = Color.Hex(0x9C5540);
    public static readonly Color Concrete = Color.Hex(0x93959A);
    public static readonly Color Asphalt = Color.Hex(0x4B505A);
    public static readonly Color Slate = Color.Hex(0x3A414D);

    // Metals and the workshop.
    public static readonly Color Steel = Color.Hex(0x8D949C);
    public static readonly Color Iron = Color.Hex(0x45484E);
    public static readonly Color Aluminium = Color.Hex(0xB9BEC4);
    public static readonly Color Chrome = Color.Hex(0xDDE2E8);
    public static readonly Color Brass = Color.Hex(0xC9A14E);
    public static readonly Color Copper = Color.Hex(0xB86B42);
    public static readonly Color Rust = Color.Hex(0x84492C);
    public static readonly Color Rubber = Color.Hex(0x2A2B2F);
    public static readonly Color Soot = Color.Hex(0x1B1A1C);
    /// <summary>
    /// Opaque by itself; the see-through look comes from the alpha of Finishes.Glass.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0xBFD9E8);

    // Paint, cloth and plastic.
    public static readonly Color White = Color.Hex(0xF2F0EA);
    public static readonly Color Cream = Color.Hex(0xEADBB8);
    public static readonly Color Cardboard = Color.Hex(0xB88F5C);
    public static readonly Color Leather = Color.Hex(0x6E4229);
    public static readonly Color Carpet = Color.Hex(0x473C37);
    /// <summary>
    /// Flames fade towards it as they die.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xC23B30);
    public static readonly Color Yellow = Color.Hex(0xEBC23F);
    public static readonly Color Green = Color.Hex(0x4C8A52);
    public static readonly Color Moss = Color.Hex(0x66774A);
    public static readonly Color Teal = Color.Hex(0x35707A);
    public static readonly Color Blue = Color.Hex(0x3868A8);
    public static readonly Color Navy = Color.Hex(0x2A3B5C);
    public static readonly Color Skin = Color.Hex(0xE0AC88);
}
