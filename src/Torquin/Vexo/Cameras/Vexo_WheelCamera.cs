/// <summary>Marks where the driving camera sits for the view beside a wheel.</summary>
public sealed class Vexo_WheelCamera : Vexo_CameraMount;
