/*
 * Switches the bins on, listens for each sack taken and completes when no bin has one left. The
 * sacks are remembered separately, so that a quest stopped early can reclaim those already carried
 * off.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>Every bin is to be emptied, in any order.</summary>
public sealed class MQClearGarbage : MiniQuestLogic
{
    public List<GarbageBin> bins = [];

    private List<GenericHeldProp> sacks = [];

    public override void Begin(IMiniQuestUI ui)
    {
        // Taken before play starts, because a bin forgets its sack once it is removed.
        sacks = [.. bins.Select(bin => bin.garbage).OfType<GenericHeldProp>()];
        foreach (GarbageBin bin in bins)
        {
            bin.Activate();
            bin.OnGarbageRemoved += CountBins;
        }

        base.Begin(ui);
    }

    public override void StopAndDestroy()
    {
        // On completion the last sack is on its way into the player's hand.
        if (!activeState.isCompleted)
            sacks.ForEach(Reclaim);
        base.StopAndDestroy();
    }

    protected override void Guide(AssemblingHelpMarker marker)
    {
        if (bins.Find(static bin => !bin.IsEmpty()) is not { } full)
        {
            marker.Off();
            return;
        }

        // Passes the marker's current hint back in, leaving it unchanged.
        marker.PointAtNamed(full.Transform, marker.hint, "marker_pickup", "garbage", metresUp: 0.5f);
        marker.showOffscreen = true;
    }

    private void CountBins(GarbageBin emptied)
    {
        // Counted afresh, so order does not matter and a bin that had no sack counts as empty.
        currentCount = bins.Count(bin => bin.IsEmpty());
        if (currentCount >= bins.Count)
            Complete();
    }
}
