using Engine.UI;
using Torquin.Content.Tuning;
using Torquin.Gameplay.UI;

namespace Torquin.Content.Screens.Menus;

/// <summary>The settings. In the game they have the controls beside them, and the way back to the main menu.</summary>
public static class SettingsScreen
{
    /// <summary>In the order of the language enumeration, each in its own tongue.</summary>
    private static readonly string[] Languages =
    [
        "English", "Русский", "Français", "Deutsch", "한국어", "Italiano", "Português", "हिन्दी", "Filipino", "Bahasa Indonesia",
        "Español", "Türkçe", "اردو", "Tiếng Việt",
    ];

    // Canvas units from the settings' top down to the controls card, which clears the corner's keys.
    private const float ClearOfTheHud = 83;

    public static SettingsMenu AddTo(Component parent, bool inGame = true)
    {
        Image screen = parent.Blocker().Named("Settings").Hidden();
        // The HUD's top right corner, with the clock and the Tab, M and Esc buttons, stays there in a language read from the
        // right: so the cards keep their places too, the tall one on the left, and the short one hangs low enough from their
        // top to leave that corner in sight, and grows downwards where a language's lines are taller.
        StackLayout cards = screen.Row(gap: 16, Align.Top);
        StackLayout panel = cards.Panel(540).KeepingPlace();
        // Tall enough for the close button's key, which hangs below it.
        StackLayout head = panel.Row().Tall(58);
        head.Title("settings").Translated().Flexible();

        var menu = screen.Object.Add(new SettingsMenu
        {
            closeButton = head.IconButton(Icons.Close, 40).Named("Close settings"),
            sliderVolumeSound = Line(panel, Icons.Volume, "settings_sound").Slider(),
            sliderVolumeMusic = Line(panel, Icons.Music, "settings_music").Slider(),
            sensitivitySlider = Line(panel, Icons.Mouse, "settings_sensitivity").Slider(),
            dropdownLanguage = Line(panel, Icons.Language, "settings_language").Dropdown(Languages),
            dropdownQuality = Line(panel, Icons.Screen, "settings_quality").Dropdown("quality_low", "quality_medium", "quality_high"),
            realTimeLighting = Line(panel, Icons.Bulb, "settings_lighting").Toggle(),
            postProcess = Line(panel, Icons.Star, "settings_post_process").Toggle(),
            colorCells = DotColours(Line(panel, Icons.Target, "settings_dot")),
        });
        menu.closeButton.WithKey("Esc");
        if (inGame)
        {
            panel.Divider();
            menu.backToMainMenuBtn = panel.Button("settings_main_menu", Icons.Home).Translated();
            StackLayout side = cards.Row(gap: 0).Named("Below the HUD's corner").KeepingPlace();
            side.Vertical = true;
            side.Group("Gap").Tall(ClearOfTheHud);
            ControlsCard.AddTo(side);
        }

        return menu;
    }

    private static StackLayout Line(StackLayout panel, Sprite icon, string key)
    {
        StackLayout row = panel.Setting(key).Translated();
        row.Icon(icon, 22).Tinted(Theme.Muted).Transform.SiblingIndex = 0;
        return row;
    }

    private static List<ColorSelectCell> DotColours(StackLayout row) =>
    [
        .. GameTuning.Config().dotColors.Select(_ =>
        {
            Image cell = row.HitArea().Named("Dot colour").At(Align.Centre).Sized(38);
            return cell.Object.Add(new ColorSelectCell { img = cell.Icon(Theme.Disc, 24), selectImg = cell.Icon(Theme.Ring, 38) });
        }),
    ];
}
