/*
 * Builds the main menu's canvas and ties its parts together. Create lays a hit area that carries
 * the car's rotation under the title, buttons and paints, then adds the MainMenuController with
 * the loading panel. The licence and settings screens come next, then the prompts and the keys
 * that close things. Last, the controller's Opened is bound to NameStartButton, which words the
 * start button by whether there is a game to continue.
 */
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Gameplay.UI;
using Torquin.UI;
using Torquin.UI.MainMenu;

namespace Torquin.Content.Screens.Menus;

/// <summary>The title, the buttons and the paints, laid over the view of the car.</summary>
public static class MainMenuScreen
{
    private const float Edge = 64;

    private static readonly (string Name, int Colour)[] Paints =
    [
        ("Red", 0xC23B2E), ("Orange", 0xE8792B), ("Yellow", 0xEDBE3C), ("Green", 0x4C8A4A), ("Teal", 0x2A9490),
        ("Sky", 0x6FAEDC), ("Blue", 0x2C4F9E), ("Plum", 0x7B3F78), ("Cream", 0xEDE6D2), ("Black", 0x25282E),
    ];

    /// <summary>
    /// The box runs far past the sprite on three sides, so only its right edge, at 62 of 128, shows
    /// the blur. Stretched over 62% of the screen, that soft edge falls about 30% of the way
    /// across.
    /// </summary>
    private static readonly Sprite Shade = new(new Vector2(128),
        new VectorShape(VectorShape.Box(-200, -200, 262, 528, 0), Palette.Night.WithAlpha(0.72f), Blur: 22));

    public static MainMenuController Create(Transform car, Material paint)
    {
        Canvas screen = Ui.Screen("Main menu");
        screen.HitArea().Named("Backdrop").Object.Add(new CarRotationHandler { target = car, rotationSpeed = 22 });
        // The view of the car is framed around the title and buttons, so they keep their side in every language.
        screen.Picture(Shade).Spanning(Vector2.Zero, new Vector2(0.62f, 1)).KeepingPlace();
        Label version = screen.Caption().Fitted(height: false).At(Align.BottomLeft, Edge, 24).KeepingPlace();
        version.Object.Add(new AppVersionTextUI { outputTmp = version });

        // The controller gets this group as rightButtons, but it holds the logo, the tagline and
        // the paints as well; the version text stays outside it.
        RectTransform front = screen.Group("Front");
        front.GameLogo(470).At(Align.TopLeft, Edge - 12, 72).KeepingPlace();
        front.Label("menu_tagline", 19).Translated().Shadowed().Wide(440).At(Align.TopLeft, Edge, 212).KeepingPlace();
        StackLayout buttons = front.Column(270, gap: 12).At(Align.BottomLeft, Edge, 200).KeepingPlace();

        var menu = screen.Object.Add(new MainMenuController
        {
            canvasGroup = screen.Object.Add<CanvasGroup>(),
            rightButtons = front.Object,
            startBtn = buttons.Button("menu_start", Icons.Play).Translated().Tall(58).Primary(),
            settingsBtn = buttons.Button("settings", Icons.Settings).Translated().Tall(48),
            carBaseMaterial = paint,
            carColorPalette = PaintPalette(front),
            loadingPanel = LoadingScreen.Create(),
        });
        menu.startBtn.TextLabel.FontSize = Theme.HeadingSize;
        // The licence needs the controller, so the controller is made first and its two screens
        // are filled in afterwards. Both must be set before the key bindings below read their
        // buttons.
        menu.driverLicenseUI = LicenceScreen.AddTo(screen, menu);
        menu.settingsMenu = SettingsScreen.AddTo(screen, inGame: false);

        // The saves are read before the menu opens: a damaged one is told of here.
        PromptScreen.Build();
        // The braces add to the list MenuKeys already has and do not replace it. The search for
        // dropdowns further down sees only what hangs under this canvas by then, hidden screens
        // included, so a screen with lists must be added above.
        var keys = screen.Object.Add(new MenuKeys
        {
            bindings = { new(Keys.SettingsOrClose, menu.settingsMenu.closeButton), new(Keys.SettingsOrClose, menu.driverLicenseUI.backBtn) },
        });

        // An open list covers the rest of its screen, the closing button too, so Esc closes the list first.
        foreach (Dropdown list in screen.Object.GetAllInChildren<Dropdown>(includeInactive: true))
            keys.bindings.Add(new(Keys.SettingsOrClose, list.Backdrop));
        menu.Opened.Bind(canContinue => NameStartButton(menu.startBtn, canContinue));
        return menu;
    }

    private static void NameStartButton(Button start, bool canContinue)
    {
        var printer = start.TextLabel.Require<LocalizedTextPrinter>();
        // The id is stored as well as printed, so that a printer waking later does not go back to
        // the wording the button was built with.
        printer.textIdOnAwake = canContinue ? "continue" : "menu_start";
        printer.TranslatePrintNow(printer.textIdOnAwake);
    }

    private static ColorPalette PaintPalette(Component parent)
    {
        StackLayout row = parent.Row(gap: 8).Backed(Theme.Panel, 16, 10).At(Align.BottomRight, Edge, 30).KeepingPlace();
        row.Icon(Icons.Brush).Tinted(Theme.Muted);
        row.Label("menu_paint").Translated().Wide(84);
        foreach (var (name, colour) in Paints)
        {
            Button swatch = row.Control<Button>($"{name} paint", Theme.Disc, Theme.AccentColors).Sized(34);
            // The row's palette is given no list of paints: each colour is held only in its
            // swatch's image. The name in Paints serves just to name the object.
            swatch.TargetGraphic = swatch.Require<Image>().Tinted(Color.Hex(colour));
            swatch.Picture(Theme.Ring).Stretched(-1).Tinted(Color.White.WithAlpha(0.35f));
        }

        return row.Object.Add<ColorPalette>();
    }
}
