/// <summary>Fits one of the wheels on offer, and fits the stored one again once the vehicle is ready.</summary>
public sealed class Vexo_VehicleUpgrade_WheelManager : Vexo_CustomizationPart
{
    private Vexo_CarController? Car => ModApplier.Get<Vexo_CarController>();

    public void Initialize()
    {
        if (Car is { AllWheelColliders.Count: > 0 })
            Fit(Loadout.wheel);
    }

    public void UpdateWheel(int index)
    {
        if (!Fit(index))
            return;
        Loadout.wheel = index;
        ModApplier.SaveLoadout();
    }

    protected override void OnEnable() => Vexo_Events.OnVexoSpawned += FitOnceReady;

    protected override void OnDisable() => Vexo_Events.OnVexoSpawned -= FitOnceReady;

    // The applier is enabled before the vehicle has found its wheels.
    private void FitOnceReady(Vexo_CarController spawned)
    {
        if (spawned == Car)
            Fit(Loadout.wheel);
    }

    private bool Fit(int index)
    {
        Vexo_ChangableWheels.ChangableWheels[] wheels = Vexo_ChangableWheels.Instance.wheels;
        if (index < 0 || index >= wheels.Length || Car is not { } car)
            return false;
        Vexo_Customization.ChangeWheels(car, wheels[index].wheel, applyRadius: true);
        return true;
    }
}
