/*
 * Keeps the house's lights, its appliances' power and the saved power flag in line with the lever.
 * OnStart restores the lever from the flag and then listens to it; from then on LeverCallback
 * passes each switch on. SetLights changes what is seen and what the appliances may do, while
 * SetPower does the same and also writes the flag.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Ties the house's power lever to its lighting and its appliances.</summary>
public sealed class HouseLightingSwitch : Component
{
    /// <summary>The saved flag. In play it only ever turns true, so a continued game has power.</summary>
    public string flagId = "";

    public string sceneLightOn = "", sceneLightOff = "";
    public Lever lever = null!;
    public HouseContext houseContext = null!;
    public Material lightBulbsMat = null!;

    private static GameWorld World => GameWorld.Self;

    public void LightsOn() => SetLights(true);

    public void LightsOff() => SetLights(false);

    public void GivePower() => SetPower(true);

    public void RemovePower() => SetPower(false);

    /// <summary>
    /// Switching off goes through LightsOff, which leaves the saved flag alone: a lever turned on
    /// and then off starts on again in a continued game.
    /// </summary>
    public void LeverCallback(Lever switched)
    {
        if (switched.isOn)
            GivePower();
        else
            LightsOff();
    }

    protected override void OnStart()
    {
        lever.isOn = World.Data.gpd.IsFlagTrue(flagId);
        lever.SwitchCallback = LeverCallback;
        // The restored state is applied through SetLights, since the flag it was read from needs
        // no writing back.
        SetLights(lever.isOn);
        if (lever.isOn)
            lever.SetAngleOn();
        else
            lever.SetAngleOff();
        World.houseLighting = this;
    }

    private void SetPower(bool on)
    {
        SetLights(on);
        World.Data.gpd.SetFlag(flagId, on);
    }

    private void SetLights(bool on)
    {
        houseContext.hasPower = on;
        // The two scenes are opposites, so one is dropped as the other is loaded. Neither call is
        // awaited, and the scenes may still be changing when this returns.
        World.sceneInitSystem.Switch.Set(on ? sceneLightOff : sceneLightOn, loaded: false).Forget();
        World.sceneInitSystem.Switch.Set(on ? sceneLightOn : sceneLightOff, loaded: true).Forget();
        lightBulbsMat.SetKeyword(Material.EmissionKeyword, on);
    }
}
