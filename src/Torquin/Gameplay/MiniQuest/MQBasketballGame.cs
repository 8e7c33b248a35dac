/*
 * Follows the score of one hoop and completes when it reaches the task's target. Begin binds the
 * hoop closest to the player, and Update tries again while there is no living one. Unbind is
 * called on both ways out, so the hoop no longer reports to a finished quest.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>Points are to be scored at the nearest hoop.</summary>
public sealed class MQBasketballGame : MiniQuestLogic
{
    /// <summary>The bus stop to make for while no hoop is known.</summary>
    public int travelIndexForHoop;

    private BasketballHoop? _hoop;

    public override void Begin(IMiniQuestUI ui)
    {
        if (!TryBindHoop())
            Clog.Log("Hoops List is empty");
        base.Begin(ui);
    }

    public override void ForceComplete()
    {
        // Done before Complete so that later throws cannot complete the quest again.
        // StopAndDestroy may repeat it, as removing an absent handler does nothing.
        Unbind();
        Complete();
    }

    public override void StopAndDestroy()
    {
        Unbind();
        base.StopAndDestroy();
    }

    protected override void Update()
    {
        if (!_hoop.IsAlive())
            TryBindHoop();
    }

    protected override void Guide(AssemblingHelpMarker marker)
    {
        Transform? goal = _hoop.IsAlive() ? _hoop.canvas.OrNull()?.Transform : StopAt(travelIndexForHoop)?.playerPoint;
        // The marker needs both a goal and a ball. With no living hoop the goal is the bus stop,
        // and the marker leads there whether or not the ball is held; otherwise the ball must be
        // picked up first.
        if (goal is null || HeroUtils.FindClosestBall(World, PlayerPosition) is not { } ball)
            marker.Off();
        else if (!_hoop.IsAlive() || Player.IsHoldingOrInInventory(ball))
            PointAt(marker, goal, EStepHint.ThrowBall, "marker_throw_ball", metresUp: 0.25f);
        else
            PointToPickUp(marker, ball);
    }

    private bool TryBindHoop()
    {
        // The count restarts with each new hoop, since Scored copies the hoop's own count.
        currentCount = 0;
        _hoop = HeroUtils.FindClosestHoop(World, PlayerPosition);
        _hoop?.InitFresh();
        _hoop?.OnScoreUpdated += Scored;
        return _hoop is not null;
    }

    private void Unbind() => _hoop?.OnScoreUpdated -= Scored;

    private void Scored(BasketballHoop hoop)
    {
        currentCount = hoop.currentCount;
        if (currentCount >= Config.tasks[activeState.taskIndex].targetNum)
            ForceComplete();
    }
}
