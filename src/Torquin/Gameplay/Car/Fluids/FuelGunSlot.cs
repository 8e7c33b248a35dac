/*
 * Keeps one occupant, nozzle or funnel, in a single reference and moves it to its seat. Setting
 * null or a destroyed object changes nothing; Remove is what empties the slot. SetGun and
 * SetFunnel replace the reference without asking IsEmpty, so callers check first.
 */
namespace Torquin.Gameplay.Car.Fluids;

/// <summary>Where a pump's nozzle hangs. It takes a funnel too.</summary>
public sealed class FuelGunSlot : Entity
{
    public Transform? slotPoint, funnelSlotPoint;
    public OutlineEffect? outline;
    public Entity? connectedEntity;

    public Transform Seat => slotPoint.OrNull() ?? Transform;

    public void SetGun(FuelGun? gun)
    {
        if (!gun.IsAlive())
            return;

        connectedEntity = gun;
        gun.prop.PlaceAnimated(Seat);
        gun.SetInteractable(true);
    }

    public void SetFunnel(FuelFunnel? funnel)
    {
        if (!funnel.IsAlive())
            return;

        connectedEntity = funnel;
        funnel.prop.PlaceAnimated(funnelSlotPoint.OrNull() ?? Seat);
    }

    public void Remove(Entity entity)
    {
        // An entity that is not the occupant cannot clear the slot for the one that is.
        if (connectedEntity == entity)
            connectedEntity = null;
    }

    public bool IsEmpty() => !connectedEntity.IsAlive();

    public void SetOutline(bool flag) => outline.OrNull()?.Show(flag);
}
