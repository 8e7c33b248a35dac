using Engine.UI;

namespace Torquin.Content.Screens;

// The pieces that only show something.
public static partial class Ui
{
    /// <summary>One line high and shrinking to fit. Chain <c>Fitted()</c> for a label that grows with its text instead.</summary>
    public static Label Label(
        this Component parent, string text = "", float size = Theme.BodySize, Align align = Align.Left, bool bold = false)
    {
        var label = new Label { Text = text, FontSize = size, MinFontSize = Theme.SmallestSize, Align = align, Bold = bold };
        label.TakesHits = false;
        parent.Piece("Label", label).Tinted(Theme.Text).Sized(Theme.ControlWidth, MathF.Ceiling(size * TextBlock.LineHeight));

        // A line is as high as its face needs, which differs from one language to another: until it is given a height of its own.
        label.Object.Add(new SizeFitter { FitsHeight = true, OneLine = true });
        return label;
    }

    public static Label Title(this Component parent, string text = "", Align align = Align.Left) =>
        parent.Label(text, Theme.TitleSize, align, bold: true).Named("Title");

    public static Label Heading(this Component parent, string text = "", Align align = Align.Left) =>
        parent.Label(text, Theme.HeadingSize, align, bold: true).Named("Heading");

    public static Label Caption(this Component parent, string text = "", Align align = Align.Left) =>
        parent.Label(text, Theme.SmallSize, align).Tinted(Theme.Muted).Named("Caption");

    /// <summary>Wraps, and grows downwards.</summary>
    public static Label Paragraph(this Component parent, string text = "", Align align = Align.TopLeft) =>
        parent.Label(text, align: align).Fitted(width: false).Named("Paragraph");

    /// <summary>Shows nothing while it has no sprite.</summary>
    public static Image Icon(this Component parent, Sprite? icon, float size = Theme.IconSize) =>
        parent.Piece("Icon", new Image { Sprite = icon, KeepsAspect = true, NeedsSprite = true, TakesHits = false }).Sized(size);

    /// <summary>A sprite stretched over its rectangle; without one, a plain colour.</summary>
    public static Image Picture(this Component parent, Sprite? sprite = null) =>
        parent.Piece("Picture", new Image { Sprite = sprite, TakesHits = false });

    public static Image Divider(this Component parent) => parent.Picture().Named("Divider").Tinted(Theme.Faint).Tall(1.25f);

    /// <summary>The name of a key on a small light cap. A letter is printed on the key; a longer name, such as Space, is in the player's language.</summary>
    public static StackLayout KeyCap(this Component parent, string key)
    {
        bool named = key.Length > 1;
        // A name is narrower at the sides than a letter, whose cap stays nearly square.
        var cap = parent.Cap(key, paddingX: named ? 5 : 7);
        Label name = cap.Label(named ? $"keycap_{key.ToLowerInvariant()}" : key, 12, Align.Centre, bold: true).Tinted(Theme.OnAccent).Fitted();
        if (named)
            name.Translated();
        return cap;
    }

    /// <summary>A mouse button on a cap.</summary>
    public static StackLayout KeyCap(this Component parent, Sprite button)
    {
        var cap = parent.Cap("Mouse", paddingX: 1);
        cap.Icon(button, 20).Tinted(Theme.OnAccent);
        return cap;
    }

    /// <summary>A track with a fill. Place the track; hand <see cref="ProgressBar.Fill"/> to the rules.</summary>
    public static ProgressBar Bar(this Component parent, Color color, float fill = 1, float width = 120, float height = 8)
    {
        var track = parent.Picture(Theme.Small).Named("Bar").Tinted(Theme.Faint).Sized(width, height);
        return new ProgressBar(track, track.FillLayer(color, fill));
    }

    /// <summary>One more fill over a bar's track.</summary>
    public static Image FillLayer(this Image track, Color color, float fill = 1) =>
        track.Picture(track.Sprite).Named("Fill").Stretched().Tinted(color).Filled(FillMode.FromLeft, fill);

    /// <summary>A ring that fills clockwise from the top.</summary>
    public static Image Dial(this Component parent, Color color, float size, float fill = 1) =>
        parent.Icon(Theme.Ring, size).Named("Dial").Tinted(color).Filled(FillMode.Clockwise, fill);

    public static Image Filled(this Image image, FillMode mode, float fill = 1)
    {
        (image.FillMode, image.Fill) = (mode, fill);
        return image;
    }

    private static StackLayout Cap(this Component parent, string name, float paddingX) =>
        parent.Row(align: Align.Centre).Named($"{CapPrefix}{name}").Backed(Theme.KeyCap, paddingX, 3).Fitted();

    private const string CapPrefix = "Key ";

    public static bool IsKeyCap(this StackLayout row) => row.Object.Name.StartsWith(CapPrefix, StringComparison.Ordinal);
}
