/*
 * Moves things between the world, the hands and the inventory. CommandGrab finds the entity behind
 * the look, pockets money, and sends the rest through CanTake and Take to ActivateGrabbedProp,
 * which shows the help that goes with the item. Grabbing and freeing write a hand through SetHand;
 * inventory moves change the containers first, and UpdateHands then brings the objects and the
 * animation into line. HeldWeight is kept apart from the hands, and CheckEmptyHanded resets it
 * once both are empty.
 */
namespace Torquin.Gameplay.Player;

// Taking things, and moving them between hands and bags.
public sealed partial class PlayerController
{
    /// <summary>
    /// The latest car part's movement into the hand, kept so that GrabPart can stop it before
    /// starting another.
    /// </summary>
    private Routine? snappingPart;

    public bool IsEmptyHanded() => !state.HoldsSomething();

    /// <summary>
    /// The class alone is not enough: a held ConsumableFood whose entityType is something else
    /// gives null.
    /// </summary>
    public ConsumableFood? GetFoodInHand() => state.Held<ConsumableFood>() is { entityType: EntityType.Food } food ? food : null;

    public void SetEmptyRightHand() => SetHand(EquipmentType.Right, null);

    public void SetEmptyLeftHand() => SetHand(EquipmentType.Left, null);

    /// <summary>
    /// Needed after a hand is freed, because FreeHandWithItem leaves the weight alone and GrabProp
    /// sets a new one only when the old is zero or less.
    /// </summary>
    public void CheckEmptyHanded()
    {
        if (!IsEmptyHanded())
            return;

        state.HeldWeight = 0f;
        animator.PlayIdle();
    }

    public void FreeHandWithItem(Entity entity, bool idleAnimate)
    {
        // Whatever is not in the right hand is taken to be in the left, so the caller must be sure
        // the entity is held; otherwise the left hand is emptied of something else.
        SetHand(state.HeldInRight == entity ? EquipmentType.Right : EquipmentType.Left, null);
        if (idleAnimate)
            animator.PlayIdle();
    }

    /// <summary>For what leaves the hand by itself; the object is not touched.</summary>
    public void OnEntityTakenAwayFromHands(Entity entity)
    {
        if (state.IsHolding(entity))
            FreeHandWithItem(entity, idleAnimate: false);

        CheckEmptyHanded();
    }

    public void PlayGrabAnyHand()
    {
        // The free hand makes the gesture, the right one first; with both hands full nothing
        // plays.
        if (!state.HoldsTwoThings())
            animator.PlayGrabCombo(state.HeldInRight is null ? EHandAnimCombo.Right : EHandAnimCombo.Left);
    }

    /// <summary>Only the first of two items counts toward the carried weight.</summary>
    public void GrabProp(GenericHeldProp prop)
    {
        prop.PickUp(HoldPointFor(prop.prop));
        // CanTake looks at the same cell, so an item taken by command goes into the cell that was
        // found empty.
        SetHand(PlayerEquipmentInventory.CellFor(prop), prop);
        // Taking 2 and then 1 leaves the weight at 2, not 3.
        if (state.HeldWeight <= 0f)
            state.HeldWeight = prop.weight;

        PlayHolding(prop);
    }

    public void GrabProp(Entity entity, PlaceableProp prop)
    {
        // Replaces the weight even when something is already held, unlike the other overload,
        // which keeps the first.
        state.HeldWeight = entity.weight;
        prop.PickUpAnimated(HoldPointFor(prop));
        SetHand(prop.isLeftHand ? EquipmentType.Left : EquipmentType.Right, entity);
    }

    /// <summary>Car parts weigh nothing in the hand.</summary>
    public void GrabPart(MainCarPart carPart)
    {
        SetHand(EquipmentType.Right, carPart);
        // Stopped first, so that two routines do not move parts to the same hold point at once.
        StopRoutine(snappingPart);
        carPart.OnHeldInHands();
        snappingPart = StartRoutine(carPart.heldPart.PickUpByPlayerAnimated(holdPointRight.Transform));
        PlayHolding(carPart);
    }

    public void GrabFirearm(Firearm weapon)
    {
        SetHand(EquipmentType.Right, weapon);
        state.HeldWeight = weapon.weight;
        weapon.PickUp(holdPointGun.Transform);
        animator.HandsDown();
    }

    /// <summary>What follows from having taken the entity.</summary>
    public void ActivateGrabbedProp(Entity? entity)
    {
        // The two part cases also fill the right hand, which CommandUninstall relies on; for the
        // other kinds the hand is not written here. Null or an unlisted kind does nothing.
        switch (entity)
        {
            case SimpleAssemblePart part:
                SetHand(EquipmentType.Right, part);
                part.prop.PickUpAnimated(holdPointRight.Transform);
                part.assembler.HighlightPart(part);
                PlayHolding(part);
                break;
            case MainCarPart part:
                GrabPart(part);
                assembler?.ShowGhostsFor(part);
                break;
            case Wrench:
                assembler?.ShowAllScrews();
                break;
            case Lighter lighter:
                lighter.OnTaken();
                break;
            case Thermometer thermometer:
                thermometer.ShowTemperature(state);
                ESoundFX.Beep.Play();
                break;
            // Without a living car there is nothing to aim at, so no case applies and the roller
            // is simply held.
            case TorquinRoller roller when car.IsAlive():
                roller.StartAiming(car, this);
                break;
            case TorquinJack jack when car.IsAlive():
                jack.StartAiming(car, this);
                break;
            case FuelFunnel:
                ShowFunnelPoints();
                break;
            case ConsumableFood food:
                state.foodInHands = food.data.foodType;
                break;
        }
    }

    public void StoreEntity(Entity entity)
    {
        // Hidden only once the inventory has accepted it; with no space left the object stays
        // visible and the player is told.
        if (state.PropsInventory.TryAdd(entity))
            entity.Object.SetActive(false);
        else
            MessagesUI.ShowNext(Messages.NoInventorySpace, PromptIconType.Warning);
    }

    public void MoveItemsInInventory(int sourceIndex, int destinationIndex, IInventoryContainer source, IInventoryContainer destination)
    {
        Entity? entity = source.Get(sourceIndex);
        if (!destination.Validate(entity, destinationIndex))
            return;

        (Entity? left, Entity? right) = (state.HeldInLeft, state.HeldInRight);
        // Between two containers the item is inserted first and removed from the source only if
        // that worked, so a refused item is not lost.
        if (source == destination)
            source.TryMove(sourceIndex, destinationIndex);
        else if (destination.TryInsert(destinationIndex, entity))
            source.Remove(sourceIndex);

        state.dirtyFlags.HeldItemDirty = true;
        // The hands were noted before the move, so that UpdateHands can tell what left them and
        // what came in.
        UpdateHands(left, right, state.HeldInLeft, state.HeldInRight, disableOld: true);
    }

    public void UpdateHands(Entity? oldLeft, Entity? oldRight, Entity? newLeft, Entity? newRight, bool disableOld)
    {
        foreach (Entity? old in (ReadOnlySpan<Entity?>)[oldLeft, oldRight])
        {
            // An item that only changed hands is still among the new ones and stays active: a
            // wrench moved from left to right is not switched off.
            if (disableOld && old != newLeft && old != newRight)
                old?.Object.SetActive(false);
        }

        newLeft?.Object.SetActive(true);
        newRight?.Object.SetActive(true);
        CheckEmptyHanded();
        // The holding animation starts only if both hands were empty before; the right item goes
        // ahead of the left.
        if (oldLeft is null && oldRight is null)
            PlayHolding(newRight ?? newLeft);
    }

    private void CommandGrab()
    {
        if (WorldState.IsTutorial && LookAt is MainCarPart)
        {
            MessagesUI.Replace(Messages.CantGrabPart, PromptIconType.Warning);
            return;
        }

        // A slot or a microwave stands for its content and gives null when that cannot be taken;
        // anything else stands for itself.
        Entity? entity = LookAt switch
        {
            GenericSlot slot => TakeFrom(slot),
            Microwave microwave => TakeFrom(microwave),
            var other => other,
        };
        // Tested before CanTake, since money looked at directly goes to the account and needs no
        // free hand.
        if (entity is MoneyProp money)
            Pocket(money);
        else if (entity is not null && CanTake(entity))
            Take(entity);
    }

    /// <summary>The offer was made one ray ago, perhaps for something else.</summary>
    private bool CanTake(Entity entity) => state.Equipment.Get(PlayerEquipmentInventory.CellFor(entity)) is null
        && entity is not ScrewView { isDown: true } && !(entity is MainCarPart part && IsInstalled(part));

    private Entity? TakeFrom(GenericSlot slot)
    {
        // The next item is looked at before it is removed, so one that cannot be taken stays in
        // its slot.
        Entity? item = slot.NextOut is { } next && CanTake(next) ? slot.TakeAwayEntity() : null;
        item?.Object.SetActive(true);
        return item;
    }

    private GenericHeldProp? TakeFrom(Microwave microwave)
    {
        // The checks come before TakeAwayEntity, so a refusal leaves the microwave as it was.
        if (!microwave.CanTake() || microwave.placedEntity is not GenericHeldProp item || !CanTake(item))
            return null;

        microwave.TakeAwayEntity();
        return item;
    }

    private void Take(Entity entity)
    {
        Clog.Log($"Took {entity.Name}");
        state.canThrowWithForce = entity is not (ScrewView or GenericKey or MainCarPart);
        // A screw that is set must leave its slot before it goes to the hand, or the slot would go
        // on holding it.
        if (entity is ScrewView { isSet: true } screw)
            screw.Remove();

        if (entity is Firearm gun)
            GrabFirearm(gun);
        else if (entity is GenericHeldProp prop)
            GrabProp(prop);

        // Runs for every kind, and puts in the hand those parts that no Grab method took above.
        ActivateGrabbedProp(entity);
    }

    private void Pocket(MoneyProp money)
    {
        money.Object.SetActive(false);
        world.Data.gpd.AddMoney(money.amount);
        PlayGrabAnyHand();
        ESoundFX.MoneyGainHandCount.Play();
    }

    private void ShowFunnelPoints()
    {
        // The closest car is asked only when it is a different one from car; the current assembler
        // follows in either case.
        if (closestCar.IsAlive() && closestCar != car)
            closestCar.Assembler.ShowPossibleFunnelPointsOutlines();

        assembler?.ShowPossibleFunnelPointsOutlines();
    }

    private void PlayHolding(Entity? entity)
    {
        if (entity is MainCarPart part)
            animator.PlayHoldCarPart(part.heldPart.animType, EHandAnimCombo.Default);
        else if (entity is SimpleAssemblePart)
            animator.PlayHoldCarPart(EHeldPartAnimType.Close, EHandAnimCombo.Default);
        else if (entity is GenericHeldProp prop && !animator.HasCustomIdle())
            animator.PlayGrabToIdle(prop);
    }

    /// <summary>What the hands hold, and what rides on it, such as a held canister's cap, is never in the way of the look.</summary>
    private bool IsInHands(Collider collider) => IsPartOf(collider, state.HeldInRight) || IsPartOf(collider, state.HeldInLeft);

    private static bool IsPartOf(Collider collider, Entity? held) => held.IsAlive() && collider.Transform.IsChildOf(held.Transform);

    private Transform HoldPointFor(PlaceableProp prop) => (prop.isLeftHand ? holdPointLeft : holdPointRight).Transform;

    /// <summary>
    /// Only records the change, with null for an empty hand, and marks it for others to pick up.
    /// The object, the weight and the animation are up to the caller.
    /// </summary>
    private void SetHand(EquipmentType hand, Entity? entity)
    {
        state.Equipment.Set(hand, entity);
        state.dirtyFlags.HeldItemDirty = true;
    }
}
