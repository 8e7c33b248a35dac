namespace Torquin.Gameplay.Player;

// Turning the view.
public sealed partial class PlayerController
{
    /// <summary>The most look input that one frame takes on foot, so that a hitch cannot spin the view.</summary>
    public const float MaxLookInput = 40f;

    private const float MaxLookInputInCar = 300f;
    private const float LongestLookStep = 1f / 15f;
    private const float ReferenceDpi = 320f;
    private const float RestThatResetsSensitivity = 0.2f;
    private const float MinDistanceToFocus = 0.1f;
    private const float HeadCatchUpRate = 14f;

    /// <summary>Where the eyes are when looking up, when looking ahead or down, and in a seat.</summary>
    public Vector3 headCamPosLow, headCamPosHigh, headCamPosInCar;

    /// <summary>X is the pitch at which the eyes are fully in their low position.</summary>
    public Vector2 headAngleLowHigh = new(-45f, 45f);

    /// <summary>The least and the most yaw, and pitch, in a seat.</summary>
    public Vector2 headConstaintInCar_Y, headConstaintInCar_X;

    public float snapSpeed;
    public float maxDistanceToFocus = 3f;

    private Vector2 deltaRotation, smoothedDeltaRotation;
    private float currentCameraRotationAngle;
    private float sensitivityT, noInputElapsed;
    private bool isDragging;
    private Transform? focusTarget;

    /// <summary>Metres that the feet have climbed and the eyes have yet to follow, so that a step does not jolt the view.</summary>
    private float headLag;

    /// <summary>How far one unit of look input turns the view in this frame, before smoothing.</summary>
    public float LookDegreesPerInput => DegreesPerInput(MathF.Min(Time.Delta, LongestLookStep));

    public bool isFocusing => focusTarget.IsAlive();

    public void FocusOn(Transform? target, float maxDistance)
    {
        maxDistanceToFocus = maxDistance;
        focusTarget = target;
    }

    public void StopFocus() => focusTarget = null;

    public void StopFocusIfTarget(Transform target)
    {
        if (focusTarget == target)
            StopFocus();
    }

    private static bool IsStill(Vector2 input) => input.LengthSquared() < InputSystem.Stillness;

    /// <summary>The sensitivity ramps up for as long as the drag keeps moving.</summary>
    private void TakeLookInput(float dt)
    {
        deltaRotation = inputState.rotationInput.XY;
        inputState.rotationInput = Vector3.Zero;
        if (inputState.stoppedRotation)
        {
            inputState.stoppedRotation = isDragging = false;
            sensitivityT = 0f;
            deltaRotation = Vector2.Zero;
        }
        else if (!IsStill(deltaRotation))
        {
            isDragging = true;
            noInputElapsed = 0f;
            sensitivityT = Maths.Clamp01(sensitivityT + dt / config.LookSensitivityGainTime);
        }
        else if (isDragging && (noInputElapsed += dt) >= RestThatResetsSensitivity)
        {
            sensitivityT = noInputElapsed = 0f;
        }
    }

    private void LookAround(float dt)
    {
        if (!isDragging && !isFocusing)
        {
            smoothedDeltaRotation = Vector2.Zero;
            return;
        }

        dt = MathF.Min(dt, LongestLookStep);
        SmoothLookInput(MaxLookInput, dt);
        Transform.Rotate(new Vector3(0f, smoothedDeltaRotation.X, 0f));
        var view = new Vector2(TurnedPitch(), Transform.EulerAngles.Y);
        if (isFocusing && IsStill(inputDirection) && IsStill(smoothedDeltaRotation))
            view = SnapToFocus(view, dt * snapSpeed);

        SetView(pitch: view.X, yaw: view.Y);
    }

    private void LookInCar(float dt)
    {
        SmoothLookInput(MaxLookInputInCar, dt);
        float yaw = Maths.DeltaAngle(0f, Transform.LocalEulerAngles.Y + smoothedDeltaRotation.X);
        Transform.LocalRotation = Quaternion.Euler(0f, Maths.Clamp(yaw, headConstaintInCar_Y.X, headConstaintInCar_Y.Y), 0f);
        SetView(Maths.Clamp(TurnedPitch(), headConstaintInCar_X.X, headConstaintInCar_X.Y), Transform.EulerAngles.Y);
    }

    private float DegreesPerInput(float dt) => ReferenceDpi / Screen.Dpi * dt * world.Data.gpd.rotationSpeedMultiplier
        * Maths.Lerp(config.LookRotationSensitivity, config.LookRotationSensitivityMax, sensitivityT);

    private void SmoothLookInput(float maxInput, float dt)
    {
        Vector2 degrees = deltaRotation.ClampLength(maxInput) * DegreesPerInput(dt);
        smoothedDeltaRotation = Maths.Lerp(smoothedDeltaRotation, degrees, dt * config.SmoothRotation);
        deltaRotation = Vector2.Zero;
    }

    private float TurnedPitch() =>
        Maths.Clamp(currentCameraRotationAngle + smoothedDeltaRotation.Y, config.BottomAngleClamp, config.TopAngleClamp);

    private void SetView(float pitch, float yaw)
    {
        currentCameraRotationAngle = pitch;
        rotatable.Rotation = Quaternion.Euler(pitch, yaw, 0f);
    }

    /// <summary>Draws pitch and yaw toward those that put the aim marker, wherever it is on the screen, on the target.</summary>
    private Vector2 SnapToFocus(Vector2 view, float share)
    {
        Vector3 toTarget = focusTarget!.Position - rotatable.Position;
        if (toTarget.Length() <= MinDistanceToFocus || toTarget.Length() > maxDistanceToFocus)
            return view;

        float markerOffset = Vector3.Angle(cam.renderCamera.ScreenRay(Screen.Size / 2f).Direction, AimRay.Direction);
        Vector3 aim = (Quaternion.LookRotation(toTarget) * Quaternion.Euler(-markerOffset, 0f, 0f)).EulerAngles;
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.LookRotation(toTarget.WithY(0f)), share);
        return new Vector2(Maths.LerpAngle(view.X, aim.X, share), Maths.LerpAngle(view.Y, aim.Y, share));
    }

    private void PlaceHead(float dt)
    {
        headLag *= MathF.Exp(-HeadCatchUpRate * dt);
        if (state.flags.isAnimating)
            return;

        Transform head = cameraVm.Transform;
        float level = Maths.InverseLerp(headAngleLowHigh.X, 0f, Maths.DeltaAngle(0f, head.LocalEulerAngles.X));
        Vector3 onFoot = Maths.Lerp(headCamPosLow, headCamPosHigh, level) - Vector3.Up * headLag;
        head.LocalPosition = state.flags.IsInCar ? headCamPosInCar : onFoot;
    }
}
