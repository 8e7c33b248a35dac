/// <summary>Shows the demonstration vehicles one at a time on a turntable, and hands the chosen one to the player.</summary>
public sealed class Vexo_CarSelectionExample : Component
{
    public const string SelectedKey = "SelectedVexaVehicle";

    public List<Vexo_CarController> spawnedVehicles = [];
    public Transform spawnPosition = null!;
    public int selectedIndex;
    public Vexo_Camera? VexaCamera;

    /// <summary>The scene to go on to once a vehicle is chosen; empty to drive it here.</summary>
    public string nextScene = "";

    /// <summary>
    /// Null when the list is empty or the index lies outside it.
    /// </summary>
    public Vexo_CarController? Shown => spawnedVehicles.ElementAtOrDefault(selectedIndex);

    /// <summary>
    /// Wraps round: after index 2 of three vehicles comes 0.
    /// </summary>
    public void NextVehicle() => Show(selectedIndex + 1 < spawnedVehicles.Count ? selectedIndex + 1 : 0);

    /// <summary>
    /// Wraps from 0 to the last vehicle. With an empty list the index becomes -1, for which Shown
    /// is null.
    /// </summary>
    public void PreviousVehicle() => Show(selectedIndex - 1 >= 0 ? selectedIndex - 1 : spawnedVehicles.Count - 1);

    public void SelectVehicle()
    {
        if (Shown is not { } vehicle)
            return;
        Vexo.RegisterPlayerVehicle(vehicle, isControllable: true, engineState: true);
        // Saved before the next scene loads, so that the choice outlasts this one.
        Platform.Preferences.SetInt(SelectedKey, selectedIndex);
        Turntable?.Enabled = false;
        if (nextScene.Length > 0)
            Scenes.Load(nextScene);
    }

    public void DeSelectVehicle()
    {
        Vexo.DeRegisterPlayerVehicle();
        Turntable?.Enabled = true;
        if (Shown.OrNull() is not { } vehicle)
            return;
        // The vehicle may have been driven away, so it goes back to the turntable's spot.
        vehicle.Transform.SetPose(spawnPosition.Position, spawnPosition.Rotation);
        Vexo.SetEngine(vehicle, false);
        vehicle.RB.FixedInertia = null;
        // Stops what motion is left, or the vehicle would roll on from the spot where it was just
        // placed.
        vehicle.RB.Velocity = vehicle.RB.AngularVelocity = Vector3.Zero;
    }

    private Vexo_CameraCarSelection? Turntable => VexaCamera.OrNull()?.Get<Vexo_CameraCarSelection>();

    protected override void OnStart()
    {
        VexaCamera ??= Vexo_SceneManager.Instance.activePlayerCamera.OrNull();
        foreach (Vexo_CarController template in Vexo_DemoVehicles.Instance.vehicles)
        {
            Vexo_CarController vehicle = Vexo.SpawnVexa(template, spawnPosition.Position, spawnPosition.Rotation, false, false, false);
            // All vehicles are spawned at the same spot, so each is hidden at once, and Show then
            // brings up a single one.
            vehicle.Object.SetActive(false);
            spawnedVehicles.Add(vehicle);
        }

        Show(selectedIndex);
    }

    private void Show(int index)
    {
        // The demonstration may have swapped the chosen vehicle for another.
        if (spawnedVehicles.RemoveAll(vehicle => !vehicle.IsAlive()) > 0)
            index = Math.Clamp(index, 0, Math.Max(spawnedVehicles.Count - 1, 0));
        // After a removal the index has been clamped to the shorter list: 3 of four vehicles
        // becomes 2 when one is gone, and an empty list gives 0.
        selectedIndex = index;
        for (int i = 0; i < spawnedVehicles.Count; i++)
            spawnedVehicles[i].Object.SetActive(i == selectedIndex);
    }
}
