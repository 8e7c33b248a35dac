public sealed partial class Vexo_Input
{
    /// <summary>
    /// Starts from neutral inputs, then hooks this vehicle's handlers to the manager's static
    /// events. Each line here needs its counterpart in OnDisable: a handler left behind would keep
    /// a disabled vehicle obeying keys, and after enabling again it would run twice, so that one
    /// press would flip a switch and flip it straight back.
    /// </summary>
    protected override void OnEnable()
    {
        steerInputCounter = 0f;
        ResetInputs();
        Vexo_InputManager.OnStartEngine += ToggleEngine;
        Vexo_InputManager.OnStopEngine += StopEngine;
        Vexo_InputManager.OnSteeringHelper += FlipSteeringHelper;
        Vexo_InputManager.OnTractionHelper += FlipTractionHelper;
        Vexo_InputManager.OnAngularDragHelper += FlipAngularDragHelper;
        Vexo_InputManager.OnTurnHelper += FlipTurnHelper;
        Vexo_InputManager.OnTrailerDetach += DetachTrailer;
        Vexo_InputManager.OnABS += FlipABS;
        Vexo_InputManager.OnESP += FlipESP;
        Vexo_InputManager.OnTCS += FlipTCS;
        Vexo_InputManager.OnGearShiftedUp += ShiftUp;
        Vexo_InputManager.OnGearShiftedDown += ShiftDown;
        Vexo_InputManager.OnPressedLowBeamLights += FlipLowBeams;
        Vexo_InputManager.OnPressedHighBeamLights += FlipHighBeams;
        Vexo_InputManager.OnPressedLeftIndicatorLights += FlipLeftIndicators;
        Vexo_InputManager.OnPressedRightIndicatorLights += FlipRightIndicators;
        Vexo_InputManager.OnPressedIndicatorLights += FlipAllIndicators;
    }

    /// <summary>
    /// Mirrors the subscriptions of OnEnable one for one. The events are static and would otherwise
    /// hold on to this component after it is gone.
    /// </summary>
    protected override void OnDisable()
    {
        Vexo_InputManager.OnStartEngine -= ToggleEngine;
        Vexo_InputManager.OnStopEngine -= StopEngine;
        Vexo_InputManager.OnSteeringHelper -= FlipSteeringHelper;
        Vexo_InputManager.OnTractionHelper -= FlipTractionHelper;
        Vexo_InputManager.OnAngularDragHelper -= FlipAngularDragHelper;
        Vexo_InputManager.OnTurnHelper -= FlipTurnHelper;
        Vexo_InputManager.OnTrailerDetach -= DetachTrailer;
        Vexo_InputManager.OnABS -= FlipABS;
        Vexo_InputManager.OnESP -= FlipESP;
        Vexo_InputManager.OnTCS -= FlipTCS;
        Vexo_InputManager.OnGearShiftedUp -= ShiftUp;
        Vexo_InputManager.OnGearShiftedDown -= ShiftDown;
        Vexo_InputManager.OnPressedLowBeamLights -= FlipLowBeams;
        Vexo_InputManager.OnPressedHighBeamLights -= FlipHighBeams;
        Vexo_InputManager.OnPressedLeftIndicatorLights -= FlipLeftIndicators;
        Vexo_InputManager.OnPressedRightIndicatorLights -= FlipRightIndicators;
        Vexo_InputManager.OnPressedIndicatorLights -= FlipAllIndicators;
    }

    /// <summary>
    /// Writes all three flags together, and whatever the caller leaves out becomes false. As each
    /// caller names one flag, turning on the right indicator while the left is lit gives (false,
    /// true, false), so no two are ever set by this path.
    /// </summary>
    private static void Indicate(Vexo_Lights lights, bool left = false, bool right = false, bool all = false) =>
        (lights.Flags.indicatorsLeft, lights.Flags.indicatorsRight, lights.Flags.indicatorsAll) = (left, right, all);

    /// <summary>
    /// An engine that is still starting does not count as running, so a press then goes to
    /// StartEngine again. With no car or engine the pattern fails as well, and Obey turns down the
    /// null part.
    /// </summary>
    private void ToggleEngine()
    {
        if (car?.Engine.OrNull() is { engineRunning: true })
            Obey(car.Engine, "Killing Engine", engine => engine.StopEngine());
        else
            Obey(car?.Engine, "Starting Engine", engine => engine.StartEngine());
    }

    private void StopEngine() => Obey(car?.Engine, "Stopped Engine", engine => engine.StopEngine());

    private void ShiftUp() => Obey(car?.Gearbox, "Shifted Up", gearbox => gearbox.ShiftUp());

    private void ShiftDown() => Obey(car?.Gearbox, "Shifted Down", gearbox => gearbox.ShiftDown());

    /// <summary>
    /// Any missing link in the chain yields null, which Hears refuses, so without a trailer nothing
    /// is called and no message appears.
    /// </summary>
    private void DetachTrailer() =>
        Obey(car?.OtherAddonsManager?.TrailAttacher?.attachedTrailer, "Trailer Detached", trailer => trailer.DetachTrailer());

    /// <summary>
    /// The expression ^= true inverts the flag and yields its new value, which Flip puts in the
    /// message. The other assists and both headlight beams work the same way.
    /// </summary>
    private void FlipSteeringHelper() => Flip(car?.Stability, "Steering Helper", assists => assists.steeringHelper ^= true);

    private void FlipTractionHelper() => Flip(car?.Stability, "Traction Helper", assists => assists.tractionHelper ^= true);

    private void FlipAngularDragHelper() => Flip(car?.Stability, "Angular Drag Helper", assists => assists.angularDragHelper ^= true);

    private void FlipTurnHelper() => Flip(car?.Stability, "Turn Helper", assists => assists.turnHelper ^= true);

    private void FlipABS() => Flip(car?.Stability, "ABS", assists => assists.ABS ^= true);

    private void FlipESP() => Flip(car?.Stability, "ESP", assists => assists.ESP ^= true);

    private void FlipTCS() => Flip(car?.Stability, "TCS", assists => assists.TCS ^= true);

    private void FlipLowBeams() => Flip(car?.Lights, "Low Beam Lights", lights => lights.Flags.lowBeamHeadlights ^= true);

    private void FlipHighBeams() => Flip(car?.Lights, "High Beam Lights", lights => lights.Flags.highBeamHeadlights ^= true);

    /// <summary>
    /// The argument reads the flag before Indicate overwrites it, and the return reads it
    /// afterwards. Pressing left while left is lit therefore passes false and puts all three out.
    /// </summary>
    private void FlipLeftIndicators() => Flip(car?.Lights, "Left Indicators", lights =>
    {
        Indicate(lights, left: !lights.Flags.indicatorsLeft);
        return lights.Flags.indicatorsLeft;
    });

    private void FlipRightIndicators() => Flip(car?.Lights, "Right Indicators", lights =>
    {
        Indicate(lights, right: !lights.Flags.indicatorsRight);
        return lights.Flags.indicatorsRight;
    });

    private void FlipAllIndicators() => Flip(car?.Lights, "All Indicators", lights =>
    {
        Indicate(lights, all: !lights.Flags.indicatorsAll);
        return lights.Flags.indicatorsAll;
    });

    /// <summary>
    /// Runs a command that has no on or off state to report. The message goes out after the call
    /// and tells that the command was given, since act returns nothing about its outcome.
    /// </summary>
    private void Obey<T>(T? part, string news, Action<T> act) where T : Component
    {
        if (!Hears(part))
            return;

        act(part!);
        Inform(news);
    }

    /// <summary>
    /// The switch itself happens while the message text is being built, before Inform looks at the
    /// debugger setting. Building the text only when the debugger is on would stop the switches
    /// from working.
    /// </summary>
    private void Flip<T>(T? part, string what, Func<T, bool> flip) where T : Component
    {
        if (Hears(part))
            Inform($"Switched {what} To {flip(part!)}");
    }

    /// <summary>
    /// Notes the player's activity before any check, so a key counts even when this vehicle cannot
    /// obey it. The callers reach their part through car, so a live part means that car is not
    /// null.
    /// </summary>
    private bool Hears(Component? part)
    {
        WorldState.PlayerGaveInputThisFrame = true;
        return part.IsAlive() && car!.canControl;
    }

    private static void Inform(string news)
    {
        if (Vexo_Settings.Instance.useInputDebugger)
            Vexo_Events.RaiseUIInformer(news);
    }
}
