/// <summary>Shapes the driver's inputs for one vehicle: it finds reverse, catches slides and calms the steering at speed.</summary>
public sealed partial class Vexo_Input : Vexo_Part
{
    /// <summary>
    /// In km/h, and used on both sides of zero: reverse may engage at 1 or below, and is left again
    /// at -1 or above.
    /// </summary>
    private const float StandingKmh = 1f;
    private const float ReversingBrake = 0.75f;
    private const float LimitedFromKmh = 5f;

    /// <summary>
    /// While set, the record given to OverrideInputs stays in place instead of the shared one.
    /// </summary>
    public bool overrideInternalInputs;

    /// <summary>Skips the shaping.</summary>
    public bool overrideExternalInputs;

    /// <summary>
    /// Usually the manager's own record and not a copy, so writing to it here would steer every
    /// vehicle bound to it.
    /// </summary>
    public Vexo_Inputs inputs = new();
    public float throttleInput, steerInput, brakeInput, handbrakeInput, clutchInput, nosInput;
    public float steerInputMultiplier = 1f;
    public bool handBrakeBlocked, handBrakeForced;
    /// <summary>
    /// The share of the steering kept at a speed in km/h: full lock at 100 becomes 0.2. A behaviour
    /// preset replaces the curve, and null leaves the steering unscaled.
    /// </summary>
    public Curve? steeringCurve = Curve.Linear((0f, 1f), (100f, 0.2f), (200f, 0.15f));
    public bool steeringLimiter = true;
    public bool counterSteering = true;
    public float counterSteerFactor = 0.5f;
    public float steerInputCounter;
    public bool autoReverse = true;
    public bool inverseThrottleBrakeOnReverse = true;
    public bool cutThrottleWhenShifting = true;

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        BindRecord();
    }

    public void ResetInputs() => throttleInput = steerInput = brakeInput = handbrakeInput = clutchInput = nosInput = 0f;

    /// <summary>
    /// Keeps the caller's object itself, so later changes to it are picked up at the next Update.
    /// </summary>
    public void OverrideInputs(Vexo_Inputs overridedInputs) => (inputs, overrideInternalInputs) = (overridedInputs, true);

    public void DisableOverrideInputs() => overrideInternalInputs = false;

    /// <summary>A burnout holds both pedals at rest, which would otherwise put the car into reverse.</summary>
    public void OnBurnoutChange(bool from, bool to)
    {
        // Ending a burnout restores both only if the player's data does not say that the gearbox
        // is used. Missing data counts as not used.
        if (to)
            autoReverse = inverseThrottleBrakeOnReverse = false;
        else if (WorldData.Self?.gpd?.useGearbox != true)
            autoReverse = inverseThrottleBrakeOnReverse = true;
    }

    protected override void Update()
    {
        // A vehicle without control is held by a full handbrake, and the record is not read at
        // all.
        if (car is not { canControl: true })
        {
            ResetInputs();
            handbrakeInput = 1f;
            return;
        }

        BindRecord();
        ReadRecord();
        if (overrideExternalInputs)
            return;

        ShapePedals(car);
        ShapeSteering(car);
    }

    private void BindRecord()
    {
        if (!overrideInternalInputs)
            inputs = Vexo_InputManager.Instance.inputs;
    }

    private void ReadRecord()
    {
        throttleInput = Maths.Clamp01(inputs.throttleInput);
        brakeInput = Maths.Clamp01(inputs.brakeInput);
        // The multiplier comes before the clamp, so a large one gives full lock sooner but never
        // more than full lock.
        steerInput = Maths.Clamp(inputs.steerInput * steerInputMultiplier, -1f, 1f);
        handbrakeInput = handBrakeBlocked ? 0f : Maths.Clamp01(inputs.handbrakeInput);
        clutchInput = Maths.Clamp01(inputs.clutchInput);
        nosInput = Maths.Clamp01(inputs.nosInput);
        // Comes last so that forcing wins over handBrakeBlocked, and it presses the foot brake
        // too.
        if (handBrakeForced)
            brakeInput = handbrakeInput = 1f;
    }

    private void ShapePedals(Vexo_CarController car)
    {
        if (autoReverse && car.Gearbox.IsAlive())
        {
            // Tests the record and not brakeInput, which a forced handbrake sets to 1 and which
            // would then ask for reverse. Braking from 30 km/h stays plain braking until the speed
            // has dropped to 1. Letting go while rolling back at -5 keeps reverse engaged until
            // -1, and gear 0 follows.
            bool wantsReverse = car.speed <= StandingKmh && inputs.brakeInput >= ReversingBrake;
            if (wantsReverse && !car.reversingNow)
                car.Gearbox.ShiftReverse();
            else if (!wantsReverse && car.reversingNow && car.speed >= -StandingKmh)
                car.Gearbox.ShiftToGear(0);
        }

        if (cutThrottleWhenShifting && car.shiftingNow)
            throttleInput = 0f;
        // In reverse the pedals trade places, so a brake of 0.8 with no throttle becomes a
        // throttle of 0.8 with no brake.
        if (inverseThrottleBrakeOnReverse && car.reversingNow)
            (throttleInput, brakeInput) = (inputs.brakeInput, inputs.throttleInput);
    }

    private void ShapeSteering(Vexo_CarController car)
    {
        float speed = MathF.Abs(car.speed);
        if (counterSteering)
        {
            // A sideways slip of 1 with a factor of 0.5 gives 0.25. The next line adds that to the
            // lock the driver has left unused: 0.6 becomes 0.6 + 0.25 * 0.4 = 0.7. The sum thus
            // stays within -1 to 1, and a driver at full lock is left alone.
            steerInputCounter = Maths.Clamp((car.FrontAxle?.SidewaysSlip ?? 0f) / 2f * counterSteerFactor, -1f, 1f);
            steerInput += steerInputCounter * (1f - MathF.Abs(steerInput));
        }

        // With the limiter on, slow driving skips the curve as well as the limit. With it off, the
        // curve applies at any speed.
        if (steeringLimiter && speed < LimitedFromKmh)
            return;

        if (steeringLimiter)
            LimitSteering(car.AllWheelColliders);
        steerInput *= steeringCurve?.Evaluate(speed) ?? 1f;
    }

    /// <summary>The more the tyres slide, the less lock is left; past a full slide it steers into it.</summary>
    private void LimitSteering(List<Vexo_WheelCollider> wheels)
    {
        // Adds up to the mean slip over the wheels. An empty list never reaches the division and
        // leaves 0, which means no limit.
        float slip = 0f;
        foreach (Vexo_WheelCollider wheel in wheels)
            slip += wheel.wheelSlipAmountSideways / wheels.Count;
        // A mean slip of 0.3 leaves 0.7 of the lock. At 1.4 the limit is -0.4 and the driver's
        // steering is replaced by 0.4 towards the sign of the slip; the floor of -1 keeps that
        // within full lock.
        float limit = MathF.Max(1f - MathF.Abs(slip), -1f);
        steerInput = limit > 0f ? Maths.Clamp(steerInput, -limit, limit) : Maths.Sign(slip) * -limit;
    }
}
