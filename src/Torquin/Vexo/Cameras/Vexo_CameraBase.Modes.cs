// The other views, and the change from one to the next.
public abstract partial class Vexo_CameraBase
{
    private const int ModeCount = 6;
    private const float FixedFov = 60f, CinematicFov = 30f;

    public bool useHoodCameraMode = true, useWheelCameraMode = true, useFixedCameraMode = true, useCinematicCameraMode = true;
    public bool useTopCameraMode, useOrthoForTopCamera;
    public float hoodCameraFOV = 60f, wheelCameraFOV = 60f;
    public Vector3 topCameraAngle = new(45f, 45f, 0f);
    public float topCameraDistance = 100f, maximumZDistanceOffset = 10f, minimumOrtSize = 10f, maximumOrtSize = 20f;

    private int cameraSwitchCount;

    private static Vexo_FixedCamera FixedCamera => Vexo_FixedCamera.Instance;
    private static Vexo_CinematicCamera CinematicCamera => Vexo_CinematicCamera.Instance;

    public virtual void ChangeCamera()
    {
        cameraSwitchCount = (cameraSwitchCount + 1) % ModeCount;
        if (IsAvailable((CameraMode)cameraSwitchCount))
            cameraMode = (CameraMode)cameraSwitchCount;
        else
            ChangeCamera();
    }

    public void ChangeCamera(CameraMode mode) => cameraMode = mode;

    private bool IsAvailable(CameraMode mode) => mode switch
    {
        CameraMode.FPS => useHoodCameraMode && cameraTarget.HoodCamera.IsAlive(),
        CameraMode.WHEEL => useWheelCameraMode && cameraTarget.WheelCamera.IsAlive(),
        CameraMode.FIXED => useFixedCameraMode,
        CameraMode.CINEMATIC => useCinematicCameraMode,
        CameraMode.TOP => useTopCameraMode,
        _ => true,
    };

    private void PlaceByMode()
    {
        bool hidden = useOcclusion && occluded;
        switch (cameraMode)
        {
            case CameraMode.TPS:
                if (useOrbitInTPSCameraMode)
                    ResetIdleOrbit();
                Chase();
                break;
            case CameraMode.FPS:
                LookFromHood();
                break;
            case CameraMode.WHEEL or CameraMode.CINEMATIC when hidden:
                cameraMode = CameraMode.TPS;
                break;
            case CameraMode.FIXED when hidden:
                FixedCamera.ChangePosition();
                occluded = false;
                break;
            case CameraMode.CINEMATIC:
                targetFieldOfView = CinematicCamera.targetFOV;
                break;
            case CameraMode.TOP:
                LookFromAbove();
                break;
        }
    }

    private void LookFromHood()
    {
        Transform.Rotation = Car.Transform.Rotation;
        if (!useOrbitInHoodCameraMode)
            return;

        ResetIdleOrbit();
        Transform.Rotation *= Quaternion.Euler(orbitY_Smoothed, orbitX_Smoothed, 0f);
    }

    protected virtual void LookFromAbove()
    {
    }

    protected virtual void ResetCamera()
    {
        FixedCamera.canTrackNow = cameraMode == CameraMode.FIXED;
        Lens.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        pivot.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        (zoomScroll, orbitX, orbitY) = (0f, TPSStartRotation.Y, TPSStartRotation.X);
        TPSStartRotation = Vector3.Zero;
        occluded = false;

        (Transform? mount, targetFieldOfView) = cameraMode switch
        {
            CameraMode.FPS => (cameraTarget.HoodCamera?.Transform, hoodCameraFOV),
            CameraMode.WHEEL => (cameraTarget.WheelCamera?.Transform, wheelCameraFOV),
            CameraMode.FIXED => (FixedCamera.Transform, FixedFov),
            CameraMode.CINEMATIC => (CinematicCamera.pivot, CinematicFov),
            CameraMode.TOP => (null, minimumOrtSize),
            _ => (null, TPSMinimumFOV),
        };
        if (mount is null)
            Transform.SetParent(null);
        else
            Attach(Transform, mount);
        if (cameraMode == CameraMode.TOP)
            Transform.Position = Car.Transform.Position;
    }
}
