namespace Torquin.Gameplay.MiniQuest;

/// <summary>A bin that gives up one sack of garbage, and takes nothing in.</summary>
public sealed class GarbageBin : GenericSlot
{
    public ParticleEmitter? particles;
    public GenericHeldProp? garbage;

    public event Action<GarbageBin>? OnGarbageRemoved;

    public override Entity? NextOut => garbage.OrNull();

    public override bool IsEmpty() => !garbage.IsAlive();

    public override bool PlaceEntity(GenericHeldProp prop) => false;

    public override bool PlaceEntity(Entity entity, PlaceableProp prop) => false;

    public void Activate()
    {
        triggerAreaCollider.Enabled = true;
        particles.Switch(true);
        garbage.OrNull()?.Object.SetActive(false);
    }

    public void SetPassive()
    {
        triggerAreaCollider.Enabled = false;
        particles.Switch(false);
    }

    public override Entity? TakeAwayEntity()
    {
        if (NextOut is not { } sack)
            return null;

        // The last sack ends the quest, which destroys all that is still under the bins.
        sack.Transform.SetParent(null);
        garbage = null;
        SetPassive();
        OnGarbageRemoved?.Invoke(this);
        return sack;
    }
}
