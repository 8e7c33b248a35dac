/*
 * Plays the main menu through simulated clicks, typing and drags, and checks what is shown and
 * what a restart brings back. The test runner builds a new instance for each test, so a test
 * starts with its own game at the menu, already run for a tenth of a second. The menu and the
 * licence are looked up at the moment of use, because restarting or coming back from the world
 * builds them anew. Tests that get into the world follow the loading panel through
 * WaitForTheWorld, which also checks the camera and the covered screen on the way.
 */
using Engine.UI;
using Torquin.Content.Gameplay;
using Torquin.CoreData;
using Torquin.Gameplay.UI;
using Torquin.Localization;
using Torquin.UI.MainMenu;

namespace Play.Tests.Menus;

public sealed class MainMenuTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();

    public MainMenuTests() => game.Run(0.1f);

    /// <summary>
    /// Searched for on each read, so it follows a restart; a controller kept in a local goes stale
    /// once the menu is loaded again.
    /// </summary>
    private static MainMenuController Menu => Scenes.FindFirst<MainMenuController>()!;
    private static DriverLicenseUI Licence => Menu.driverLicenseUI;
    private static bool IsLoadingShown => LoadingPanel.Instance!.Object.ActiveSelf;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstLaunchSignsTheLicenceAndTheNextOneContinuesWithTheSamePaint()
    {
        Color factoryPaint = Menu.carBaseMaterial.Color;
        game.Click("Red paint");
        Color red = Menu.carBaseMaterial.Color;
        Assert.NotEqual(factoryPaint, red);

        game.Click("Start");
        Type("A");
        // A first name alone is not enough. Tab moves on to the second field, and emptying that
        // one with Backspace must switch the button off again.
        Assert.False(Licence.nextBtn.Interactable);
        game.Host.Tap(Key.Tab);
        Type("B");
        Assert.True(Licence.nextBtn.Interactable);
        game.Host.Tap(Key.Backspace);
        Assert.False(Licence.nextBtn.Interactable);
        Type("B");
        game.Click("Photograph 3");
        // The names count from one and the list from zero, so Photograph 3 is All[2].
        Assert.Same(Torquin.Content.Screens.Menus.Portraits.All[2], Licence.avatarImage.Sprite);
        Assert.Equal(["Photograph 3"], Licence.spritePalette.Transform.Children.ToArray()
            .Where(photo => photo.Find("Chosen")?.Object.ActiveSelf == true).Select(photo => photo.Object.Name));

        // Next starts a signature that draws itself. After half a second it must be partly drawn,
        // which leaves time for the two direct calls below to fall in the middle of it.
        game.Click("Next");
        game.Run(0.5f);
        Assert.InRange(Licence.signatureImage.Fill, 0.4f, 0.7f);
        // Neither a second Next nor a Back may disturb a signature under way: the licence stays
        // open, and the log check below proves that the game was started once, not twice.
        Licence.Next();
        Licence.Back();
        Assert.True(Licence.Object.ActiveSelf);
        WaitForTheWorld();
        Assert.Single(game.Host.Lines, line => line.EndsWith("] StartGameplay", StringComparison.Ordinal));

        // The menu now offers Continue where it offered Start, and the colour is read from the new
        // menu's material, so it must have come from the save.
        game.RestartToMenu().Run(0.1f);
        Assert.Equal(red, Menu.carBaseMaterial.Color);
        game.Click("Continue");
        WaitForTheWorld();
    }

    [Fact]
    public void AQuickStrokeOverTheSignatureLineSignsTheLicenceWithoutStartingTheGame()
    {
        game.Click("Start");
        // The line's screen rectangle is read straight after the click, so the layout has to be
        // brought up to date first.
        Canvases.UpdateLayout();
        Rect line = Licence.signatureLine!.RectTransform.ScreenRect;
        // The stroke runs from 10% to 90% of the line's width. It covers four fifths of it, yet
        // the fill must reach exactly 1.
        game.DragThrough([line.Min + line.Size * new Vector2(0.1f, 0.5f), line.Min + line.Size * new Vector2(0.9f, 0.6f)]);
        game.Run(1.2f);
        Assert.Equal(1f, Licence.signatureImage.Fill);
        Assert.False(IsLoadingShown);

        game.Click(Licence.nameInput);
        Type("A");
        game.Host.Tap(Key.Tab);
        Type("B");
        game.Click("Next");
        // The signature is already there, so loading must show within 0.2 seconds, sooner than the
        // half second for which the first test still sees the signature being drawn.
        game.Run(0.2f);
        Assert.True(IsLoadingShown);
        WaitForTheWorld();
    }

    [Fact]
    public void SettingsTakeEffectAtOnceAndSurviveARestart()
    {
        SettingsMenu settings = Menu.settingsMenu;
        game.Click("Settings");
        Assert.False(Menu.rightButtons.ActiveSelf);
        Assert.Equal(0.5f, settings.sensitivitySlider.Value);
        Assert.Equal(Enum.GetValues<ELanguage>().Length, settings.dropdownLanguage.Options.Count);

        // The slider takes its value from where the click lands, which the check below expects to
        // be the middle, within 0.01.
        game.Click(settings.sliderVolumeMusic);
        // A slider value of 0.75 is kept in the record as a multiplier of 1.5.
        settings.sensitivitySlider.Value = 0.75f;
        game.Click(settings.dropdownQuality);
        game.Click("Medium");
        game.Click(settings.dropdownLanguage);
        game.Click("Deutsch");
        game.Click(settings.colorCells[2]);

        AssertApplied();
        Assert.Equal([false, false, true, false], settings.colorCells.Select(cell => cell.selectImg.Enabled));
        game.Host.Tap(Key.Escape);
        Assert.False(settings.Object.ActiveSelf);
        Assert.True(Menu.rightButtons.ActiveSelf);
        game.RestartToMenu();
        AssertApplied();

        // Used before and after the restart, so it reads through the game and the static settings,
        // not through the settings menu captured above, which belongs to the earlier menu.
        void AssertApplied()
        {
            Assert.Equal(0.5f, game.World.sounds.MusicVolume, 0.01f);
            Assert.Equal((1f, 1, ELanguage.German), (game.World.sounds.SoundVolume, Quality.Level, RLM.Language));
            Assert.Equal((1.5f, 2), (game.Record.rotationSpeedMultiplier, game.Record.dotColorIndex));
        }
    }

    [Fact]
    public void EscClosesAnOpenListBeforeTheSettings()
    {
        SettingsMenu settings = Menu.settingsMenu;
        game.Click("Settings");
        // For both lists the first Escape may close the list alone. The settings go with the next
        // Escape, sent after the loop.
        foreach (Dropdown list in new[] { settings.dropdownLanguage, settings.dropdownQuality })
        {
            game.Click(list);
            Assert.True(list.IsOpen);
            game.Host.Tap(Key.Escape);
            Assert.Equal((false, true), (list.IsOpen, settings.Object.ActiveSelf));
        }

        game.Host.Tap(Key.Escape);
        Assert.False(settings.Object.ActiveSelf);
    }

    [Fact]
    public void ChoosingUrduLaysTheSettingsOutFromTheRightAtOnceAndEnglishPutsThemBack()
    {
        SettingsMenu settings = Menu.settingsMenu;
        game.Click("Settings");
        game.Run(0.1f);
        Rect panel = ((RectTransform)settings.closeButton.Transform.Parent!.Parent!).ScreenRect;
        Rect close = settings.closeButton.RectTransform.ScreenRect;
        Label title = settings.GetAllInChildren<Label>().First(label => label.Object.Name == "Title");

        Choose("اردو");

        // The button is mirrored inside the panel. With a panel from 100 to 900 and a button from
        // 850 to 890, the new X is 100 + 900 - 890 = 110: 10 from the left edge, as it was 10 from
        // the right.
        Assert.Equal(close with { X = panel.X + panel.Max.X - close.Max.X }, settings.closeButton.RectTransform.ScreenRect);
        Assert.Equal(Align.Right, title.ShownAlign);

        Choose("English");

        Assert.Equal((close, Align.Left), (settings.closeButton.RectTransform.ScreenRect, title.ShownAlign));

        void Choose(string language)
        {
            game.Click(settings.dropdownLanguage);
            Button row = settings.dropdownLanguage.List.Content.GetAllInChildren<Button>().First(row => row.GetInChildren<Label>()!.Text == language);
            // A row further down the list may be scrolled out of sight, so it is brought into view
            // before the click.
            settings.dropdownLanguage.List.Reveal(row.RectTransform);
            game.Click(row);
            game.Run(0.1f);
        }
    }

    [Fact]
    public void AFailedStartGivesTheMenuBack()
    {
        // Set before the restart, as the menu must come up offering Continue.
        game.Record.userCreated = true;
        game.RestartToMenu().Run(0.1f);
        // The unknown scene is meant to log an error, which would otherwise fail the test;
        // TakeErrors below then demands that it was logged.
        game.Host.FailOnError = false;
        game.World.gameInit.sceneToLoad = "nowhere";

        game.Click("Continue");
        game.Run(0.1f);

        Assert.NotEmpty(game.Host.TakeErrors());
        Assert.False(Screen.IsCovered);
        Assert.True(game.CanClick("Continue"));
        Assert.True(Menu.startBtn.IsInteractable);
    }

    [Fact]
    public void ComingBackFromTheGameKeepsOneLoadingPanelAndAWorkingMenu()
    {
        game.EnterWorld();
        game.World.gameInit.LoadMainMenu();
        game.Host.RunUntil(() => Menu.IsAlive());
        game.Run(0.1f);

        // Inactive objects count too, so a second panel left hidden by the return would be found.
        Assert.Single(Scenes.FindAll<LoadingPanel>(includeInactive: true));
        game.Click("Continue");
        WaitForTheWorld();
    }

    private void Type(string text)
    {
        // The step gives the focused field a frame to take the text before the next key or check.
        InputFeed.Type(text);
        game.Host.Step();
    }

    // Once the menu has gone, nothing is drawn under the panel but the player's own view, so that the frames that show it are ready
    // for it: the view opens with the player's eyes. The screen counts as covered just while the panel is up, as the window then draws
    // the view to a single pixel.
    private void WaitForTheWorld()
    {
        // Loading may begin some time after the click. Without this wait the loop below could end
        // at once, as it takes a missing panel for the end of loading.
        game.Host.RunUntil(() => IsLoadingShown);
        bool eyesUnderPanel = false, coveredRightly = true;
        game.Host.RunUntil(() =>
        {
            Camera? eyes = game.World.player.OrNull()?.cam.renderCamera;
            eyesUnderPanel |= IsLoadingShown && eyes is not null && Camera.Main == eyes;
            coveredRightly &= Screen.IsCovered == IsLoadingShown;
            // A main camera other than the player's eyes also ends the wait while the panel is up.
            // The first check below then fails at once instead of after 120 seconds; having no
            // main camera is allowed.
            return !IsLoadingShown || Camera.Main is { } seen && seen != eyes;
        }, 120f);
        Assert.False(IsLoadingShown);
        Assert.True(coveredRightly);
        Assert.False(Screen.IsCovered);
        Assert.True(eyesUnderPanel);
        Assert.Same(game.World.player.cam.renderCamera, Camera.Main);
        Assert.Equal(GameplayScene.Name, Scenes.Active.Name);
    }
}
