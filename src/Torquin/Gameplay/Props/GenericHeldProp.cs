/*
 * Joins an item to the PlaceableProp that does its moving: the methods that move the item hand the
 * motion to prop first, then raise an event. The four ways of letting go all end in OnThrownOrPut,
 * so a subclass can override that one method to react to any of them.
 */
namespace Torquin.Gameplay.Props;

/// <summary>The base of every item that the player can carry.</summary>
public class GenericHeldProp : Entity
{
    public PlaceableProp prop = null!;

    /// <summary>The animator's switch for the pose held while carrying; empty for none.</summary>
    public string playerIdleAnimation = "";

    public EHandAnimCombo handAnimCombo;

    public event Action<GenericHeldProp>? OnPickedUp;
    public event Action<GenericHeldProp>? OnThrownOrDropped;

    public override void OnLookedAt() => prop.OrNull()?.SetOutline(true);

    public override void OnLookedAway() => prop.OrNull()?.SetOutline(false);

    public bool CanPlaceOnSurface() => prop.canPlaceOnSurface;

    public virtual void PickUp(Transform point)
    {
        // This only starts the move, so listeners hear of it while the item is still on its way to
        // the hand.
        prop.PickUpAnimated(point);
        OnPickedUp?.Invoke(this);
    }

    public virtual void PlaceOnSurface(Quaternion lookRotation, Vector3 position, bool turnOnPhysics)
    {
        prop.PlaceAnimatedWorld(lookRotation, position, turnOnPhysics);
        OnThrownOrPut();
    }

    public virtual void ThrowAtCameraDirection(float powerMult)
    {
        prop.Throw(powerMult);
        OnThrownOrPut();
    }

    public virtual void ThrowWithForce(Vector3 direction, float powerMult)
    {
        // A negative product would make Throw use the plain throwForce instead.
        prop.Throw(direction, prop.throwForce * powerMult);
        OnThrownOrPut();
    }

    public virtual void PlaceAnimated(Transform point)
    {
        prop.PlaceAnimated(point);
        OnThrownOrPut();
    }

    public virtual void OnThrownOrPut() => OnThrownOrDropped?.Invoke(this);
}
