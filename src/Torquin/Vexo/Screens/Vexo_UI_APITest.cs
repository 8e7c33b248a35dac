/// <summary>Buttons that try the vehicles' facade: spawn a vehicle where the camera is, make it the player's, let it be driven, run it.</summary>
public sealed class Vexo_UI_APITest : Component
{
    public Vexo_CarController spawnableVehicle = null!;
    public Vexo_CarController? spawnedVehicle;

    public void SpawnVexa()
    {
        if (Camera.Main is not { } eye)
            return;
        spawnedVehicle = Vexo.SpawnVexa(spawnableVehicle, eye.Transform.Position, eye.Transform.Rotation, true, true, true);
    }

    public void Register(bool state)
    {
        if (!spawnedVehicle.IsAlive())
            return;
        if (state)
            Vexo.RegisterPlayerVehicle(spawnedVehicle);
        else
            Vexo.DeRegisterPlayerVehicle();
    }

    public void SetCanControl(bool state)
    {
        if (spawnedVehicle.IsAlive())
            Vexo.SetControl(spawnedVehicle, state);
    }

    public void SetEngine(bool state)
    {
        if (spawnedVehicle.IsAlive())
            Vexo.SetEngine(spawnedVehicle, state);
    }
}
