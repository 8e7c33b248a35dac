/*
 * Opens the menu's screens one after another through their own buttons and gathers the text faults
 * that DrawnText finds. The real font metrics are put in place for the length of the test, and a
 * single assertion at the end reports the faults together.
 */
using Engine.UI;
using Torquin.CoreData;
using Torquin.Desktop.UI;
using Torquin.Gameplay.UI;
using Torquin.Localization;
using Torquin.UI.MainMenu;

namespace Play.Tests.Screens;

/// <summary>The main menu and what opens from it, drawn with the system's own fonts, in every language and window size.</summary>
public sealed class MenuTextSizeTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();
    /// <summary>
    /// A field initializer runs before the constructor's body, so this holds the metrics that were
    /// in place before the swap.
    /// </summary>
    private readonly IFontMetrics approximate = TextBlock.Metrics;

    public MenuTextSizeTests()
    {
        game.Run(0.1f);
        TextBlock.Metrics = new Fonts();
    }

    private static MainMenuController Menu => Scenes.FindFirst<MainMenuController>()!;

    public void Dispose()
    {
        // The metrics are static and would otherwise stay changed for tests that run later.
        TextBlock.Metrics = approximate;
        game.Dispose();
    }

    [Fact]
    public void TheMenusTextsAreNoSmallerThanTheThemesSmallestSizeAndKeepToTheirBoxes()
    {
        (string Name, Action Open, Action Close)[] screens =
        [
            ("menu", () => { }, () => { }),
            ("settings", () => Menu.settingsBtn.Clicked.Invoke(), () => game.Host.Tap(Key.Escape)),
            ("licence", () => Menu.startBtn.Clicked.Invoke(), () => Menu.driverLicenseUI.Back()),
            ("controls", LoadingPanel.Instance!.ShowLoadingPanel, () => LoadingPanel.Instance!.Object.SetActive(false)),
        ];
        List<string> faults = [];
        DrawnText.InEveryWindowAndLanguage(game.Host, screens, (where, name) =>
            faults.AddRange(DrawnText.TooSmall().Concat(DrawnText.Spilt()).Select(text => $"{where} {name}: {text}")));

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }
}
