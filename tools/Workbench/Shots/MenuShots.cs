/*
 * Opens the main menu anew for each shot and leads it to the wanted screen. Open sizes the window,
 * starts the menu and returns its controller, from which the other methods press a button or drive
 * a panel directly. Press raises the button's Clicked event itself, so no pointer has to be over
 * the button.
 */
using Engine.UI;
using Torquin.Content.Developer;
using Torquin.Gameplay.UI;
using Torquin.UI.MainMenu;

namespace Torquin.Workbench.Shots;

/// <summary>The main menu and what opens from it.</summary>
internal static class MenuShots
{
    [Shot("menu", 1280, 720)]
    [Shot("menu-small", 1024, 600)]
    private static void Menu(Studio studio, int width, int height) => Open(studio, width, height);

    [Shot("licence", 1280, 720)]
    [Shot("licence-small", 1024, 600)]
    private static void Licence(Studio studio, int width, int height)
    {
        MainMenuController menu = Open(studio, width, height);
        Press(studio, menu.startBtn);
        DriverLicenseUI licence = menu.driverLicenseUI;
        (licence.nameInput.Text, licence.lastnameInput.Text, licence.signatureImage.Fill) = ("Ansa", "Tervo", 1f);
        studio.Host.Run(0.3f);
    }

    [Shot("settings", 1280, 720)]
    [Shot("settings-small", 1024, 600)]
    private static void Settings(Studio studio, int width, int height) => Press(studio, Open(studio, width, height).settingsBtn);

    /// <summary>The controls card, shown while the world loads.</summary>
    [Shot("loading", 1280, 720)]
    [Shot("loading-small", 1024, 600)]
    private static void Loading(Studio studio, int width, int height)
    {
        LoadingPanel panel = Open(studio, width, height).loadingPanel;
        panel.ShowLoadingPanel();
        // The progress is set by hand; no world is being loaded behind the panel.
        panel.SetProgress(0.6f);
        studio.Host.Run(1f);
    }

    private static MainMenuController Open(Studio studio, int width, int height)
    {
        studio.Window.Resize(width, height);
        // Kept across OpenMenu and written back, so the shot keeps the quality level that was in
        // force before, whatever OpenMenu sets. The steps come after that, so they already run at
        // this level.
        int quality = Quality.Level;
        QuickStart.OpenMenu(studio.Host);
        Quality.Level = quality;
        studio.Host.Step(3);
        return Scenes.FindFirst<MainMenuController>()!;
    }

    private static void Press(Studio studio, Button button)
    {
        button.Clicked.Invoke();
        studio.Host.Run(0.3f);
    }
}
