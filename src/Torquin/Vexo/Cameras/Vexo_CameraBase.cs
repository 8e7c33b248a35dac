/// <summary>What the cameras of a driven car share. Each moves its own object, and whatever hangs under its pivot goes along.</summary>
public abstract partial class Vexo_CameraBase : Component
{
    private const float SettleTime = 1f, MaxAcceleration = 10f, AutoChangeTime = 10f;
    private const float OrbitResetDelay = 2f, OrbitResetSpeed = 25f;

    public CameraTarget cameraTarget = new();
    public bool isRendering = true;
    public Transform pivot = null!;
    public CameraMode cameraMode;
    public bool useOrbitInTPSCameraMode = true, useOrbitInHoodCameraMode = true, useOcclusion = true, useAutoChangeCamera;
    public LayerMask occlusionLayerMask = LayerMask.All;
    public float minOrbitY = -15f, maxOrbitY = 70f, orbitXSpeed = 100f, orbitYSpeed = 100f, orbitSmooth = 40f;
    public bool orbitReset = true;

    private CameraMode lastCameraMode;
    private float autoChangeCameraTimer;
    private float orbitX, orbitY, orbitX_Smoothed, orbitY_Smoothed, oldOrbitX, oldOrbitY, orbitResetTimer;
    private Vector3 acceleration, acceleration_Smoothed, accelerationVelocity, lastVelocity;
    private bool occluded;

    public enum CameraMode
    {
        TPS = 0,
        FPS = 1,
        WHEEL = 2,
        FIXED = 3,
        CINEMATIC = 4,
        TOP = 5,
    }

    public float targetFieldOfView { get; set; } = 60f;
    protected bool lookBackNow { get; set; }

    /// <summary>The object of the camera that shows the view.</summary>
    protected abstract Transform Lens { get; }

    /// <summary>Metres above the camera at which the line of sight from the car ends.</summary>
    protected virtual float SightRaise => 0f;

    /// <summary>Where the line of sight to the camera starts.</summary>
    protected virtual Vector3 SightFrom => Car.Transform.Position;

    protected Vexo_CarController Car => cameraTarget.playerVehicle!;
    private bool HasActiveTarget => cameraTarget.playerVehicle.IsAlive() && Car.Object.ActiveSelf;

    /// <summary>In km/h.</summary>
    protected float Speed => MathF.Abs(Car.speed);

    public void SetTarget(Vexo_CarController player)
    {
        cameraTarget = new CameraTarget { playerVehicle = player };
        if (TPSAutoFocus)
            StartRoutine(AutoFocus());
        ResetCamera();
        TPSLastRotation = player.Transform.Rotation;
    }

    public void RemoveTarget()
    {
        Transform.SetParent(null);
        cameraTarget.playerVehicle = null;
    }

    public void ToggleCamera(bool state) => isRendering = state;

    public void OnDrag(PointerEvent pointerData) => OnDrag(pointerData.Delta.X / 100f, pointerData.Delta.Y / 100f);

    public void OnDrag(float x, float y)
    {
        orbitX += x * orbitXSpeed / 10f;
        orbitY -= y * orbitYSpeed / 10f;
        orbitResetTimer = 0f;
    }

    /// <summary>This frame's turn about the car: degrees of yaw, then of pitch.</summary>
    protected abstract Vector2 TakeOrbitInput();

    protected override void OnCreate()
    {
        pivot ??= Transform.Find("Pivot") ?? new SceneObject("Pivot").Transform;
        Attach(pivot, Transform);
    }

    protected override void Update()
    {
        acceleration_Smoothed = Maths.SmoothDamp(acceleration_Smoothed, acceleration, ref accelerationVelocity, 0.3f);
        Lens.Object.SetActive(isRendering);
        if (!isRendering || !cameraTarget.playerVehicle.IsAlive())
            return;

        if (Scenes.TimeSinceLoad >= SettleTime)
            Orbit(TakeOrbitInput());
    }

    protected override void PhysicsUpdate()
    {
        if (!HasActiveTarget)
            return;

        occluded |= IsSightBlocked(out _);
        Vector3 velocity = Car.Transform.Rotation.Inverted * Car.RB.Velocity;
        acceleration = Vector3.Forward * Maths.Clamp((velocity.Z - lastVelocity.Z) / Time.Step, -MaxAcceleration, MaxAcceleration);
        lastVelocity = velocity;
    }

    protected override void AfterUpdate()
    {
        if (!HasActiveTarget || Time.Scale <= 0f)
            return;

        PlaceByMode();
        if (cameraMode != lastCameraMode)
            ResetCamera();
        lastCameraMode = cameraMode;

        autoChangeCameraTimer += Time.Delta;
        if (!useAutoChangeCamera || autoChangeCameraTimer <= AutoChangeTime)
            return;

        autoChangeCameraTimer = 0f;
        ChangeCamera();
    }

    private static void Attach(Transform child, Transform? parent)
    {
        child.SetParent(parent);
        child.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    private bool IsSightBlocked(out RayHit hit) =>
        Physics.Linecast(SightFrom, Transform.Position + Vector3.Up * SightRaise, out hit, occlusionLayerMask, triggers: false)
        && !hit.Collider.Transform.IsChildOf(Car.Transform);

    private void Orbit(Vector2 turn)
    {
        orbitX += turn.X;
        orbitY = Maths.Clamp(orbitY + turn.Y, minOrbitY, maxOrbitY);
        orbitX_Smoothed = Maths.Lerp(orbitX_Smoothed, orbitX, Time.Delta * orbitSmooth);
        orbitY_Smoothed = Maths.Lerp(orbitY_Smoothed, orbitY, Time.Delta * orbitSmooth);
    }

    private void ResetIdleOrbit()
    {
        if (orbitX != oldOrbitX || orbitY != oldOrbitY)
            (oldOrbitX, oldOrbitY, orbitResetTimer) = (orbitX, orbitY, OrbitResetDelay);
        if (orbitResetTimer > 0f)
            orbitResetTimer -= Time.Delta;
        if (orbitReset && orbitResetTimer <= 0f && Speed >= OrbitResetSpeed)
            orbitX = orbitY = 0f;
    }

    public sealed class CameraTarget
    {
        public Vexo_CarController? playerVehicle;

        public Vexo_HoodCamera? HoodCamera => Mount(ref field);
        public Vexo_WheelCamera? WheelCamera => Mount(ref field);

        private T? Mount<T>(ref T? found) where T : Component =>
            playerVehicle.IsAlive() ? found = found.OrNull() ?? playerVehicle.GetInChildren<T>() : null;
    }
}
