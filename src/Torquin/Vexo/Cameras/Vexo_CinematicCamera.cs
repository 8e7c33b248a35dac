/// <summary>Hangs ahead of the car and faces it.</summary>
public sealed class Vexo_CinematicCamera : Vexo_Singleton<Vexo_CinematicCamera>
{
    private const float Distance = 10f, TurnRate = 3f;

    public float targetFOV = 60f;

    public Transform pivot => field ??= Transform.Find("Pivot") ?? new SceneObject("Pivot", Transform).Transform;

    protected override void Update()
    {
        if (Vexo_Camera.WatchedCar?.Transform is not { } car)
            return;

        Quaternion facing = Quaternion.Euler(Transform.EulerAngles.WithY(car.EulerAngles.Y + 180f));
        Transform.Rotation = Maths.Slerp(Transform.Rotation, facing, Time.Delta * TurnRate);
        Transform.Position = car.Position - Transform.Forward * Distance;
    }
}
