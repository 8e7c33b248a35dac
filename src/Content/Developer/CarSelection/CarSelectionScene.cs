using Torquin.Content.Developer.ProvingGround;

namespace Torquin.Content.Developer.CarSelection;

/// <summary>
/// The demonstration vehicles on a turntable: choose one and drive it by the touch controls, which the mouse works here, and try the
/// vehicles' own screens.
/// </summary>
public static class CarSelectionScene
{
    public const string Name = "car-selection";

    public static void Build()
    {
        DeveloperScenes.StartTexts();
        ProvingGroundScene.SetField();
        Vexo_Camera camera = Vexo_SceneManager.Instance.activePlayerCamera!;
        Vexo_SceneManager.Instance.disableUIWhenNoPlayerVehicle = true;
        Vexo_Settings.Instance.useInputDebugger = Vexo_Settings.Instance.mobileControllerEnabled = true;

        var stand = new SceneObject("Turntable");
        Transform focus = new SceneObject("Focus", stand.Transform).Transform;
        focus.LocalPosition = Vector3.Up * 0.9f;
        camera.Transform.SetPose(new Vector3(5f, 2.4f, 5f), Quaternion.Euler(14f, 225f, 0f));
        camera.Object.Add(new Vexo_CameraCarSelection { target = focus, distance = 7.5f });

        var selection = stand.Add(new Vexo_CarSelectionExample { spawnPosition = stand.Transform });
        var demo = stand.Add<Vexo_Demo>();
        CarSelectionScreens.Build(selection, demo);
    }
}
