/// <summary>Holds a vehicle's axles. It stands at the vehicle's origin, unrotated.</summary>
public sealed class Vexo_AxlesManager : Vexo_Part
{
    private readonly List<Vexo_Axle> axles = new(4);

    public List<Vexo_Axle> Axles => axles;

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        axles.Clear();
        // The list is complete before the loop starts, because an axle that is enabled during its
        // Init adds itself if it is missing, and changing the list would break the enumeration.
        // Clearing it first lets Init run again without duplicates.
        axles.AddRange(car.GetAllInChildren<Vexo_Axle>(includeInactive: true));
        foreach (Vexo_Axle axle in axles)
            axle.Init(car, this, active);
    }

    public List<Vexo_Axle> GetAxles() => axles;

    public void TurnOn(bool on)
    {
        Enabled = on;
        foreach (Vexo_Axle axle in axles)
            axle.TurnOn(on);
    }

    public void VexoUpdate(Vexo_CarController car)
    {
        foreach (Vexo_Axle axle in axles)
            axle.VexoUpdate(car);
    }
}
