/// <summary>Owns the light states of a vehicle, which each of its lamps watches.</summary>
public class Vexo_Lights : Component, IVexoPart
{
    /// <summary>Seconds from one blink of the indicators to the next.</summary>
    public const float BlinkPeriod = 1f;

    /// <summary>
    /// Pedal travel below a tenth does not light the brake lamps.
    /// </summary>
    private const float BrakeLightInput = 0.1f;

    public List<Vexo_Light> lights = new(12);
    public VexoLightsFlags Flags;
    public float indicatorTimer;

    private Vexo_CarController? _car;

    public void Init(Vexo_CarController carController, bool active)
    {
        // The vehicle must be known before Update can read brake and reverse from it.
        _car = carController;
        InitLamps(active);
        Enabled = active;
    }

    /// <summary>Wakes the lamps whichever way it is called: what burns is for <see cref="Flags"/> to say.</summary>
    public void TurnOn(bool on)
    {
        DropDestroyedLamps();
        foreach (Vexo_Light lamp in lights)
        {
            // A lamp without a parent skips its Update, so lamps added to the list since Init are
            // linked here.
            lamp.LightsParent = this;
            lamp.Enabled = true;
        }

        Enabled = true;
    }

    public void FetchNewLights()
    {
        // Inactive children are included, so parts that are hidden now have their lamps ready when
        // shown. Needed after lamps are added to the vehicle.
        lights = GetAllInChildren<Vexo_Light>(includeInactive: true);
        InitLamps(Enabled);
    }

    protected override void OnDisable()
    {
        // Lamps may have been destroyed since the last clean-up, hence the check on each.
        foreach (Vexo_Light lamp in lights)
            lamp.OrNull()?.Enabled = false;
    }

    protected override void Update()
    {
        DropDestroyedLamps();
        if (!_car.IsAlive())
            return;

        // Brake and reverse are overwritten every frame, so setting them from elsewhere does not
        // last. The other flags are left as they are.
        Flags.brakeLights = _car.brakeInput_V >= BrakeLightInput;
        Flags.reverseLights = _car.reversingNow;
        indicatorTimer += Time.Delta;
        // Held at zero while no indicator is on, so that the first blink starts at once with its
        // lit half.
        if (indicatorTimer >= BlinkPeriod || !(Flags.indicatorsLeft || Flags.indicatorsRight || Flags.indicatorsAll))
            indicatorTimer = 0f;
    }

    private void InitLamps(bool active)
    {
        DropDestroyedLamps();
        // Cleared first, since the loop can only set them: a lamp that has gone must not still
        // count as found.
        Flags.tailLightFound = Flags.highBeamLightFound = false;
        foreach (Vexo_Light lamp in lights)
        {
            lamp.Init(this);
            lamp.Enabled = active;
            Flags.tailLightFound |= lamp.lightType == Vexo_Light.LightType.Taillight;
            Flags.highBeamLightFound |= lamp.lightType == Vexo_Light.LightType.Headlight_HighBeam;
        }
    }

    private void DropDestroyedLamps() => lights.RemoveAll(static lamp => !lamp.IsAlive());
}
