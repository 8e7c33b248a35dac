/*
 * Sets up a vehicle from the components in its children and drives them from one Update. Setting
 * up finds the parts, initialises them and sorts the axles by role; OnStart does it unless a
 * caller got there first through InitVexoIfNot or turned it off. Each frame then copies the
 * driver's inputs and the parts' state into shared fields, works out the speeds, and steps the
 * engine, gearbox, axles and add-ons with this object as their argument. Contacts are passed on to
 * the damage, particles and audio, and the settings' behaviour and lighting are followed through
 * events.
 */
using Orvik;
using Torquin.CoreTypes;

/// <summary>The root of a drivable vehicle: it holds the components, steps them in order and keeps the state that they share.</summary>
[ExecutionOrder(Vexo_Order.Root)]
public sealed partial class Vexo_CarController : Component
{
    public const string ShaderKeyEmission = "_EmissionColor";

    public float cameraHeight = 1f;
    public bool canControl = true;

    /// <summary>Keeps the settings' behaviour preset away from this vehicle.</summary>
    public bool ineffectiveBehavior;

    /// <summary>
    /// Lets OnStart initialise the vehicle. InitVexoIfNot and InitDeactivate clear it because they
    /// take over that decision.
    /// </summary>
    public bool autoInit = true;
    public bool steeringBlocked;
    public bool didInit;
    /// <summary>
    /// Filled by FetchComponents, whose search can come back empty even for the fields declared as
    /// not null. The methods here therefore check these before use.
    /// </summary>
    public Vexo_Engine Engine = null!;
    public Vexo_Clutch? Clutch;
    public Vexo_Gearbox? Gearbox;
    public Vexo_Differential? Differential;
    public Vexo_AxlesManager? AxleManager;
    public Vexo_AeroDynamics? AeroDynamics;
    public Vexo_Input Inputs = null!;
    public Vexo_Audio? Audio;
    public Vexo_Lights Lights = null!;
    public Vexo_Stability? Stability;
    public Vexo_Damage? Damage;
    public Vexo_Particles? Particles;
    public Vexo_OtherAddons? OtherAddonsManager;
    /// <summary>
    /// Leaves speed to whoever sets this; MeasureSpeeds then works out the other speeds only.
    /// </summary>
    public bool overrideSpeed;
    public bool StabilitySetExternal, SteeringSetExternal;

    private readonly List<Vexo_Differential> differentials = new(2);
    private readonly List<Vexo_WheelCollider> allWheelColliders = new(4);
    private Body? rigid;
    private Vexo_Axle? axleFront, axleRear;
    /// <summary>
    /// Remembers which settings object was subscribed to, so that the handler is taken off that
    /// same object even after WorldData.Self has moved on to another.
    /// </summary>
    private GlobalPlayerData? watchedSettings;

    public Body RB => rigid ??= Require<Body>();
    public Vexo_Axle? FrontAxle => axleFront;
    public Vexo_Axle? RearAxle => axleRear;
    public List<Vexo_Differential> Differentials => Gathered(differentials);
    public List<Vexo_WheelCollider> AllWheelColliders => Gathered(allWheelColliders);
    public bool IsGrounded => AxleManager.IsAlive() && AxleManager.Axles.Exists(static axle => axle.isGrounded);

    public void Init(bool enabledComponents)
    {
        didInit = true;
        ResetToZero();
        FetchComponents(enabledComponents);
        FindAxles();
        // Announced once the parts and axles are in place, so listeners can already read them.
        Vexo_Events.RaiseSpawned(this);
        // Removing first keeps a second Init from subscribing twice; removing a handler that is
        // not there does nothing.
        Vexo_SceneManager.OnBehaviorChanged -= CheckBehavior;
        Vexo_SceneManager.OnBehaviorChanged += CheckBehavior;
        CheckBehavior();
        Enabled = enabledComponents;
        WatchRealtimeLighting();
    }

    /// <summary>Readies a vehicle that is only to be read, without announcing it.</summary>
    public void InitAsReference()
    {
        FetchComponents(true);
        FindAxles();
        // Applied at once, because CheckBehavior would wait for a physics step and then announce
        // the vehicle. didInit is left untouched too.
        if (!ineffectiveBehavior && Vexo_Settings.Instance.SelectedBehaviorType is { } preset)
            Apply(preset);
    }

    public void InitVexoIfNot(bool activateAll)
    {
        if (didInit)
            return;

        autoInit = false;
        Enabled = activateAll;
        Init(activateAll);
    }

    /// <summary>
    /// Readies a vehicle that stays off. It does not set didInit, so a later InitVexoIfNot still
    /// does the full set-up.
    /// </summary>
    public void InitDeactivate()
    {
        autoInit = Enabled = false;
        ResetToZero();
        FetchComponents(false);
        WatchRealtimeLighting();
    }

    public void SetAllComponentsActive(bool active, bool aiActive = false)
    {
        AxleManager.OrNull()?.TurnOn(active);
        // The audio object is on in both cases; its component follows the active flag below.
        Audio.OrNull()?.Object.SetActive(true);
        Component?[] parts = [.. Differentials, Gearbox, Clutch, Engine, Audio, Particles, Stability, AeroDynamics, Damage];
        foreach (Component? part in parts)
            part.OrNull()?.Enabled = active;
        Lights.OrNull()?.TurnOn(active);
        Inputs.OrNull()?.Enabled = active;
        OtherAddonsManager.OrNull()?.TurnOnAI(aiActive);
        OtherAddonsManager.OrNull()?.TurnOn(active);
        Enabled = active;
        if (active)
            return;

        // A vehicle that is switched off keeps no speeds, torques or inputs. The light flags are
        // left alone, unlike in ResetToZero.
        SetAllNumericalToZero();
        ResetAllProcessFlags();
    }

    public void StartEngine() => SetEngine(true);

    public void KillEngine()
    {
        if (!Engine.IsAlive())
            return;

        // Routines stop before the flags are cleared, so one still under way on the engine cannot
        // set them again afterwards.
        Engine.StopAllRoutines();
        Engine.engineRunning = Engine.engineStarting = false;
    }

    /// <summary>
    /// Sets the flag directly and does not go through the engine's own StartEngine or StopEngine.
    /// </summary>
    public void SetEngine(bool running) => Engine.OrNull()?.engineRunning = running;

    public void SetCanControl(bool state) => canControl = state;

    /// <summary>
    /// Clears both the input component's values and the copies here, so nothing stale is used
    /// before the next Update. From then on, Vexo_Input sees that control is gone and pulls the
    /// handbrake.
    /// </summary>
    public void StopInputsAndDisable()
    {
        canControl = false;
        Inputs.OrNull()?.ResetInputs();
        ResetPlayerInputs();
    }

    /// <summary>
    /// Control is not taken away, so the driver's inputs are read again at the next Update.
    /// </summary>
    public void StopCompletely()
    {
        RB.Velocity = Vector3.Zero;
        Inputs.OrNull()?.ResetInputs();
    }

    public void OnWheelDeflated() => Audio.OrNull()?.DeflateWheel();

    public void OnWheelInflated() => Audio.OrNull()?.InflateWheel();

    protected override void OnStart()
    {
        if (autoInit && !didInit)
            Init(true);
    }

    protected override void Update()
    {
        // The order matters: inputs and state are copied first, the speeds are worked out from
        // them, and the parts are stepped last with fresh values.
        ReadPlayerInputs();
        ReadVehicleInputs();
        MirrorDriveLine();
        MeasureSpeeds();
        Engine.OrNull()?.VexoUpdate(this);
        Gearbox.OrNull()?.VexoUpdate(this);
        AxleManager.OrNull()?.VexoUpdate(this);
        OtherAddonsManager.OrNull()?.VexoUpdate(this);
    }

    protected override void OnDisable()
    {
        Vexo_Events.RaiseDestroyed(this);
        Vexo_SceneManager.OnBehaviorChanged -= CheckBehavior;
    }

    protected override void OnDestroy()
    {
        Vexo_SceneManager.OnBehaviorChanged -= CheckBehavior;
        // Disabling keeps this handler, so a disabled vehicle still follows the lighting setting
        // until it is destroyed.
        watchedSettings?.OnRealtimeLightingChanged -= OnRealtimeUpgrade;
    }

    protected override void OnContactEnter(in Contact contact)
    {
        // Contacts before the set-up or while switched off cause no damage, sound or event.
        if (!didInit || !Enabled)
            return;

        Vexo_Events.RaiseCollision(this, contact);
        Damage.OrNull()?.OnCollision(contact);
        Particles.OrNull()?.OnCollision(contact);
        Audio.OrNull()?.OnCollision(contact);
    }

    protected override void OnContactStay(in Contact contact)
    {
        Vexo_Events.RaiseCollision(this, contact);
        Particles.OrNull()?.OnCollisionStay(contact);
    }

    protected override void OnContactExit(in Contact contact) => Particles.OrNull()?.OnCollisionExit(contact);

    private void FetchComponents(bool active)
    {
        // All are found before any is initialised, since they look for each other here.
        Inputs = Fetch<Vexo_Input>()!;
        AxleManager = Fetch<Vexo_AxlesManager>();
        Differential = Fetch<Vexo_Differential>();
        Gearbox = Fetch<Vexo_Gearbox>();
        Clutch = Fetch<Vexo_Clutch>();
        Engine = Fetch<Vexo_Engine>()!;
        Audio = Fetch<Vexo_Audio>();
        Particles = Fetch<Vexo_Particles>();
        AeroDynamics = Fetch<Vexo_AeroDynamics>();
        Damage = Fetch<Vexo_Damage>();
        Lights = Fetch<Vexo_Lights>()!;
        Stability = Fetch<Vexo_Stability>();
        OtherAddonsManager = Fetch<Vexo_OtherAddons>();

        // Parts are initialised in this order and missing ones are skipped. All differentials are
        // included, while the Differential field holds a single one.
        IVexoPart?[] parts = [AxleManager, .. Differentials, Gearbox, Clutch, Engine, Audio, Particles, Stability, AeroDynamics, Damage, Lights,
            Inputs, OtherAddonsManager];
        foreach (IVexoPart? part in parts)
            part?.Init(this, active);
    }

    private T? Fetch<T>() where T : Component => GetInChildren<T>(includeInactive: true);

    private List<T> Gathered<T>(List<T> list) where T : Component
    {
        // Searches on first use and then returns the same list. An empty result is not remembered,
        // so a vehicle without such parts is searched again at each access.
        if (list.Count == 0)
            GetAllInChildren(list, includeInactive: true);
        return list;
    }

    private void WatchRealtimeLighting()
    {
        // Lets go of the earlier settings object before taking the current one, so repeated calls
        // leave one subscription.
        watchedSettings?.OnRealtimeLightingChanged -= OnRealtimeUpgrade;
        watchedSettings = WorldData.Self?.gpd;
        watchedSettings?.OnRealtimeLightingChanged += OnRealtimeUpgrade;
        // The event tells of later changes, so the present state has to be applied here.
        ApplyRealtimeLighting();
    }

    private void OnRealtimeUpgrade(bool state)
    {
        Clog.LogGreen($"OnRealtimeUpgrade: {state}");
        ApplyRealtimeLighting();
    }

    /// <summary>
    /// Reads the setting itself instead of taking the event's value, so the set-up and the handler
    /// share one path. Without settings the lights are not realtime.
    /// </summary>
    private void ApplyRealtimeLighting() => Lights.OrNull()?.Flags.realtime = watchedSettings?.RealtimeLightOn() == true;
}
