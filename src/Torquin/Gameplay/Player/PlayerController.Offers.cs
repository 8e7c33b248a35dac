/*
 * Works out the main, alternative and generic command for what the player looks at and holds.
 * DefineCommands first finds out whether a door is in view, then picks one of four offers by what
 * is in the hands: nothing, food, two things or one item. Each offer comes from switches whose
 * first matching arm wins, so special cases stand above general ones. Publish then writes the
 * three results to inputState, filtering them in a car and marking the UI dirty when one changes.
 * One lookup has a side effect: AimAtTank also sets the target of a pour.
 */
using static Torquin.CoreData.ECommand;

namespace Torquin.Gameplay.Player;

// Which three commands fit what is looked at and what is held.
public sealed partial class PlayerController
{
    /// <summary>
    /// Publish turns any other command into None in a car, so a new command meant for the seat has
    /// to be listed here.
    /// </summary>
    private static readonly List<ECommand> CommandsAllowedInCar =
        [OpenClose, MusicControls, ToggleStateCarWipers, ToggleStateCarHeating, TurnClose, TurnOpen];

    /// <summary>
    /// When offeredFor is set it takes the place of the real gaze, for the switches here as well as
    /// for the door check.
    /// </summary>
    private Entity? LookAt => offeredFor ?? state.entLookAt.OrNull();
    private EntityType LookAtType => LookAt?.entityType ?? EntityType.None;

    /// <summary>What opens is asked every frame: its offers change under a steady gaze, as a lid lifts or a timer runs out.</summary>
    public bool ShouldDefineCommand() =>
        state.dirtyFlags is { LookAtDirty: true } or { HeldItemDirty: true } or { RaycastDistanceDirty: true }
        || LookAt is IOpenCloseProp
        || (LookAt is null) != (inputState.mainCommand == None);

    public void DefineCommands()
    {
        // Cleared at the start, since the work below answers these two changes.
        state.dirtyFlags.LookAtDirty = state.dirtyFlags.RaycastDistanceDirty = false;
        (EDoorType doorType, bool opens) = DoorLookedAt();
        // Compared before the new type is stored. The UI must be redrawn for another kind of door
        // even when the commands stay the same.
        if (doorType != state.lookAtDoorType)
            state.dirtyFlags.LookAtDirtyUI = state.dirtyFlags.CommandDirtyUI = true;

        state.lookAtDoorType = doorType;
        // Food is tested before two full hands, because food in one hand and its utensil in the
        // other must still lead to eating.
        Offer offer = state.GetSingleHeldEntity() is not { } held ? OfferToEmptyHands()
            : GetFoodInHand() is { } food ? new Offer(OfferWithFood(food), Drop)
            : state.HoldsTwoThings() ? new Offer(OfferWithBothHandsFull(), Drop)
            : OfferWithOneItem(held);
        // Rebuilding the offer from its main command alone also drops the alternative and generic
        // ones.
        if (state.flags.isLayingOnRoller)
            offer = new Offer(TappedUnderTheCar(offer.Main));
        Publish(ref inputState.mainCommand, offer.Main);
        Publish(ref inputState.altCommand, offer.Alt);
        // A door that opens takes the generic slot over whatever the offer put there.
        Publish(ref inputState.genericCommand, opens && !state.flags.isLayingOnRoller ? OpenClose : offer.Generic);
    }

    private static bool IsInstalled(MainCarPart part) => part.state.data.IsInstalled();

    /// <summary>Under the car a tap puts a screw in or turns one, and only that is offered.</summary>
    private static ECommand TappedUnderTheCar(ECommand main) => main is PutScrewToSlot or ScrewInstall or ScrewUninstall ? main : None;

    private static ECommand TurnScrew(ScrewView screw) => screw.isDown ? ScrewUninstall : ScrewInstall;

    private void Publish(ref ECommand offered, ECommand command)
    {
        // Grab, for example, becomes None in a seat, while OpenClose passes.
        if (state.flags.IsInCar && !CommandsAllowedInCar.Contains(command))
            command = None;

        // Gathers with |= so that an unchanged command cannot wipe out the mark left by one
        // published before it. The comparison has to come before the assignment.
        state.dirtyFlags.CommandDirtyUI |= offered != command;
        offered = command;
    }

    /// <summary>
    /// A car part counts as a door only when it is installed in a door socket, and then it can open
    /// without further checks. A vendor reports no door type but may still open.
    /// </summary>
    private (EDoorType Type, bool Opens) DoorLookedAt() => LookAt switch
    {
        MainCarPart part when assembler?.graph.GetSocketIfInstalledDoor(part)?.door is { } door => (door.doorType, true),
        FoodVendor vendor => (EDoorType.None, vendor.canOpenClose),
        IOpenCloseProp prop => (prop.GetDoorType(), prop.CanOpenOrClose()),
        _ => (EDoorType.None, false),
    };

    /// <summary>
    /// Clothes and travel spots come before the test for finished food, so they stay usable with an
    /// empty meal in hand. A closed fridge offers nothing, whereas a microwave that cannot take the
    /// food falls through to eating.
    /// </summary>
    private ECommand OfferWithFood(ConsumableFood food) => LookAt switch
    {
        { entityType: EntityType.Cloths } => PutOnCloths,
        { entityType: EntityType.TravelSpot } => ECommand.ReadTravelStop,
        _ when !food.HasAnyToEat() => None,
        Microwave microwave when microwave.CanPlace() => Place,
        Fridge fridge => fridge.IsOpen() ? Place : None,
        _ => OfferToEat(needed: food.replacementUtensil.OrNull(), held: state.Held<EatingUtensil>()),
    };

    /// <summary>
    /// Two nulls are equal too, so food that needs no utensil can be eaten when none is held. If a
    /// fork is needed and no utensil is held, looking at one offers Grab; holding the wrong kind
    /// offers nothing.
    /// </summary>
    private ECommand OfferToEat(EatingUtensil? needed, EatingUtensil? held) =>
        needed?.type == held?.type ? Eat : held is null && LookAtType == EntityType.EatingUtensil ? Grab : None;

    /// <summary>
    /// The hands are not interchangeable here: a screw goes into a slot only from the right hand,
    /// and turning a set screw takes the wrench in the left and a screw in the right.
    /// </summary>
    private ECommand OfferWithBothHandsFull() => LookAt switch
    {
        TravelStop => ECommand.ReadTravelStop,
        ReadableNote => ECommand.ReadNote,
        ScrewSlot when state.HeldInRight is { entityType: EntityType.Screw } => PutScrewToSlot,
        TorquinRoller => LayOntoRoller,
        ScrewView { isSet: true } screw when state is { HeldInRight: ScrewView, HeldInLeft.entityType: EntityType.Wrench } =>
            TurnScrew(screw),
        _ => None,
    };

    private Offer OfferWithOneItem(Entity held)
    {
        bool takesFromMicrowave = LookAt is Microwave { entityType: EntityType.Microwave } microwave && microwave.CanTake();
        bool carDoor = LookAt is MainCarPart { entityType: EntityType.CarPart } part && assembler?.CarPartCanOpenCloseAsDoor(part) == true;
        // Kinds outside this list keep Drop as their alternative even in front of a microwave with
        // something to take.
        bool alwaysDrops = held.entityType is not (EntityType.None or EntityType.Prop or EntityType.Wrench or EntityType.FireArm
            or EntityType.Key or EntityType.LiquidCanister or EntityType.Funnel or EntityType.LiquidCap or EntityType.SimpleAssemblePart
            or EntityType.MeleeWeapon or EntityType.IceScrape or EntityType.SnowBrush);
        // With a wrench in hand and a microwave ready to be emptied this gives Grab; with a screw
        // in hand it gives Drop.
        ECommand alt = takesFromMicrowave && !alwaysDrops ? Grab : Drop;
        // None and null differ here: None from UseOfItem is a final answer, and only null passes
        // the question to UseOfFreeHand. An eating utensil therefore never reaches the free hand.
        return new Offer(UseOfItem(held) ?? UseOfFreeHand(held), alt, carDoor ? OpenClose : None);
    }

    /// <summary>What the held item can do to what is looked at; null leaves it to the free hand.</summary>
    private ECommand? UseOfItem(Entity held) => (held.entityType, LookAt) switch
    {
        (EntityType.FireArm, _) => FireWeapon,
        (EntityType.MeleeWeapon, _) => MeleeAttack,
        (EntityType.EatingUtensil, { entityType: EntityType.Food }) => Grab,
        (EntityType.EatingUtensil, var other) => other is Microwave microwave && microwave.CanTake() ? Grab : None,
        (EntityType.CarPart, CarPartGhost ghost) when ghost.originalCarPart == held => Install,
        (EntityType.SimpleAssemblePart, SimplePartGhost ghost) when ghost.part == held => Install,
        (EntityType.Prop, Fireplace) when held is FirewoodPiece => Place,
        (EntityType.Prop, Fireplace or Candle or Torch) when held is Candle or Torch or Lighter => LightUp,
        (EntityType.Wrench, ScrewView screw) => screw.isSet ? TurnScrew(screw) : Grab,
        (EntityType.Screw, ScrewSlot) => PutScrewToSlot,
        (EntityType.Screw, Wrench) => Grab,
        (EntityType.Key, GenericDoorProp { isLocked: true }) => UnlockDoor,
        (EntityType.LiquidCanister, _) when held is LiquidCanister canister && AimAtTank(canister.liquidType) => PourLiquidToTank,
        (EntityType.Funnel, CarLiquidTank tank) when tank.CanPlaceNewFunnel() => PutFunnel,
        (EntityType.LiquidCap, LiquidCanister canister) when !canister.HasCap() => PutOnCap,
        (EntityType.IceScrape, WindowGlass { frost: { } frost }) when frost.HasIce() => UseScraper,
        (EntityType.SnowBrush, WindowGlass { frost.isSnowActive: true }) => UseBrush,
        (var type, TorquinRoller) when CanLieDownWith(type) => LayOntoRoller,
        _ => null,
    };

    /// <summary>
    /// Asked in the last arm before null, so a use of the item itself wins over lying down. The
    /// kinds named here fall through to the free hand.
    /// </summary>
    private static bool CanLieDownWith(EntityType held) => held is not (EntityType.None or EntityType.Key or EntityType.LiquidCanister
        or EntityType.Funnel or EntityType.LiquidCap or EntityType.SimpleAssemblePart or EntityType.AlarmClock
        or EntityType.IceScrape or EntityType.SnowBrush);

    /// <summary>Makes the tank that is looked at, or the one under the funnel, the target of a pour, if it takes the liquid.</summary>
    private bool AimAtTank(ECarLiquidType liquid)
    {
        // Called from a guard in UseOfItem, so merely working out the offer can set the target. A
        // tank must match the liquid itself, while a funnel is asked and then stands for the tank
        // below it.
        CarLiquidTank? target = LookAt switch
        {
            CarLiquidTank tank when tank.liquidType == liquid && tank.CanPour() => tank,
            FuelFunnel funnel when funnel.CanPour(liquid) => funnel.tank,
            _ => null,
        };
        // Written only for a real gaze, so an offer worked out for another entity cannot redirect
        // a pour. Finding no tank keeps the earlier target.
        if (offeredFor is null)
            state.continuousTarget = target ?? state.continuousTarget;
        // Judges only what is looked at now, so an earlier target that was kept does not bring up
        // the pour command.
        return target is not null;
    }

    /// <summary>
    /// The slot check comes first because OneHandedUse has no answer for a slot.
    /// </summary>
    private ECommand UseOfFreeHand(Entity held) =>
        LookAtType == EntityType.GenericSlot && held is GenericHeldProp ? Place : OneHandedUse();

    /// <summary>
    /// Serves both a player holding one item and, as the fallback, one with empty hands, so an arm
    /// added here shows up in both cases.
    /// </summary>
    private ECommand OneHandedUse() => LookAtType switch
    {
        EntityType.VendingMachine => UseVendingMachineOrShop,
        EntityType.Lever => PullLever,
        EntityType.Cloths => PutOnCloths,
        EntityType.Money => Grab,
        EntityType.ReadableNote => ECommand.ReadNote,
        EntityType.TravelSpot => ECommand.ReadTravelStop,
        EntityType.ServicePhone => PhoneServiceCall,
        _ => None,
    };

    /// <summary>
    /// Arms for particular props must stay above the last one, which would offer Grab for any Prop.
    /// When a guard fails the last arm decides: a set screw that is fully down is not simply taken
    /// and has no one-handed use, so it yields None.
    /// </summary>
    private Offer OfferToEmptyHands() => (LookAtType, LookAt) switch
    {
        (EntityType.CarPart, MainCarPart part) => IsInstalled(part) ? new(Uninstall, IsStereo(part) ? MusicControls : None) : new(Grab),
        (EntityType.Prop, TorquinJack) => new(TurnOpen, TurnClose, Grab),
        (EntityType.Prop, TorquinVice) or (EntityType.WindowLifter, _) => new(TurnOpen, TurnClose),
        (EntityType.Prop, TorquinRoller) => new(Grab, LayOntoRoller),
        (EntityType.LiquidCap, CanisterCap cap) => cap.isInstalled ? new(TurnOpen, TurnClose) : new(Grab),
        (EntityType.Funnel, FuelFunnel funnel) => new(funnel.IsInstalled() ? RemoveFunnel : Grab),
        (EntityType.SimpleAssemblePart, SimpleAssemblePart part) => new(part.state.data.installed ? Uninstall : Grab),
        (EntityType.Screw, ScrewView screw) when !(screw.isSet && screw.isDown) => new(Grab),
        (EntityType.GenericSlot, GenericSlot slot) when !slot.IsEmpty() => new(Grab),
        (EntityType.Microwave, Microwave microwave) when microwave.CanTake() => new(Grab),
        (EntityType.TV, TV tv) => new(tv.isOn ? TurnOffTv : TurnOnTv),
        (EntityType.Bed, _) when characterController.IsGrounded => new(Sleep),
        (EntityType.Chair, _) when state.flags is { IsCrouching: false, isSittingOnChair: false } => new(ECommand.SitOnChair),
        (EntityType.Toilet, Toilet toilet) when StandsAt(toilet) => OfferAt(toilet),
        (var type, _) => new(IsSimplyTaken(type) ? Grab : OneHandedUse()),
    };

    /// <summary>
    /// Consulted only when no earlier arm matched, so a jack or a vice never gets here although it
    /// is a Prop.
    /// </summary>
    private static bool IsSimplyTaken(EntityType type) => type is EntityType.Prop or EntityType.Wrench or EntityType.FireArm
        or EntityType.WoodLog or EntityType.Food or EntityType.EatingUtensil or EntityType.Key or EntityType.LiquidCanister
        or EntityType.MeleeWeapon or EntityType.AlarmClock or EntityType.IceScrape or EntityType.SnowBrush or EntityType.PizzaStack;

    private static bool IsStereo(MainCarPart part) => part.state.data.carPart is ECarPart.Stereo or ECarPart.MusicControls;

    /// <summary>
    /// Both sides are squared, which spares a square root: a limit of 2 is compared as 4.
    /// </summary>
    private bool StandsAt(Toilet toilet) =>
        SquaredGroundDistanceTo(toilet.playerStandPoint.Position) < config.playerMaxToiletDistance * config.playerMaxToiletDistance;

    /// <summary>
    /// Flushing comes first, so the two toilet commands are held back for as long as the toilet can
    /// be washed.
    /// </summary>
    private static Offer OfferAt(Toilet toilet) =>
        toilet.CanWash() ? new(FlushToilet) : toilet.CanPee() ? new(DoToilet1, DoToilet2) : default;

    /// <summary>
    /// The unnamed slots default to None, so new(Grab) fills the main command and leaves the other
    /// two without one.
    /// </summary>
    private readonly record struct Offer(ECommand Main, ECommand Alt = None, ECommand Generic = None);
}
