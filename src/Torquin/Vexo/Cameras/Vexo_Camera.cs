/// <summary>The camera that follows a vehicle.</summary>
public sealed class Vexo_Camera : Component
{
    public Transform pivot = null!;
    public CameraTarget cameraTarget = new();
    public CameraMode cameraMode;

    public enum CameraMode
    {
        TPS,
    }

    public sealed class CameraTarget
    {
        public Vexo_CarController? playerVehicle;
    }
}
