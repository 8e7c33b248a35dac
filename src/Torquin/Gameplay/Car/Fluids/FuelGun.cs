/*
 * Moves a nozzle between its slots, the player's hand and the ground. PutIntoSlot leaves the old
 * slot, records the new one and lets the slot seat the nozzle through SetGun; PickUp leaves the
 * slot again. The slot's connectedEntity and currentSlot here describe the same link, so they have
 * to change together.
 */
namespace Torquin.Gameplay.Car.Fluids;

/// <summary>A pump's nozzle, on a hose of limited length.</summary>
public sealed class FuelGun : Entity
{
    /// <summary>
    /// Measured from the home slot's seat across the ground, ignoring height: 6 along X and 8 along
    /// Z reach it.
    /// </summary>
    public const float MaxDistance = 10f;

    public FuelGunSlot? homeSlot, currentSlot;
    public Collider? interactCollider;
    public PlaceableProp prop = null!;
    public bool isInSlot;

    public void PickUp(Transform point)
    {
        LeaveSlot();
        Enabled = true;
        prop.PickUpAnimated(point);
        prop.SetOutline(false);
        SetLayer(GameConstants.Layer_NoPhysics);
    }

    public void PutIntoSlot(FuelGunSlot slot)
    {
        LeaveSlot();
        // The first slot stays home, and a later one takes over only once that is gone.
        homeSlot = homeSlot.OrNull() ?? slot;
        currentSlot = slot;
        Transform.SetParent(slot.Seat.Parent);
        slot.SetGun(this);
        SetLayer(GameConstants.Layer_NoPhysics);
    }

    public void Drop()
    {
        Clog.Log("** Drop");
        Throw();
    }

    public void Throw()
    {
        SetLayer(GameConstants.Layer_Prop);
        prop.Throw(-1f);
    }

    public void RemoveFromAnySlot()
    {
        homeSlot?.Remove(this);
        isInSlot = false;
    }

    public void SetInteractable(bool state)
    {
        Enabled = state;
        interactCollider.OrNull()?.Enabled = state;
    }

    public void SetLayer(int layer) => prop.SetLayer(layer);

    public override void OnLookedAt() => prop.SetOutline(true);

    public override void OnLookedAway() => prop.SetOutline(false);

    protected override void Update()
    {
        if (prop.isHeld && homeSlot.IsAlive() && Vector2.Distance(Transform.Position.XZ, homeSlot.Seat.Position.XZ) >= MaxDistance)
            Clog.Log("** Force Drop player");
    }

    private void LeaveSlot()
    {
        // The slot clears itself only if it still holds this nozzle.
        currentSlot?.Remove(this);
        currentSlot = null;
    }
}
