/// <summary>Upgrades the front brakes.</summary>
public sealed class Vexo_VehicleUpgrade_Brake : Vexo_VehicleUpgrade_Levelled
{
    /// <summary>
    /// The base class raises maxBrake when the vehicle's own figure exceeds it. With a defBrake of
    /// 2000, level 2 gives 2000 + 0.4 * 4000 = 3600.
    /// </summary>
    public float defBrake, maxBrake = 6000f;

    public int BrakeLevel { get => Level; set => Level = value; }

    protected override ref int StoredLevel => ref Loadout.brakeLevel;
    protected override float Stock => defBrake;
    protected override ref float Best => ref maxBrake;
    protected override float? Figure => _car.OrNull()?.FrontAxle.OrNull()?.maxBrakeTorque;

    /// <summary>
    /// The base class calls this only after Figure was not null, so the car and axle exist.
    /// </summary>
    protected override void SetFigure(float value) => _car!.FrontAxle!.maxBrakeTorque = value;
}
