/// <summary>Hands a field of view, usually an animated one, to the cinematic camera above it.</summary>
public sealed class Vexo_FOVForCinematicCamera : Component
{
    public float FOV = 30f;

    private Vexo_CinematicCamera? cinematicCamera;

    protected override void OnCreate() => cinematicCamera = GetInParent<Vexo_CinematicCamera>();

    protected override void Update() => cinematicCamera?.targetFOV = FOV;
}
