/// <summary>Swaps the player's vehicle for another of the demonstration vehicles, and restarts or leaves the demonstration.</summary>
public sealed class Vexo_Demo : Component
{
    public int selectedVehicleIndex, selectedBehaviorIndex;

    public void SelectVehicle(int index) => selectedVehicleIndex = index;

    public void Spawn()
    {
        Vexo_CarController? old = Vexo_SceneManager.Instance.activePlayerVehicle.OrNull();
        (Vector3 position, Quaternion rotation) = old is null ? (Transform.Position, Transform.Rotation) : (old.Transform.Position, old.Transform.Rotation);
        old?.Object.Destroy();
        Vexo.SpawnVexa(Vexo_DemoVehicles.Instance.vehicles[selectedVehicleIndex], position, rotation, true, true, true);
    }

    public static void RestartScene() => Scenes.Load(Scenes.Active.Index);

    public static void Quit() => App.Quit();
}
