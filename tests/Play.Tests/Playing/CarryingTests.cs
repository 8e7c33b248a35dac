/*
 * Plays the handling of loose things in a running game: looking, taking, putting down, throwing,
 * bagging and slotting. The constructor stands the player in the yard before a test begins, so the
 * props that Lay puts on the snow, 1.2 ahead unless told otherwise, are within reach. Tests act
 * through the Player helper or call the controller's commands directly, then read the outcome from
 * Player.State and the thing's own transform. Block and Lay take offsets from Yard, while the
 * Player helper works in world positions.
 */
using Torquin.Content.Things;
using Torquin.CoreData;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Inventory;
using Torquin.Gameplay.Props;
using Torquin.Localization;

namespace Play.Tests.Playing;

public sealed class CarryingTests : PlayTest
{
    public CarryingTests() => StandInYard();

    [Fact]
    public void AThingIsOutlinedAndNamedTakenAndSetDownWhereTheDotIs()
    {
        GenericHeldProp log = Player.LookAt(Lay(new GenericHeldProp { nameId = "log", weight = 3f }));
        Assert.True(log.prop.outline!.Enabled);
        Assert.True(Game.Shows(RLM.Translate("log")));

        Player.Take(log);
        Assert.False(log.prop.outline.Enabled);
        Assert.Equal(3f, Player.State.HeldWeight);

        Player.WalkTo(Yard + Vector3.Forward * 3f);
        Vector3 spot = Player.Position + new Vector3(0.35f, 0f, 0.35f);
        // Block adds Yard to its centre, so the world position is first turned back into an
        // offset. A box 0.8 high centred at 0.4 has its top at 0.8, the height at which the log is
        // put down and looked for.
        Block(spot - Yard + Vector3.Up * 0.4f, new(0.3f, 0.8f, 0.3f));
        Player.PutDown(spot + Vector3.Up * 0.8f);
        Assert.Equal(0f, Vector3.Distance(log.Transform.Position, spot + Vector3.Up * 0.8f), 0.05f);
        Assert.Equal((false, 0f), (Player.State.HoldsSomething(), Player.State.HeldWeight));
    }

    [Fact]
    public void AHeldButtonThatUnscrewsACapDoesNotTakeTheCanisterWhenItIsLetGo()
    {
        var canister = (LiquidCanister)Player.Find("canister_washing_fluid");
        canister.prop.PlaceNow(Yard + new Vector3(0f, 0.01f, 0.9f), Quaternion.Identity, parent: true);
        Game.Run(0.5f);
        Player.Aim(canister.cap!.Transform.Position);
        Assert.Equal(canister.cap, Player.State.entLookAt);

        Player.Do(ECommand.TurnOpen, holdSeconds: 1.5f);
        // The extra half second leaves time for an unwanted grab to show after the button is let
        // go.
        Game.Run(0.5f);
        Assert.False(canister.HasCap());
        Assert.False(Player.State.HoldsSomething(), $"The hands hold {Player.State.HeldInRight}.");
        // Grab is by now the main offer for the canister in view, so the empty hands show that the
        // long press was not used twice, and not merely that there was nothing to take.
        Assert.Equal((canister, ECommand.Grab), (Player.State.entLookAt, Player.Offered.Main));
    }

    [Fact]
    public void IdleArmsSinkOutOfThePictureAndAreDrawnAgainOnceAThingIsTaken()
    {
        SkinnedMeshRenderer arms = Player.Controller.animator.handsMesh;
        // The second look is steeply down, where arms that had only been lowered could still come
        // into the picture.
        foreach (Vector3 ahead in (Vector3[])[new(0f, 0f, 5f), new(0f, -5f, 1f)])
        {
            Player.Aim(Player.Position + ahead);
            Game.Run(1f);
            Assert.False(arms.Enabled);
            // A switched-off renderer says nothing about the pose; counting the points shows that
            // the arms really have sunk out of view.
            Assert.Equal(0, OnScreen(arms));
        }

        Player.Take(Lay(new GenericHeldProp()));
        Assert.True(arms.Enabled);
        Assert.NotEqual(0, OnScreen(arms));
    }

    /// <summary>How many of the arms' points, as they are now posed, lie within the picture.</summary>
    private static int OnScreen(SkinnedMeshRenderer arms)
    {
        // Points are row vectors here, so the arms' own matrix comes first and the camera's view
        // and projection after it.
        Matrix4x4 toClip = arms.Transform.Matrix * Camera.Main!.Viewpoint.ViewProjection;
        // The test is made before the division by W. W above zero keeps what is in front of the
        // camera, and X and Y must lie between -W and W: with W = 2, X = 0.5 is inside and X = 3
        // is outside. Depth is not tested.
        return arms.PosedMesh!.Positions.Count(point => Vector4.Transform(new Vector4(point, 1f), toClip) is var clip
            && clip.W > 0f && MathF.Abs(clip.X) < clip.W && MathF.Abs(clip.Y) < clip.W);
    }

    [Fact]
    public void AChargedThrowFliesFarAndATapOnlyTosses()
    {
        Assert.InRange(Thrown(holdSeconds: 0.05f), 0.5f, 3f);
        Assert.InRange(Thrown(holdSeconds: 1.3f), 5f, 15f);

        float Thrown(float holdSeconds)
        {
            // The sideways offset comes from the hold time, -0.55 for the tap and 0.7 for the long
            // hold, so the second log is not laid where the first one was.
            GenericHeldProp log = Player.Take(Lay(new GenericHeldProp(), x: holdSeconds - 0.6f, z: 0.8f));
            // The aim is straight along +z and slightly upward, which is why the distance can be
            // read from Z alone.
            Player.Aim(Player.Position + new Vector3(0f, 10f, 100f));
            Player.Do(ECommand.Drop, holdSeconds);
            Game.Run(0.8f);
            return log.Transform.Position.Z - Player.Position.Z;
        }
    }

    [Fact]
    public void AFullHandTakesNothingMoreAndTheLeftHandIsEmptiedFirst()
    {
        GenericHeldProp right = Player.Take(Lay(new GenericHeldProp()));
        Player.LookAt(Lay(new GenericHeldProp(), x: 0.6f));
        // Grab is sent straight to the controller with the right hand already full, and must
        // change nothing.
        Player.Controller.ExecuteCommand(ECommand.Grab);
        Assert.Same(right, Player.State.HeldInRight);

        GenericHeldProp left = Player.LookAt(Lay(new GenericHeldProp(), x: -0.6f).InLeftHand());
        Player.Controller.ExecuteCommand(ECommand.Grab);
        Assert.Same(left, Player.State.HeldInLeft);

        // Let go while it is still on its way to the hand, it must not be pulled back.
        Player.Controller.ExecuteCommand(ECommand.Drop);
        // A second is long enough for a pull towards the hand that was still under way to show up
        // as a parent.
        Game.Run(1f);
        Assert.Null(left.Transform.Parent);
        Assert.Equal((null, right), (Player.State.HeldInLeft, Player.State.HeldInRight));
    }

    [Fact]
    public void ABaggedThingIsHiddenComesBackToHandAndCanBeThrownOutOfTheBag()
    {
        GenericHeldProp log = Player.Take(Lay(new GenericHeldProp { sizeInInventory = 2, weight = 5f }));
        (IInventoryContainer hands, InventoryData bag) = (Player.State.Equipment, Player.State.PropsInventory);

        Player.Controller.MoveItemsInInventory(0, 0, hands, Player.State.CarPartsInventory);
        // Both moves must be refused and leave the log in hand: the first goes to the car parts'
        // inventory, the second starts a log of size 2 at slot 5. Starting at slot 4 is accepted
        // below.
        Player.Controller.MoveItemsInInventory(0, 5, hands, bag);
        Assert.True(Player.State.IsHolding(log) && log.Object.ActiveSelf);

        Player.Controller.MoveItemsInInventory(0, 4, hands, bag);
        Assert.Equal((2, false, 0f), (bag.UsedSlots, log.Object.ActiveSelf, Player.State.HeldWeight));

        // Put in at 4, the log also covers slot 5, and naming that second slot brings out the
        // whole of it. DropItem relies on the same rule further down, with the log put in at 0 and
        // dropped from 1.
        Player.Controller.MoveItemsInInventory(5, 0, bag, hands);
        Assert.True(bag.UsedSlots == 0 && Player.State.IsHolding(log) && log.Object.ActiveSelf);

        Player.Controller.MoveItemsInInventory(0, 0, hands, bag);
        Player.Controller.DropItem(bag, 1);
        Game.Run(1.5f);
        Assert.False(Player.State.IsHoldingOrInInventory(log));
        Assert.InRange(log.Transform.Position.Y, -0.05f, 0.4f);
    }

    [Fact]
    public void ACarriedThingOutlivesTheSceneItCameFrom()
    {
        Scenes.Define("shed", () => { });
        Scene shed = Game.Host.Load("shed", additive: true);
        GenericHeldProp log = Lay(new GenericHeldProp());
        // The log must belong to the shed before it is taken, since unloading a scene destroys
        // what is still in it. Only a log that left the shed on being taken survives.
        log.Object.MoveTo(shed);
        Player.Take(log);

        Scenes.Unload(shed);
        Game.Run(0.5f);
        Assert.True(log.IsAlive());
    }

    [Fact]
    public void ASlotCountsAnItemOnceAndKeepsItUnlessRemovingIsAllowed()
    {
        SceneObject bin = Block(new(-1f, 0.4f, 1f), new(0.4f, 0.8f, 0.4f));
        var slot = bin.Add(new GenericSlot { entityType = EntityType.GenericSlot, triggerAreaCollider = bin.Require<Collider>() });
        GenericHeldProp log = Player.Take(Lay(new GenericHeldProp { weight = 4f }));
        // The place for the item lies 2 below the yard, out of the player's sight, so the later
        // commands go to the slot itself.
        slot.slots.Add(Block(new(-1f, -2f, 1f), Vector3.One).Transform);

        Player.Do(ECommand.Place, slot);
        Game.Run(0.3f);
        // Placing the same log again must not raise the count, and Grab must fail while
        // allowedToRemove is still unset. The single check below covers both.
        slot.PlaceEntity(log);
        Player.Do(ECommand.Grab, slot);
        Assert.Equal((1, false, 0f), (slot.entitiesPlaced.Count, Player.State.HoldsSomething(), Player.State.HeldWeight));

        slot.allowedToRemove = true;
        Player.Do(ECommand.Grab, slot);
        Assert.True(slot.IsEmpty() && Player.State.IsHolding(log));
    }

    [Fact]
    public void AWallHidesAThingAndFallingAsleepClearsItsOutline()
    {
        GenericHeldProp log = Player.LookAt(Lay(new GenericHeldProp()));
        // The log lies 1.2 ahead, so a thin wall at 0.6 stands between it and the eye.
        SceneObject wall = Block(new(0f, 1f, 0.6f), new(2f, 2f, 0.05f));
        Game.Run(0.1f);
        Assert.Equal((null, ECommand.None), (Player.State.entLookAt, Player.Offered.Main));

        wall.Destroy();
        Game.Run(0.1f);
        // The outline has to be back before the player prepares to sleep, or the last check would
        // pass without anything having been cleared.
        Assert.True(log.prop.outline!.Enabled);
        Player.Controller.PrepareToSleep();
        Assert.False(log.prop.outline.Enabled);
    }
}
