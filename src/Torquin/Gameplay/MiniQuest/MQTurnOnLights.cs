namespace Torquin.Gameplay.MiniQuest;

/// <summary>The house's power is to be switched on.</summary>
public sealed class MQTurnOnLights : MiniQuestLogic
{
    /// <summary>The saved flag that the switch sets.</summary>
    public string flagId = "";

    protected override void Update()
    {
        if (Config is not null && World.Data.gpd.IsFlagTrue(flagId))
            Complete();
    }

    /// <summary>Skipping the task leaves the house as doing it would: powered, with its lever up.</summary>
    public override void ForceComplete()
    {
        if (World.houseLighting is { } power && power.IsAlive() && !power.lever.isOn)
            power.lever.Toggle();
        World.Data.gpd.SetFlag(flagId, true);
        base.ForceComplete();
    }

    protected override void Guide(AssemblingHelpMarker marker)
    {
        if (World.scenes.Find(static scene => scene.IsAlive() && scene.houseLightSwitch.IsAlive())?.houseLightSwitch is { } power)
            PointAt(marker, power.lever.Transform, EStepHint.Interact, "marker_lights_on", metresUp: 0.125f);
        else
            marker.Off();
    }
}
