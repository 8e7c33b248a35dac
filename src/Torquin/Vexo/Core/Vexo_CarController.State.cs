// Speeds are km/h and torques newton metres. An input ending in _P is the driver's; one in _V is what the vehicle makes of it.
public sealed partial class Vexo_CarController
{
    /// <summary>
    /// 10 m/s is 36 km/h.
    /// </summary>
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>
    /// Filled by FindAxles from each axle's role. One axle can be in several lists, and a role
    /// changed later counts only once FindAxles has run again.
    /// </summary>
    public readonly List<Vexo_Axle> poweredAxles = new(1), brakedAxles = new(1), steeredAxles = new(1), handbrakedAxles = new(1);
    public float engineRPM, minEngineRPM = 800f, maxEngineRPM = 8000f;
    public int currentGear;
    public float currentGearRatio = 1f, lastGearRatio = 1f, differentialRatio = 1f;
    public float speed, wheelRPM2Speed, maximumSpeed, tractionWheelRPM2EngineRPM, targetWheelSpeedForCurrentGear;
    public float producedEngineTorque, producedGearboxTorque, producedDifferentialTorque;
    public int direction = 1;
    public bool engineStarting, engineRunning, shiftingNow, reversingNow;
    public float steerAngle;
    public float fuelInput_V, throttleInput_V, brakeInput_V, steerInput_V, handbrakeInput_V, clutchInput_V, gearInput_V = 1f, nosInput_V;
    public float throttleInput_P, brakeInput_P, steerInput_P, handbrakeInput_P, clutchInput_P, nosInput_P;
    public bool lowBeamLights, highBeamLights, indicatorsLeftLights, indicatorsRightLights, indicatorsAllLights;

    public void ResetToZero()
    {
        SetAllNumericalToZero();
        ResetAllProcessFlags();
        ResetAllLightsFlags();
    }

    public void SetAllNumericalToZero()
    {
        // The ratios return to 1 and not to 0 because MeasureSpeeds divides by them.
        currentGearRatio = lastGearRatio = differentialRatio = 1f;
        (direction, currentGear) = (1, 0);
        // The engine's RPM limits are settings rather than state, so they are left as they are.
        engineRPM = steerAngle = 0f;
        speed = wheelRPM2Speed = maximumSpeed = tractionWheelRPM2EngineRPM = targetWheelSpeedForCurrentGear = 0f;
        producedEngineTorque = producedGearboxTorque = producedDifferentialTorque = 0f;
        fuelInput_V = throttleInput_V = brakeInput_V = steerInput_V = handbrakeInput_V = clutchInput_V = gearInput_V = nosInput_V = 0f;
        ResetPlayerInputs();
    }

    public void ResetAllProcessFlags() => engineStarting = engineRunning = shiftingNow = reversingNow = false;

    public void ResetAllLightsFlags() =>
        lowBeamLights = highBeamLights = indicatorsLeftLights = indicatorsRightLights = indicatorsAllLights = false;

    private static float Mean(List<Vexo_Axle> axles, Func<Vexo_Axle, float> value)
    {
        float sum = 0f;
        foreach (Vexo_Axle axle in axles)
            sum += value(axle);
        // Without axles this divides 0 by 1 and gives 0, where 0 / 0 would give NaN and spread
        // into the speeds.
        return sum / Math.Max(axles.Count, 1);
    }

    /// <summary>
    /// The sign is dropped, so a wheel turning backwards counts as positive. A missing or unmounted
    /// wheel gives 0 but still takes part in the mean.
    /// </summary>
    private static float RpmOf(Vexo_WheelCollider? wheel) => wheel is { IsMounted: true } ? MathF.Abs(wheel.WheelCollider.Rpm) : 0f;

    private static float RadiusOf(Vexo_WheelCollider? wheel) => wheel is { IsMounted: true } ? wheel.WheelCollider.Radius : 0f;

    private void ResetPlayerInputs() => throttleInput_P = brakeInput_P = steerInput_P = handbrakeInput_P = clutchInput_P = nosInput_P = 0f;

    private void ReadPlayerInputs()
    {
        // Without an enabled input component the driver's values stay as they were last set, so
        // whoever switches it off has to clear them, as SetAllComponentsActive does.
        if (Inputs.OrNull() is not { Enabled: true } driver)
            return;

        throttleInput_P = driver.throttleInput;
        brakeInput_P = driver.brakeInput;
        // Blocks the steering on its way into the vehicle; the input component goes on shaping its
        // own value.
        steerInput_P = steeringBlocked ? 0f : driver.steerInput;
        handbrakeInput_P = driver.handbrakeInput;
        clutchInput_P = driver.clutchInput;
        nosInput_P = driver.nosInput;
    }

    /// <summary>
    /// Sums up what the parts make of the inputs. Roles are averaged over their axles, so two
    /// powered axles at 1 and 0.5 give a throttle of 0.75.
    /// </summary>
    private void ReadVehicleInputs()
    {
        fuelInput_V = Engine.OrNull()?.fuelInput ?? 0f;
        throttleInput_V = Mean(poweredAxles, static axle => axle.throttleInput);
        brakeInput_V = Mean(brakedAxles, static axle => axle.brakeInput);
        steerInput_V = Mean(steeredAxles, static axle => axle.steerInput);
        handbrakeInput_V = Mean(handbrakedAxles, static axle => axle.handbrakeInput);
        clutchInput_V = Clutch.OrNull()?.clutchInput ?? 0f;
        // A vehicle without a gearbox gets 0 here, which also makes tractionWheelRPM2EngineRPM 0.
        gearInput_V = Gearbox.OrNull()?.gearInput ?? 0f;
        nosInput_V = OtherAddonsManager.OrNull()?.Nos is { nosInUse: true } ? 1f : 0f;
        // Without a front axle the last angle is kept.
        steerAngle = axleFront.OrNull()?.steerAngle ?? steerAngle;
        if (!Lights.IsAlive())
            return;

        lowBeamLights = Lights.Flags.lowBeamHeadlights;
        highBeamLights = Lights.Flags.highBeamHeadlights;
        indicatorsLeftLights = Lights.Flags.indicatorsLeft;
        indicatorsRightLights = Lights.Flags.indicatorsRight;
        indicatorsAllLights = Lights.Flags.indicatorsAll;
    }

    /// <summary>
    /// Copies the drive line's state into the shared fields. A missing part leaves its fields
    /// alone, so without a gearbox the ratios stay at the 1 that the reset gave them.
    /// </summary>
    private void MirrorDriveLine()
    {
        if (Engine.IsAlive())
        {
            (engineStarting, engineRunning) = (Engine.engineStarting, Engine.engineRunning);
            (engineRPM, minEngineRPM, maxEngineRPM) = (Engine.engineRPM, Engine.minEngineRPM, Engine.maxEngineRPM);
            producedEngineTorque = Engine.producedTorqueAsNM;
        }

        if (Gearbox.IsAlive())
        {
            // This must be a valid index into gearRatios. The last entry there serves as the top
            // gear when maximumSpeed is worked out.
            currentGear = Gearbox.currentGear;
            (currentGearRatio, lastGearRatio) = (Gearbox.gearRatios[currentGear], Gearbox.gearRatios[^1]);
            (reversingNow, shiftingNow) = (Gearbox.reverseGearEngaged, Gearbox.shiftingNow);
            direction = reversingNow ? -1 : 1;
            producedGearboxTorque = Gearbox.producedTorqueAsNM;
        }

        if (Differential.IsAlive())
            (differentialRatio, producedDifferentialTorque) = (Differential.finalDriveRatio, Differential.producedTorqueAsNM);
    }

    /// <summary>
    /// Needs the values that ReadVehicleInputs and MirrorDriveLine have just stored, so it has to
    /// run after both.
    /// </summary>
    private void MeasureSpeeds()
    {
        // Each axle gives the sum of its two wheels, so half of the mean is the mean for one
        // wheel.
        float wheelRpm = Mean(poweredAxles, static axle => RpmOf(axle.leftWheelCollider) + RpmOf(axle.rightWheelCollider)) / 2f;
        float radius = Mean(poweredAxles, static axle => RadiusOf(axle.leftWheelCollider) + RadiusOf(axle.rightWheelCollider)) / 2f;
        // The distance of one turn, per minute, brought to km/h. A radius of 0.35 m gives about
        // 0.132, so 1000 wheel RPM are about 132 km/h.
        float kmhPerWheelRpm = radius * MathF.Tau / 60f * KmhPerMetreASecond;
        // Measured along the vehicle's nose: it is negative when rolling back, which the automatic
        // reverse relies on, and sliding sideways adds nothing.
        if (!overrideSpeed)
            speed = Vector3.Dot(RB.Velocity, Transform.Forward) * KmhPerMetreASecond;
        // From the wheels up to the engine: 300 wheel RPM with ratios of 3.5 and 2 give 2100 in
        // gear, half of that at a clutch input of 0.5, and 0 with the clutch fully pressed.
        tractionWheelRPM2EngineRPM = gearInput_V * wheelRpm * differentialRatio * currentGearRatio * (1f - clutchInput_V);
        // The other way round: 3000 engine RPM with ratios of 2 and 3 turn the wheels at 500 RPM,
        // about 66 km/h at a radius of 0.35 m.
        targetWheelSpeedForCurrentGear = kmhPerWheelRpm * engineRPM / currentGearRatio / differentialRatio;
        wheelRPM2Speed = kmhPerWheelRpm * wheelRpm;
        maximumSpeed = kmhPerWheelRpm * maxEngineRPM / lastGearRatio / differentialRatio;
    }

    private void FindAxles()
    {
        List<Vexo_Axle> axles = AxleManager?.Axles ?? [];
        Choose(poweredAxles, axle => axle.isPower);
        Choose(brakedAxles, axle => axle.isBrake);
        Choose(steeredAxles, axle => axle.isSteer);
        Choose(handbrakedAxles, axle => axle.isHandbrake);
        // Sorts by the left wheel's position along the vehicle and takes the last. With axles at
        // 1.4 and -1.3, a sign of -1 turns these into -1.4 and 1.3, so the rear one comes last.
        axleFront = Outermost(1f);
        axleRear = Outermost(-1f);

        void Choose(List<Vexo_Axle> chosen, Predicate<Vexo_Axle> role)
        {
            chosen.Clear();
            chosen.AddRange(axles.FindAll(role));
        }

        // With fewer than two axles neither front nor rear is named. A missing left wheel gives
        // null, which sorts first, so such an axle is chosen only if no axle has a left wheel.
        Vexo_Axle? Outermost(float sign) =>
            axles.Count < 2 ? null : axles.OrderBy(axle => sign * axle.leftWheelCollider?.Transform.LocalPosition.Z).Last();
    }
}
