/// <summary>Finds the camera points of a car, and remembers them.</summary>
public sealed class Vexo_Exterior_Cameras : Vexo_Part
{
    internal Vexo_HoodCamera? _hoodCamera;
    internal Vexo_HoodCamera[] _passengersCameras = [];
    internal Vexo_WheelCamera? _wheelCamera;

    public Vexo_HoodCamera? HoodCamera => Find(ref _hoodCamera);
    public Vexo_WheelCamera? WheelCamera => Find(ref _wheelCamera);

    public Vexo_HoodCamera[] PassengersCamera => _passengersCameras.Length > 0 || !car.IsAlive()
        ? _passengersCameras
        : _passengersCameras = [.. car.GetAllInChildren<Vexo_HoodCamera>(includeInactive: true)];

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        Find(ref _wheelCamera);
        Find(ref _hoodCamera);
    }

    private T? Find<T>(ref T? found) where T : Component => found = found.OrNull() ?? car.OrNull()?.GetInChildren<T>();
}
