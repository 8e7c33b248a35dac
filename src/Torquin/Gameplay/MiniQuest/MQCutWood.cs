/*
 * Runs two tasks in a row, with activeState.taskIndex as the switch between them. Init hooks the
 * logs and the fireplace; CountLog moves to the second task once enough logs are split, and
 * FireLit completes the quest. UpdateUI and Guide read the same index to choose what to show and
 * where to lead.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>Logs are to be split (the first task) and a fire lit with the pieces (the second).</summary>
public sealed class MQCutWood : MiniQuestLogic
{
    private const int PiecesForFire = 4;

    /// <summary>The bus stop near the wood.</summary>
    public int travelPointIndex;

    public Fireplace fireplace = null!;
    public ParticleEmitter? particlesOutlineFireplace;
    public List<WoodLog> logs = [];

    public override void Init(MQActiveState activeState)
    {
        base.Init(activeState);
        foreach (WoodLog log in logs)
        {
            // Assigned, not added, so a repeated Init leaves one handler on each log.
            log.OnCutCallback = CountLog;
            log.Object.SetActive(true);
        }

        fireplace.CallbackStarted = FireLit;
    }

    public override void Begin(IMiniQuestUI ui)
    {
        ui.SetTaskIndex(0);
        base.Begin(ui);
    }

    public override void UpdateUI(IMiniQuestUI ui)
    {
        // Only the first task goes through the base update. The second needs its text set just
        // once, when the UI's index still differs.
        if (activeState.taskIndex == 0)
        {
            base.UpdateUI(ui);
        }
        else if (ui.GetTaskIndex() != activeState.taskIndex)
        {
            ui.SetTaskIndex(activeState.taskIndex);
            ui.UpdateTask(Config.tasks[activeState.taskIndex].descriptionId);
        }
    }

    /// <summary>
    /// The pieces are gathered from the logs at the moment of stopping, so those split off during
    /// play are included.
    /// </summary>
    public override void StopAndDestroy() => StopAndReclaim([.. logs, .. logs.SelectMany(log => log.fireWood)]);

    protected override void Guide(AssemblingHelpMarker marker)
    {
        // Travel comes before both tasks: while the stop closest to the player is not the one by
        // the wood, the marker leads to that stop.
        if (StopAt(travelPointIndex) is { } stop && stop != HeroUtils.FindClosestTravelStopSpot(World, PlayerPosition))
            marker.PointAtNamed(stop.stopPoint, EStepHint.LightUp, "marker_travel", stop.nameId);
        else if (activeState.taskIndex == 0)
            HeroUtils.GuideToCutting(World, marker, logs.Find(static log => !log.IsCut));
        else
            HeroUtils.UpdateMarkerForFireplaceQuest(World, marker, fireplace, PiecesForFire);
    }

    private void CountLog(WoodLog cut)
    {
        // A kept logic outlives its quest, and the shared state then belongs to another.
        if (++currentCount < Config.tasks[0].targetNum || activeState.config != Config)
            return;

        activeState.taskIndex = 1;
        // The fireplace appears only now, so that the fire follows the splitting.
        fireplace.Object.SetActive(true);
        particlesOutlineFireplace.Switch(true);
    }

    private void FireLit(Fireplace lit)
    {
        particlesOutlineFireplace.OrNull()?.Stop();
        Complete();
    }
}
