/// <summary>The vehicles' own driving screen: speed, revs, gear and nitrous of the player's vehicle.</summary>
public sealed class Vexo_UIManager : Component
{
    public SceneObject? oldEventReceiver, newEventReceiver, dashboard, mobileControllers, options, customizer, informer;
    public SpeedOMeter? speedometer;
    public Image[] NOS = [];
    public Label speedText = null!, RPMText = null!, gearText = null!;

    /// <summary>
    /// The numbers now on the labels, so that text is made only on a change; null forces the next
    /// number to be written.
    /// </summary>
    private int? shownSpeed, shownRPM, shownGear;

    protected override void OnCreate()
    {
        bool newInput = Vexo_Settings.Instance.useNewInputSystem;
        // Exactly one of the two receivers is active, if both are assigned.
        newEventReceiver?.SetActive(newInput);
        oldEventReceiver?.SetActive(!newInput);
    }

    protected override void OnEnable() => Vexo_Events.RaiseUISpawned(this);

    protected override void OnDisable() => Vexo_Events.RaiseUIDestroyed(this);

    protected override void AfterUpdate()
    {
        Vexo_CarController? car = Vexo_SceneManager.Instance.activePlayerVehicle.OrNull();
        // With this setting off, the panels are left as they are, even without a vehicle.
        if (Vexo_SceneManager.Instance.disableUIWhenNoPlayerVehicle)
        {
            mobileControllers?.SetActive(car is not null && Vexo_Settings.Instance.mobileControllerEnabled);
            dashboard?.SetActive(car is not null);
        }

        // The figures of the last vehicle stay on the labels.
        if (car is null)
            return;
        // The floor of zero keeps a range that maps low revs below zero from giving a negative
        // fill.
        speedometer?.fillImage.Fill = MathF.Max(speedometer.rangedValue.GetValue(car.engineRPM), 0f);
        foreach (Image bar in NOS)
            bar.Fill = car.OtherAddonsManager?.Nos?.amount ?? 0f;
        speedText.ShowNumber(car.speed, ref shownSpeed);
        RPMText.ShowNumber(car.engineRPM, ref shownRPM);
        // A letter clears shownGear. Going from 3 to N and back to 3, the remembered 3 would
        // otherwise match and N would stay on the label.
        if (GearLetter(car) is { } letter)
            (gearText.Text, shownGear) = (letter, null);
        else
            gearText.ShowNumber(car.currentGear + 1, ref shownGear);
    }

    /// <summary>
    /// The order is the priority: a forced handbrake shows P even during a shift, and neutral hides
    /// reverse. Null means that a gear number is due.
    /// </summary>
    private static string? GearLetter(Vexo_CarController car) =>
        car.Inputs is { handBrakeForced: true } ? "P"
        : car.shiftingNow || car.Gearbox is { neutralGearEngaged: true } ? "N"
        : car.reversingNow ? "R"
        : null;

    /// <summary>An image that fills with the revs.</summary>
    public sealed record SpeedOMeter(LerpRangeValue rangedValue, Image fillImage);
}
