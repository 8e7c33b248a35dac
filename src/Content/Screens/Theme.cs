using Engine.UI;
using Torquin.Content.Look;

namespace Torquin.Content.Screens;

/// <summary>The look of every screen: dark translucent rounded panels, white text, amber. Sizes are units of 1280 by 720.</summary>
public static class Theme
{
    public const float TitleSize = 30;
    public const float HeadingSize = 21;
    public const float BodySize = 17;
    public const float SmallSize = 14;

    /// <summary>The least that any text shrinks to; about nine pixels in the smallest window.</summary>
    public const float SmallestSize = 11;

    public const float ControlWidth = 240;
    public const float ControlHeight = 42;
    public const float IconSize = 24;
    public const float Gap = 10;
    public const float Padding = 22;

    /// <summary>How far the HUD keeps from the window's edges.</summary>
    public const float Margin = 20;

    private const float Hairline = 1.25f;

    public static Color Text { get; } = Color.White;
    public static Color Muted { get; } = Palette.SnowShade;
    public static Color Accent { get; } = Palette.Accent;
    public static Color OnAccent { get; } = Palette.Night;
    public static Color Good { get; } = Color.Hex(0x7FD39B);
    public static Color Danger { get; } = Color.Hex(0xF2665A);
    public static Color Ice { get; } = Color.Hex(0x86C8F2);
    public static Color Faint { get; } = Color.White.WithAlpha(0.14f);
    public static Color Dimming { get; } = Palette.Night.WithAlpha(0.55f);

    // These carry their own colours: leave the image white. Another colour tints mostly the rim.
    public static Sprite Panel { get; } = Rounded(16, Palette.Night.WithAlpha(0.9f), Faint);
    public static Sprite Plate { get; } = Rounded(10, Palette.Night.WithAlpha(0.68f), Color.Clear);
    public static Sprite Control { get; } = Rounded(10, Color.Hex(0x3B4E73, 0.92f), Color.White.WithAlpha(0.3f));
    public static Sprite Well { get; } = Rounded(10, Color.Hex(0x070D1C, 0.75f), Color.White.WithAlpha(0.35f));
    public static Sprite Menu { get; } = Rounded(10, Color.Hex(0x1B2843), Color.White.WithAlpha(0.3f));
    public static Sprite Cell { get; } = Rounded(10, Faint, Color.White.WithAlpha(0.35f));
    public static Sprite KeyCap { get; } = Rounded(6, Palette.Snow, Palette.Night.WithAlpha(0.8f));
    public static Sprite RoundControl { get; } = new(new Vector2(64),
        new VectorShape(VectorShape.Circle(32, 32, 31), Palette.Night.WithAlpha(0.7f)),
        new VectorShape(VectorShape.Circle(32, 32, 31), Color.White.WithAlpha(0.8f), Stroke: 1.5f));

    // These are white: give the image a colour.
    public static Sprite Solid { get; } = Rounded(10, Color.White, Color.Clear);
    public static Sprite Small { get; } = Rounded(5, Color.White, Color.Clear);
    public static Sprite Frame { get; } = Rounded(10, Color.Clear, Color.White, rimWidth: 2.5f);
    public static Sprite Pill { get; } = Rounded(16, Color.White, Color.Clear);
    public static Sprite Disc { get; } = new(new Vector2(64), new VectorShape(VectorShape.Circle(32, 32, 32), Color.White));
    public static Sprite Ring { get; } = new(new Vector2(64),
        new VectorShape(VectorShape.Circle(32, 32, 29.5f), Color.White, Stroke: 4.5f));

    /// <summary>A control is drawn as it looks under the pointer, and dimmed a little at rest.</summary>
    public static ColorBlock ControlColors { get; } = States(Color.White.Shade(0.8f), Color.White, Color.Hex(0xFFC27A));

    public static ColorBlock AccentColors { get; } = States(Color.White.Shade(0.93f), Color.White, Color.White.Shade(0.75f));

    /// <summary>For a row of a list, whose background is a <see cref="Solid"/>.</summary>
    public static ColorBlock RowColors { get; } =
        States(Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.17f), Accent.WithAlpha(0.4f))
        with
        { Disabled = Color.White.WithAlpha(0.02f) };

    /// <summary>For a control that looks the same in every state.</summary>
    public static ColorBlock Untinted { get; } = new(Color.White, Color.White, Color.White, Color.White, Color.White);

    private static ColorBlock States(Color normal, Color highlighted, Color pressed) =>
        new(normal, highlighted, pressed, Selected: normal, Disabled: new Color(0.55f, 0.55f, 0.6f, 0.45f));

    private static Sprite Rounded(float radius, Color fill, Color rim, float rimWidth = Hairline)
    {
        float side = 2 * radius + 4;
        float inset = rimWidth / 2;
        var body = new VectorShape(VectorShape.Box(0, 0, side, side, radius), fill);
        var outline = new VectorShape(VectorShape.Box(inset, inset, side - rimWidth, side - rimWidth, radius - inset), rim, rimWidth);
        return new Sprite(new Vector2(side), body, outline) { Border = radius };
    }
}
