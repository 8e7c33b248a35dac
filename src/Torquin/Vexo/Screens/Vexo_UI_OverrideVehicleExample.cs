/// <summary>Drives a vehicle from sliders and toggles instead of its driver, while switched on.</summary>
public sealed class Vexo_UI_OverrideVehicleExample : Component
{
    public Vexo_CarController? targetVehicle;
    public bool takePlayerVehicle = true;
    /// <summary>
    /// A single object, refilled each frame and handed to the vehicle while the override is on.
    /// </summary>
    public Vexo_Inputs newInputs = new();
    public bool overrideNow;
    public Slider? throttle, brake, steering;
    public Toggle? handbrake, nos;

    public void EnableOverride() => overrideNow = true;

    /// <summary>
    /// Clearing the flag only stops further sending; the vehicle must also be told to drop the
    /// inputs that it was given.
    /// </summary>
    public void DisableOverride()
    {
        overrideNow = false;
        targetVehicle.OrNull()?.Inputs.OrNull()?.DisableOverrideInputs();
    }

    protected override void Update()
    {
        // Taken again each frame, so the override follows a change of player vehicle. When this is
        // off, targetVehicle stays as it was assigned.
        if (takePlayerVehicle)
            targetVehicle = Vexo_SceneManager.Instance.activePlayerVehicle.OrNull();
        newInputs.throttleInput = throttle.OrNull()?.Value ?? 0f;
        newInputs.brakeInput = brake.OrNull()?.Value ?? 0f;
        newInputs.steerInput = steering.OrNull()?.Value ?? 0f;
        // A toggle becomes full or no input. A missing one gives null, which is not true, and so
        // counts as 0.
        newInputs.handbrakeInput = handbrake.OrNull()?.IsOn == true ? 1f : 0f;
        newInputs.nosInput = nos.OrNull()?.IsOn == true ? 1f : 0f;
        if (overrideNow)
            targetVehicle.OrNull()?.Inputs.OrNull()?.OverrideInputs(newInputs);
    }
}
