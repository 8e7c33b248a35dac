/// <summary>The vehicle package's commonest operations, in one place.</summary>
public static class Vexo
{
    private static Vexo_SceneManager Scene => Vexo_SceneManager.Instance;

    public static Vexo_CarController SpawnVexa(
        Vexo_CarController vehiclePrefab, Vector3 position, Quaternion rotation,
        bool registerAsPlayerVehicle, bool isControllable, bool isEngineRunning)
    {
        Vexo_CarController vehicle = vehiclePrefab.Clone(position, rotation);
        // A clone of an inactive prefab is inactive as well, so it is switched on before it is
        // registered and started.
        vehicle.Object.SetActive(true);
        // Registered without the optional arguments, which leaves control and engine alone; the
        // two calls below then set both, whether or not this is the player's vehicle.
        if (registerAsPlayerVehicle)
            RegisterPlayerVehicle(vehicle);
        SetControl(vehicle, isControllable);
        SetEngine(vehicle, isEngineRunning);
        return vehicle;
    }

    /// <summary>
    /// A null for control or engine keeps the vehicle's present state; only a given value is
    /// applied.
    /// </summary>
    public static void RegisterPlayerVehicle(Vexo_CarController vehicle, bool? isControllable = null, bool? engineState = null) =>
        Scene.RegisterPlayer(vehicle, isControllable, engineState);

    public static void DeRegisterPlayerVehicle() => Scene.DeRegisterPlayer();

    public static void SetControl(Vexo_CarController vehicle, bool isControllable) => vehicle.SetCanControl(isControllable);

    public static void SetEngine(Vexo_CarController vehicle, bool engineState)
    {
        if (engineState)
            vehicle.StartEngine();
        else
            vehicle.KillEngine();
    }

    /// <summary>
    /// Changes only the shared setting of which touch control is used; mobileControllerEnabled,
    /// which says whether touch controls are on, is left alone.
    /// </summary>
    public static void SetMobileController(Vexo_Settings.MobileController mobileController) =>
        Vexo_Settings.Instance.mobileController = mobileController;

    /// <summary>
    /// Does nothing for a vehicle without a gearbox.
    /// </summary>
    public static void SetAutomaticGear(Vexo_CarController vehicle, bool state) => vehicle.Gearbox.OrNull()?.automaticTransmission = state;

    public static void StartStopRecord(Vexo_CarController vehicle) => RecorderOf(vehicle)?.Record();

    /// <summary>
    /// Without a clip, null is passed on and the choice of what to play is left to the recorder.
    /// </summary>
    public static void StartStopReplay(Vexo_CarController vehicle, Vexo_Recorder.RecordedClip? recordedClip = null) =>
        RecorderOf(vehicle)?.Play(recordedClip);

    public static void StopRecordReplay(Vexo_CarController vehicle) => RecorderOf(vehicle)?.Stop();

    /// <summary>
    /// Affects the shared settings, not one vehicle: it also turns overrideBehavior on, so a preset
    /// chosen here takes effect even if presets were off before.
    /// </summary>
    public static void SetBehavior(int behaviorIndex)
    {
        Log.Info($"Behavior has been changed to {behaviorIndex}");
        Vexo_SceneManager.SetBehavior(behaviorIndex);
    }

    public static void ChangeCamera() => Scene.ChangeCamera();

    /// <summary>
    /// Moves the player's vehicle, and does nothing when there is none; the overload below moves a
    /// given one.
    /// </summary>
    public static void Transport(Vector3 position, Quaternion rotation) => Scene.Transport(position, rotation);

    public static void Transport(Vexo_CarController vehicle, Vector3 position, Quaternion rotation) =>
        Vexo_SceneManager.Transport(vehicle, position, rotation);

    public static void CleanSkidmarks() => Vexo_SkidmarksManager.Instance.CleanSkidmarks();

    public static void CleanSkidmarks(int index) => Vexo_SkidmarksManager.Instance.CleanSkidmarks(index);

    public static void Repair() => Repair(Scene.activePlayerVehicle);

    /// <summary>
    /// Only raises a flag on the damage component, which does the repair itself. A missing vehicle
    /// or one without damage is passed over, so Repair() may be called with no player vehicle.
    /// </summary>
    public static void Repair(Vexo_CarController? carController) => carController.OrNull()?.Damage.OrNull()?.repairNow = true;

    /// <summary>
    /// Null if the vehicle lacks either the add-ons manager or a recorder, in which case the
    /// record, replay and stop calls above do nothing.
    /// </summary>
    private static Vexo_Recorder? RecorderOf(Vexo_CarController vehicle) => vehicle.OtherAddonsManager.OrNull()?.Recorder.OrNull();
}
