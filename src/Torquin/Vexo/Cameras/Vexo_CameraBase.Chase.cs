// The view from behind the car.
public abstract partial class Vexo_CameraBase
{
    private const float FreeFallSmoothTime = 11f, OrbitSmoothTime = 0.025f, WidestFovSpeed = 150f, WallGap = 0.2f;
    private const float FocusTime = 3f, FocusRate = 2f;

    public bool TPSLockX = true, TPSLockY = true, TPSLockZ, TPSFreeFall = true, TPSDynamic, TPSAutoFocus = true, TPSAutoReverse = true;
    public float TPSDistance = 6.5f, TPSHeight = 1.5f, TPSRotationDamping = 0.7f;
    public float TPSTiltMaximum = 15f, TPSTiltMultiplier = 1.5f, TPSYaw, TPSPitch = 7.5f;
    public float TPSMinimumFOV = 40f, TPSMaximumFOV = 60f;
    public Vector3 TPSOffset = new(0f, 0f, 0.2f);

    /// <summary>The first orbit, in degrees. It is used once.</summary>
    public Vector3 TPSStartRotation;

    public float zoomScroll, minimumScroll, maximumScroll = 5f;

    /// <summary>Of the last frame, without the pitch and the tilt.</summary>
    private Quaternion TPSLastRotation = Quaternion.Identity;

    private float xVelocity, yVelocity, zVelocity;

    /// <summary>Fits the distance and the height to the car, or to the given things together.</summary>
    public IEnumerator AutoFocus(params Transform[] things)
    {
        float extent = things.Length == 0 ? Vexo_GetBounds.MaxBoundsExtent(Car.Transform) : things.Sum(Vexo_GetBounds.MaxBoundsExtent);
        Vector2 fitted = new Vector2(2.8f, 0.65f) * extent;
        for (float left = FocusTime; left > 0f; left -= Time.Delta)
        {
            Framing = Maths.Lerp(Framing, fitted, Time.Delta * FocusRate);
            yield return null;
        }

        Framing = fitted;
    }

    protected Vector2 Framing { get => new(TPSDistance, TPSHeight); set => (TPSDistance, TPSHeight) = (value.X, value.Y); }

    protected virtual Vector3 ClearOfWalls(Vector3 wanted) => wanted;

    private void Chase()
    {
        Vector3 angles = ChaseAngles();
        if (!angles.AllFinite)
            return;

        TPSLastRotation = Quaternion.Euler(angles);
        Transform.Position = ClearOfWalls(WantedPosition());
        if (useOcclusion && IsSightBlocked(out RayHit hit))
            Transform.Position = hit.Point + hit.Normal * WallGap;

        float sideways = Car.RB.Velocity.X;
        float tilt = TPSTiltMaximum * Maths.Clamp(sideways, -1f, 1f) * MathF.Abs(sideways) / -250f * TPSTiltMultiplier;
        Transform.Rotation = TPSLastRotation * Quaternion.Euler(TPSPitch, 0f, TPSYaw + tilt);
        targetFieldOfView = Maths.Lerp(TPSMinimumFOV, TPSMaximumFOV, Speed / WidestFovSpeed);
    }

    private Vector3 ChaseAngles()
    {
        (Vector3 last, Vector3 car) = (TPSLastRotation.EulerAngles, Car.Transform.EulerAngles);
        bool facesBack = lookBackNow || (TPSAutoReverse && Car.direction != 1);
        bool falling = TPSFreeFall && Time.Now >= SettleTime && !Car.IsGrounded;
        float smoothTime = falling ? FreeFallSmoothTime : lookBackNow ? 0f : 1f - TPSRotationDamping;

        float pitch = TPSLockX ? Maths.SmoothDampAngle(last.X, facesBack ? -car.X : car.X, ref xVelocity, smoothTime) : 0f;
        if (useOrbitInTPSCameraMode && orbitY != 0f)
            pitch = orbitY_Smoothed;

        float yaw = 0f;
        if (useOrbitInTPSCameraMode && orbitX != 0f)
            yaw = Maths.SmoothDampAngle(last.Y, (TPSLockY ? car.Y : 0f) + orbitX_Smoothed, ref yVelocity, OrbitSmoothTime);
        else if (TPSLockY)
            yaw = Maths.SmoothDampAngle(last.Y, car.Y + (facesBack ? 180f : 0f), ref yVelocity, smoothTime);

        return new Vector3(pitch, yaw, TPSLockZ ? Maths.SmoothDampAngle(last.Z, car.Z, ref zVelocity, smoothTime) : 0f);
    }

    private Vector3 WantedPosition()
    {
        zoomScroll = Maths.Clamp(zoomScroll, minimumScroll, maximumScroll);
        Vector3 offset = TPSDynamic ? TPSOffset - acceleration_Smoothed / 20f : TPSOffset;
        return Car.Transform.Position + TPSLastRotation * Vector3.Back * (TPSDistance + zoomScroll)
            + Car.Transform.Rotation * offset + Vector3.Up * TPSHeight;
    }
}
