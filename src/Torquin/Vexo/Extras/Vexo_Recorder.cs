/// <summary>Notes a vehicle's inputs, pose and velocity in every physics step of a recording.</summary>
public sealed class Vexo_Recorder : Component
{
    /// <summary>
    /// Sample adds one entry to each of the three lists in a step, so an index means the same step
    /// in all of them.
    /// </summary>
    public readonly List<VehicleInput> Inputs = [];
    public readonly List<VehicleTransform> Transforms = [];
    public readonly List<VehicleVelocity> Rigidbodies = [];
    public RecordedClip? recorded;
    public Mode mode;

    /// <summary>
    /// Has to be set before the component is enabled, or OnEnable turns it off again.
    /// </summary>
    internal Vexo_CarController? _car;

    public enum Mode
    {
        Neutral = 0,
        Play = 1,
        Record = 2,
    }

    /// <summary>Starts a recording, or ends and saves the one that is running.</summary>
    public void Record()
    {
        if (mode == Mode.Record)
        {
            mode = Mode.Neutral;
            SaveRecord();
            return;
        }

        // Clearing does not harm the clip saved before, since SaveRecord copied the lists into
        // arrays.
        mode = Mode.Record;
        Inputs.Clear();
        Transforms.Clear();
        Rigidbodies.Clear();
    }

    public void SaveRecord()
    {
        Log.Info("Record saved!");
        List<RecordedClip> records = Vexo_Records.Instance.records;
        // The count is read before the clip is added, so the first name starts with "0_", the
        // second with "1_".
        recorded = new RecordedClip($"{records.Count}_{_car?.Name}", [.. Inputs], [.. Transforms], [.. Rigidbodies]);
        records.Add(recorded);
    }

    /// <summary>Does nothing: clips are kept as data, and no vehicle replays them.</summary>
    public void Play(RecordedClip? clip = null)
    {
    }

    /// <summary>
    /// Ends a recording without saving it; the samples stay in the lists until Record starts the
    /// next one and clears them.
    /// </summary>
    public void Stop()
    {
        mode = Mode.Neutral;
        Override(false);
    }

    public void Override(bool overrideState)
    {
        if (!_car.IsAlive())
            return;

        // Both input overrides move together, and the gear override follows only where the vehicle
        // has a gearbox.
        _car.Inputs.overrideExternalInputs = _car.Inputs.overrideInternalInputs = overrideState;
        _car.Gearbox.OrNull()?.overrideGear = overrideState;
    }

    protected override void OnEnable()
    {
        // Without a living vehicle there is nothing to sample, so it goes back to sleep before it
        // registers or subscribes.
        if (!_car.IsAlive())
        {
            Enabled = false;
            return;
        }

        _car.OtherAddonsManager.OrNull()?.Recorder = this;
        Vexo_InputManager.OnRecord += OnRecordRequested;
    }

    /// <summary>
    /// Also runs when OnEnable gave up early; removing a handler that was not added does nothing.
    /// Left subscribed, a disabled recorder would still answer the record key.
    /// </summary>
    protected override void OnDisable() => Vexo_InputManager.OnRecord -= OnRecordRequested;

    protected override void PhysicsUpdate()
    {
        if (!_car.IsAlive())
            return;

        // While in Play mode the override is set anew in each step, until Stop lifts it.
        if (mode == Mode.Record)
            Sample(_car);
        else if (mode == Mode.Play)
            Override(true);
    }

    private void OnRecordRequested()
    {
        // The pattern fails on a null vehicle too, so a request is dropped unless the vehicle can
        // be controlled.
        if (_car is { canControl: true })
            Record();
    }

    private void Sample(Vexo_CarController car)
    {
        // Arguments are matched by position, and neighbours share a type, so a swapped pair would
        // compile and record wrong values. Keep this order in line with VehicleInput.
        Inputs.Add(new VehicleInput(
            car.throttleInput_V, car.brakeInput_V, car.steerInput_V, car.handbrakeInput_V, car.clutchInput_V, car.nosInput_V,
            car.direction, car.currentGear, car.shiftingNow,
            car.lowBeamLights, car.highBeamLights, car.indicatorsLeftLights, car.indicatorsRightLights, car.indicatorsAllLights));
        Transforms.Add(new VehicleTransform(car.Transform.Position, car.Transform.Rotation));
        Rigidbodies.Add(new VehicleVelocity(car.RB.Velocity, car.RB.AngularVelocity));
    }

    /// <summary>
    /// The arrays run in parallel: element i of each belongs to the same physics step.
    /// </summary>
    public sealed record RecordedClip(string recordName, VehicleInput[] inputs, VehicleTransform[] transforms, VehicleVelocity[] rigids);

    public readonly record struct VehicleInput(
        float throttleInput, float brakeInput, float steerInput, float handbrakeInput, float clutchInput, float nosInput,
        int direction, int currentGear, bool changingGear,
        bool lowBeamHeadLightsOn, bool highBeamHeadLightsOn, bool indicatorsLeft, bool indicatorsRight, bool indicatorsAll);

    public readonly record struct VehicleTransform(Vector3 position, Quaternion rotation);

    public readonly record struct VehicleVelocity(Vector3 velocity, Vector3 angularVelocity);
}
