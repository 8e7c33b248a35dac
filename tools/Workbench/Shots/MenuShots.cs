using Engine.UI;
using Torquin.Content.Developer;
using Torquin.Gameplay.UI;
using Torquin.UI.MainMenu;

namespace Torquin.Workbench.Shots;

/// <summary>The main menu and what opens from it.</summary>
internal static class MenuShots
{
    [Shot("menu")]
    private static void Menu(Studio studio) => Open(studio);

    [Shot("licence")]
    private static void Licence(Studio studio)
    {
        MainMenuController menu = Open(studio);
        Press(studio, menu.startBtn);
        DriverLicenseUI licence = menu.driverLicenseUI;
        (licence.nameInput.Text, licence.lastnameInput.Text, licence.signatureImage.Fill) = ("Ansa", "Tervo", 1f);
        studio.Host.Run(0.3f);
    }

    [Shot("settings")]
    private static void Settings(Studio studio) => Press(studio, Open(studio).settingsBtn);

    [Shot("loading")]
    private static void Loading(Studio studio)
    {
        LoadingPanel panel = Open(studio).loadingPanel;
        panel.ShowLoadingPanel();
        panel.SetProgress(0.6f);
        studio.Host.Run(1f);
    }

    private static MainMenuController Open(Studio studio)
    {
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
