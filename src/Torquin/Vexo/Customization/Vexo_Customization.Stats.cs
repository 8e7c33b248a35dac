public static partial class Vexo_Customization
{
    /// <summary>
    /// Each key is the vehicle's name plus a suffix, such as "Coupe_ABS", so vehicles of the same
    /// name share one tuning. StoredKey marks that a tuning exists, and LoadStats applies nothing
    /// without it.
    /// </summary>
    private const string StoredKey = "_Customization", SmokeKey = "_WheelsSmokeColor", HeadlightsKey = "_HeadlightsColor";

    /// <summary>
    /// Each row ties a key suffix to a reader and to the setter that writes the value back. Wheel
    /// rows read the left wheel alone, while their setters write both wheels of the axle. The
    /// suffix is part of the stored key, so changing one orphans the values already saved under it.
    /// </summary>
    private static readonly Stat<float>[] Figures =
    [
        new("_FrontCamber", car => Front(car)?.camber, SetFrontCambers),
        new("_RearCamber", car => Rear(car)?.camber, SetRearCambers),
        new("_FrontSuspensionsDistance", car => Front(car)?.WheelCollider.SuspensionDistance, SetFrontSuspensionsDistances),
        new("_RearSuspensionsDistance", car => Rear(car)?.WheelCollider.SuspensionDistance, SetRearSuspensionsDistances),
        new("_FrontSuspensionsSpring", car => Front(car)?.WheelCollider.Spring, SetFrontSuspensionsSpringForce),
        new("_RearSuspensionsSpring", car => Rear(car)?.WheelCollider.Spring, SetRearSuspensionsSpringForce),
        new("_FrontSuspensionsDamper", car => Front(car)?.WheelCollider.Damper, SetFrontSuspensionsSpringDamper),
        new("_RearSuspensionsDamper", car => Rear(car)?.WheelCollider.Damper, SetRearSuspensionsSpringDamper),
        new("_MaximumBrake", car => car.FrontAxle?.maxBrakeTorque, SetMaximumBrake),
        new("_MaximumTorque", car => car.Engine?.maximumTorqueAsNM, SetMaximumTorque),
        new("_GearShiftingThreshold", car => car.Gearbox?.shiftThreshold, SetGearShiftingThreshold),
        new("_ClutchingThreshold", car => car.Clutch?.clutchInertia, SetClutchThreshold),
    ];

    /// <summary>
    /// These rows work as in Figures, but the values pass through Vexo_PrefsStore and are stored as
    /// the integers 1 and 0.
    /// </summary>
    private static readonly Stat<bool>[] Switches =
    [
        new("RevLimiter", car => car.Engine?.engineRevLimiter, SetRevLimiter),
        new("_CounterSteering", car => car.Inputs?.counterSteering, SetCounterSteering),
        new("_LimitSteering", car => car.Inputs?.steeringLimiter, SetSteeringLimit),
        new("NOS", car => car.OtherAddonsManager?.Nos?.Enabled, SetNOS),
        new("_ABS", car => car.Stability?.ABS, SetABS),
        new("_ESP", car => car.Stability?.ESP, SetESP),
        new("_TCS", car => car.Stability?.TCS, SetTCS),
        new("_SH", car => car.Stability?.steeringHelper, SetSH),

        // The tuning screen switches it, so a saved tuning that left it out would lose the choice.
        new("_AutomaticTransmission", car => car.Gearbox?.automaticTransmission, SetTransmission),
    ];

    private static IPreferences Store => Platform.Preferences;

    /// <summary>
    /// A part that the vehicle lacks is left out, so a value stored for it earlier stays in the
    /// preferences.
    /// </summary>
    public static void SaveStats(Vexo_CarController? vehicle)
    {
        if (Checked(vehicle) is not { } car)
            return;
        Store.SetInt(car.Name + StoredKey, 1);
        Save(Figures, car, Store.SetFloat);
        Save(Switches, car, Vexo_PrefsStore.SetBool);
        if (SmokeColor(car) is { } smoke)
            Vexo_PrefsStore.SetColor(car.Name + SmokeKey, smoke);
    }

    /// <summary>
    /// The vehicle is both source and target, so its present values serve as the defaults. If
    /// "_ESP" was never stored, GetBool returns the present setting and the setter writes it back
    /// unchanged.
    /// </summary>
    public static void LoadStats(Vexo_CarController? vehicle)
    {
        if (Checked(vehicle) is not { } car || !Store.HasKey(car.Name + StoredKey))
            return;
        Apply(Figures, car, car, Store.GetFloat);
        Apply(Switches, car, car, Vexo_PrefsStore.GetBool);
        // The key is tested first because GetColor would otherwise return its default colour, and
        // that would replace the smoke's own.
        if (Store.HasKey(car.Name + SmokeKey))
            SetSmokeColor(car, Vexo_PrefsStore.GetColor(car.Name + SmokeKey));
        if (Store.HasKey(car.Name + HeadlightsKey))
            SetHeadlightsColor(car, Vexo_PrefsStore.GetColor(car.Name + HeadlightsKey));
    }

    /// <summary>
    /// Copies the reference's figures, switches and smoke colour to the vehicle, then stores them.
    /// Both vehicles must be alive, or nothing changes.
    /// </summary>
    public static void ResetStats(Vexo_CarController? vehicle, Vexo_CarController? reference)
    {
        if (Checked(vehicle) is not { } car || Checked(reference) is not { } stock)
            return;
        Store.DeleteKey(car.Name + StoredKey);
        // The chooser ignores the key and returns the reference's value, so nothing stored can
        // override stock.
        Apply(Figures, stock, car, (_, value) => value);
        Apply(Switches, stock, car, (_, value) => value);
        if (SmokeColor(stock) is { } smoke)
            SetSmokeColor(car, smoke);
        // Saving sets the marker again, so a vehicle that has been reset still counts as stored,
        // now with the stock values.
        SaveStats(car);
    }

    /// <summary>
    /// The left wheel stands for the whole axle when a figure is read, which holds as long as both
    /// wheels are tuned alike.
    /// </summary>
    public static Vexo_WheelCollider? Front(Vexo_CarController car) => car.FrontAxle?.leftWheelCollider;

    public static Vexo_WheelCollider? Rear(Vexo_CarController car) => car.RearAxle?.leftWheelCollider;

    /// <summary>
    /// The first emitter stands for all of them. The result is null when there are no particles or
    /// the list is empty.
    /// </summary>
    private static Color? SmokeColor(Vexo_CarController car) => car.Particles?.Smoke.FirstOrDefault()?.Color;

    private static void Save<T>(Stat<T>[] stats, Vexo_CarController car, Action<string, T> write) where T : struct
    {
        foreach (Stat<T> stat in stats)
        {
            // Null means that the part is absent, so no key is written. Zero and false are real
            // values and are saved.
            if (stat.Read(car) is { } value)
                write(car.Name + stat.Suffix, value);
        }
    }

    /// <summary>The choice is made from a stat's key and the source's value.</summary>
    private static void Apply<T>(Stat<T>[] stats, Vexo_CarController source, Vexo_CarController car, Func<string, T, T> choose)
        where T : struct
    {
        foreach (Stat<T> stat in stats)
        {
            // The source decides whether a stat is written at all. If the source has the part and
            // the target lacks it, the setter's own null checks drop the value.
            if (stat.Read(source) is { } value)
                stat.Write(car, choose(car.Name + stat.Suffix, value));
        }
    }

    /// <summary>One stored value. It reads as null when the vehicle lacks the part.</summary>
    private sealed record Stat<T>(string Suffix, Func<Vexo_CarController, T?> Read, Action<Vexo_CarController, T> Write) where T : struct;
}
