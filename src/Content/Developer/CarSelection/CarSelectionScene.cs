using Engine.Modelling;
using Torquin.Content.Developer.ProvingGround;
using Torquin.Content.Look;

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

        SceneObject stand = Turntable.Place(solid: false);
        Transform focus = new SceneObject("Focus", stand.Transform).Transform;
        focus.LocalPosition = Vector3.Up * 0.9f;
        camera.Transform.SetPose(new Vector3(5f, 2.4f, 5f), Quaternion.Euler(14f, 225f, 0f));
        camera.Object.Add(new Vexo_CameraCarSelection { target = focus, distance = 7.5f });
        // The driving camera's fixed view starts off the deck, above the snow, until the car leaves it behind; the deck is where
        // a chosen vehicle stands, so left at the origin it would look up from under the car.
        Vexo_FixedCamera.Instance.Transform.Position = new Vector3(6f, 2.5f, 7f);

        var selection = stand.Add(new Vexo_CarSelectionExample { spawnPosition = stand.Transform });
        var demo = stand.Add<Vexo_Demo>();
        CarSelectionScreens.Build(selection, demo);
    }

    /// <summary>A steel deck flush with the snow, so that a chosen vehicle drives straight off it: a lit rim and spokes to the middle.</summary>
    private static Model Turntable => Model.Once(m =>
    {
        const float radius = 3.3f, top = 0.012f;
        m.Paint(Palette.Steel.Shade(0.75f), Finishes.Metal).Cylinder(default, (0, top, 0), radius, 48);
        m.Paint(Palette.Slate, Finishes.Matte).Ring(12, Axis.Y, _ => m.Box((0, top, radius / 2 + 0.35f), (0.05, 0.004, radius - 1.1f)));
        m.Torus((0, top, 0), Xyz.Up, 0.7f, 0.03f, 24, 3);
        m.Paint(Palette.Accent, Finishes.Glow).Torus((0, top, 0), Xyz.Up, radius, 0.045f, 48, 4);
    }, nameof(Turntable));
}
