namespace Torquin.Gameplay.MiniQuest;

/// <summary>The rules of one errand, on the root of the objects that it brings into the world.</summary>
public abstract class MiniQuestLogic : Component
{
    /// <summary>The quest cannot be abandoned.</summary>
    public bool necessary;

    private int shownCount;

    public MQActiveState activeState { get; private set; } = null!;
    public int currentCount { get; protected set; }

    /// <summary>The quest that this logic began with. The shared state may have moved on to another.</summary>
    protected MiniQuestConfig Config { get; private set; } = null!;

    protected static GameWorld World => GameWorld.Self;
    protected static PlayerState Player => World.player.state;
    protected static Vector3 PlayerPosition => World.player.Transform.Position;

    public virtual void Init(MQActiveState activeState) => (this.activeState, Config) = (activeState, activeState.config!);

    public virtual void Begin(IMiniQuestUI ui)
    {
        this.Engage(true);
        ui.SetTitle(Config.titleId);
        ui.SetArea(Config.areaId);
        UpdateCountUI(ui, activeState.taskIndex, shownCount = currentCount);
        ui.Show();
    }

    public virtual void StopAndDestroy()
    {
        Stop();
        Object.Destroy();
    }

    /// <summary>Called in every frame; the line is written anew only when the count has changed.</summary>
    public virtual void UpdateUI(IMiniQuestUI ui)
    {
        if (currentCount != shownCount)
            UpdateCountUI(ui, activeState.taskIndex, shownCount = currentCount);
    }

    public virtual void ForceComplete() => Complete();

    public void UpdateQuestMarker(AssemblingHelpMarker marker)
    {
        if (Enabled)
            Guide(marker);
        else
            marker.Off();
    }

    /// <summary>Points the marker at the next thing to do, or switches it off.</summary>
    protected abstract void Guide(AssemblingHelpMarker marker);

    protected void UpdateCountUI(IMiniQuestUI ui, int taskIndex, int count) =>
        ui.UpdateTask(Config.tasks[taskIndex].descriptionId, count, Config.tasks[taskIndex].targetNum);

    /// <summary>A kept logic stays in the world, but stops watching it.</summary>
    protected void Complete()
    {
        Enabled = false;
        World.questManager.OnCompleted(Config.ID);
    }

    protected void Stop()
    {
        Enabled = false;
        Object.SetActive(false);
    }

    /// <summary>Hides an item under this logic, whether it is held, in the bag, on its way to a slot or lying about.</summary>
    protected void Reclaim(Component item)
    {
        if (!item.IsAlive())
            return;

        if (item is Entity entity && World.player.IsAlive())
        {
            World.player.OnEntityTakenAwayFromHands(entity);
            Player.PropsInventory.Remove(Array.FindIndex(Player.PropsInventory.Slots, cell => cell?.entity == entity));
        }

        item.Object.SetActive(false);
        item.Transform.SetParent(Transform);
    }

    protected void StopAndReclaim(IEnumerable<Component> items)
    {
        Stop();
        foreach (Component item in items)
            Reclaim(item);
    }

    protected static void PointAt(AssemblingHelpMarker marker, Transform target, EStepHint step, string textKey, float metresUp = 0f)
    {
        if (!marker.PointsAt(target))
            marker.PointAt(target, step, RLM.Translate(textKey), metresUp);
    }

    protected static void PointToPickUp(AssemblingHelpMarker marker, Entity? item, float metresUp = 0f) =>
        HeroUtils.GuideToTaking(marker, item, item?.nameId ?? "", metresUp);

    /// <summary>The stop at that index of the world's list, when there is one.</summary>
    protected static TravelSpotData? StopAt(int index) => World.travelStops?.spotData.ElementAtOrDefault(index);
}
