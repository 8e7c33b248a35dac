/*
 * Tracks where the funnel is: at a tank, carried or loose. The link to a tank is held on both
 * sides, here and in the tank's setFunnel, and pouring needs both. CarLiquidTank.SetFunnel makes
 * the link by calling PlaceAtTank, and PickUp undoes both sides. The enabled funnel also registers
 * itself with the game world.
 */
namespace Torquin.Gameplay.Car.Fluids;

/// <summary>The funnel, without which nothing can be poured into a tank.</summary>
public sealed class FuelFunnel : GenericHeldProp
{
    /// <summary>Where the guidance points while there is pouring to do.</summary>
    public Transform pourPoint = null!;

    public CarLiquidTank? tank { get; private set; }

    public bool IsInstalled() => tank.IsAlive();

    public bool CanPour(ECarLiquidType type) => tank.IsAlive() && tank.liquidType == type && tank.CanPour();

    public void Highlight(bool on) => prop.SetOutline(on);

    /// <summary>
    /// Sets the funnel's side only, so go through the tank's SetFunnel; otherwise HasFunnel stays
    /// false there and CanPour fails.
    /// </summary>
    public void PlaceAtTank(CarLiquidTank tank, Transform point)
    {
        this.tank = tank;
        prop.SetLayer(GameConstants.Layer_NoPhysics);
        prop.PlaceAnimatedNoOffsets(point);
        prop.SetKinematicTrigger();
    }

    public override void PickUp(Transform point)
    {
        // The tank must be told before the reference is cleared.
        tank.OrNull()?.RemoveFunnel(this);
        tank = null;
        prop.PickUpAnimated(point);
        prop.SetLayer(GameConstants.Layer_NoPhysics);
    }

    public override void OnThrownOrPut() => prop.SetLayer(GameConstants.Layer_Prop);

    protected override void OnEnable()
    {
        // A living funnel that is already registered keeps its place.
        if (GameWorld.Self is { } world && !world.fuelFunnel.IsAlive())
            world.fuelFunnel = this;
    }

    protected override void OnDisable()
    {
        // Clears the entry only if it is this funnel's own.
        if (GameWorld.Self?.fuelFunnel == this)
            GameWorld.Self.fuelFunnel = null;
    }
}
