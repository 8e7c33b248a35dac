/// <summary>What a vehicle's root, or its add-ons, set going once every component has been found.</summary>
public interface IVexoPart
{
    void Init(Vexo_CarController car, bool active);
}
