/// <summary>Raises a vehicle's engine, brake and handling levels, and restores the stored ones.</summary>
public sealed class Vexo_VehicleUpgrade_UpgradeManager : Vexo_CustomizationPart
{
    public Vexo_VehicleUpgrade_Engine? engine;
    public Vexo_VehicleUpgrade_Brake? brake;
    public Vexo_VehicleUpgrade_Handling? handling;

    /// <summary>
    /// Level 0 covers a part that is not assigned as well as one that reports 0.
    /// </summary>
    public int engineLevel => engine?.EngineLevel ?? 0;
    public int brakeLevel => brake?.BrakeLevel ?? 0;
    public int handlingLevel => handling?.HandlingLevel ?? 0;

    public void Initialize()
    {
        // Each part is optional: one that OrNull turns into null is skipped, and the others are
        // still initialised.
        engine.OrNull()?.Initialize();
        brake.OrNull()?.Initialize();
        handling.OrNull()?.Initialize();
    }

    public void UpgradeEngine() => engine.OrNull()?.Raise();

    public void UpgradeBrake() => brake.OrNull()?.Raise();

    public void UpgradeHandling() => handling.OrNull()?.Raise();
}
