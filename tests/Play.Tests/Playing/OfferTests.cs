/*
 * Checks which commands the player is offered for what is in the hands and in view, and in what
 * order pending commands run. The first test goes through a table of cases: Make builds bare
 * things on a switched-off object, and OfferFor puts them straight into the player's state and has
 * the controller work out the offer. The second test works on the live game, one step at a time.
 */
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;
using static Torquin.CoreData.ECommand;

namespace Play.Tests.Playing;

public sealed class OfferTests : PlayTest
{
    /// <summary>
    /// Being inactive, this object keeps the things added to it from waking, so they can stand in
    /// for real ones with just the fields a case needs.
    /// </summary>
    private readonly SceneObject shelf = new("Things that never wake");

    public OfferTests() => shelf.SetActive(false);

    [Fact]
    public void TheOfferFitsWhatIsHeldAndWhatIsLookedAt()
    {
        // The things are shared between rows. That works because OfferFor sets both hands and the
        // thing in view anew for each row.
        var spoon = Make<EatingUtensil>(EntityType.EatingUtensil, it => it.type = UtensilType.Spoon);
        var fork = Make<EatingUtensil>(EntityType.EatingUtensil, it => it.type = UtensilType.Fork);
        var apple = Make<ConsumableFood>(EntityType.Food, it => it.data.amount01 = 1f);
        var core = Make<ConsumableFood>(EntityType.Food, it => it.data.amount01 = 0f);
        // Soup differs from the apple only in naming a utensil, and that is what makes it need the
        // spoon.
        var soup = Make<ConsumableFood>(EntityType.Food, it => (it.data.amount01, it.replacementUtensil) = (1f, spoon));
        var key = Make<GenericKey>(EntityType.Key);
        var wood = Make<FirewoodPiece>(EntityType.Prop);
        var lighter = Make<Lighter>(EntityType.Prop);
        var fire = Make<Fireplace>(EntityType.Fireplace);
        var lever = Make<Lever>(EntityType.Lever);
        var board = Make<TorquinRoller>(EntityType.Prop);
        var locked = Make<GenericDoorProp>(EntityType.StaticDoor, it => it.isLocked = true);
        (string Case, Entity? Right, Entity? Left, Entity? Seen, (ECommand, ECommand, ECommand) Offer)[] cases =
        [
            ("nothing", null, null, null, (None, None, None)),
            ("a prop", null, null, wood, (Grab, None, None)),
            ("the jack", null, null, Make<TorquinJack>(EntityType.Prop), (TurnOpen, TurnClose, Grab)),
            ("a hand is full", wood, null, lighter, (None, Drop, None)),
            ("the other hand works a lever", wood, null, lever, (PullLever, Drop, None)),
            ("but not with both full", wood, key, lever, (None, Drop, None)),
            ("nor with a fork", null, fork, lever, (None, Drop, None)),
            ("wood into the fire", wood, null, fire, (Place, Drop, None)),
            ("lighting it", lighter, null, fire, (LightUp, Drop, None)),
            ("a key at a lock", key, null, locked, (UnlockDoor, Drop, OpenClose)),
            ("lying down with a prop", wood, null, board, (LayOntoRoller, Drop, None)),
            ("but not with a key", key, null, board, (None, Drop, None)),
            ("finger food", apple, null, null, (Eat, Drop, None)),
            ("finger food with a fork", apple, fork, null, (None, Drop, None)),
            ("nothing left", core, null, null, (None, Drop, None)),
            ("soup with a fork", soup, fork, spoon, (None, Drop, None)),
            ("soup, seeing a spoon", soup, null, spoon, (Grab, Drop, None)),
            ("soup with a spoon", soup, spoon, null, (Eat, Drop, None)),
            ("a spoon, seeing soup", null, spoon, soup, (Grab, Drop, None)),
            ("a canister and nothing to fill", Make<LiquidCanister>(EntityType.LiquidCanister), null, fire, (None, Drop, None)),
        ];
        // The case name is on both sides of the comparison so that a failure shows which row it
        // belongs to.
        Assert.All(cases, row => Assert.Equal((row.Case, row.Offer), (row.Case, OfferFor(row.Right, row.Left, row.Seen))));

        CarView pickup = Game.World.cars.Single(car => car.type == ECarType.Simple);
        Player.WalkTo(pickup.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position);
        Player.Press(Keys.EnterOrLeaveCar);
        Game.Host.RunUntil(() => Player.State.flags.IsInCar, 5f);
        // On foot the same key and door gave UnlockDoor, Drop and OpenClose; from a car seat only
        // OpenClose may remain.
        Assert.Equal((None, None, OpenClose), OfferFor(key, null, locked));
    }

    [Fact]
    public void OneCommandRunsInAFrameTheQueuedOneFirstAndNoneWhileEating()
    {
        StandInYard();
        GenericHeldProp log = Player.LookAt(Lay(new GenericHeldProp()));
        InputState input = Player.Controller.inputState;

        (input.doMainCommand, input.otherQueuedCommand) = (true, Crouch);
        // Both commands are pending, but one step runs only the queued Crouch. The main command is
        // not lost: the next step carries it out without its being set again.
        Game.Host.Step();
        Assert.Equal((true, false), (Player.State.flags.IsCrouching, Player.State.IsHolding(log)));
        Game.Host.Step();
        Assert.True(Player.State.IsHolding(log));

        Player.State.flags.isEating = true;
        // This key would make the player stand up, so still crouching afterwards means it was
        // ignored. The run is long enough for the eating to end by itself.
        Player.Press(Key.C);
        Game.Run(10.1f);
        Assert.Equal((true, false), (Player.State.flags.IsCrouching, Player.State.flags.isEating));
    }

    private T Make<T>(EntityType type, Action<T>? prepare = null) where T : Entity, new()
    {
        // The thing is added first and prepared afterwards, which is possible because nothing
        // wakes in between.
        T thing = shelf.Add(new T { entityType = type });
        prepare?.Invoke(thing);
        return thing;
    }

    private (ECommand, ECommand, ECommand) OfferFor(Entity? right, Entity? left, Entity? seen)
    {
        (Player.State.HeldInRight, Player.State.HeldInLeft, Player.State.entLookAt) = (right, left, seen);
        // The offer is worked out at once, without a step of the game in which the real gaze could
        // replace the thing in view.
        Player.Controller.DefineCommands();
        return Player.Offered;
    }
}
