/// <summary>Nitrous: more torque for a few seconds, from a tank that refills by itself.</summary>
public sealed class Vexo_Nos : Vexo_Part
{
    /// <summary>
    /// Needed to start, not to go on: a running boost may empty the tank, but then cannot flicker
    /// on with each drop refilled.
    /// </summary>
    public const float MinAmountToStart = 0.5f;

    private const float Pressed = 0.5f;

    public float torqueMultiplier = 1.5f;
    public bool nosInUse;
    public float amount = 1f;
    public float durationTime = 3f;
    public float regenerateRate = 1f;

    public void VexoUpdate(Vexo_CarController car)
    {
        bool wanted = Enabled && car.nosInput_P >= Pressed;
        if (nosInUse && car.Engine.engineRunning)
        {
            // A full tank lasts durationTime seconds, so at 3 seconds a half tank gives 1.5.
            amount = MathF.Max(amount - Time.Delta / durationTime, 0f);
            car.Engine.Multiply(torqueMultiplier);
            nosInUse = wanted && amount > 0f;
            return;
        }

        // Also reached when the engine stops during a boost, so the tank refills then too.
        amount = MathF.Min(amount + regenerateRate * Time.Delta, 1f);
        nosInUse = wanted && amount >= MinAmountToStart;
    }

    protected override void OnEnable() => nosInUse = false;

    protected override void OnDisable() => nosInUse = false;
}
