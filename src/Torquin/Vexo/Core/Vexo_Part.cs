/// <summary>A component of a vehicle, which does nothing until the vehicle's root has initialised it.</summary>
public abstract class Vexo_Part : Component, IVexoPart
{
    protected Vexo_CarController? car;

    public virtual void Init(Vexo_CarController car, bool active)
    {
        this.car = car;
        Enabled = active;
    }
}
