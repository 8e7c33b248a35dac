/*
 * Puts the behaviour preset selected in the settings onto the vehicle. CheckBehavior starts a
 * routine that waits for a physics step, applies the preset and then announces it, while a
 * reference vehicle calls Apply directly. Apply sets the body's drag and passes the preset on to
 * the overloads for the assists, the input and the axles, skipping parts that are missing.
 * Switches and curves are overwritten, but most strengths are only brought into the preset's
 * range, so a vehicle keeps its own tuning where that fits.
 */
using BehaviorType = Vexo_Settings.BehaviorType;

public sealed partial class Vexo_CarController
{
    private static void Apply(BehaviorType preset, Vexo_Stability assists)
    {
        (assists.ABS, assists.ESP, assists.TCS) = (preset.ABS, preset.ESP, preset.TCS);
        (assists.tractionHelper, assists.angularDragHelper) = (preset.tractionHelper, preset.angularDragHelper);
        (assists.steeringHelper, assists.turnHelper) = (preset.steeringHelper, preset.turnHelper);
        Confine(ref assists.tractionHelperStrength, preset.tractionHelperStrengthMinimum, preset.tractionHelperStrengthMaximum);
        Confine(ref assists.angularDragHelperStrength, preset.angularDragHelperMinimum, preset.angularDragHelperMaximum);
        Confine(ref assists.steerHelperStrength, preset.steeringHelperStrengthMinimum, preset.steeringHelperStrengthMaximum);
        Confine(ref assists.turnHelperStrength, preset.turnHelperStrengthMinimum, preset.turnHelperStrengthMaximum);
    }

    private static void Apply(BehaviorType preset, Vexo_Input input)
    {
        input.steeringCurve = preset.steeringCurve;
        input.steeringLimiter = preset.limitSteering;
        input.counterSteering = preset.counterSteering;
        Confine(ref input.counterSteerFactor, preset.counterSteeringMinimum, preset.counterSteeringMaximum);
        // Drops the values that were shaped under the previous steering rules.
        input.ResetInputs();
    }

    private static void Apply(BehaviorType preset, Vexo_Axle axle)
    {
        // Only ever raised: a stiffer axle keeps its own force.
        axle.antirollForce = MathF.Max(axle.antirollForce, preset.antiRollMinimum);
        Confine(ref axle.steerSpeed, preset.steeringSpeedMinimum, preset.steeringSpeedMaximum);
        foreach (Vexo_WheelCollider wheel in axle.Wheels)
        {
            // Decided for each wheel by its place and not by its axle; a wheel at exactly 0 takes
            // the rear curves.
            bool front = wheel.Transform.LocalPosition.Z > 0f;
            wheel.driftMode = preset.driftMode;
            wheel.SetFrictionCurvesForward(front ? preset.forward_F : preset.forward_R);
            wheel.SetFrictionCurvesSideways(front ? preset.sideways_F : preset.sideways_R);
        }
    }

    /// <summary>
    /// With a range of 0.2 to 0.6, a value of 0.1 becomes 0.2 and 0.4 stays. It writes straight
    /// into the caller's field.
    /// </summary>
    private static void Confine(ref float value, float min, float max) => value = Maths.Clamp(value, min, max);

    private void CheckBehavior()
    {
        // The preset is picked here, so a selection changed during the wait does not alter what
        // this routine applies.
        if (!ineffectiveBehavior && Vexo_Settings.Instance.SelectedBehaviorType is { } preset && Object.ActiveInHierarchy)
            StartRoutine(ApplyAfterStep(preset));
    }

    private IEnumerator ApplyAfterStep(BehaviorType preset)
    {
        yield return Wait.PhysicsStep;
        Apply(preset);
        Vexo_Events.RaiseBehaviorApplied(this);
    }

    private void Apply(BehaviorType preset)
    {
        RB.AngularDrag = preset.angularDrag;
        // Assists that were set from elsewhere keep their values.
        if (Stability.IsAlive() && !StabilitySetExternal)
            Apply(preset, Stability);
        if (Inputs.IsAlive())
            Apply(preset, Inputs);
        // A vehicle with fewer than two axles keeps its own axle and friction settings.
        if (AxleManager.OrNull()?.Axles is { Count: > 1 } axles)
            axles.ForEach(axle => Apply(preset, axle));
        if (Gearbox.IsAlive())
            Confine(ref Gearbox.shiftingTime, preset.gearShiftingDelayMinimum, preset.gearShiftingDelayMaximum);
        foreach (Vexo_Differential differential in Differentials)
            differential.differentialType = preset.differentialType;
    }
}
