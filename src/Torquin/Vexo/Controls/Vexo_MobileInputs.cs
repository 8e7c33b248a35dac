using Kind = Vexo_Settings.MobileController;

/// <summary>
/// Reads the touch controls on the screen into pedals and steering, by the kind of control that the settings name: buttons, a wheel or a
/// stick. The kind's own controls are shown and the others hidden.
/// </summary>
public sealed class Vexo_MobileInputs : Component
{
    [FreshStart] private static Vexo_MobileInputs? instance;

    public Vexo_UIController? gasButton, brakeButton, handbrakeButton, NOSButton, leftButton, rightButton;
    public Vexo_UI_SteeringWheelController? steeringWheel;
    public Vexo_UI_Joystick? joystick;

    /// <summary>Shown for buttons (and for tilting, which steers by the buttons on a machine without a tilt sensor), a wheel and a stick.</summary>
    public SceneObject? buttonControls, steeringWheelControls, joystickControls;

    public float throttleInput, brakeInput, steerInput, handbrakeInput, nosInput;

    /// <summary>The first enabled one. They enter themselves, so that a game without them never searches for one.</summary>
    public static Vexo_MobileInputs? Instance => instance.OrNull();

    protected override void OnEnable() => instance = instance.OrNull() ?? this;

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update()
    {
        Kind kind = Vexo_Settings.Instance.mobileController;
        buttonControls?.SetActive(kind is Kind.TouchScreen or Kind.Gyro);
        steeringWheelControls?.SetActive(kind is Kind.SteeringWheel);
        joystickControls?.SetActive(kind is Kind.Joystick);

        (throttleInput, brakeInput) = (Held(gasButton), Held(brakeButton));
        (handbrakeInput, nosInput) = (Held(handbrakeButton), Held(NOSButton));
        steerInput = kind switch
        {
            Kind.SteeringWheel => steeringWheel.OrNull()?.input ?? 0f,
            Kind.Joystick => joystick.OrNull()?.inputHorizontal ?? 0f,
            _ => Held(rightButton) - Held(leftButton),
        };
        if (kind is Kind.Joystick && joystick.IsAlive())
            (throttleInput, brakeInput) = (MathF.Max(throttleInput, joystick.inputVertical), MathF.Max(brakeInput, -joystick.inputVertical));
    }

    private static float Held(Vexo_UIController? button) => button.IsAlive() && button.IsActiveAndEnabled ? button.input : 0f;
}
