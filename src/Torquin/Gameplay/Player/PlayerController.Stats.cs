/*
 * Sets the player's needs in bulk and shows the breath that goes with cold. BindNeeds is called
 * from Init and ties six needs to the saved data, while PlayerReviver starts every revival with
 * ResetFreshStats. SetFullGoodStats and ZeroNeeds both work through ShiftNeeds.
 */
namespace Torquin.Gameplay.Player;

// The values that the needs start from, and are put back to.
public sealed partial class PlayerController
{
    private const float SecondsBetweenColdBreaths = 3f;

    private float lastTimeColdSoundPlay;

    public void ResetFreshStats()
    {
        state.needHp.SetValue(1f);
        state.needStamina.SetValue(1f);
        state.needTemperature.SetValue(29f);
        state.needFood.SetValue(0.5f);
        state.needDrink.SetValue(0.5f);
        state.needToilet1.SetValue(0f);
        state.needToilet2.SetValue(0f);
    }

    public void SetFullGoodStats() => ShiftNeeds(supplies: 1f, urges: 0f, temperature: 25f);

    public void ZeroNeeds() => ShiftNeeds(supplies: -1f, urges: -1f, temperature: 20f);

    public void SetNormalTemperature() => state.needTemperature.Value = GameConstants.TempMaxNormal;

    public void ToggleColdBreath(bool isCold)
    {
        if (!isCold)
        {
            breathingParticles.Stop();
            return;
        }

        breathingParticles.Object.SetActive(true);
        breathingParticles.Play();
        // The particles restart on each call, but the sound keeps its distance: after one at 10 s,
        // a call at 13 s stays silent and one at 13.1 s plays.
        if (Time.Real - lastTimeColdSoundPlay <= SecondsBetweenColdBreaths)
            return;

        lastTimeColdSoundPlay = Time.Real;
        ESoundFX.ColdBreath.Play();
    }

    /// <summary>
    /// The data is attached before any value is set, so the area's temperature replaces the saved
    /// one; with no live area the saved one stands. For that, temperatureArea has to be set before
    /// Init.
    /// </summary>
    private void BindNeeds(GlobalPlayerData saved)
    {
        state.needFood.data = saved.needFood;
        state.needDrink.data = saved.needDrink;
        state.needTemperature.data = saved.needTemperature;
        state.needSleep.data = saved.needSleep;
        state.needToilet1.data = saved.needToilet1;
        state.needToilet2.data = saved.needToilet2;
        state.needHp.SetValue(1f);
        state.needStamina.SetValue(1f);
        if (state.temperatureArea.IsAlive())
            state.needTemperature.SetValue(state.temperatureArea.temperature);
        else
            Clog.LogError("No temperature area on player init");
    }

    /// <summary>
    /// Supplies and urges are steps added to the current values, while the temperature is set
    /// outright.
    /// </summary>
    private void ShiftNeeds(float supplies, float urges, float temperature)
    {
        state.needFood.AddValue01(supplies);
        state.needDrink.AddValue01(supplies);
        state.needSleep.AddValue01(urges);
        state.needToilet1.AddValue01(urges);
        state.needToilet2.AddValue01(urges);
        state.needTemperature.SetValue(temperature);
    }
}
