namespace Torquin.Gameplay.Player;

// Putting things down, throwing them, and placing them into something.
public sealed partial class PlayerController
{
    /// <summary>In place of a throw's power: set the item down if that can be done, else toss it lightly.</summary>
    private const float PutDown = -1f;

    public static bool NormalIsVertical(Vector3 normal) => Vector3.Distance(normal, Vector3.Up) < 0.1f;

    public void ForceDropAnythingHeld()
    {
        do
            CommandDropOrThrow();
        while (!IsEmptyHanded());
    }

    public void ThrowFromHand(int handIndex, float powerMult)
    {
        Entity? entity = state.Equipment.Get(handIndex);
        if (state.currentFood == entity)
            state.currentFood = null;

        if (state.currentUtensil == entity)
            state.currentUtensil = null;

        ThrowEntity(entity, powerMult);
        SetHand((EquipmentType)handIndex, null);
    }

    public void ThrowEntity(Entity? entity, float throwPowerMult)
    {
        if (!entity.IsAlive())
            return;

        if (entity is GenericHeldProp prop)
            PutDownOrThrow(prop, throwPowerMult);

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
                part.prop.Throw(Transform.Forward, config.ThrowPower);
                break;
            case MainCarPart part:
                assembler?.HideGhosts(part);
                part.Throw(Transform.Forward * config.ThrowPower);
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
        float power = charge <= 0f ? PutDown : Maths.Lerp(config.throwPowerMinMax.X, config.throwPowerMinMax.Y, charge);
        StopRoutine(snappingPart);
        SetNormalRadius();
        if (state.HoldsSomething())
            ThrowFromHand((int)(state.HeldInLeft is null ? EquipmentType.Right : EquipmentType.Left), power);

        CheckEmptyHanded();
    }

    private void PutDownOrThrow(GenericHeldProp prop, float power)
    {
        float reach = config.maxDistanceToPlaceProp;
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
        if (item is not null && slot.CanPlace(item) && slot.Place(item))
            OnEntityTakenAwayFromHands(item);
    }

    private void PutIntoSlot(GenericSlot slot, Entity item)
    {
        if (item is not GenericHeldProp prop)
            Clog.LogError($"NOT IMPLEMENTED! Can't Place {item.GetType().Name}");
        else if (slot.PlaceEntity(prop))
            OnEntityTakenAwayFromHands(prop);
    }

    private void PutIntoFridge(Fridge fridge, ConsumableFood food)
    {
        Transform view = cam.renderCamera.Transform;
        if (fridge.Place(view.Position + view.Forward, food.prop, food.data.fridgePosType))
            PartWith(food);
        else
            MessagesUI.Replace(Messages.FridgeFull, PromptIconType.Warning);
    }

    private void TryPutFoodIntoMicrowave(Microwave microwave)
    {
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
