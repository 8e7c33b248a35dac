/// <summary>Upgrades the engine's torque.</summary>
public sealed class Vexo_VehicleUpgrade_Engine : Vexo_VehicleUpgrade_Levelled
{
    /// <summary>
    /// With a defEngine of 500, level 3 gives 500 + 0.6 * 250 = 650.
    /// </summary>
    public float defEngine, maxEngine = 750f;

    public int EngineLevel { get => Level; set => Level = value; }

    protected override ref int StoredLevel => ref Loadout.engineLevel;
    protected override float Stock => defEngine;
    protected override ref float Best => ref maxEngine;
    protected override float? Figure => _car.OrNull()?.Engine.OrNull()?.maximumTorqueAsNM;

    /// <summary>
    /// Writes the engine's field directly, so the limits in Vexo_Customization.SetMaximumTorque do
    /// not apply here.
    /// </summary>
    protected override void SetFigure(float value) => _car!.Engine!.maximumTorqueAsNM = value;
}
