/// <summary>A steering wheel on the screen, turned by dragging round its centre, that springs back when let go.</summary>
public sealed class Vexo_UI_SteeringWheelController : Component, IPointerDownHandler, IPointerUpHandler
{
    public Image? steeringWheelTexture;

    /// <summary>From -1 to 1, in steps of 0.01.</summary>
    public float input;

    /// <summary>Degrees, + clockwise.</summary>
    public float steeringWheelAngle;

    public float steeringWheelMaximumsteerAngle = 270f;

    /// <summary>Degrees back towards the centre a hundredth of a second.</summary>
    public float steeringWheelResetPosSpeed = 20f;

    /// <summary>Pixels from the centre within which the touch does not turn the wheel.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5f;

    public RectTransform? steeringWheelRect;
    public CanvasGroup? steeringWheelCanvasGroup;
    public float steeringWheelTempAngle, steeringWheelNewAngle;
    public bool steeringWheelPressed;
    public Vector2 steeringWheelCenter, steeringWheelTouchPos;

    /// <summary>The area that takes the touches.</summary>
    public SceneObject? eventTrigger;

    // The pointer is a live record, so the one kept from the press follows the finger.
    private PointerEvent? touch;

    public static float InputOf(float angle, float maximum) => MathF.Round(angle / maximum * 100f, MidpointRounding.ToEven) / 100f;

    public void OnPointerDown(PointerEvent pointer)
    {
        (touch, steeringWheelPressed) = (pointer, true);
        steeringWheelTouchPos = pointer.Position;
        steeringWheelCenter = steeringWheelRect.OrNull()?.ScreenRect.Center ?? steeringWheelTouchPos;
        steeringWheelTempAngle = AngleFromUp(steeringWheelTouchPos);
    }

    public void OnPointerUp(PointerEvent pointer) => (touch, steeringWheelPressed) = (null, false);

    protected override void AfterUpdate()
    {
        if (steeringWheelTexture.IsAlive() && steeringWheelRect.IsAlive())
            steeringWheelTexture.Object.SetActive(true);

        if (steeringWheelPressed && touch is not null)
            Turn(touch.Position);
        else
            ReturnToCentre();

        steeringWheelRect.OrNull()?.LocalRotation = Quaternion.Euler(0f, 0f, -steeringWheelAngle);
        input = InputOf(steeringWheelAngle, steeringWheelMaximumsteerAngle);
    }

    private void Turn(Vector2 position)
    {
        steeringWheelTouchPos = position;
        steeringWheelNewAngle = AngleFromUp(position);
        if (Vector2.Distance(position, steeringWheelCenter) > steeringWheelCenterDeadZoneRadius)
        {
            float change = steeringWheelNewAngle - steeringWheelTempAngle;
            steeringWheelAngle += position.X > steeringWheelCenter.X ? change : -change;
        }

        steeringWheelAngle = Maths.Clamp(steeringWheelAngle, -steeringWheelMaximumsteerAngle, steeringWheelMaximumsteerAngle);
        steeringWheelTempAngle = steeringWheelNewAngle;
    }

    private void ReturnToCentre()
    {
        if (MathF.Abs(steeringWheelAngle) < steeringWheelResetPosSpeed)
            steeringWheelAngle = 0f;
        else
            steeringWheelAngle -= MathF.Sign(steeringWheelAngle) * steeringWheelResetPosSpeed * Time.Delta * 100f;
    }

    /// <summary>0 to 180 degrees between straight up and the line from the centre to the point.</summary>
    private float AngleFromUp(Vector2 point) => Vector2.Distance(point, steeringWheelCenter) > 0f
        ? Vector3.Angle(Vector3.Up, (point - steeringWheelCenter).WithZ(0f))
        : 0f;
}
