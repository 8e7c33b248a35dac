/// <summary>Passes a screen's requests to the applier of the player's vehicle.</summary>
public sealed class Vexo_CustomizationManager : Vexo_Singleton<Vexo_CustomizationManager>
{
    public Vexo_CustomizationApplier? vehicle;
    public bool autoRegisterPlayerVehicle = true;

    /// <summary>
    /// Every request goes through this, so without a living target it does nothing.
    /// </summary>
    private Vexo_CustomizationApplier? Target => vehicle.OrNull();

    public void SetTarget(Vexo_CustomizationApplier? applier) => vehicle = applier;

    /// <summary>
    /// The body's colour also goes to the spoilers, but only if their manager exists and has
    /// paintSpoilers set.
    /// </summary>
    public void Paint(Color color)
    {
        Target?.PaintManager?.Paint(color);
        if (Target?.SpoilerManager is { paintSpoilers: true } spoilers)
            spoilers.Paint(color);
    }

    public void ChangeWheels(int index) => Target?.WheelManager?.UpdateWheel(index);

    public void UpgradeSpeed() => Target?.UpgradeManager?.UpgradeEngine();

    public void UpgradeHandling() => Target?.UpgradeManager?.UpgradeHandling();

    public void UpgradeBrake() => Target?.UpgradeManager?.UpgradeBrake();

    public void Spoiler(int index) => Target?.SpoilerManager?.Upgrade(index);

    public void Siren(int index) => Target?.SirenManager?.Upgrade(index);

    /// <summary>
    /// The event is static and would keep a disabled manager subscribed, so OnEnable and OnDisable
    /// must stay paired.
    /// </summary>
    protected override void OnEnable() => Vexo_SceneManager.OnVehicleChanged += FollowPlayer;

    protected override void OnDisable() => Vexo_SceneManager.OnVehicleChanged -= FollowPlayer;

    /// <summary>
    /// Runs at each change of vehicle. When the player has none, the target is cleared, so later
    /// requests do not reach the previous vehicle. With autoRegisterPlayerVehicle false, a target
    /// set through SetTarget stays.
    /// </summary>
    private void FollowPlayer()
    {
        if (autoRegisterPlayerVehicle)
            SetTarget(Vexo_SceneManager.Instance.activePlayerVehicle.OrNull()?.Get<Vexo_CustomizationApplier>());
    }
}
