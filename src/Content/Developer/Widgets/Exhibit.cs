using Engine.UI;
using Torquin.Content.Screens;

namespace Torquin.Content.Developer.Widgets;

/// <summary>A card that shows some widgets at work: a stage for them, a line that reports what they did, and their buttons.</summary>
public sealed class Exhibit
{
    public static readonly Vector2 Size = new(300, 304);

    private readonly Label report;
    private readonly GridLayout buttons;

    public Exhibit(Component page, string title, string about)
    {
        Image card = page.Picture(Theme.Panel).Named(title);
        card.Heading(title).Wide(268).At(Align.TopLeft, 16, 10);
        Stage = card.Picture(Theme.Solid).Named("Stage").Tinted(Color.White.WithAlpha(0.05f)).Sized(268, 150).At(Align.Top, 0, 44);
        Stage.Object.Add<Clipper>();
        report = card.Caption(about, Align.Centre).Wide(268).At(Align.Top, 0, 198);
        buttons = card.Grid(columns: 2, 131, 32, gap: 6).At(Align.Top, 0, 222);
    }

    public Image Stage { get; }

    public Button Offer(string text, Action? action = null)
    {
        Button button = buttons.Button(text);
        button.TextLabel.FontSize = Theme.SmallSize;
        if (action is not null)
            button.Clicked.Bind(action);
        return button;
    }

    public void Say(string text) => report.Text = text;

    public Action Saying(string text) => () => Say(text);

    /// <summary>An icon on a square plate, for a widget to move about.</summary>
    public static Image Tile(Component parent, Sprite icon, float size = 56)
    {
        Image tile = parent.Picture(Theme.Menu).Sized(size);
        tile.Icon(icon, size * 0.6f).Tinted(Theme.Accent);
        return tile;
    }
}
