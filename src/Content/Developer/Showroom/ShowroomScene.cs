/*
 * Sets up the showroom on the proving ground's stage: fits the car, adds an orbiting camera and
 * builds the two screens. Vexo_CustomizationDemo holds both cameras and both canvases and switches
 * between workshop and driving.
 */
using Torquin.Content.Developer.ProvingGround;

namespace Torquin.Content.Developer.Showroom;

/// <summary>A pickup to paint, upgrade and tune under a circling camera, and then to try on the field.</summary>
public static class ShowroomScene
{
    public const string Name = "showroom";

    public static void Build()
    {
        DeveloperScenes.StartTexts();
        Vexo_CarController car = ProvingGroundScene.SetStage();
        Vexo_CustomizationManager.Instance.SetTarget(ShowroomCar.Fit(car));

        var eye = new SceneObject("Showroom camera");
        eye.Add<Camera>();
        eye.Add<AudioListener>();
        // A child of the car, so the camera's target goes where the car goes.
        Transform focus = new SceneObject("Focus", car.Transform).Transform;
        focus.LocalPosition = Vector3.Up * 0.8f;
        var demo = new SceneObject("Customisation corner").Add(new Vexo_CustomizationDemo
        {
            showroomCamera = eye.Add(new Vexo_ShowroomCamera { target = focus, distance = 9.5f, orbitX = 235f, orbitY = 14f }),
            VexaCamera = Vexo_Camera.Active,
        });
        // Set after creation, because these values need the finished component: its transform, its
        // camera, and itself for the way back. EnableCustomization comes last, when both screens
        // exist.
        demo.location = demo.Transform;
        demo.modificationCanvas = ShowroomScreens.Workshop(demo.showroomCamera!);
        demo.VexaCanvas = ShowroomScreens.Driving(() => demo.EnableCustomization(car));
        demo.EnableCustomization(car);
    }
}
