/// <summary>Keeps a vehicle's loadout between runs, and has the managers among its children apply it.</summary>
public sealed class Vexo_CustomizationApplier : Component
{
    public string saveFileName = "";
    public bool autoLoadLoadout = true;
    /// <summary>
    /// LoadLoadout replaces this object as a whole, so parts read it through the applier each time
    /// and should not hold on to a reference.
    /// </summary>
    public Vexo_CustomizationLoadout loadout = new();

    public Vexo_VehicleUpgrade_PaintManager? PaintManager => Find(ref field);
    public Vexo_VehicleUpgrade_WheelManager? WheelManager => Find(ref field);
    public Vexo_VehicleUpgrade_UpgradeManager? UpgradeManager => Find(ref field);
    public Vexo_VehicleUpgrade_SpoilerManager? SpoilerManager => Find(ref field);
    public Vexo_VehicleUpgrade_SirenManager? SirenManager => Find(ref field);

    public void LoadLoadout() => loadout = Vexo_CustomizationLoadout.Load(saveFileName);

    public void SaveLoadout() => loadout.Save(saveFileName);

    protected override void OnEnable()
    {
        // Loading has to come first, because each manager reads the loadout in Initialize. With
        // autoLoadLoadout false, the managers apply whatever the field already holds.
        if (autoLoadLoadout)
            LoadLoadout();
        PaintManager?.Initialize();
        WheelManager?.Initialize();
        UpgradeManager?.Initialize();
        SpoilerManager?.Initialize();
        SirenManager?.Initialize();
    }

    /// <summary>
    /// A found manager is cached, and the children are searched again only while the cache is empty
    /// or its component is gone. A vehicle without that manager is therefore searched at each
    /// access.
    /// </summary>
    private T? Find<T>(ref T? cache) where T : Component => cache = cache.OrNull() ?? GetInChildren<T>();
}
