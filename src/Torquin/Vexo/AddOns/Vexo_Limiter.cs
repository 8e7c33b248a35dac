/// <summary>Cuts the fuel above a speed that is set for each gear. A gear without an entry has no limit.</summary>
public sealed class Vexo_Limiter : Vexo_Part
{
    private const float Unlimited = 999f;

    public float[] limitSpeedAtGear = [];
    public bool limitingNow;

    public void Reset()
    {
        Vexo_Gearbox? gearbox = GetInParent<Vexo_CarController>()?.GetInChildren<Vexo_Gearbox>(includeInactive: true);
        limitSpeedAtGear = [.. Enumerable.Repeat(Unlimited, gearbox?.gearRatios.Length ?? 0)];
    }

    public void VexoUpdate(Vexo_CarController car)
    {
        if (car.Gearbox.OrNull()?.currentGear is not { } gear)
            return;

        limitingNow = gear < limitSpeedAtGear.Length && MathF.Abs(car.speed) > limitSpeedAtGear[gear];
        car.Engine.IsSpeedLimited = limitingNow;
    }
}
