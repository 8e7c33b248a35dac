/// <summary>Moves a vehicle into the customisation corner, swapping cameras and screens, and lets it out again.</summary>
public sealed class Vexo_CustomizationDemo : Component
{
    public Vexo_CarController? vehicle;
    public Vexo_ShowroomCamera? showroomCamera;
    public Vexo_Camera? VexaCamera;
    public SceneObject? VexaCanvas, modificationCanvas;
    public Transform location = null!;

    /// <summary>
    /// The scene is searched again when no instance is cached or the cached one is gone, and the
    /// result is null if none is found.
    /// </summary>
    public static Vexo_CustomizationDemo? Instance => field = field.OrNull() ?? Scenes.FindFirst<Vexo_CustomizationDemo>();

    public void EnableCustomization(Vexo_CarController carController)
    {
        vehicle = carController;
        Switch(customizing: true);
        // The vehicle is moved to the location's position and rotation before its control is taken
        // away.
        Vexo.Transport(vehicle, location.Position, location.Rotation);
        Vexo.SetControl(vehicle, false);
    }

    /// <summary>
    /// Gives control back but does not move the vehicle, which stays where it stands. It can be
    /// called without a vehicle, and then just the views change.
    /// </summary>
    public void DisableCustomization()
    {
        Switch(customizing: false);
        vehicle.OrNull()?.SetCanControl(true);
        vehicle = null;
    }

    /// <summary>
    /// The driving camera and canvas are always set opposite to the showroom pair. Any of the four
    /// that is missing is skipped.
    /// </summary>
    private void Switch(bool customizing)
    {
        VexaCamera.OrNull()?.Object.SetActive(!customizing);
        showroomCamera.OrNull()?.Object.SetActive(customizing);
        VexaCanvas.OrNull()?.SetActive(!customizing);
        modificationCanvas.OrNull()?.SetActive(customizing);
    }
}
