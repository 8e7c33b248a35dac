/*
 * Runs a search in two steps, with activeState.taskIndex as the step. Picking up the toy moves it
 * to 1 through Found, UpdateUI then shows the second task, and placing the toy in the slot
 * completes the quest through Delivered. Guide goes by what the player holds, not by the step.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>A lost toy is to be found (the first task) and brought back (the second).</summary>
public sealed class MQToy : MiniQuestLogic
{
    public GenericHeldProp toyProp = null!;
    public DeliverySlot slot = null!;

    /// <summary>
    /// Starts at 0, so the first task's text is left to Begin, and UpdateUI writes only once the
    /// index has moved on.
    /// </summary>
    private int _lastUIShownStep;

    public override void Init(MQActiveState activeState)
    {
        base.Init(activeState);
        slot.CustomFilterDelegate = item => item == toyProp;
        slot.OnPlaced += Delivered;
        toyProp.Object.SetActive(true);
    }

    public override void Begin(IMiniQuestUI ui)
    {
        toyProp.prop.SetKinematicTrigger();
        toyProp.OnPickedUp += Found;
        base.Begin(ui);
    }

    public override void UpdateUI(IMiniQuestUI ui)
    {
        if (!Enabled || activeState.taskIndex == _lastUIShownStep)
            return;

        MQTask task = Config.tasks[_lastUIShownStep = activeState.taskIndex];
        ui.SetArea(task.areaId);
        ui.SetTask(task.descriptionId);
    }

    public override void StopAndDestroy()
    {
        toyProp.OnPickedUp -= Found;
        Reclaim(toyProp);
        base.StopAndDestroy();
    }

    protected override void Guide(AssemblingHelpMarker marker)
    {
        if (Player.IsHolding(toyProp))
            marker.PointAtNamed(slot.Transform, EStepHint.Put, "marker_put", toyProp.nameId);
        else
            PointToPickUp(marker, toyProp);
    }

    /// <summary>
    /// Assigning 1 instead of adding one keeps the index within the two tasks when the toy is
    /// dropped and picked up again.
    /// </summary>
    private void Found(GenericHeldProp toy) => activeState.taskIndex = 1;

    private void Delivered(DeliverySlot filled)
    {
        if (filled.placedEntity == toyProp)
            Complete();
        else
            Clog.Log("Wrong Entity Placed");
    }
}
