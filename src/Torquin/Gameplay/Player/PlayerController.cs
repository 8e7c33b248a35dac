/*
 * Starts the player, runs each frame and switches control off and on around sleep, warps and
 * menus. SetCarAssembler and Init come first, since Update does nothing until the world is set.
 * Update then goes from position and timers to commands, and last to looking and moving. Stop ends
 * that by disabling the component; Resume enables it again, and FullResume also lifts the blocks
 * that PrepareToSleep sets. Much of this is steered by the flags in state, which the other parts
 * of the class read and write too.
 */
namespace Torquin.Gameplay.Player;

/// <summary>The player. Here are the start-up and the order of a frame; the other files hold what the player does.</summary>
public sealed partial class PlayerController : Entity
{
    public const float NeedMarkerThreshold = 0.1f;
    public const float LowThreshold = 0.02f;
    public const float NeedHighThreshold = 0.95f;

    public readonly PlayerState state = new();

    public GameConfig config = null!;
    public CombinedPlayerCamera cam = null!;
    public VirtualCamera cameraVm = null!;
    public CapsuleMover characterController = null!;
    public PlayerAnimator animator = null!;
    public HandHoldPoint holdPointLeft = null!, holdPointRight = null!, holdPointGun = null!;
    public ParticleEmitter toilet1Particles = null!, breathingParticles = null!;
    public ColdCameraShake coldShake = null!;

    /// <summary>Carries the pitch of the view.</summary>
    public Transform rotatable = null!;

    /// <summary>All that is seen of the player; it sinks for a crouch.</summary>
    public Transform rootCrouch = null!;

    /// <summary>The capsule shrinks to get clear of something, and grows back by itself.</summary>
    public float radiusSmall = 0.22f, radiusNormal = 0.45f;

    /// <summary>Metres: the far clip at the highest quality.</summary>
    public const float FarthestSight = 300f;

    /// <summary>By quality level.</summary>
    public List<float> farClipPlanes = [150f, 200f, FarthestSight];

    public bool DevSpeedModOn;
    public bool DisableCameraOnStart;

    private float needUpdatedTimeout = GameConstants.UPDT_PlayerNeeds;

    /// <summary>The one sequence that has the body: a change of height, the toilet or sleep.</summary>
    private Routine? routine;

    public GameWorld world { get; private set; } = null!;
    public InputState inputState { get; private set; } = null!;
    public bool DoMove { get; set; }

    /// <summary>The car that the player is building, and its assembler.</summary>
    public CarView? car { get; private set; }

    public CarAssembler? assembler { get; private set; }

    public void Init(GameWorld world, CombinedPlayerCamera cam, RectTransform? aimPointCenter)
    {
        this.world = world;
        this.cam = cam;
        aimCenterPoint = aimPointCenter;
        inputState = world.State.playerInput;
        // Comes early because the needs must have their data before a frame can time them.
        BindNeeds(world.Data.gpd);
        ReportPosition(world);
        DoMove = true;
        cam.SetFpsCamera();
        // The map is filled only while it is empty, so a second Init does not add the commands
        // twice.
        if (CommandsMap.Count == 0)
            AddCommandsToMap();

        // The car comes from SetCarAssembler, so that call has to precede Init for the interior
        // sound and the music screen to be set up here.
        if (car.IsAlive() && car.interiorSound.IsAlive())
        {
            car.interiorSound.Init(world.ds.GetData<CarMusicSaves>());
            world.musicUI.OrNull()?.Init(car.interiorSound);
        }
    }

    /// <summary>
    /// Car and assembler are set together, so that car is the one this assembler builds.
    /// </summary>
    public void SetCarAssembler(CarAssembler assembler)
    {
        this.assembler = assembler;
        car = assembler.car;
    }

    /// <summary>The capsule stays switched off until <see cref="Resume"/>.</summary>
    public void InitPosition(Vector3 position, Quaternion rotation, GameWorld world)
    {
        // Switched off before the pose is set, so that the capsule takes no part in the jump.
        // Whoever calls this has to see that Resume follows.
        characterController.Enabled = false;
        characterController.Transform.SetPose(position, rotation);
        ReportPosition(world);
    }

    /// <summary>
    /// Uses the world kept by Init, so it can be called only after that; InitPosition takes the
    /// world as an argument and can come before.
    /// </summary>
    public void WarpTo(Vector3 position, Quaternion rotation) => InitPosition(position, rotation, world);

    public void SetPoint(Transform point) => Transform.SetPose(point.Position, point.Rotation);

    public void Stop() => Enabled = false;

    /// <summary>
    /// Leaves the blocking flags as they are: a player stopped by PrepareToSleep needs FullResume
    /// to look and move again.
    /// </summary>
    public void Resume()
    {
        Enabled = true;
        DoMove = true;
        characterController.Enabled = true;
        cam.Object.SetActive(true);
        ShowVisuals();
    }

    public void FullResume()
    {
        Resume();
        state.flags.raycastBlocked = state.flags.movementBlocked = state.flags.rotationBlocked = state.flags.FPSUIOff = false;
    }

    /// <summary>
    /// WakeUpFromSleep is the counterpart. The flags set here are cleared by its FullResume, and
    /// the component, body and camera come back through Resume.
    /// </summary>
    public void PrepareToSleep()
    {
        breathingParticles.Stop();
        coldShake.ToggleState(false);
        SetLookAtNone();
        // Emptied so that no command chosen before sleep is carried out on waking.
        inputState.mainCommand = inputState.altCommand = inputState.genericCommand = inputState.otherQueuedCommand = ECommand.None;
        state.flags.raycastBlocked = state.flags.movementBlocked = state.flags.FPSUIOff = true;
        StopFocus();
        HideVisuals();
        Stop();
    }

    public void WakeUpFromSleep()
    {
        Clog.Log("Woke up");
        // Sets the small radius; the frames that follow let it grow, so the player can get clear
        // of the bed or whatever is close.
        SetNormalRadius();
        ToggleRenderCamera(true);
        FullResume();
        if (IsEmptyHanded())
            animator.PlayFingerStretch();
    }

    public void HideVisuals() => rootCrouch.Object.SetActive(false);

    public void ShowVisuals() => rootCrouch.Object.SetActive(true);

    /// <summary>Lets the capsule grow back to its normal radius, from the small one.</summary>
    public void SetNormalRadius() => characterController.Radius = radiusSmall;

    public void ToggleRenderCamera(bool isOn) => cam.renderCamera.Enabled = isOn;

    public void ResetFlags()
    {
        // A ref local, because PlayerFlags is a struct: a plain copy would take the changes and
        // leave the state untouched.
        ref PlayerFlags flags = ref state.flags;
        flags.isSleepy = flags.isLayingOnRoller = flags.isSittingOnChair = flags.isEating = false;
        flags.VendorUI = flags.isReading = flags.isUsingServicePhone = flags.isTravelReading = false;
    }

    protected override void OnCreate()
    {
        if (DisableCameraOnStart && cam.IsAlive())
            ToggleRenderCamera(false);
    }

    protected override void OnEnable()
    {
        // Applied at once as well as on the event, since the quality may have changed while the
        // component was disabled and not subscribed.
        ApplyFarClip();
        QualityController.OnQualitySettingsChanged += ApplyFarClip;
        RLM.OnNewLanguage += RenameLookAt;
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable; without it each new enabling would add one more handler, and the
        // events would keep hold of the component.
        QualityController.OnQualitySettingsChanged -= ApplyFarClip;
        RLM.OnNewLanguage -= RenameLookAt;
    }

    // What is looked at is named again in the new language, and so are the commands that it offers.
    private void RenameLookAt(ELanguage language) => state.dirtyFlags.LookAtDirty = true;

    protected override void Update()
    {
        // A paused game, with a time scale of zero, stops commands and looking too, not just
        // movement.
        if (world is null || WorldState.AdBreakActive || WorldState.IsSceneLoading || Time.Scale == 0f)
            return;

        float dt = Time.Delta;
        ReportPosition(world);
        FindClosestCar();
        // Grows by at most one metre a second, so from 0.22 to 0.45 takes about 0.23 s. It is done
        // before the check for death, so it goes on for a dead player too.
        if (characterController.Radius < radiusNormal)
            characterController.Radius = Maths.MoveTowards(characterController.Radius, radiusNormal, dt);

        // The dead still fall, but have no needs, commands or view to turn.
        if (state.flags.Dead)
        {
            ApplyGravity(dt);
            return;
        }

        RunTimers(dt);
        DispatchCommand();
        if (state.dirtyFlags.LookAtDirty || LabelHandsOutOfDate())
            UpdateLookAtLabel();

        CheckCanEnterCar();
        if (ShouldDefineCommand())
            DefineCommands();

        // On the roller the player neither moves nor animates steps, and only looks, unless the
        // ray is blocked.
        if (!state.flags.isLayingOnRoller)
            LookAndMove(dt);
        else if (!state.flags.raycastBlocked)
            LookFromRoller();
    }

    protected override void PhysicsUpdate()
    {
        if (DoMove && state.flags is { IsInCar: true, CarFPSMode: true })
            LookInCar(Time.Step);
    }

    private void LookAndMove(float dt)
    {
        if (!state.flags.raycastBlocked)
            CastLookRay();

        if (DoMove)
        {
            Move(dt);
            PlaceHead(dt);
        }

        animator.UpdateMovingState(state.flags);
    }

    private void RunTimers(float dt)
    {
        if (state.energyBuffTimeout > 0f)
            state.energyBuffTimeout -= dt;

        // Eating is timed before the return below, so its limit also runs in Settings mode, while
        // temperature, needs and their timeout stand still.
        if (state.flags.isEating)
            TimeEating(dt);

        if (WorldState.GameMode == EGameMode.Settings)
            return;

        UpdateTemperature(dt);
        needUpdatedTimeout -= dt;
        if (needUpdatedTimeout > 0f)
            return;

        // Starts from the full interval, not from what was left over, so a long frame brings one
        // update and no catching up.
        needUpdatedTimeout = GameConstants.UPDT_PlayerNeeds;
        UpdateNeeds();
    }

    /// <summary>An animation that never reports its end must not lock the commands for good.</summary>
    private void TimeEating(float dt)
    {
        state.eatingTime += dt;
        if (state.eatingTime <= GameConstants.MAX_EATING_TIME)
            return;

        Clog.Log("Max Eating Time exceeded!");
        state.flags.isEating = false;
        state.eatingTime = 0f;
    }

    private void ReportPosition(GameWorld to) => to.State.playerPosition = PositionData.GetFromTransform(Transform);

    /// <summary>
    /// Levels past the end of the list use its last entry: with three planes, level 5 gives index 2
    /// and 300 metres. The list needs at least one entry, or the index would be -1.
    /// </summary>
    private void ApplyFarClip() => cameraVm.FarClip = farClipPlanes[Math.Min(Quality.Level, farClipPlanes.Count - 1)];

    private void RefreshGuidance() => world.helpSystem.OrNull()?.forceUpdateAssemblingMarker = true;
}
