/*
 * Counts the entities lying in one area and completes the quest when they reach the first task's
 * target. Init opens the area to this quest's boxes alone and listens to it; Guide points to the
 * area while a box is held, and otherwise to a box still to be fetched.
 */
namespace Torquin.Gameplay.MiniQuest;

/// <summary>Boxes are to be carried to one area.</summary>
public sealed class MQUnloadBoxes : MiniQuestLogic
{
    private const float Lift = 0.35f;

    public List<GenericHeldProp> boxes = [];
    public GenericSlot mainArea = null!;

    public override void Init(MQActiveState activeState)
    {
        base.Init(activeState);
        mainArea.Object.SetActive(true);
        mainArea.CustomFilterDelegate = IsBox;
        mainArea.OnPlaced += BoxPlaced;
        // Taking a box out lowers the count again, so the target must be lying there at one time.
        mainArea.OnRemoved += CountBoxes;
        boxes.ForEach(box => box.Object.SetActive(true));
    }

    /// <summary>
    /// Hides this object instead of destroying it as the base does; MQManager.ReleaseLogic then
    /// destroys it unless the config keeps the logic.
    /// </summary>
    public override void StopAndDestroy() => StopAndReclaim(boxes);

    protected override void Guide(AssemblingHelpMarker marker)
    {
        if (Player.GetSingleHeldEntity() is { } held && IsBox(held))
            marker.PointAtNamed(mainArea.Transform, EStepHint.Grab, "marker_put", held.nameId, Lift);
        else
            PointToPickUp(marker, FirstLooseBox(), Lift);
    }

    private bool IsBox(Entity item) => item is GenericHeldProp prop && boxes.Contains(prop);

    private GenericHeldProp? FirstLooseBox()
    {
        foreach (GenericHeldProp box in boxes)
        {
            // Takes the first match in list order, not the nearest, and passes over boxes that are
            // hidden or already in the area.
            if (box.Object.ActiveSelf && !mainArea.entitiesPlaced.Contains(box))
                return box;
        }

        return null;
    }

    private void CountBoxes(GenericSlot area) => currentCount = area.entitiesPlaced.Count;

    private void BoxPlaced(GenericSlot area)
    {
        CountBoxes(area);
        if (currentCount < Config.tasks[0].targetNum)
            return;

        area.TurnOffVisibleAndTrigger();
        Complete();
    }
}
