namespace Torquin.Content.Developer.ProvingGround;

/// <summary>Swings the cinematic camera's pivot from side to side ahead of the car, zooming as it goes.</summary>
public sealed class CameraCrane : Component
{
    private const float Pace = 0.4f, Reach = 6f, Height = 2f;

    private static readonly Vector3 Subject = new(0f, 0.9f, 10f);

    public Vexo_FOVForCinematicCamera lens = null!;

    protected override void Update()
    {
        (float swing, float zoom) = MathF.SinCos(Time.Now * Pace);
        var position = new Vector3(swing * Reach, Height + zoom, 0f);
        Transform.SetLocalPose(position, Quaternion.LookRotation(Subject - position));
        lens.FOV = 32f + 6f * zoom;
    }
}
