/// <summary>Upgrades the traction helper.</summary>
public sealed class Vexo_VehicleUpgrade_Handling : Vexo_VehicleUpgrade_Levelled
{
    /// <summary>
    /// With a defHandling of 0.1, level 1 gives 0.1 + 0.2 * 0.3 = 0.16.
    /// </summary>
    public float defHandling, maxHandling = 0.4f;

    /// <summary>
    /// A value outside 0 to 5 is ignored, not clamped: setting 6 at level 3 leaves level 3.
    /// </summary>
    public int HandlingLevel { get => Level; set => Level = value; }

    /// <summary>
    /// Returned by reference, so the base class can write the level straight into the loadout.
    /// </summary>
    protected override ref int StoredLevel => ref Loadout.handlingLevel;
    protected override float Stock => defHandling;
    protected override ref float Best => ref maxHandling;
    protected override float? Figure => _car.OrNull()?.Stability.OrNull()?.tractionHelperStrength;

    protected override void SetFigure(float value) => _car!.Stability!.tractionHelperStrength = value;
}
