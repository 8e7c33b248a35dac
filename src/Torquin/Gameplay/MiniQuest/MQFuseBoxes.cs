/*
 * Follows a set of fuse boxes and completes the quest when all of them are on at once. Each state
 * change reaches CountBoxes, which recounts, plays the zap and draws for the player's death. Guide
 * points at the first box in list order that is off.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>Every fuse box is to be set right. Each one that comes on or goes off may electrocute the player.</summary>
public sealed class MQFuseBoxes : MiniQuestLogic
{
    public float chanceToKill = 0.1f;
    public List<FuseBox> fuseBoxes = [];

    public override void Init(MQActiveState activeState)
    {
        base.Init(activeState);
        foreach (FuseBox box in fuseBoxes)
        {
            // Subscribing before box.Init means that a state change raised during it is counted
            // too.
            box.OnStateUpdated += CountBoxes;
            box.Init();
        }
    }

    protected override void Guide(AssemblingHelpMarker marker)
    {
        if (fuseBoxes.Find(static box => !box.isOn) is { } dead)
        {
            PointAt(marker, dead.markerPoint, EStepHint.LightSwitch, "marker_fusebox");
            return;
        }

        Clog.Log("FAILED TO FIND A BOX");
        marker.Off();
    }

    private void CountBoxes(FuseBox changed)
    {
        currentCount = fuseBoxes.Count(box => box.isOn);
        ESoundFX.ElectricZap.Play();
        if (currentCount == fuseBoxes.Count)
            Complete();

        float draw = Rng.Value;
        // Leaving out a draw of exactly 0 makes a chance of 0 harmless. With 0.1, a draw of 0.07
        // kills and one of 0.3 does not, even on the change that completes the quest.
        if (draw > 0f && draw <= chanceToKill)
            World.player.Kill(DeathReason.KilledByElectricity);
    }
}
