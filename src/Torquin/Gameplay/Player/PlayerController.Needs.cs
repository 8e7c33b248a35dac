namespace Torquin.Gameplay.Player;

// How the needs change with time.
public sealed partial class PlayerController
{
    private void UpdateNeeds() => RecoverStamina();

    private void UpdateTemperature(float deltaTime)
    {
    }

    private void RecoverStamina()
    {
        bool resting = state.HeldWeight <= WeightThresholdToLowerStamina && !state.flags.IsRunning;
        bool sustained = state.needFood.Value > LowThreshold && state.needDrink.Value > LowThreshold
            && state.needTemperature.Value > GameConstants.TempMaxFreezing;
        if (!resting || !sustained)
            return;

        state.needStamina.AddValue01(config.staminaGainSpeed);
        state.needStamina.instantUpdate = false;
    }
}
