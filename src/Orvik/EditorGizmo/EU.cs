/*
 * Gives tool panels one shared set of button sizes, font sizes, gaps and tints, so that they match
 * without repeating numbers. The sizes are compile-time constants and may stand in default
 * arguments or attributes. The colours are readonly fields, built when the class is initialised,
 * because the result of Color.Hex is not a constant expression.
 */
namespace Orvik;

/// <summary>The colours and the sizes, in pixels, of the studio's tool panels.</summary>
public static partial class EU
{
    /// <summary>
    /// Passed to each Color.Hex call below, so one edit changes how see-through the whole palette
    /// is. Being a constant, it has its value before the static fields are initialised, wherever
    /// they stand.
    /// </summary>
    public const float ColorAlpha = 0.85f;

    /// <summary>
    /// Widths and heights are separate scales that the caller combines: small, middle, big and
    /// large exist in both, while XL and XXL are widths only.
    /// </summary>
    public const float btn_w_small = 35f;
    public const float btn_w_middle = 75f;
    public const float btn_w_big = 100f;
    public const float btn_w_large = 140f;
    public const float btn_w_XL = 180f;
    public const float btn_w_XXL = 220f;
    public const float btn_h_small = 30f;
    public const float btn_h_middle = 36f;
    public const float btn_h_big = 50f;
    public const float btn_h_large = 80f;
    /// <summary>
    /// Font sizes and spaces are whole numbers, unlike the float widths and heights, so dividing
    /// one by another int drops the remainder: font_small / 4 gives 2, not 2.5.
    /// </summary>
    public const int font_small = 10;
    public const int font_normal = 12;
    public const int font_big = 16;
    public const int font_large = 20;
    public const int font_huge = 24;
    public const int space_small = 10;
    public const int space_middle = 20;
    public const int space_big = 30;
    public const int space_large = 40;
    public const int square_btn_size_small = 30;
    public const int square_btn_size_mid = 40;
    public const int square_btn_size_big = 50;
    public const int square_btn_size_large = 60;

    /// <summary>
    /// The number packs red, green and blue, one byte each from the left, and the alpha is given
    /// apart: 0xF08080 below is red 240, green 128 and blue 128 at 0.85.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF, ColorAlpha);
    public static readonly Color Black = Color.Hex(0x000000, ColorAlpha);
    public static readonly Color Red = Color.Hex(0xFF0000, ColorAlpha);
    public static readonly Color LightCoral = Color.Hex(0xF08080, ColorAlpha);
    public static readonly Color Crimson = Color.Hex(0xDC143C, ColorAlpha);
    public static readonly Color FireBrick = Color.Hex(0xB22222, ColorAlpha);
    public static readonly Color Pink = Color.Hex(0xFFC0CB, ColorAlpha);
    public static readonly Color HotPink = Color.Hex(0xFF69B4, ColorAlpha);
    public static readonly Color DeepPink = Color.Hex(0xFF1493, ColorAlpha);
    public static readonly Color DarkOrange = Color.Hex(0xFF8C00, ColorAlpha);
    public static readonly Color Orange = Color.Hex(0xFFA503, ColorAlpha);
    /// <summary>
    /// Red 255, green 188, blue 50, which is more orange than the web colour of this name, so go by
    /// the number when matching a colour from elsewhere.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFBC32, ColorAlpha);
    public static readonly Color LightYellow = Color.Hex(0xFFFFE0, ColorAlpha);
    public static readonly Color Moccasin = Color.Hex(0xFFE4B5, ColorAlpha);
    public static readonly Color PeachPuff = Color.Hex(0xFFDAB9, ColorAlpha);
    public static readonly Color Lavender = Color.Hex(0xE6E6FA, ColorAlpha);
    public static readonly Color Plum = Color.Hex(0xDDA0DD, ColorAlpha);
    public static readonly Color Violent = Color.Hex(0xEE82EE, ColorAlpha);
    public static readonly Color Fuchsia = Color.Hex(0xFF00FF, ColorAlpha);
    public static readonly Color MediumOrchid = Color.Hex(0xBA55D3, ColorAlpha);
    public static readonly Color MediumPurple = Color.Hex(0x9370DB, ColorAlpha);
    public static readonly Color RebeccaPurple = Color.Hex(0x663399, ColorAlpha);
    public static readonly Color Purple = Color.Hex(0x800080, ColorAlpha);
    public static readonly Color MediumSlateBlue = Color.Hex(0x7B68EE, ColorAlpha);
    public static readonly Color GreenYellow = Color.Hex(0xADFF2F, ColorAlpha);
    public static readonly Color Chartreuse = Color.Hex(0x7FFF00, ColorAlpha);
    public static readonly Color Lime = Color.Hex(0x00FF00, ColorAlpha);
    public static readonly Color SpringGreen = Color.Hex(0x00FF7F, ColorAlpha);
    public static readonly Color ForestGreen = Color.Hex(0x228B22, ColorAlpha);
    public static readonly Color DarkGreen = Color.Hex(0x006400, ColorAlpha);
    public static readonly Color MediumAquamarine = Color.Hex(0x66CDAA, ColorAlpha);
    public static readonly Color LightSeaGreen = Color.Hex(0x20B2AA, ColorAlpha);
    public static readonly Color DarkCyan = Color.Hex(0x008B8B, ColorAlpha);
    public static readonly Color Aqua = Color.Hex(0x00FFFF, ColorAlpha);
    public static readonly Color PaleTurquoise = Color.Hex(0xAFEEEE, ColorAlpha);
    public static readonly Color Turquoise = Color.Hex(0x40E0D0, ColorAlpha);
    public static readonly Color SteelBlue = Color.Hex(0x4682B4, ColorAlpha);
    public static readonly Color DeepSkyBlue = Color.Hex(0x00BFFF, ColorAlpha);
    public static readonly Color RoyalBlue = Color.Hex(0x4169E1, ColorAlpha);
    public static readonly Color MediumBlue = Color.Hex(0x0000CD, ColorAlpha);
    public static readonly Color Navy = Color.Hex(0x000080, ColorAlpha);
}
