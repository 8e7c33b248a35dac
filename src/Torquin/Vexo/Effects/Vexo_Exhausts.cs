/// <summary>The add-on that gathers a vehicle's exhausts.</summary>
public class Vexo_Exhausts : Component, IVexoPart
{
    private List<Vexo_Exhaust> _exhausts = new(4);

    /// <summary>
    /// Each read searches again from the parent, or from here if there is none, and replaces the
    /// list that TurnOn and VexoUpdate go through. Exhausts added later are thus picked up by
    /// reading this, but are not initialised by it.
    /// </summary>
    public List<Vexo_Exhaust> Exhaust => _exhausts = (Transform.Parent ?? Transform).GetAllInChildren<Vexo_Exhaust>(includeInactive: true);

    public void Init(Vexo_CarController car, bool active)
    {
        _exhausts = car.GetAllInChildren<Vexo_Exhaust>(includeInactive: true);
        foreach (Vexo_Exhaust exhaust in _exhausts)
            exhaust.Init(car, active);
    }

    public void TurnOn(bool on)
    {
        Object.SetActive(on);
        foreach (Vexo_Exhaust exhaust in _exhausts)
        {
            if (on)
                exhaust.PlaySmoke();
            else
                exhaust.Object.SetActive(false);
        }
    }

    public void VexoUpdate(Vexo_CarController car)
    {
        foreach (Vexo_Exhaust exhaust in _exhausts)
            exhaust.VexoUpdate(car);
    }
}
