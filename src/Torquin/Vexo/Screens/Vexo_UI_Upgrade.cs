/// <summary>A button that buys the next level of one upgrade, until the last.</summary>
public sealed class Vexo_UI_Upgrade : Component
{
    public UpgradeClass upgradeClass;

    public enum UpgradeClass { Speed, Handling, Brake }

    public void OnClick()
    {
        // A constant, because the patterns below can compare only with constants.
        const int Max = Vexo_VehicleUpgrade_Levelled.MaxLevel;
        Vexo_CustomizationManager manager = Vexo_CustomizationManager.Instance;
        // With no vehicle or no upgrade manager the second value is null, which matches no
        // property pattern, so the click does nothing. The same happens at MaxLevel; one level
        // below it, the click still buys the last.
        switch (upgradeClass, manager.vehicle.OrNull()?.UpgradeManager)
        {
            case (UpgradeClass.Speed, { engineLevel: < Max }):
                manager.UpgradeSpeed();
                break;
            case (UpgradeClass.Handling, { handlingLevel: < Max }):
                manager.UpgradeHandling();
                break;
            case (UpgradeClass.Brake, { brakeLevel: < Max }):
                manager.UpgradeBrake();
                break;
        }
    }
}
