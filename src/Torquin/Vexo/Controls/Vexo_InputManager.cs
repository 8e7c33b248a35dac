/// <summary>Owns the input record that all vehicles share, and raises the driver's commands.</summary>
[ExecutionOrder(Vexo_Order.InputManager)]
public sealed class Vexo_InputManager : Vexo_Singleton<Vexo_InputManager>
{
    /// <summary>
    /// Scales the mouse movement, so 10 pixels count as 1.
    /// </summary>
    private const float MouseUnitsAPixel = 0.1f;

    /// <summary>
    /// Keys that act once per press, checked in this order by ReadKeyboard. The entries are the
    /// raising methods and not the events, so handlers that subscribe later are still reached. The
    /// driving assists have no key here and are raised through their public methods.
    /// </summary>
    private static readonly (Key Key, Action Raise)[] Commands =
    [
        (Key.I, StartEngine), (Key.O, StopEngine), (Key.LeftShift, GearShiftUp), (Key.LeftControl, GearShiftDown), (Key.C, ChangeCamera),
        (Key.L, LowBeamHeadlights), (Key.K, HighBeamHeadlights), (Key.Q, IndicatorLeftlights), (Key.E, IndicatorRightlights),
        (Key.Z, Indicatorlights), (Key.R, Record), (Key.P, Replay), (Key.T, TrailDetach),
    ];

    /// <summary>
    /// One object for all vehicles: Vexo_Input takes this reference again in each Update unless its
    /// inputs are overridden. The readers below fill it in place.
    /// </summary>
    public Vexo_Inputs inputs = new();

    /// <summary>
    /// These events are static and outlive any vehicle, so whoever subscribes must also
    /// unsubscribe, as Vexo_Input does in OnDisable.
    /// </summary>
    [field: FreshStart] public static event Action? OnStartEngine;
    [field: FreshStart] public static event Action? OnStopEngine;
    [field: FreshStart] public static event Action? OnGearShiftedUp;
    [field: FreshStart] public static event Action? OnGearShiftedDown;
    [field: FreshStart] public static event Action? OnChangedCamera;
    [field: FreshStart] public static event Action? OnPressedLowBeamLights;
    [field: FreshStart] public static event Action? OnPressedHighBeamLights;
    [field: FreshStart] public static event Action? OnPressedLeftIndicatorLights;
    [field: FreshStart] public static event Action? OnPressedRightIndicatorLights;
    [field: FreshStart] public static event Action? OnPressedIndicatorLights;
    [field: FreshStart] public static event Action? OnRecord;
    [field: FreshStart] public static event Action? OnReplay;
    [field: FreshStart] public static event Action? OnTrailerDetach;
    [field: FreshStart] public static event Action? OnSteeringHelper;
    [field: FreshStart] public static event Action? OnTractionHelper;
    [field: FreshStart] public static event Action? OnAngularDragHelper;
    [field: FreshStart] public static event Action? OnTurnHelper;
    [field: FreshStart] public static event Action? OnABS;
    [field: FreshStart] public static event Action? OnESP;
    [field: FreshStart] public static event Action? OnTCS;
    /// <summary>
    /// Carries whether the key is down instead of signalling a press, so a listener can set its
    /// view from the value and need not keep a toggle.
    /// </summary>
    [field: FreshStart] public static event Action<bool>? OnLookBackCamera;

    /// <summary>
    /// An event can be raised only from inside its own class, so other code gives commands through
    /// these methods. The null check makes a command without listeners do nothing.
    /// </summary>
    public static void StartEngine() => OnStartEngine?.Invoke();
    public static void StopEngine() => OnStopEngine?.Invoke();
    public static void GearShiftUp() => OnGearShiftedUp?.Invoke();
    public static void GearShiftDown() => OnGearShiftedDown?.Invoke();
    public static void ChangeCamera() => OnChangedCamera?.Invoke();
    public static void LowBeamHeadlights() => OnPressedLowBeamLights?.Invoke();
    public static void HighBeamHeadlights() => OnPressedHighBeamLights?.Invoke();
    public static void IndicatorLeftlights() => OnPressedLeftIndicatorLights?.Invoke();
    public static void IndicatorRightlights() => OnPressedRightIndicatorLights?.Invoke();
    public static void Indicatorlights() => OnPressedIndicatorLights?.Invoke();
    public static void Record() => OnRecord?.Invoke();
    public static void Replay() => OnReplay?.Invoke();
    public static void TrailDetach() => OnTrailerDetach?.Invoke();
    public static void SteeringHelper() => OnSteeringHelper?.Invoke();
    public static void TractionHelper() => OnTractionHelper?.Invoke();
    public static void AngularDragHelper() => OnAngularDragHelper?.Invoke();
    public static void TurnHelper() => OnTurnHelper?.Invoke();
    public static void ABS() => OnABS?.Invoke();
    public static void ESP() => OnESP?.Invoke();
    public static void TCS() => OnTCS?.Invoke();
    public static void LookBackCamera(bool held) => OnLookBackCamera?.Invoke(held);

    /// <summary>
    /// Hands out the live record, so a caller that writes to it changes what the vehicles read.
    /// </summary>
    public Vexo_Inputs GetInputs() => inputs;

    /// <summary>
    /// Touch comes before the keyboard: with the mobile controller on, no key is read, and that
    /// includes the command keys. With it off and the new input system on, nothing is written here.
    /// </summary>
    protected override void Update()
    {
        // With the mobile controller on and no touch controls of the package's own, the game's controls write the record themselves.
        if (Vexo_Settings.Instance.mobileControllerEnabled)
            ReadTouch();
        else if (!Vexo_Settings.Instance.useNewInputSystem)
            ReadKeyboard();
    }

    private void ReadTouch()
    {
        // Without touch controls the record keeps what it holds, so values written by others are
        // not overwritten with zeros.
        if (Vexo_MobileInputs.Instance is not { } touch)
            return;
        (inputs.throttleInput, inputs.brakeInput, inputs.steerInput) = (touch.throttleInput, touch.brakeInput, touch.steerInput);
        (inputs.handbrakeInput, inputs.nosInput) = (touch.handbrakeInput, touch.nosInput);
    }

    /// <summary>
    /// Turns a key into a full or an empty pedal; there is nothing in between on a keyboard.
    /// </summary>
    private static float Held(Key key) => Input.IsHeld(key) ? 1f : 0f;

    private void ReadKeyboard()
    {
        inputs.throttleInput = Held(Key.W);
        inputs.brakeInput = Held(Key.S);
        // Holding both keys gives 1 - 1 = 0, so they cancel out.
        inputs.steerInput = Held(Key.D) - Held(Key.A);
        inputs.handbrakeInput = Held(Key.Space);
        inputs.nosInput = Held(Key.N);
        // The last factor is 0 unless the right button is down, which zeroes the movement rather
        // than leaving the previous frame's value in the record.
        inputs.mouseInput = Input.MouseDelta * MouseUnitsAPixel * Held(Key.MouseRight);
        // Sent in every frame that reads the keyboard, held or not, so letting go of the key
        // reaches the listeners as false.
        LookBackCamera(Input.IsHeld(Key.B));
        foreach ((Key key, Action raise) in Commands)
        {
            // Looks for the press and not the holding, or a held light key would flip the lights
            // frame after frame.
            if (Input.WasPressed(key))
                raise();
        }
    }
}
