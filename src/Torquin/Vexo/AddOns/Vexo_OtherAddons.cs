/// <summary>Steps the optional features that stand under it, after the drive line. A vehicle may lack any of them.</summary>
public sealed class Vexo_OtherAddons : Component, IVexoPart
{
    public Vexo_Nos? Nos { get; private set; }
    public Vexo_Exterior_Cameras? ExteriorCameras { get; private set; }
    public Vexo_Visual_Dashboard? Dashboard { get; private set; }
    public Vexo_Exhausts? Exhausts { get; private set; }
    /// <summary>
    /// Looked up in Init, but not initialised, switched or stepped by this class.
    /// </summary>
    public Vexo_Recorder? Recorder { get; set; }
    public Vexo_AI? AI { get; private set; }
    public Vexo_TrailerAttacher? TrailAttacher { get; private set; }
    public Vexo_Limiter? Limiter { get; private set; }

    public void Init(Vexo_CarController car, bool active)
    {
        // Inactive add-ons are found too, so that TurnOn can enable them later.
        Nos = GetInChildren<Vexo_Nos>(includeInactive: true);
        ExteriorCameras = GetInChildren<Vexo_Exterior_Cameras>(includeInactive: true);
        Dashboard = GetInChildren<Vexo_Visual_Dashboard>(includeInactive: true);
        Exhausts = GetInChildren<Vexo_Exhausts>(includeInactive: true);
        Recorder = GetInChildren<Vexo_Recorder>(includeInactive: true);
        AI = GetInChildren<Vexo_AI>(includeInactive: true);
        TrailAttacher = GetInChildren<Vexo_TrailerAttacher>(includeInactive: true);
        Limiter = GetInChildren<Vexo_Limiter>(includeInactive: true);
        // Runs after all the lookups, so an add-on's Init can already read the other properties
        // here. Missing ones are null entries and are skipped.
        foreach (IVexoPart? addOn in (IVexoPart?[])[Nos, ExteriorCameras, Dashboard, Exhausts, AI, TrailAttacher, Limiter])
            addOn?.Init(car, active);
    }

    public void TurnOnAI(bool ai) => AI.OrNull()?.Enabled = ai;

    /// <summary>
    /// Switches this component along with its add-ons. Exhausts is left out of the list because it
    /// has a TurnOn of its own.
    /// </summary>
    public void TurnOn(bool active)
    {
        foreach (Component? addOn in (Component?[])[this, Nos, ExteriorCameras, Dashboard, AI, TrailAttacher, Limiter])
            addOn.OrNull()?.Enabled = active;
        Exhausts.OrNull()?.TurnOn(active);
    }

    /// <summary>
    /// The order is fixed: nitrous applies its torque multiplier first, and the limiter sets the
    /// engine's speed limit flag last. A new add-on must be added here as well as in Init and
    /// TurnOn.
    /// </summary>
    public void VexoUpdate(Vexo_CarController car)
    {
        Nos.OrNull()?.VexoUpdate(car);
        Dashboard.OrNull()?.VexoUpdate(car);
        Exhausts.OrNull()?.VexoUpdate(car);
        AI.OrNull()?.VexoUpdate(car);
        TrailAttacher.OrNull()?.VexoUpdate(car);
        Limiter.OrNull()?.VexoUpdate(car);
    }
}
