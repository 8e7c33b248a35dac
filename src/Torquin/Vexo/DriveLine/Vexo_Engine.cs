/// <summary>Turns the throttle into engine speed and torque.</summary>
[ExecutionOrder(Vexo_Order.Engine)]
public sealed class Vexo_Engine : Vexo_DriveStage
{
    private const float StartSeconds = 1f;
    private const float IdleReach = 1.2f;
    private const float RevLimit = 0.975f;

    /// <summary>How fast the wheels pull the engine to their speed, in shares of the gap a second.</summary>
    private const float WheelPull = 5f;

    private const float BlowOffDrop = 0.75f;

    public bool overrideEngineRPM;
    public bool engineRunning, engineStarting;
    public float engineRPM;
    public float minEngineRPM = 750f, maxEngineRPM = 7000f;
    public Curve NMCurve = Curve.Smooth((750f, 0.8f), (4500f, 1f), (7000f, 0.85f));
    public bool engineRevLimiter = true;
    public bool cutFuel;
    public bool turboCharged;
    public float turboChargePsi;
    public float maxTurboChargePsi = 12f;
    public float turboChargerCoEfficient = 1.75f;
    public bool turboBlowOut;
    public float torqueLimiter = 1f;

    /// <summary>A factor on the torque of the next physics step only.</summary>
    public float multiplier = 1f;

    /// <summary>The share of the top speed lost in a second.</summary>
    public float engineFriction = 0.2f;

    /// <summary>Seconds.</summary>
    public float engineInertia = 0.15f;

    public float fuelInput, idleInput;
    public float maximumTorqueAsNM = 300f;

    /// <summary>
    /// The raw speed is the target that engineRPM is smoothed towards. The old pressure is that of
    /// the step before, kept to detect a sudden drop.
    /// </summary>
    private float wantedEngineRPMRaw, turboChargePsi_Old;

    /// <summary>Set by a speed limiter. Kept apart from <see cref="cutFuel"/>, which the rev limiter keeps rewriting.</summary>
    public bool IsSpeedLimited { get; set; }

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        car.Engine = this;
        engineStarting = cutFuel = IsSpeedLimited = false;
        fuelInput = idleInput = turboChargePsi = turboChargePsi_Old = 0f;
        // An engine already marked as running begins at idle speed and needs no cranking.
        engineRPM = wantedEngineRPMRaw = engineRunning ? minEngineRPM : 0f;
    }

    public void VexoUpdate(Vexo_CarController car)
    {
        if (overrideEngineRPM)
            return;

        // Idle throttle fades out as the revs reach 1.2 times the minimum. With a minimum of 750
        // that is 900 rpm: at 750 rpm the input is about 0.17, at 900 it is 0.
        idleInput = engineRunning ? Maths.Clamp01(1f - engineRPM / (minEngineRPM * IdleReach)) : 0f;
        bool starved = !engineRunning || engineRPM >= maxEngineRPM || cutFuel || IsSpeedLimited;
        fuelInput = starved ? 0f : Maths.Clamp01(car.throttleInput_P + idleInput);
    }

    public void StartEngine()
    {
        // Both flags are tested so that a second call during cranking starts no second routine.
        if (!engineRunning && !engineStarting)
            StartRoutine(Crank());
    }

    public void StopEngine() => engineRunning = false;

    public void DropRpm(float factor)
    {
        // Zero would divide by zero and a negative factor would turn the revs negative, so both
        // are logged and replaced by 1, which changes nothing.
        if (factor <= 0f)
        {
            Log.Info($"Drop RPM {factor}");
            factor = 1f;
        }

        // The target drops together with the actual speed; otherwise the smoothing in Rev would
        // pull the revs back up. A factor of 2 takes 6000 rpm to 3000.
        wantedEngineRPMRaw = engineRPM /= factor;
        producedTorqueAsNM /= factor;
    }

    /// <summary>
    /// Lasts only while overrideEngineRPM is set, since Rev otherwise draws engineRPM back towards
    /// its own target.
    /// </summary>
    public void OverrideRPM(float targetRPM) => engineRPM = targetRPM;

    public void Multiply(float multiplier) => this.multiplier = multiplier;

    public void SetTorqueLimiter(float limiter) => torqueLimiter = limiter;

    protected override void PhysicsUpdate()
    {
        if (car is null)
            return;

        if (!overrideEngineRPM)
            Rev(car);
        Boost();
        // Torque fades as the wheels turn the engine faster than it runs. With a maximum of 7000,
        // a lead of 1750 rpm halves it and 3500 rpm removes it; a negative lead is clamped and
        // costs nothing.
        float overrun = Maths.Clamp01((car.tractionWheelRPM2EngineRPM - engineRPM) / (0.5f * maxEngineRPM));
        producedTorqueAsNM = Torque() * (1f - overrun);
        // Cleared only after Torque has read it, so a call to Multiply affects a single step.
        multiplier = 1f;
        HandOn(producedTorqueAsNM);
    }

    private IEnumerator Crank()
    {
        engineStarting = true;
        yield return Wait.Seconds(StartSeconds);

        (engineRunning, engineStarting) = (true, false);
    }

    private void Rev(Vexo_CarController car)
    {
        // With the clutch input at 0 and a gear engaged, free is 0 and coupled is 1: the wheels
        // set the revs and the throttle does not raise them directly. A clutch input of 1, or
        // neutral, reverses this.
        float free = Maths.Clamp01(car.clutchInput_V + 1f - car.gearInput_V);
        float coupled = (1f - car.clutchInput_V) * car.gearInput_V;
        wantedEngineRPMRaw += Time.Step * fuelInput * maxEngineRPM * free;
        wantedEngineRPMRaw += Time.Step * coupled * (car.tractionWheelRPM2EngineRPM - wantedEngineRPMRaw) * WheelPull;
        // Friction takes 0.2 * 7000 = 1400 rpm a second by default. The clamp keeps the target
        // from going below zero or past the maximum.
        wantedEngineRPMRaw = Maths.Clamp(wantedEngineRPMRaw - engineFriction * maxEngineRPM * Time.Step, 0f, maxEngineRPM);

        // Starting from rest in every step makes the engine heavier than its smoothing time suggests, and it is tuned that way.
        float engineVelocity = 0f;
        engineRPM = Maths.SmoothDamp(engineRPM, wantedEngineRPMRaw, ref engineVelocity, engineInertia);
        // Cuts in at 0.975 * 7000 = 6825 rpm by default. VexoUpdate reads the flag and sets the
        // fuel to 0 until the revs fall below that.
        if (engineRevLimiter)
            cutFuel = engineRPM >= RevLimit * maxEngineRPM;
    }

    private void Boost()
    {
        if (!engineRunning || !turboCharged)
        {
            turboChargePsi = 0f;
            return;
        }

        // Pressure builds only in the upper half of the rev range: with a maximum of 7000, 5250
        // rpm gives a spool of 0.5, hence 6 of 12 psi at full fuel.
        float spool = Maths.InverseLerp(maxEngineRPM / 2f, maxEngineRPM, engineRPM);
        turboChargePsi = maxTurboChargePsi * Maths.Clamp01(fuelInput * spool);
        // Without fuel the pressure is already 0 here, so this is true for the one step after any
        // pressure was held. The old value must be stored after the comparison, or the drop would
        // never show.
        turboBlowOut = fuelInput == 0f && turboChargePsi < BlowOffDrop * turboChargePsi_Old;
        turboChargePsi_Old = turboChargePsi;
    }

    private float Torque()
    {
        // Half the maximum pressure with a coefficient of 1.75 gives a factor of 1.375.
        float boost = turboCharged ? Maths.Lerp(1f, turboChargerCoEfficient, turboChargePsi / maxTurboChargePsi) : 1f;
        return NMCurve.Evaluate(engineRPM) * maximumTorqueAsNM * fuelInput * torqueLimiter * multiplier * boost;
    }
}
