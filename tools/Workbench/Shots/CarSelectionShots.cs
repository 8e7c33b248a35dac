using Torquin.Content.Developer.CarSelection;

namespace Torquin.Workbench.Shots;

/// <summary>The demonstration vehicles on their turntable, and one of them driven by the touch controls.</summary>
internal static class CarSelectionShots
{
    [Shot("car-selection")]
    private static void Turntable(Studio studio)
    {
        studio.Load(CarSelectionScene.Name);
        studio.Host.Run(2f);
        Scenes.FindFirst<Vexo_CarSelectionExample>()!.NextVehicle();
        studio.Host.Run(1f);
    }

    [Shot("car-selection-drive")]
    private static void Drive(Studio studio)
    {
        studio.Load(CarSelectionScene.Name);
        studio.Host.Run(2f);
        Scenes.FindFirst<Vexo_CarSelectionExample>()!.SelectVehicle();
        Vexo_InputManager.LowBeamHeadlights();
        studio.Host.Run(4f);
    }

    [Shot("car-selection-wheel")]
    private static void Wheel(Studio studio)
    {
        Drive(studio);
        Vexo_UI_SetMobileController.SetMobileController((int)Vexo_Settings.MobileController.SteeringWheel);
        Scenes.FindFirst<Vexo_UI_SteeringWheelController>(includeInactive: true)!.steeringWheelAngle = 90f;
        studio.Host.Run(0.1f);
    }
}
