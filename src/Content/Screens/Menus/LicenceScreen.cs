/*
 * Builds the hidden licence form of the main menu: a drawn card with two name fields to fill in,
 * three printed ones and a place to sign, above a row of photographs and the back and next
 * buttons. AddTo lays out the card and collects the parts in a DriverLicenseUI, which also gets
 * the menu's controller. Blank and Printed both start from Entry and differ in what they do to the
 * field afterwards. Photographs and the card both start from the first portrait, so they agree
 * before anything is chosen.
 */
using Engine.UI;
using Orvik;
using Torquin.Content.Look;
using Torquin.UI.MainMenu;

namespace Torquin.Content.Screens.Menus;

/// <summary>The driver's licence of a new game: a printed card, with its photographs and buttons beneath.</summary>
public static class LicenceScreen
{
    /// <summary>
    /// The photograph is 170 wide and starts at Margin, so it ends at 200, and FormLeft leaves 30
    /// beside it. A field or line of 400 then ends at 630, one Margin short of the card's edge.
    /// </summary>
    private const float Width = 660, Height = 400, Margin = 30, FormLeft = 230;
    /// <summary>
    /// Entry sets this limit on every field, the printed ones included.
    /// </summary>
    private const int LongestName = 20;

    private static readonly Color Ink = Palette.Night;
    private static readonly Color Print = Color.Hex(0x5A6784);

    /// <summary>
    /// Shapes are painted in order: paper, waves, header band, accent strip. Each wave is four arcs
    /// of 164, from 2 to 658, just inside the card's width; the 14 of them lie 20 apart, from 100
    /// down to 360. The band repeats the paper's corner radius of 22, or its corners would stick
    /// out.
    /// </summary>
    private static readonly Sprite Card = new(new Vector2(Width, Height),
    [
        new(VectorShape.Box(0, 0, Width, Height, 22), Color.Hex(0xF3EEE2)),
        .. Enumerable.Range(0, 14).Select(line => new VectorShape(
            $"M2 {100 + line * 20}q82-30 164 0t164 0t164 0t164 0", Palette.SnowShade.WithAlpha(0.22f), Stroke: 1.2f)),
        new($"M0 72V22Q0 0 22 0H{Width - 22}q22 0 22 22V72z", Palette.Spruce),
        new($"M0 72H{Width}v5H0z", Theme.Accent),
    ]);

    private static readonly Sprite Signature = new(new Vector2(240, 64), new VectorShape(
        "M8 50C30 40 52 6 42 6S22 60 34 56S54 28 58 32S54 50 62 48S74 28 78 32S76 50 84 46S94 32 98 34S98 50 108 44" +
        "C130 30 142 4 134 6S118 58 130 54S146 30 150 34S150 50 158 46S168 32 172 36S176 48 186 42S210 30 232 32",
        Color.Hex(0x23409A), Stroke: 2.4f));

    public static DriverLicenseUI AddTo(Component parent, MainMenuController menu)
    {
        Image screen = parent.Blocker().Named("Licence").Hidden();
        Image card = screen.Picture(Card).Named("Card").Sized(Width, Height).At(Align.Centre, 0, 62);
        card.Icon(Icons.Steering, 38).At(Align.TopLeft, Margin, 17);
        card.Title("licence_title").Translated().Wide(480).At(Align.TopLeft, Margin + 52, 15);
        card.Icon(Icons.Spruce, 34).Tinted(Theme.Accent).At(Align.TopRight, Margin, 19);
        card.Picture().Tinted(Print).Sized(400, 1.25f).At(Align.BottomLeft, FormLeft, 36);
        card.Caption("licence_signature").Translated().Tinted(Print).At(Align.BottomLeft, FormLeft, 14);

        StackLayout buttons = screen.Row().Wide(Width).At(Align.Centre, 0, -262);
        // The component is added before nextBtn is set, so nothing that runs during Add can count
        // on that button. The signature starts with a fill of 0 and stays unseen until the fill
        // grows from the left.
        var licence = screen.Object.Add(new DriverLicenseUI
        {
            mainMenuController = menu,
            canvasGroup = screen.Object.Add<CanvasGroup>(),
            avatarImage = card.Picture(Portraits.All[0]).Sized(170, 204).At(Align.TopLeft, Margin, 100),
            signatureImage = card.Picture(Signature).Sized(240, 64).At(Align.BottomLeft, FormLeft + 20, 32).Filled(FillMode.FromLeft, 0),
            spritePalette = Photographs(screen),
            nameInput = Blank(card, "licence_first_name", 94),
            lastnameInput = Blank(card, "licence_last_name", 166),
            idInput = Printed(card, "licence_number", Margin, 320),
            issInput = Printed(card, "licence_issued", FormLeft, 242),
            exxInput = Printed(card, "licence_expires", FormLeft + 205, 242),
            backBtn = buttons.Button("back", Icons.Back).Translated().Sized(190, 48),
            signatureLine = SignatureLine(card),
        });
        // The row places its children in the order they are made: back, spacer, next. That is why
        // the next button is made here and not in the initialiser above.
        buttons.Spacer();
        licence.nextBtn = buttons.Button("next", Icons.Right).Translated().Sized(190, 48).Primary();
        return licence;
    }

    /// <summary>Where the pen would go: the signature above the line and the caption under it.</summary>
    private static ProperButton SignatureLine(Image card)
    {
        ProperButton line = card.Control<ProperButton>("Signature line", null, Theme.Untinted).Sized(400, 84).At(Align.BottomLeft, FormLeft, 8);
        // The button keeps its size but shows nothing of its own; what is seen there is the card's
        // line, caption and signature.
        line.Require<Image>().Color = Color.Clear;
        return line;
    }

    /// <summary>The chosen photograph is framed in the row, as well as shown on the card.</summary>
    private static SpritePalette Photographs(Component screen)
    {
        StackLayout row = screen.Row().At(Align.Centre, 0, -188);
        List<(Sprite Portrait, SceneObject Frame)> frames = [];
        foreach (var (index, portrait) in Portraits.All.Index())
        {
            Button button = row.Control<Button>($"Photograph {index + 1}", portrait, Theme.ControlColors).Sized(55, 66);
            button.TargetGraphic = button.Require<Image>();
            // Insets of -4 carry the frame past the photograph, 63 by 74 around 55 by 66.
            SceneObject frame = button.Picture(Theme.Frame).Named("Chosen").Stretched(-4, -4, -4, -4).Tinted(Theme.Accent).Object;
            // The first frame is lit to match the first portrait, which AddTo puts on the card;
            // change one and the other must follow.
            frame.SetActive(index == 0);
            frames.Add((portrait, frame));
        }

        var palette = row.Object.Add<SpritePalette>();
        // Each choice sets every frame, so the old one goes out as the new one lights. The chosen
        // sprite is compared with those of Portraits.All; one from elsewhere would leave no frame
        // lit.
        palette.OnSelectedSpriteChanged += chosen => frames.ForEach(each => each.Frame.SetActive(each.Portrait == chosen));
        return palette;
    }

    private static TextField Blank(Image card, string caption, float top)
    {
        TextField field = Entry(card, caption, FormLeft, top, 400);
        field.Require<Image>().Sprite = Theme.Solid;
        field.Colors = new ColorBlock(Color.Hex(0xDCE2EC), Color.Hex(0xE8EDF5), Color.White, Color.White, Color.Hex(0xDCE2EC));
        field.Picture(Theme.Frame).Stretched().Tinted(Palette.SnowShade);
        return field;
    }

    private static TextField Printed(Image card, string caption, float left, float top)
    {
        TextField field = Entry(card, caption, left, top, 190).Tall(30);
        field.Require<Image>().Color = Color.Clear;
        // The text's holder loses its insets, so the print begins at the field's left edge, in
        // line with the caption above.
        field.Label.Transform.Parent!.Stretched();
        (field.Interactable, field.Colors) = (false, Theme.Untinted);
        return field;
    }

    private static TextField Entry(Image card, string caption, float left, float top, float width)
    {
        // Caption and field share their left edge, and the field starts 22 below the caption's
        // top: for the first name, 94 and 116.
        card.Caption(caption).Translated().Tinted(Print).Wide(width).At(Align.TopLeft, left, top);
        TextField field = card.Field(maxLength: LongestName).Named(caption).Wide(width).At(Align.TopLeft, left, top + 22);
        (field.Label.Color, field.Label.Bold, field.Label.FontSize) = (Ink, true, Theme.HeadingSize);
        return field;
    }
}
