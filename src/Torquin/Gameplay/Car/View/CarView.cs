/*
 * Joins a car's assembly, its saved state and its simulated vehicle, and keeps them in step frame
 * by frame. Init must come first: it hands over the assembler and the state, fills the tanks,
 * detaches the visible body and only then lets the updates run. Update carries the pose, the
 * temperatures and the engine flags across, then turns the liquids into a torque limit and an
 * overheat effect. The car's type decides how much of this depends on fitted parts: a full car is
 * checked wheel by wheel, a simple one gets its permissions once.
 */
namespace Torquin.Gameplay.Car.View;

/// <summary>A car in the world. In every frame it tells the vehicle what the assembly allows: which wheels, whether it steers, how much torque.</summary>
public sealed partial class CarView : Entity
{
    private const float HeatedCabin = 28f, UnknownOutside = 15f, CoolingPerSecond = 0.1f;

    /// <summary>Set by the player who sits in it.</summary>
    [NotCloned] public Action<CarView>? CarDeadlyCallback;

    public ECarID carId;
    public ECarType type;
    public Body rb = null!;

    /// <summary>What is seen of the car. It leaves the car's object and follows it, so that the parts on it are no part of its body.</summary>
    public CarPartVisualRoot visualRoot = null!;

    public List<WindowFrost> windowsFrost = [];
    public List<TorquinRollerSlot> rollerSlots = [];
    public List<TorquinJackSlot> jackSlots = [];
    public List<CarSocket> socketsList = [];
    public List<MainCarPart> parts = [];
    public List<SteeringSocket> steeringSockets = [];
    public CarWipers? wipers;
    public CarIgnition? ignition;
    public CarTrunk? trunk;
    public CargoHold? cargoHold;
    public Transform? trunkLookAtPoint;
    public InteriorSound? interiorSound;
    public ShakingBase? shakingBase;
    public List<ShakingSoundDynamics> soundDynamics = [];
    public CarLiquidTank? tankFuel, tankOil, tankAntifreeze, tankWashingFluid;
    public StateParticles? overheatFx;
    public Vexo_CarController vexo = null!;
    public Vexo_Axle steeringAxle = null!;
    public List<Vexo_WheelCollider> vexo_wheels = [];

    /// <summary>By the seat's socket.</summary>
    public DictList<ECarSocket, CarSeat> playerSeatPoints = [];

    public SetRPMFromCarVexa_V3 exteriorEngineSounds = null!, interiorEngineSounds = null!;
    public TemperatureArea? temperatureArea;

    private CarViewOccludable? _carViewOccludable;

    /// <summary>
    /// Stays disabled until Init, because the updates read Assembler and State, which are null
    /// before it.
    /// </summary>
    public CarView() => Enabled = false;

    public CarAssembler Assembler { get; private set; } = null!;
    public CarState State { get; private set; } = null!;
    public bool IsHeated { get; private set; }

    /// <summary>
    /// Tanks that the car lacks are null and are dropped by OfType, so callers need no null check.
    /// </summary>
    public IEnumerable<CarLiquidTank> Tanks => new[] { tankFuel, tankOil, tankAntifreeze, tankWashingFluid }.OfType<CarLiquidTank>();

    public void Init(CarAssembler assembler)
    {
        (Assembler, State) = (assembler, assembler.graph.carState);
        (CarData data, CarConfig config) = (assembler.graph.data, assembler.graph.config);
        tankFuel?.InitData(data.liquidFuel, config.volumeFuel);
        tankOil?.InitData(data.liquidOil, config.volumeOil);
        tankAntifreeze?.InitData(data.liquidAntifreeze, config.volumeAntifreeze);
        tankWashingFluid?.InitData(data.liquidWashingFluid, config.volumeWashing);
        assembler.HideAllFunnelPointsOutlines();

        vexo.Init(false);
        Enabled = true;
        overheatFx?.Init();
        // Becomes a sibling of the car. From here on nothing moves it but the pose copied in
        // UpdateSimpleCar.
        visualRoot.Transform.SetParent(Transform.Parent);
        foreach (SetRPMFromCarVexa_V3 sound in (SetRPMFromCarVexa_V3[])[exteriorEngineSounds, interiorEngineSounds])
        {
            // Both sets of sounds start silent; OnPlayerCameraUpdate later switches on the one
            // that suits the camera.
            sound.Object.SetActive(false);
            sound.Init(vexo);
        }

        // A simple car gets its permissions here, once. UpdateSimpleCar blocks the steering while
        // CanControlSteeringWheel is false.
        if (type == ECarType.Simple)
            State.CanDrive = State.CanStartEngine = State.CanPushGasPedal = State.CanControlSteeringWheel = true;
        if (data.isColorChanged)
            visualRoot.SetBaseColor(data.color);
    }

    /// <summary>
    /// Null means either that the car has no such tank or that the liquid is of no known kind, so
    /// callers must check.
    /// </summary>
    public CarLiquidTank? GetLiquidTank(ECarLiquidType liquid) => liquid switch
    {
        ECarLiquidType.Fuel => tankFuel,
        ECarLiquidType.Oil => tankOil,
        ECarLiquidType.AntiFreeze => tankAntifreeze,
        ECarLiquidType.WashingFluid => tankWashingFluid,
        _ => null,
    };

    public SteeringWheelHandsTarget? GetSteeringWheelHandsTarget() => ignition?.Get<SteeringWheelHandsTarget>();

    /// <summary>
    /// Like the driving state, but the wheel colliders are matched to the fitted wheels at once,
    /// without waiting for the next Update.
    /// </summary>
    public void EnterAssemblingState()
    {
        EnterDrivingState();
        UpdateWheelColliders();
    }

    public void EnterDrivingState() => rb.IsKinematic = false;

    public void UpdateWheelColliders()
    {
        foreach (Vexo_WheelCollider wheel in vexo_wheels)
            wheel.ToggleState(Assembler.IsInstalled(wheel.socket));
    }

    public void WarpTo(Vector3 position, Quaternion rotation)
    {
        EnterDrivingState();
        Transform.SetPose(position, rotation);
        // Clears the motion from before the jump, so that the car arrives at rest.
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
    }

    protected override void OnStart() => OcclusionManager.Instance.Register(_carViewOccludable = new CarViewOccludable(this));

    protected override void OnDestroy()
    {
        if (_carViewOccludable is not null)
            OcclusionManager.Instance.Unregister(_carViewOccludable);
    }

    protected override void PhysicsUpdate()
    {
        // Each slot looks from 1 above itself down a length of 2, so it finds ground up to 1 below
        // its present place. Ground at height 0.3 puts it at 0.31; on a miss it is not moved.
        jackSlots.ForEach(static slot => slot.Raycast());
        rollerSlots.ForEach(static slot => slot.Raycast());
    }

    protected override void Update()
    {
        // Runs for both types of car in spite of its name, and before the torque step, which reads
        // the engine flag it refreshes.
        UpdateSimpleCar();
        if (type == ECarType.Full)
            UpdateWheelColliders();

        (float limit, bool overheat) = (1f, false);
        // With liquids ignored, the defaults stand: full torque and no overheating. A simple car
        // can lose torque but never overheats, and only the last branch sets both values.
        if (!WorldState.Self.IgnoreCarLiquidsForStats && type == ECarType.Simple)
        {
            CarAssembler.UpdateLiquidsAndTemperatureSimple(this, out limit);
        }
        else if (!WorldState.Self.IgnoreCarLiquidsForStats)
        {
            CarAssembler.UpdateLiquidsAndTemperature(this);
            CarAssembler.CheckTorqueAndOverheat(Assembler.graph.data, State.engineTemperature, out limit, out overheat);
        }

        vexo.Engine.torqueLimiter = limit;
        // A hot engine that is switched off shows no effect.
        overheatFx?.TryUpdateState(overheat && State.engineRunning);
    }

    protected override void AfterUpdate()
    {
        // A key held in frame 120 leaves 120 here, which matches. If frame 121 brings no call, 120
        // differs from 121 and the attempt ends, even if nobody reported the release.
        if (_lastHoldFrame != Time.FrameCount)
            StopEngineStart();
        foreach (SteeringSocket socket in steeringSockets)
            socket.SyncRotation(steeringAxle);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        // The impact must be faster than the limit, not equal to it. With no callback set, nothing
        // happens.
        if (contact.RelativeVelocity.Length() > GameWorld.Self.gameConfig.carCollisionKillForce)
            CarDeadlyCallback?.Invoke(this);
    }

    private void UpdateSimpleCar()
    {
        visualRoot.Transform.SetPose(Transform.Position, Transform.Rotation);
        // Heating sets 28 at once, while cooling is gradual: a frame of 0.02 s closes 0.002 of the
        // gap, so from 28 towards 15 it falls by 0.026.
        State.insideTemperature = State.isHeatingOn
            ? HeatedCabin
            : Maths.Lerp(State.insideTemperature, temperatureArea.OrNull()?.temperature ?? UnknownOutside, Time.Delta * CoolingPerSecond);
        // Takes the vehicle's word over whatever ToggleEngine wrote, so a stalled or killed engine
        // shows up here by itself.
        State.engineRunning = EngineTurns;
        State.isAccelerating = EngineTurns && vexo.Engine.producedTorqueAsNM > 0f;
        vexo.canControl = State.hasDriver && EngineTurns;
        vexo.steeringBlocked = !State.CanControlSteeringWheel;
        foreach (WindowFrost window in windowsFrost)
            window.IsHeated = IsHeated;
    }
}

/// <summary>Marks the ignition as something to look at.</summary>
public sealed class CarIgnition : Entity;
