/// <summary>Knows the scene's vehicles, which of them is the player's, the driving camera, and the terrains that wheels roll on.</summary>
public sealed class Vexo_SceneManager : Vexo_Singleton<Vexo_SceneManager>
{
    /// <summary>
    /// Filled by Welcome and emptied by Forget, as vehicles announce their spawning and
    /// destruction.
    /// </summary>
    public readonly List<Vexo_CarController> allVehicles = [];
    public Vexo_CarController? activePlayerVehicle;
    public Vexo_Camera? activePlayerCamera;
    public Vexo_UIManager? activePlayerCanvas;
    public bool disableUIWhenNoPlayerVehicle;
    public bool registerLastVehicleAsPlayer = true;

    /// <summary>
    /// The vehicle last announced through OnVehicleChanged; Update compares against it to raise the
    /// event once for each change.
    /// </summary>
    private Vexo_CarController? lastActivePlayerVehicle;
    /// <summary>
    /// Empty until GatherTerrains has finished, so LayerAt gives null during the first physics
    /// steps.
    /// </summary>
    private Terrains[] terrains = [];

    [field: FreshStart] public static event Action? OnBehaviorChanged;
    [field: FreshStart] public static event Action? OnVehicleChanged;

    public Camera? activeMainCamera => Camera.Main;
    public bool terrainsInitialized { get; private set; }

    /// <summary>
    /// The settings are written before the event is raised, so that listeners read the new preset.
    /// The index must be a valid one for behaviorTypes, since SelectedBehaviorType indexes with it
    /// directly.
    /// </summary>
    public static void SetBehavior(int behaviorIndex)
    {
        Vexo_Settings.Instance.overrideBehavior = true;
        Vexo_Settings.Instance.behaviorSelectedIndex = behaviorIndex;
        OnBehaviorChanged?.Invoke();
    }

    public static void Transport(Vexo_CarController? vehicle, Vector3 position, Quaternion rotation)
    {
        if (!vehicle.IsAlive())
            return;

        // Stops the body first; otherwise the vehicle would arrive with its old speed and spin.
        // The wheels' motor torque is cleared below for the same reason.
        vehicle.RB.Velocity = vehicle.RB.AngularVelocity = Vector3.Zero;
        vehicle.Transform.SetPose(position, rotation);
        foreach (Vexo_WheelCollider wheel in vehicle.AllWheelColliders)
            wheel.WheelCollider.MotorTorque = 0f;
    }

    public void Transport(Vector3 position, Quaternion rotation) => Transport(activePlayerVehicle, position, rotation);

    /// <summary>
    /// Makes the vehicle the player's and points the driving camera at it at once, but
    /// OnVehicleChanged follows only at the next Update. A null argument keeps the vehicle's own
    /// control or engine state.
    /// </summary>
    public void RegisterPlayer(Vexo_CarController playerVehicle, bool? isControllable = null, bool? engineState = null)
    {
        activePlayerVehicle = playerVehicle;
        playerVehicle.canControl = isControllable ?? playerVehicle.canControl;
        if (engineState is { } running)
            playerVehicle.SetEngine(running);
        activePlayerCamera.OrNull()?.SetTarget(playerVehicle);
    }

    public void DeRegisterPlayer()
    {
        // Control is taken away while the reference is still held; after the next line the vehicle
        // could no longer be reached from here. The engine is left as it is.
        activePlayerVehicle.OrNull()?.canControl = false;
        activePlayerVehicle = null;
        activePlayerCamera.OrNull()?.RemoveTarget();
    }

    public void ChangeCamera() => activePlayerCamera.OrNull()?.ChangeCamera();

    /// <summary>The layer that covers most of the ground at a point, on the terrain of this material; null if none is loaded.</summary>
    public int? LayerAt(PhysicsMaterial material, Vector3 point)
    {
        foreach (Terrains land in terrains)
        {
            // A terrain is recognised by its collider's material, and the first living match
            // answers. Ground of any other material falls through to null.
            if (land.terrainCollider == material && land.terrain.IsAlive())
                return land.LayerAt(point);
        }

        return null;
    }

    protected override void OnCreate()
    {
        // These events are static and outlive the scene object, so each subscription here needs
        // its counterpart in OnDestroy; otherwise a destroyed manager would still be called.
        Vexo_Events.OnVexoSpawned += Welcome;
        Vexo_Events.OnVexoDestroyed += Forget;
        Vexo_Events.OnVexoCameraSpawned += Adopt;
        Vexo_Events.OnVexoUISpawned += AdoptScreen;
        Vexo_Events.OnVexoUIDestroyed += ForgetScreen;
    }

    protected override void OnStart() => StartRoutine(GatherTerrains());

    protected override void Update()
    {
        // Losing the player vehicle raises nothing and keeps the remembered one. So going from car
        // A to none and back to A is silent, while going from A to none and then to B raises the
        // event once, for B.
        if (!activePlayerVehicle.IsAlive() || activePlayerVehicle == lastActivePlayerVehicle)
            return;

        OnVehicleChanged?.Invoke();
        lastActivePlayerVehicle = activePlayerVehicle;
    }

    protected override void OnDestroy()
    {
        Vexo_Events.OnVexoSpawned -= Welcome;
        Vexo_Events.OnVexoDestroyed -= Forget;
        Vexo_Events.OnVexoCameraSpawned -= Adopt;
        Vexo_Events.OnVexoUISpawned -= AdoptScreen;
        Vexo_Events.OnVexoUIDestroyed -= ForgetScreen;
    }

    private void AdoptScreen(Vexo_UIManager screen) => activePlayerCanvas = screen;

    private void ForgetScreen(Vexo_UIManager screen)
    {
        // A newer screen may already have taken the place, so the old one clears the field only if
        // it is still the current one.
        if (activePlayerCanvas == screen)
            activePlayerCanvas = null;
    }

    private void Welcome(Vexo_CarController vehicle)
    {
        // A vehicle announced twice is listed once, but it is still registered as the player's
        // again below.
        if (!allVehicles.Contains(vehicle))
            allVehicles.Add(vehicle);
        // With this on, each spawned vehicle takes over as the player's, so the last to spawn
        // wins.
        if (registerLastVehicleAsPlayer)
            RegisterPlayer(vehicle);
    }

    private void Forget(Vexo_CarController vehicle) => allVehicles.Remove(vehicle);

    private void Adopt(Vexo_Camera camera) => activePlayerCamera = camera;

    private IEnumerator GatherTerrains()
    {
        yield return Wait.PhysicsStep;
        List<Terrain> allTerrains = Scenes.FindAll<Terrain>();
        yield return Wait.PhysicsStep;

        // A terrain can be destroyed during the physics step waited for above, so the dead ones
        // are dropped before their data is read.
        allTerrains.RemoveAll(terrain => !terrain.IsAlive());
        foreach (Terrain bare in allTerrains.Where(terrain => terrain.Data is null))
            Log.Error($"Terrain data of the {bare.Name} is missing! Check the terrain data...");
        // Terrains without data are left out because the Terrains constructor and LayerAt rely on
        // it being present.
        terrains = [.. allTerrains.Where(terrain => terrain.Data is not null).Select(terrain => new Terrains(terrain))];
        // Stays false in a scene that has no living terrain.
        terrainsInitialized = allTerrains.Count > 0;
    }

    private sealed class Terrains(Terrain land)
    {
        public readonly Terrain terrain = land;
        public readonly PhysicsMaterial? terrainCollider = land.Get<TerrainCollider>()?.Material;

        private readonly TerrainData mTerrainData = land.Data!;

        /// <summary>
        /// Takes a world point and turns it into an offset from the terrain's position; only X and
        /// Z count, not height.
        /// </summary>
        public int LayerAt(Vector3 point)
        {
            Vector3 local = point - terrain.Transform.Position;
            // Layer 0 is the first candidate, and a later layer must be strictly heavier to
            // replace it. Weights of 0.2, 0.4 and 0.4 give layer 1, as the tie keeps the earlier
            // one.
            int strongest = 0;
            for (int layer = 1; layer < mTerrainData.LayerCount; layer++)
            {
                if (mTerrainData.WeightAt(local.X, local.Z, layer) > mTerrainData.WeightAt(local.X, local.Z, strongest))
                    strongest = layer;
            }

            return strongest;
        }
    }
}
