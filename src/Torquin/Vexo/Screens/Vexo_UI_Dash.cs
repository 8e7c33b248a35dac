/// <summary>A rev counter drawn by its own camera: the needle turns with the revs and the camera never rolls.</summary>
public sealed class Vexo_UI_Dash : Component
{
    public Camera? dashCamera;
    public Transform needle = null!;

    /// <summary>Degrees a revolution a minute.</summary>
    public float needleRotationMultiplier = 1f;

    /// <summary>Degrees about z at no revs.</summary>
    public float startingAngle;

    protected override void OnCreate()
    {
        dashCamera = GetInChildren<Camera>(includeInactive: true);
        startingAngle = needle.LocalEulerAngles.Z;
    }

    protected override void Update()
    {
        if (Vexo_SceneManager.Instance.activePlayerVehicle.OrNull() is not { } car)
            return;
        Vector3 angles = needle.LocalEulerAngles;
        needle.LocalEulerAngles = angles with { Z = startingAngle - needleRotationMultiplier * car.engineRPM };
        if (dashCamera.IsAlive())
            dashCamera.Transform.EulerAngles = dashCamera.Transform.EulerAngles with { Z = 0f };
    }
}
