/// <summary>The driving camera: it answers the driver's controls and keeps clear of walls.</summary>
[ExecutionOrder(900)]
public sealed class Vexo_Camera : Vexo_CameraBase
{
    private const float FovRate = 5f, ShakeHertz = 6f, WidestTopSpeed = 100f;

    public Camera actualCamera = null!;
    public float pinchZoomSpeedDistance = 0.5f, pinchZoomSpeedHeight = 0.01f, pinchZoomSpeedMaxScroll = 0.25f;
    public float cameraCollisionRadius = 1f, occlusionBuffer, occlusionSmoothSpeed = 5f;

    /// <summary>What the chase view keeps farther from, by <see cref="crownRadius"/> metres: the trunks under wide crowns.</summary>
    public LayerMask crownLayerMask;

    public float crownRadius;

    private float currentOcclusionDistance;

    public event Action<CameraMode>? OnCameraModeUpdated;

    public static Vexo_Camera? Active => Vexo_SceneManager.Instance.activePlayerCamera.OrNull();
    public static Vexo_CarController? WatchedCar => Active?.cameraTarget.playerVehicle.OrNull();

    public int currentSeatIndex { get; private set; }

    protected override Transform Lens => actualCamera.Transform;
    protected override float SightRaise => 0.5f;

    /// <summary>
    /// In the game a car's origin is on the ground, so a sight line from there grazes the road and catches every bank behind the car;
    /// the camera is placed, and sees, from higher up.
    /// </summary>
    protected override Vector3 SightFrom => GameWorld.Self is null ? base.SightFrom : Placement;

    private Vector3 Placement => Car.Transform.Position + Vector3.Up * (GameWorld.Self is null ? TPSHeight : Car.cameraHeight);

    public override void ChangeCamera()
    {
        base.ChangeCamera();
        OnCameraModeUpdated?.Invoke(cameraMode);
    }

    public void SetSeatIndex(int seatIndex) => currentSeatIndex = seatIndex;

    public void Zoom(float delta)
    {
        TPSDistance = Maths.Clamp(TPSDistance - pinchZoomSpeedDistance * delta, 7f, 13f);
        TPSHeight = Maths.Clamp(TPSHeight - pinchZoomSpeedHeight * delta, 2.5f, 7.5f);
        maximumScroll = Maths.Clamp(maximumScroll + pinchZoomSpeedMaxScroll * delta, 5f, 20f);
    }

    public void StartExplosionShake(float targetTPSDistance, float targetTPSHight, float duration) =>
        StartRoutine(ExplosionShake(new Vector2(targetTPSDistance, targetTPSHight), duration));

    protected override void OnCreate()
    {
        base.OnCreate();
        actualCamera ??= GetInChildren<Camera>(includeInactive: true)!;
        currentOcclusionDistance = TPSDistance;
    }

    protected override void OnEnable()
    {
        Vexo_Events.RaiseCameraSpawned(this);
        Vexo_InputManager.OnChangedCamera += ChangeCamera;
        Vexo_InputManager.OnLookBackCamera += LookBack;
    }

    protected override void OnDisable()
    {
        Vexo_InputManager.OnChangedCamera -= ChangeCamera;
        Vexo_InputManager.OnLookBackCamera -= LookBack;
    }

    protected override void Update()
    {
        base.Update();
        if (isRendering && cameraTarget.playerVehicle.IsAlive())
            actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, targetFieldOfView, Time.Delta * FovRate);
    }

    protected override Vector2 TakeOrbitInput() => Vexo_InputManager.Instance.inputs.mouseInput * new Vector2(1f, -1f);

    protected override void ResetCamera()
    {
        base.ResetCamera();
        actualCamera.Orthographic = false;
    }

    protected override Vector3 ClearOfWalls(Vector3 wanted)
    {
        Vector3 origin = Placement;
        (Vector3 toward, float furthest) = ((wanted - origin).Normalized, Vector3.Distance(wanted, origin));
        var ray = new Ray(origin, toward);
        bool blocked = Physics.SphereCast(ray, cameraCollisionRadius, out RayHit hit, furthest, occlusionLayerMask, triggers: false);
        float free = blocked ? hit.Distance - occlusionBuffer : furthest;
        if (crownRadius > 0f && Physics.SphereCast(ray, crownRadius, out RayHit crown, furthest, crownLayerMask, triggers: false))
            free = MathF.Min(free, crown.Distance - occlusionBuffer);
        float eased = Maths.Lerp(currentOcclusionDistance, free, Time.Delta * occlusionSmoothSpeed);
        currentOcclusionDistance = Maths.Clamp(eased, occlusionBuffer, furthest);
        return origin + toward * currentOcclusionDistance;
    }

    protected override void LookFromAbove()
    {
        float pace = Maths.Clamp01(Speed / WidestTopSpeed);
        actualCamera.Orthographic = useOrthoForTopCamera;
        actualCamera.OrthographicSize = targetFieldOfView = Maths.Lerp(minimumOrtSize, maximumOrtSize, pace);
        Transform.SetPose(Car.Transform.Position + Car.Transform.Forward * maximumZDistanceOffset * pace, Quaternion.Euler(topCameraAngle));
        pivot.LocalPosition = Vector3.Back * topCameraDistance;
    }

    private void LookBack(bool state) => lookBackNow = state;

    private IEnumerator ExplosionShake(Vector2 target, float duration)
    {
        Vector2 start = Framing;
        for (float elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Framing = Maths.Lerp(target, start, (MathF.Sin(elapsed * ShakeHertz * MathF.Tau) + 1f) / 2f);
            yield return null;
        }

        Vector2 shaken = Framing;
        for (float t = 0f; t < 1f; t += Time.Delta)
        {
            Framing = Maths.Lerp(shaken, start, t);
            yield return null;
        }

        Framing = start;
    }
}
