/// <summary>Multiplies the torque by the gear's ratio, and changes gear. Gear 0 is first; reverse borrows its ratio.</summary>
[ExecutionOrder(Vexo_Order.Gearbox)]
public sealed class Vexo_Gearbox : Vexo_DriveStage
{
    /// <summary>
    /// These negative numbers are requests only. Shift clamps them to 0 for currentGear, which must
    /// stay a valid index into gearRatios, and the two engaged flags carry the real state.
    /// </summary>
    public const int Reverse = -1;
    public const int Neutral = -2;

    private const float ShiftCooldown = 0.75f;

    /// <summary>
    /// The row at index n holds n + 1 ratios, which is why InitGears subtracts one from the number
    /// of gears.
    /// </summary>
    private static readonly float[][] Presets =
    [
        [1f],
        [2f, 1f],
        [2f, 1.5f, 1f],
        [2.86f, 1.62f, 1f, 0.72f],
        [4.23f, 2.52f, 1.66f, 1.22f, 1f],
        [4.35f, 2.5f, 1.66f, 1.23f, 1f, 0.85f],
        [4.5f, 2.5f, 1.66f, 1.23f, 1f, 0.9f, 0.8f],
        [4.6f, 2.5f, 1.86f, 1.43f, 1.23f, 1.05f, 0.9f, 0.72f],
    ];

    public bool overrideGear;
    /// <summary>
    /// The spread makes a copy, so changing a gearbox's ratios leaves the shared presets alone.
    /// </summary>
    public float[] gearRatios = [.. Presets[5]];
    public int currentGear;
    public float gearInput;
    public bool reverseGearEngaged, neutralGearEngaged;
    public float shiftingTime = 0.2f;
    public bool shiftingNow;
    public bool dontShiftTimer = true;
    public float lastTimeShifted;
    public bool automaticTransmission = true;
    public float shiftThreshold = 0.8f;
    public float shiftUpRPM = 5500f, shiftDownRPM = 2750f;
    public float receivedTorqueAsNM;

    private readonly List<float> targetSpeeds = [];
    private float[] gearRPMs = [];

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        shiftingNow = neutralGearEngaged = false;
        (lastTimeShifted, currentGear, gearInput) = (0f, 0, 0f);
    }

    public void VexoUpdate(Vexo_CarController car)
    {
        // Counts down from ShiftCooldown to 0: this is the time left before the next automatic
        // shift, not a moment in time.
        lastTimeShifted = MathF.Max(lastTimeShifted - Time.Delta, 0f);
        gearInput = neutralGearEngaged ? 0f : 1f;
    }

    public void ReceiveOutput(Vexo_Output output) => receivedTorqueAsNM = output.NM;

    public void ShiftUp() => ShiftBy(1);

    public void ShiftDown() => ShiftBy(-1);

    public void ShiftToGear(int gear)
    {
        Engage(0);
        ShiftTo(gear, ignoreShiftingTime: true);
    }

    public void ShiftReverse()
    {
        // Set before the shift begins, because Shift itself does not touch the reverse flag until
        // its wait is over.
        Engage(Reverse);
        currentGear = 0;
        ShiftTo(Reverse, ignoreShiftingTime: true);
    }

    public void ShiftToN()
    {
        ShiftTo(Neutral, ignoreShiftingTime: false);
        Engage(Neutral);
    }

    public void ShiftTo(int gear, bool ignoreShiftingTime) => StartRoutine(Shift(gear, ignoreShiftingTime ? 0f : shiftingTime));

    public void OverrideGear(int targetGear, bool targetReverseGear) => (currentGear, reverseGearEngaged) = (targetGear, targetReverseGear);

    public bool IsInLastGear() => currentGear >= gearRatios.Length - 1;

    /// <summary>The speed from which each gear may be left for the next.</summary>
    public List<float> FindTargetSpeed()
    {
        // The same list is refilled and returned on each call, so a caller that keeps it will see
        // it change. With a maximum speed of 240, six gears and a threshold of 0.8, it holds 32,
        // 64, 96, 128, 160 and 192.
        targetSpeeds.Clear();
        float step = (car?.maximumSpeed ?? 0f) / gearRatios.Length;
        for (int i = 0; i < gearRatios.Length; i++)
            targetSpeeds.Add(step * (i + 1) * shiftThreshold);
        return targetSpeeds;
    }

    public int FindEligibleGear()
    {
        List<float> speeds = FindTargetSpeed();
        // Picks the lowest gear whose target speed is still above the car's. With targets of 32,
        // 64 and 96, a speed of 50 gives gear 1, the second.
        for (int gear = 0; gear < speeds.Count; gear++)
        {
            if (speeds[gear] > car?.speed)
                return gear;
        }

        return 0;
    }

    public int FindGoodGear() => FindEligibleGear();

    /// <summary>
    /// A number of gears without a preset, zero included, keeps the present ratios.
    /// </summary>
    public void InitGears(int totalGears) => gearRatios = [.. Presets.ElementAtOrDefault(totalGears - 1) ?? gearRatios];

    public float[] CheckGearRPMs()
    {
        car ??= GetInParent<Vexo_CarController>();
        // Computed when the number of gears differs from the cached one, and empty until the car
        // has an engine. An engine of 7000 rpm and a ratio of 4.35 give about 1609.
        if (gearRPMs.Length != gearRatios.Length && car?.Engine is { } engine)
            gearRPMs = [.. gearRatios.Select(ratio => engine.maxEngineRPM / ratio)];
        return gearRPMs;
    }

    protected override void PhysicsUpdate()
    {
        if (car is null)
            return;

        if (automaticTransmission && !overrideGear)
            ChooseGear(car);
        // A running shift sets the neutral flag, so no torque passes until it ends. Reverse uses
        // the ratio of gear 0 with the sign turned.
        float way = neutralGearEngaged ? 0f : reverseGearEngaged ? -1f : 1f;
        producedTorqueAsNM = receivedTorqueAsNM * gearRatios[currentGear] * gearInput * way;
        // The torque is divided evenly, since each listener gets the same output object: 1305
        // becomes 652.5 for each of two. The lower bound of 1 avoids dividing by zero when nothing
        // is wired.
        HandOn(producedTorqueAsNM / Math.Max(outputEvent.listeners.Count, 1));
    }

    private void ChooseGear(Vexo_CarController car)
    {
        if (!dontShiftTimer)
            lastTimeShifted = 0f;
        if (reverseGearEngaged || shiftingNow || lastTimeShifted > Time.Step)
            return;

        // Must come before the shift-up test, because it also refills targetSpeeds, which that
        // test indexes.
        int eligible = FindEligibleGear();
        // Goes straight to the eligible gear, skipping those between, and without the shifting
        // time.
        if (currentGear >= 1 && car.engineRPM <= shiftDownRPM && eligible != currentGear)
            ShiftToGear(eligible);
        // The lower of the two speeds counts, so wheels spinning on the spot do not cause a shift
        // up.
        if (car.engineRPM >= shiftUpRPM && MathF.Min(car.wheelRPM2Speed, car.speed) >= targetSpeeds[currentGear])
            ShiftUp();
    }

    private void ShiftBy(int step)
    {
        Engage(0);
        // A step past either end starts no shift, though reverse and neutral have already been
        // cleared.
        if (currentGear + step >= 0 && currentGear + step < gearRatios.Length)
            ShiftTo(currentGear + step, ignoreShiftingTime: false);
    }

    private void Engage(int gear) => (reverseGearEngaged, neutralGearEngaged) = (gear == Reverse, gear == Neutral);

    private IEnumerator Shift(int gear, float seconds)
    {
        // The cooldown starts with the shift, not after it, so the shifting time is part of the
        // 0.75 seconds.
        lastTimeShifted = ShiftCooldown;
        shiftingNow = neutralGearEngaged = true;
        yield return Wait.Seconds(seconds);

        Engage(gear);
        // Reverse and Neutral are below zero and land on 0 here; Engage has just recorded which of
        // them it was.
        currentGear = Maths.Clamp(gear, 0, gearRatios.Length - 1);
        shiftingNow = false;
    }
}
