/*
 * Works the car selection screen as a user would, by pressing its buttons and letting the engine
 * run between presses. The shots build on each other: Drive starts with Open, and NextView and
 * Wheel start with Drive.
 */
using Engine.UI;
using Torquin.Content.Developer.CarSelection;

namespace Torquin.Workbench.Shots;

/// <summary>The demonstration vehicles on their turntable, and one of them driven by the touch controls.</summary>
internal static class CarSelectionShots
{
    [Shot("car-selection")]
    private static void Turntable(Studio studio)
    {
        Open(studio);
        Press("Next");
        studio.Host.Run(1f);
    }

    [Shot("car-selection-drive")]
    private static void Drive(Studio studio)
    {
        Open(studio);
        Press("Drive this one");
        studio.Host.Run(0.2f);
        Press("Headlights");
        studio.Host.Run(4f);
    }

    /// <summary>The driving camera's next view after the chase.</summary>
    [Shot("car-selection-camera")]
    private static void NextView(Studio studio)
    {
        Drive(studio);
        Press("ChangeCamera");
        studio.Host.Run(1.5f);
    }

    [Shot("car-selection-wheel")]
    private static void Wheel(Studio studio)
    {
        Drive(studio);
        Vexo_UI_SetMobileController.SetMobileController((int)Vexo_Settings.MobileController.SteeringWheel);
        studio.Host.Run(0.1f);
    }

    private static void Open(Studio studio)
    {
        studio.Load(CarSelectionScene.Name);
        studio.Host.Run(2f);
    }

    /// <summary>
    /// Calls the button's handlers directly, with no pointer involved. First throws if the scene
    /// has no button of that name, so a renamed button fails the shot instead of giving a wrong
    /// picture.
    /// </summary>
    private static void Press(string name) => Scenes.FindAll<Button>().First(button => button.Name == name).Clicked.Invoke();
}
