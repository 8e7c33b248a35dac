namespace Torquin.Gameplay.Player;

/// <summary>Holds the one camera that renders, and hands it to the player's eyes or to the car's chase camera.</summary>
public sealed class CombinedPlayerCamera : Component
{
    public Camera renderCamera = null!;
    public CameraBrain brain = null!;
    public AudioListener listener = null!;
    public Vexo_Camera vexoCamera = null!;

    public void SetFpsCamera()
    {
        vexoCamera.Enabled = false;
        brain.Enabled = true;
        brain.Transform.SetParent(null);
    }

    public void SetVexoTPSCamera(CarView car)
    {
        brain.Transform.SetParent(vexoCamera.pivot);
        brain.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        brain.Enabled = false;
        vexoCamera.cameraTarget.playerVehicle = car.vexo;
        vexoCamera.cameraMode = Vexo_Camera.CameraMode.TPS;
        vexoCamera.Object.SetActive(true);
        vexoCamera.Enabled = true;
    }
}
