/*
 * Takes things out of the player's hands by throwing them, laying them down or placing them into a
 * receiver. Throws and drops meet in the private ThrowEntity, which moves the item and then does
 * the clean-up its type needs; LetGoOf wraps it and also empties the hand slot. A power of zero or
 * less asks for a put-down, while a layAt spot overrides both power and aim. CommandPlace picks
 * the receiver from LookAt instead, and the item leaves the hand through
 * OnEntityTakenAwayFromHands or PartWith. ThrowFromHand does not call CheckEmptyHanded, so its
 * callers do so once they are done.
 */
namespace Torquin.Gameplay.Player;

// Putting things down, throwing them, and placing them into something.
public sealed partial class PlayerController
{
    /// <summary>In place of a throw's power: set the item down if that can be done, else toss it lightly.</summary>
    private const float PutDown = -1f;

    /// <summary>
    /// BodyDropClearance serves twice: as the gap kept from a wall, and as the shortest reach at
    /// which a direction is still used.
    /// </summary>
    private const float BodyDropDistance = 0.45f, BodyDropClearance = 0.2f, BodyDropChestHeight = 1f, CarPartDropHeight = 0.3f;

    /// <summary>
    /// For a unit normal, a distance of 0.1 from straight up is a tilt of about 5.7 degrees, so
    /// only nearly level surfaces pass.
    /// </summary>
    public static bool NormalIsVertical(Vector3 normal) => Vector3.Distance(normal, Vector3.Up) < 0.1f;

    /// <summary>A body lets go of what it holds: both things are laid on the floor beside it, whatever the
    /// drop button's charge and wherever the view was turned, so that they can be fetched again.</summary>
    public void ForceDropAnythingHeld()
    {
        // Stopped before the hands are emptied, so that the routine does not run on with a part
        // already let go.
        StopRoutine(snappingPart);
        SetNormalRadius();
        foreach (EquipmentType hand in (ReadOnlySpan<EquipmentType>)[EquipmentType.Left, EquipmentType.Right])
        {
            if (state.Equipment.Get((int)hand) is null)
                continue;

            Vector3 side = hand == EquipmentType.Left ? -Transform.Right : Transform.Right;
            LetGoOf((int)hand, PutDown, FloorBesideBody(side));
        }

        CheckEmptyHanded();
    }

    public void ThrowFromHand(int handIndex, float powerMult) => LetGoOf(handIndex, powerMult, layAt: null);

    /// <summary>
    /// Leaves the hand slots alone: the caller must already have taken the entity out of wherever
    /// it was kept.
    /// </summary>
    public void ThrowEntity(Entity? entity, float throwPowerMult) => ThrowEntity(entity, throwPowerMult, layAt: null);

    private void LetGoOf(int handIndex, float powerMult, Vector3? layAt)
    {
        Entity? entity = state.Equipment.Get(handIndex);
        // Cleared before the throw, so that state does not go on naming food or a utensil that has
        // left the hand.
        if (state.currentFood == entity)
            state.currentFood = null;

        if (state.currentUtensil == entity)
            state.currentUtensil = null;

        ThrowEntity(entity, powerMult, layAt);
        // Runs even when ThrowEntity returned early, so a destroyed entity does not stay in the
        // slot.
        SetHand((EquipmentType)handIndex, null);
    }

    /// <param name="layAt">Where on the floor to lay it, in place of a throw or a drop where the player looks.</param>
    private void ThrowEntity(Entity? entity, float throwPowerMult, Vector3? layAt)
    {
        if (!entity.IsAlive())
            return;

        // This step and the switch below are not alternatives: a prop moved here can still match a
        // case there for its clean-up. SimpleAssemblePart and MainCarPart are moved inside their
        // own cases.
        if (entity is GenericHeldProp prop)
        {
            if (layAt is { } spot)
                prop.PlaceOnSurface(Transform.Rotation, spot, turnOnPhysics: true);
            else
                PutDownOrThrow(prop, throwPowerMult);
        }

        switch (entity)
        {
            case ConsumableFood food when food.replacementUtensil.IsAlive():
                PutAwayUtensilOf(food);
                break;
            case Wrench:
                assembler?.HideAllScrew();
                break;
            case SimpleAssemblePart part:
                part.assembler.StopHighlightPart(part);
                // Without a spot the part flies at config.ThrowPower; throwPowerMult has no effect
                // on it, nor on a MainCarPart.
                if (layAt is { } partSpot)
                    part.prop.PlaceAnimatedWorld(Transform.Rotation, partSpot, turnOnPhysics: true);
                else
                    part.prop.Throw(Transform.Forward, config.ThrowPower);

                break;
            case MainCarPart part:
                assembler?.HideGhosts(part);
                // Throw is called even when the part is to be laid down, then with zero force, and
                // the placing follows it. With the floor at Y = 0 the part is set at Y = 0.3,
                // keeping its own rotation rather than taking the player's.
                part.Throw(layAt is null ? Transform.Forward * config.ThrowPower : Vector3.Zero);
                if (layAt is { } carPartSpot)
                    part.heldPart.PlaceAsDetached(carPartSpot + Vector3.Up * CarPartDropHeight, part.Transform.Rotation);

                break;
            case FuelFunnel:
                HideFunnelPoints();
                break;
        }

        RefreshGuidance();
    }

    /// <summary>Clothes stay on.</summary>
    public void DropItem(IInventoryContainer source, int sourceIndex)
    {
        if (source.Get(sourceIndex) is not { } entity || entity is Cloths)
            return;

        entity.Object.SetActive(true);
        // Things in the equipment go through the hand path, which also clears the food and utensil
        // references and the slot. From another container the item is removed first and then
        // thrown with power 1.
        if (source == state.Equipment)
        {
            ThrowFromHand(sourceIndex, PutDown);
            CheckEmptyHanded();
            return;
        }

        source.Remove(sourceIndex);
        ThrowEntity(entity, 1f);
    }

    /// <summary>Empties one hand, the left first.</summary>
    private void CommandDropOrThrow()
    {
        float charge = inputState.altCmdPower;
        // No charge means put down. Otherwise the charge blends between the two limits: with
        // limits of 2 and 10, a charge of 0.5 gives 6.
        float power = charge <= 0f ? PutDown : Maths.Lerp(config.throwPowerMinMax.X, config.throwPowerMinMax.Y, charge);
        StopRoutine(snappingPart);
        SetNormalRadius();
        if (state.HoldsSomething())
            ThrowFromHand((int)(state.HeldInLeft is null ? EquipmentType.Right : EquipmentType.Left), power);

        CheckEmptyHanded();
    }

    /// <summary>A spot on the floor half a step to that side of the body, drawn in short of any wall or
    /// thing standing there; the feet when every side is closed.</summary>
    private Vector3 FloorBesideBody(Vector3 side)
    {
        // Leaves out the player's own layer, so that the rays do not stop at the body they start
        // in.
        LayerMask solid = ~LayerMask.Of(Object.Layer);
        Vector3 chest = Transform.Position + Vector3.Up * BodyDropChestHeight;
        Vector3 forward = Transform.Forward with { Y = 0f };
        // The wanted side is tried first, then ahead, behind and the opposite side.
        foreach (Vector3 direction in (ReadOnlySpan<Vector3>)[side, forward, -forward, -side])
        {
            Vector3 flat = (direction with { Y = 0f }).Normalized;
            float reach = BodyDropDistance;
            // The ray is 0.65 long. A wall at 0.5 shortens the reach to 0.3; one at 0.35 would
            // leave 0.15, less than the clearance, so the next direction is tried.
            if (Physics.Raycast(new Ray(chest, flat), out RayHit wall, reach + BodyDropClearance, solid, triggers: false))
                reach = wall.Distance - BodyDropClearance;

            if (reach < BodyDropClearance)
                continue;

            Vector3 above = chest + flat * reach;
            // Looks down 2 from chest height, which finds floor as far as 1 below the body's
            // position. A gap or a sloping surface rejects this direction.
            if (Physics.Raycast(new Ray(above, Vector3.Down), out RayHit floor, BodyDropChestHeight + 1f, solid, triggers: false)
                && NormalIsVertical(floor.Normal))
                return floor.Point;
        }

        return Transform.Position;
    }

    private void PutDownOrThrow(GenericHeldProp prop, float power)
    {
        float reach = config.maxDistanceToPlaceProp;
        // With nothing in reach the prop goes along the camera's direction. It is set down only if
        // uncharged, placeable, over a level surface and near enough to the body, measured on the
        // ground and not from the camera; otherwise it is thrown towards the point hit.
        if (!Physics.Raycast(AimRay, out RayHit hit, reach, ~LayerMask.Of(Object.Layer), triggers: false))
            prop.ThrowAtCameraDirection(power);
        else if (power <= 0f && prop.CanPlaceOnSurface() && NormalIsVertical(hit.Normal)
            && SquaredGroundDistanceTo(hit.Point) < reach * reach)
            prop.PlaceOnSurface(Transform.Rotation, hit.Point, turnOnPhysics: true);
        else
            prop.ThrowWithForce((hit.Point - prop.Transform.Position).Normalized, power);
    }

    private void PutAwayUtensilOf(ConsumableFood food)
    {
        food.HideUtensil();
        state.currentUtensil.OrNull()?.ShowSelfHideReplacement();
        // LetGoOf has already cleared this for food from a hand; the test serves food that reaches
        // ThrowEntity directly.
        if (state.currentFood == food)
            state.currentFood = null;
    }

    private void HideFunnelPoints()
    {
        foreach (CarView vehicle in world.cars)
            vehicle.OrNull()?.Assembler.HideAllFunnelPointsOutlines();
    }

    private void CommandPlace()
    {
        // The microwave case has no condition on the hands, so that a missing power supply is
        // reported even when no food is held.
        switch (LookAt)
        {
            case Fireplace fireplace when state.HeldInRight is FirewoodPiece wood:
                if (fireplace.PlaceWood(wood))
                    OnEntityTakenAwayFromHands(wood);

                break;
            case Microwave microwave:
                TryPutFoodIntoMicrowave(microwave);
                break;
            case Fridge fridge when GetFoodInHand() is { } food:
                PutIntoFridge(fridge, food);
                break;
            case DeliverySlot slot:
                // The hands are tried separately, right first, so a refused item does not hold
                // back the other.
                Deliver(state.HeldInRight, slot);
                Deliver(state.HeldInLeft, slot);
                break;
            case GenericSlot slot when state.GetSingleHeldEntity() is { } item:
                PutIntoSlot(slot, item);
                break;
        }
    }

    private void Deliver(Entity? item, DeliverySlot slot)
    {
        // CanPlace is asked before Place, and the item stays in hand unless both agree.
        if (item is not null && slot.CanPlace(item) && slot.Place(item))
            OnEntityTakenAwayFromHands(item);
    }

    private void PutIntoSlot(GenericSlot slot, Entity item)
    {
        // Only a GenericHeldProp can go into a slot; another kind of item is logged as an error
        // and stays in hand.
        if (item is not GenericHeldProp prop)
            Clog.LogError($"NOT IMPLEMENTED! Can't Place {item.GetType().Name}");
        else if (slot.PlaceEntity(prop))
            OnEntityTakenAwayFromHands(prop);
    }

    private void PutIntoFridge(Fridge fridge, ConsumableFood food)
    {
        Transform view = cam.renderCamera.Transform;
        // The fridge gets a point one unit in front of the camera, along with the food's position
        // type. If it refuses, the food stays in hand.
        if (fridge.Place(view.Position + view.Forward, food.prop, food.data.fridgePosType))
            PartWith(food);
        else
            MessagesUI.Replace(Messages.FridgeFull, PromptIconType.Warning);
    }

    private void TryPutFoodIntoMicrowave(Microwave microwave)
    {
        // A microwave without a living house context counts as powered.
        if (microwave.houseContext.IsAlive() && !microwave.houseContext.hasPower)
        {
            MessagesUI.ShowNext(Messages.NoPower, PromptIconType.Warning);
        }
        else if (GetFoodInHand() is { } food)
        {
            microwave.PlaceEntity(food);
            PartWith(food);
        }
        else
        {
            Clog.Log("No food in hands. Possible error");
        }
    }

    private void PartWith(ConsumableFood food)
    {
        FreeHandWithItem(food, idleAnimate: true);
        CheckEmptyHanded();
    }
}
