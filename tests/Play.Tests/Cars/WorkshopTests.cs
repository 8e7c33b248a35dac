/*
 * Plays through work on the car with simulated looking, walking and key presses, then checks the
 * state of the game. Tests of assembly start from the help markers: a Mechanic follows them until
 * the wanted part, screw or wrench is in hand or in place. Tests of tools carry the jack or the
 * creeper to its slot, and tests of aim turn pixels on the screen into metres at the target. Steps
 * run in order on one live game, so each check depends on the commands and the running time before
 * it.
 */
using Play.Tests.Playing;
using Torquin.Constants;
using Torquin.Content.Cars;
using Torquin.Content.Developer;
using Torquin.Content.Home;
using Torquin.Content.Screens;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Inventory;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Cars;

public sealed class WorkshopTests : PlayTest
{
    private CarView Car => Player.Controller.car!;

    /// <summary>Follows the markers to take the first part and fit it, which leaves its screws to come.</summary>
    private (Mechanic Mechanic, MainCarPart Part) FitTheFirstPart()
    {
        var mechanic = new Mechanic(Game);
        // The target is read before any marker is followed, because the guidance may point at
        // something else once the part is fitted. The part returned is therefore the one that was
        // aimed for at the start.
        MainCarPart part = Game.World.helpSystem!.CurrentTargetPart!;
        mechanic.FollowPartMarker();
        mechanic.FollowPartMarker();
        return (mechanic, part);
    }

    [Fact]
    public void AWrongScrewAndAWrongWrenchAreRefusedAndAScrewHoldsItsPart()
    {
        var (mechanic, part) = FitTheFirstPart();
        ScrewSlot slot = part.screws[0];

        // Only the size is made wrong here, and the slot has to stay empty after the refusal.
        mechanic.Fetch(ScrewsPool.Self!.currentPool.First(screw => screw.sizeMM != slot.sizeMM));
        mechanic.Use(ECommand.PutScrewToSlot, slot);
        AssertRefused(Messages.ScrewSizeIsDifferent, slot.installedScrew is null);
        Assert.Equal(0, Game.World.fpsUI.assistanceUI!.topIndex);

        // These two steps end with a screw in the slot. Both checks below need it: it is what
        // holds the part against Uninstall, and installedScrew must not be null when the wrench is
        // used.
        mechanic.FollowPartMarker();
        mechanic.FollowPartMarker();
        mechanic.Use(ECommand.Uninstall, part);
        AssertRefused(Messages.PartStillHasScrews, part.state.data.IsInstalled());

        // The wrench has the slot's own tool type and differs only in size, so the size alone can
        // cause the refusal. The screw is already in the slot at this point, yet IsInstalled stays
        // false until it has been tightened.
        mechanic.Fetch(Game.World.wrenches.First(wrench => wrench.type == slot.toolType && wrench.sizeMM != slot.sizeMM));
        mechanic.Use(ECommand.ScrewInstall, slot.installedScrew!);
        AssertRefused(Messages.WrongWrenchToolSize, !slot.IsInstalled());
    }

    [Fact]
    public void ATrayHoldsItsNutsInFrontAndItsScrewsBehindThem()
    {
        // The dot product with this direction gives a position's depth along the table, and a
        // larger number lies further back. It makes the comparison hold however the table is
        // turned in the world.
        Vector3 back = HomeLayout.ScrewTable.Middle.Rotation * Vector3.Forward;
        foreach (IGrouping<float, ScrewView> tray in ScrewsPool.Self!.currentPool.GroupBy(fastener => fastener.sizeMM))
        {
            float[] screws = [.. tray.Where(fastener => !fastener.IsNut).Select(fastener => Vector3.Dot(fastener.Transform.Position, back))];
            float[] nuts = [.. tray.Where(fastener => fastener.IsNut).Select(fastener => Vector3.Dot(fastener.Transform.Position, back))];
            // A tray with only screws or only nuts has no order to check, and Min or Max would
            // throw on its empty array.
            if (screws.Length == 0 || nuts.Length == 0)
                continue;

            // The rearmost nut is compared with the foremost screw, with 1 cm of slack. A nut at
            // 0.300 and a screw at 0.295 still pass, since 0.300 is not above 0.305.
            Assert.True(nuts.Max() <= screws.Min() + 0.01f, $"In the {tray.Key} mm tray a nut lies behind a screw.");

            // The one the marker leads to first has no nut beside it.
            ScrewView first = tray.First(fastener => !fastener.IsNut);
            Assert.True(Vector3.Dot(first.Transform.Position, back) - nuts.Max() > 0.06f, $"The first screw of {tray.Key} mm lies by the nuts.");
        }
    }

    [Fact]
    public void AWrenchGoesOntoTheHeadThatItTurnsAndBackIntoTheHand()
    {
        var (mechanic, part) = FitTheFirstPart();
        ScrewSlot slot = part.screws[0];
        mechanic.FollowPartMarker();
        mechanic.Use(ECommand.PutScrewToSlot, slot);
        ScrewView screw = slot.installedScrew!;
        Wrench wrench = Game.World.wrenches.First(tool => tool.type == slot.toolType && tool.sizeMM == slot.sizeMM);
        mechanic.Fetch(wrench);

        // The command is followed by sampling in small steps, as the wrench touches the head only
        // for part of the movement. Twenty steps of 0.05 s cover one second, and the smallest
        // distance seen is kept.
        Player.Do(ECommand.ScrewInstall, screw);
        float nearest = float.PositiveInfinity;
        for (int step = 0; step < 20; step++)
        {
            Game.Run(0.05f);
            nearest = MathF.Min(nearest, Vector3.Distance(wrench.Transform.TransformPoint(wrench.bitPoint), Wrench.HeadOf(screw).Head));
        }

        // Both halves are needed: the screw could be tightened without the wrench ever reaching
        // it, or the wrench could reach it and leave it loose.
        Assert.True(slot.IsInstalled() && nearest < 0.01f, $"The ring came within {nearest} m of the head.");
        // The local position has to equal the hold offset again, which shows that the wrench came
        // back from the head and did not merely stay marked as held.
        Assert.Equal((wrench.prop.holdOffset, true), (wrench.Transform.LocalPosition, Player.State.IsHolding(wrench)));
    }

    [Fact]
    public void ASlotAScrewAndAWrenchAreNamedWithTheirSizeAsAPersonWritesIt()
    {
        var (mechanic, part) = FitTheFirstPart();
        ScrewSlot slot = part.screws[0];
        string size = $"{slot.sizeMM}";
        mechanic.FollowPartMarker();

        // An empty slot is named by its size alone, while the screw put into it also gets its kind
        // in front: for a size of 10, first "10 mm" and then "Screw, 10 mm".
        Player.LookAt(slot);
        Assert.Equal($"{size} mm", Player.State.lookAtItemNameLocalized);
        mechanic.Use(ECommand.PutScrewToSlot, slot);
        Player.LookAt(slot.installedScrew!);
        Assert.Equal($"Screw, {size} mm", Player.State.lookAtItemNameLocalized);

        // The look stays on the same screw while the language changes. A single step of the host
        // has to be enough to refresh the name, without looking away and back.
        RLM.ChangeLanguageAndNotify((int)ELanguage.Russian);
        Game.Host.Step();
        Assert.Equal($"Болт на {size} мм", Player.State.lookAtItemNameLocalized);
        Player.LookAt(Game.World.wrenches.First(wrench => wrench.type == EWrenchToolType.Wrench && wrench.sizeMM == slot.sizeMM));
        Assert.Equal($"Гаечный ключ на {size} мм", Player.State.lookAtItemNameLocalized);
    }

    [Theory]
    [InlineData(1.25f, false, -0.9f, false)] // through a quarter light
    [InlineData(1.05f, true, -0.9f, false)] // crouched, through the rear flank
    [InlineData(1.35f, true, 0.1f, true)] // through the open door
    public void TheShellHidesWhatLiesBehindItsMetalAndGlass(float x, bool crouched, float z, bool seen)
    {
        Car.Assembler.AssembleFullNow();
        Car.Assembler.OpenDoor(ECarSocket.DoorFR);
        Game.Run(1f);
        // The flag picks the target as well as the expected result: the glove box for the row that
        // must see it, the rear seats for the rows that must not.
        MainCarPart inside = Car.parts.First(part => part.state.data.socket == (seen ? ECarSocket.GloveBox : ECarSocket.SeatsRear));
        Vector3 feet = Car.Transform.TransformPoint(new Vector3(x, 0f, z));
        Player.Controller.WarpTo(feet, Quaternion.LookRotation(Car.Transform.Position - feet));
        if (crouched)
            Player.Press(Key.C);
        Game.Run(1f);

        Player.Aim(inside.colliders[0].Bounds.Center);
        // The first check alone would let a hidden row pass with the look on some other thing. The
        // second demands that nothing at all is looked at through the shell.
        Assert.True(seen == (Player.State.entLookAt == inside), $"Sees {Player.State.entLookAt} at {Player.State.DistanceToCastedObject} m.");
        Assert.True(seen || Player.State.entLookAt is null, $"Sees {Player.State.entLookAt} through the shell.");
    }

    [Fact]
    public void LooseScrewsShowOnlyNearbyAndABaggedOneStaysInTheBag()
    {
        var mechanic = new Mechanic(Game);
        ScrewView bagged = ScrewsPool.Self!.currentPool[0];
        mechanic.Fetch(bagged);
        PlayerEquipmentInventory hands = Player.State.Equipment;
        // The slot number is looked up because the move below works by slot and not by item. First
        // throws if the fetched screw is not in the hands.
        int held = Enumerable.Range(0, hands.TotalSlots).First(slot => hands.Get(slot) == bagged);
        Player.Controller.MoveItemsInInventory(held, 0, hands, Player.State.CarPartsInventory);
        Assert.True(Player.State.CarPartsInventory.Contains(bagged));

        ScrewView loose = ScrewsPool.Self.currentPool.First(screw => screw != bagged && !Player.State.IsHoldingOrInInventory(screw));
        Game.Run(0.5f);
        Assert.Equal((false, true), (bagged.Object.ActiveSelf, loose.Object.ActiveSelf));

        // The goal lies on the level line from the screw through the player, 6.5 m from the screw.
        // A player standing 2 m east of it thus walks on to 6.5 m east, give or take the half
        // metre allowed.
        Player.WalkTo(loose.Transform.Position + (Player.Position - loose.Transform.Position).WithY(0f).Normalized * 6.5f, within: 0.5f);
        Game.Run(0.5f);
        // The bagged screw is hidden both near and far, while the loose one changes with the
        // distance alone.
        Assert.Equal((false, false), (bagged.Object.ActiveSelf, loose.Object.ActiveSelf));
    }

    [Fact]
    public void TogglingTheDoorsLeavesTheirFlagsAsTheyNowStand()
    {
        Car.Assembler.AssembleFullNow();
        // Closing the doors first gives the toggles a known start, so the first one must open and
        // the second must shut. The flag is read straight after each call, with no game time run
        // in between.
        Car.CloseAllDoors();
        Car.ToggleCarDoorsOpen();
        Assert.False(Car.State.allSideDoorsClosed);
        Car.ToggleCarDoorsOpen();
        Assert.True(Car.State.allSideDoorsClosed);
    }

    [Fact]
    public void AScrewInTheHandRingsOnlyTheHolesInFrontOfTheEyes()
    {
        var (mechanic, part) = FitTheFirstPart();
        mechanic.FollowPartMarker();
        Assert.IsType<ScrewView>(Player.State.GetSingleHeldEntity());
        ScrewAssistanceUI rings = Game.World.fpsUI.assistanceUI!;

        Player.Aim(part.screws[0].Transform.Position);
        Assert.True(rings.topIndex > 0 && rings.cells[0].Object.ActiveSelf);
        // Twice the player's position minus the hole's is the hole mirrored through the player.
        // With the player at the origin and a hole at (1, 1, 2), the aim goes to (-1, -1, -2),
        // directly away from it.
        Player.Aim(Player.Controller.Transform.Position * 2f - part.screws[0].Transform.Position);
        // The display as a whole stays active while a screw is held. Only its cells go dark, so
        // the two have to be checked apart.
        Assert.True(rings.active);
        Assert.DoesNotContain(rings.cells, cell => cell.Object.ActiveSelf);
    }

    /// <summary>
    /// Pixels of a screen 720 high, beside the middle of a hole, or of the head of a screw in it, from in front of the car: a
    /// hand's slip, the edge of the ring drawn round it, and a plain miss.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHoleOrAScrewIsTakenWhenTheCrosshairFallsWithinItsRingButNotWhenFarOff(bool screwIn)
    {
        var (mechanic, part) = FitTheFirstPart();
        // With screwIn the loop goes on until every hole of the part has its screw and a wrench is
        // in hand. Without it, the loop ends as soon as a screw is held, while the first hole is
        // still empty.
        while (screwIn ? part.screws.Exists(slot => slot.installedScrew is null) || Player.State.Held<Wrench>() is null : Player.State.Held<ScrewView>() is null)
            mechanic.FollowPartMarker();

        ScrewSlot slot = part.screws[0];
        Entity target = screwIn ? slot.installedScrew! : slot;
        Collider aimed = screwIn ? target.GetAllInChildren<Collider>().First() : slot.view.Get<Collider>()!;
        // The hole's place is turned into car space, put on the ground and moved to z = 2.3, then
        // turned back. The player so stands in front of the car, level with the hole from side to
        // side.
        Player.StandAt(Car.Transform.TransformPoint(Car.Transform.InverseTransformPoint(slot.Transform.Position).WithY(0f).WithZ(2.3f)));
        foreach ((float pixels, bool taken) in ((float, bool)[])[(0f, true), (8f, true), (-14f, true), (17f, true), (45f, false), (-60f, false)])
        {
            Vector3 toward = aimed.Bounds.Center - Player.Controller.rotatable.Position;
            // Half the screen is 360 pixels and spans the distance times the tangent of half the
            // field of view. At 1 m with a field of 60 degrees that is 0.577 m, so 8 pixels come
            // to about 13 mm. A negative count moves the aim to the other side.
            float across = toward.Length() * MathF.Tan(Camera.Main!.FieldOfView * Maths.DegToRad / 2f) * pixels / 360f;
            Player.Aim(Player.Controller.rotatable.Position + toward + Vector3.Cross(Vector3.Up, toward).Normalized * across);
            Assert.True((Player.State.entLookAt == target) == taken, $"{pixels} px off, the look is on {Player.State.entLookAt}.");
            // The offered command has to follow the look: tightening for a screw, putting one in
            // for an empty hole, and none once the aim is outside the ring.
            Assert.Equal(taken ? (screwIn ? ECommand.ScrewInstall : ECommand.PutScrewToSlot) : ECommand.None, Player.Offered.Main);
        }
    }

    /// <summary>
    /// The tie rod's 10 mm nut sits among the tight 17 mm bolt of the wheel hub and the 13 mm bolt of the wishbone. With the
    /// 10 mm wrench, an aim that slips from the nut toward the hub stays on the nut while within its ring, and offers to tighten it.
    /// </summary>
    [Fact]
    public void AWrenchAimedRoughlyAtItsNutIsNotTakenByABoltBesideItThatItDoesNotFit()
    {
        var mechanic = new Mechanic(Game);
        // Needs are ignored and the ad break is paused before the long run of marker steps, which
        // keeps both out of the way of the work.
        Game.World.State.IgnorePlayerNeeds = true;
        Game.World.adBreak.Pause();
        CarPartGraph graph = Player.Controller.assembler!.graph;
        // Gives null until the tie rod is on the car, and after that the first hole of the part
        // the guidance now targets. It is asked afresh on each turn of the loop, since the target
        // changes as the work goes on.
        ScrewSlot? NutHole() => graph.IsInstalledOrAssembled(ECarSocket.TieRodFR)
            ? Game.World.helpSystem!.CurrentTargetPart?.screws.FirstOrDefault() : null;
        // The pattern fails for a missing hole as well as for an empty one, so the loop ends only
        // with a screw in the hole and a wrench in hand.
        for (int steps = 0; NutHole() is not { installedScrew: not null } || Player.State.Held<Wrench>() is null; steps++)
        {
            Assert.True(steps < 400, "The markers lead in circles.");
            mechanic.FollowPartMarker();
        }

        ScrewView nut = NutHole()!.installedScrew!;
        MainCarPart hub = graph.allStates[CarParts.UidOf(CarOne.Row(ECarSocket.WheelHubFR))].view;
        ScrewView bolt = hub.screws[0].installedScrew!;
        // The test means something only if the neighbour is already tight and does not fit the
        // wrench in hand, so both are made sure of before any aiming.
        Assert.True(bolt.isDown && bolt.sizeMM != Player.State.Held<Wrench>()!.sizeMM);

        Player.StandAt(Car.Transform.TransformPoint(new Vector3(1.05f, 0f, 1.95f)));
        Vector3 eyes = Player.Controller.rotatable.Position, atNut = nut.GetAllInChildren<Collider>().First().Bounds.Center;
        Vector3 towardBolt = bolt.GetAllInChildren<Collider>().First().Bounds.Center - atNut;
        // Taking away the part that runs along the line of sight leaves the direction across the
        // view. With sight along (0, 0, 1) and the bolt at (0.03, 0, 0.04) from the nut, (0.03, 0,
        // 0) remains, which becomes (1, 0, 0). The aim then slips toward the bolt on the screen
        // and not in depth.
        Vector3 across = Vector3.Normalize(towardBolt - Vector3.Normalize(atNut - eyes) * Vector3.Dot(towardBolt, Vector3.Normalize(atNut - eyes)));
        foreach (float pixels in (float[])[0f, 8f, 14f, 20f])
        {
            float off = (atNut - eyes).Length() * MathF.Tan(Camera.Main!.FieldOfView * Maths.DegToRad / 2f) * pixels / 360f;
            Player.Aim(atNut + across * off);
            Assert.True(Player.State.entLookAt == nut, $"{pixels} px toward the hub's bolt, the look is on {Player.State.entLookAt}.");
            Assert.Equal(ECommand.ScrewInstall, Player.Offered.Main);
        }
    }

    /// <summary>Pixels beyond the edge that still take it, and pixels beyond it that do not.</summary>
    [Theory]
    [InlineData("wrench", 25f, 70f, 0f)]
    [InlineData("wrench", 25f, 70f, 90f)]
    [InlineData("creeper", 8f, 70f, 0f)]
    public void AToolOrTheCreeperIsTakenWithTheCrosshairBesideItsEdge(string thing, float within, float beyond, float yaw)
    {
        Entity target;
        if (thing == "wrench")
        {
            Wrench wrench = Game.World.wrenches.First(tool => tool is { type: EWrenchToolType.Wrench, sizeMM: 10f });
            // Alone on the snow, where nothing else is near the aim.
            StandInYard();
            wrench.Transform.SetPose(Yard + new Vector3(0f, 0.01f, 1f), Quaternion.Euler(0f, yaw, 0f));
            target = wrench;
        }
        else
        {
            Player.StandAt(HomeLayout.Creeper.Offset((-1.4, 0, 0.4)).Position);
            target = Game.World.roller!;
        }

        Game.Run(0.5f);
        // A thing may have several colliders, so their boxes are joined into one, and its edge is
        // measured from the whole.
        Bounds bounds = target.GetAllInChildren<Collider>().Select(collider => collider.Bounds).Aggregate((all, one) => all.Including(one));
        foreach ((float pixels, bool taken) in ((float, bool)[])[(0f, true), (within, true), (beyond, false)])
        {
            Vector3 toward = bounds.Center - Player.Controller.rotatable.Position;
            Vector3 side = Vector3.Cross(Vector3.Up, toward).Normalized;
            // This is how far the box reaches from its centre along the sideways direction, which
            // is level and so needs no Y. Extents of 0.1 and 0.02 with a side of (0.6, 0, 0.8)
            // give 0.06 + 0.016 = 0.076 m.
            float edge = MathF.Abs(bounds.Extents.X * side.X) + MathF.Abs(bounds.Extents.Z * side.Z);
            float across = toward.Length() * MathF.Tan(Camera.Main!.FieldOfView * Maths.DegToRad / 2f) * pixels / 360f;
            // Zero pixels means the middle of the thing, not its edge. Every other count starts at
            // the edge and goes outward.
            Player.Aim(bounds.Center + side * (pixels == 0f ? 0f : edge + across));
            Assert.True((Player.State.entLookAt == target) == taken, $"{pixels} px beyond its edge, the look is on {Player.State.entLookAt}.");
        }
    }

    /// <summary>Car space: in front of the open bay, and beside it on either side.</summary>
    [Theory]
    [InlineData(0f, 3.4f)]
    [InlineData(0.5f, 3.4f)]
    [InlineData(2.2f, 1.3f)]
    [InlineData(-2.2f, 1.1f)]
    public void APlayerWalksUpToTheBayAsCloseAsTheBodyAndIsNotPushedBack(float x, float z)
    {
        Vector3 feet = Car.Transform.TransformPoint(new Vector3(x, 0f, z));
        // A start more than 1 m off the middle line walks straight across to x = 0, and any other
        // walks back to z = 1.2 at its own x. From (2.2, 1.3) the way leads to (0, 1.3), and from
        // (0.5, 3.4) to (0.5, 1.2).
        Vector3 across = Car.Transform.TransformPoint(new Vector3(MathF.Abs(x) > 1f ? 0f : x, 0f, MathF.Abs(x) > 1f ? z : 1.2f)) - feet;
        Player.Controller.WarpTo(feet, Quaternion.LookRotation(across.WithY(0f)));
        Player.Controller.Resume();
        Game.Run(0.5f);
        Player.Hold(3f, Key.W);
        // The place is noted when the key has been held for its time, and compared after 1.5 s
        // without input. Any movement in that time comes from something other than walking.
        Vector3 stopped = Player.Position;
        Game.Run(1.5f);
        Assert.True(Vector3.Distance(stopped, Player.Position) < 0.03f, $"The body pushed the player from {stopped} to {Player.Position}.");

        // The nearest metal straight ahead, from the knees to the wing's top: a person's own half-width off, not an arm's length.
        float nearest = float.MaxValue;
        // Rays at several heights are needed because the shell is not equally near at each of
        // them. Only the car shell's layer counts, and if no ray meets it within 2 m, nearest
        // keeps its huge start value and the range check fails.
        for (float height = 0.4f; height < 0.9f; height += 0.1f)
        {
            var ahead = new Ray(Player.Position.WithY(Player.Position.Y + height), across.WithY(0f).Normalized);
            if (Physics.Raycast(ahead, out RayHit metal, 2f, LayerMask.Of(Torquin.Content.Tuning.Layers.CarShell)))
                nearest = MathF.Min(nearest, metal.Distance);
        }

        Assert.InRange(nearest, 0f, 0.4f);
    }

    [Fact]
    public void AwayFromTheHolesTheMarkerLeadsToWhereOneIsSeenAndThenBackToIt()
    {
        var (mechanic, _) = FitTheFirstPart();
        mechanic.FollowPartMarker();
        Assert.IsType<ScrewView>(Player.State.GetSingleHeldEntity());
        AssemblingHelpMarker marker = Game.World.helpSystem!.nextCarPartMarker;
        // The marker's worldTransform still belongs to the hole, while overridePoint is a separate
        // place to walk to first. The hole is taken from the marker, so it need not be the first
        // of the part.
        ScrewSlot slot = marker.worldTransform!.Get<ScrewSlot>()!;
        Transform spot = Assert.IsType<Transform>(marker.overridePoint);
        // The detour can only be tested from a distance, so the player must start more than 2 m
        // from the hole.
        Assert.True(Vector3.Distance(Player.Controller.rotatable.Position, slot.Transform.Position) > 2f, "The bench is next to the hole.");

        Player.WalkTo(spot.Position, within: 0.3f);
        Game.Run(0.2f);
        // On arrival the override has to be gone, so that the marker leads to the hole itself,
        // which can now be looked at and used.
        Assert.Null(marker.overridePoint);
        Player.Aim(slot.view.Get<Collider>()!.Bounds.Center);
        Assert.Same(slot, Player.State.entLookAt);
        Assert.Equal(ECommand.PutScrewToSlot, Player.Offered.Main);
    }

    [Fact]
    public void WithTheWrenchInHandTheMarkerTakesTheScrewNearestToThePlayerThatIsInSight()
    {
        var (mechanic, part) = FitTheFirstPart();
        while (part.screws.Exists(slot => slot.installedScrew is null) || Player.State.Held<Wrench>() is null)
            mechanic.FollowPartMarker();

        AssemblingHelpSystem guidance = Game.World.helpSystem!;
        foreach (Vector3 spot in (Vector3[])[new(-1.1f, 0f, 1.3f), new(1.1f, 0f, 1.0f), new(0f, 0f, 2.25f)])
        {
            Player.StandAt(Car.Transform.TransformPoint(spot));
            // The flag asks for a new marker after the jump to another spot, and the short run
            // gives the guidance time to act on it.
            guidance.forceUpdateAssemblingMarker = true;
            Game.Run(0.1f);
            ScrewView screw = guidance.nextCarPartMarker.worldTransform!.Get<ScrewSlot>()!.installedScrew!;
            // The expected screw is worked out here from plain distances to the player's position,
            // apart from the guidance, and the marker has to agree with it.
            ScrewView nearest = part.screws.Select(slot => slot.installedScrew!).MinBy(near => Vector3.Distance(near.Transform.Position, Player.Position))!;
            Assert.Same(nearest, screw);
            Player.Aim(screw.GetAllInChildren<Collider>().First().Bounds.Center);
            Assert.True(Player.State.entLookAt == screw, $"From {spot} the marker is on a screw out of sight: {Player.State.entLookAt}.");
            Assert.Null(guidance.nextCarPartMarker.overridePoint);
        }
    }

    [Fact]
    public void AFillerWhoseReservoirIsNotOnTheCarIsNotThereToBeLookedAt()
    {
        CarLiquidTank washer = Car.Tanks.First(tank => tank.liquidType == ECarLiquidType.WashingFluid);
        Assert.False(washer.IsShown);
        // The same spot in front of the car is used as for the holes, level with the filler but at
        // z = 2.4. The car is left without the reservoir, so the aim goes to a filler that is in
        // the list of tanks but not shown.
        Player.StandAt(Car.Transform.TransformPoint(Car.Transform.InverseTransformPoint(washer.Transform.Position).WithY(0f).WithZ(2.4f)));
        Player.Aim(washer.Transform.Position);
        Assert.False(Player.State.entLookAt is CarLiquidTank, $"The look stops on {Player.State.entLookAt} over the empty bay.");
    }

    [Fact]
    public void TheJackSnapsUnderTheCarLiftsItAndStartsLowWhenTakenAgain()
    {
        TorquinJack jack = CarryTo(Player.Take(Scenes.FindAll<TorquinJack>()[0]), Car.jackSlots[0]);
        // The corner is a child of the car, placed where the jack stands. It moves with the body,
        // so its gain in height is the lift at that point.
        Transform corner = new SceneObject("Corner", Car.Transform).Transform;
        corner.Position = jack.Transform.Position;
        float before = corner.Position.Y;

        var mechanic = new Mechanic(Game);
        mechanic.Use(ECommand.TurnOpen, jack, seconds: 10.2f);
        Assert.Equal(1f, jack.T);
        Assert.InRange(corner.Position.Y - before, 0.08f, 0.4f);

        // Taking the jack up again must wind it down, so T goes from 1 back to 0 without a turn of
        // the handle.
        mechanic.Fetch(jack);
        Assert.Equal(0f, jack.T);
    }

    [Fact]
    public void TheJackStaysInTheHandsUpToTheCarUntilThePlayerLooksWhereItGoes()
    {
        TorquinJack jack = Player.Take(Scenes.FindAll<TorquinJack>()[0]);
        Transform point = Car.jackSlots[0].Transform;
        Player.WalkTo(point.TransformPoint(Vector3.Back * 2.5f));
        Player.WalkTo(point.TransformPoint(Vector3.Back * 0.7f));
        // The player stands 0.7 m from the point, just as CarryTo does, but looks far over it.
        // Only the direction of the look differs between the jack staying in hand here and going
        // under the car below.
        Player.Aim(point.TransformPoint(new Vector3(0f, 1.66f, 5f)));
        Game.Run(1f);
        Assert.True(Player.State.IsHolding(jack), "The jack went under the car as the player walked up to it.");

        CarryTo(jack, Car.jackSlots[0]);
    }

    [Fact]
    public void AShutBonnetHidesThePreviewUnderItUntilItIsOpened()
    {
        Car.Assembler.AssembleFullNow();
        MainCarPart filter = Car.parts.First(part => part.state.data.socket == ECarSocket.AirFilter);
        Assert.True(Car.Assembler.BreakOffCarPart(filter, Vector3.Up));
        // The loosened filter is put down beside the front of the car and given time to settle, so
        // that it can be fetched like any other loose part.
        filter.heldPart.PlaceAsDetached(Car.Transform.TransformPoint(new Vector3(0.9f, 0.3f, 2.6f)), Quaternion.Identity);
        Game.Run(2f);
        new Mechanic(Game).Fetch(filter);
        CarPartGhost preview = filter.Ghosts.First(ghost => ghost.socketAt?.place == ECarSocket.AirFilter);
        Player.Controller.WarpTo(Car.Transform.TransformPoint(new Vector3(-0.3f, 0f, 2.4f)), Car.Transform.Rotation * Quaternion.Euler(0f, 180f, 0f));

        // Both halves use the same spot and the same aim, and only the bonnet changes. The time
        // run after each command lets it finish moving before the look is checked.
        Car.Assembler.CloseDoor(ECarSocket.Hood);
        Game.Run(1.5f);
        Player.Aim(preview.target.Bounds.Center);
        Assert.IsNotType<CarPartGhost>(Player.State.entLookAt);

        Car.Assembler.OpenDoor(ECarSocket.Hood);
        Game.Run(1.5f);
        Player.Aim(preview.target.Bounds.Center);
        Assert.Same(preview, Player.State.entLookAt);
    }

    [Fact]
    public void TheViceHandleWindsTheJawOpenToItsStopAndShutAgain()
    {
        TorquinVice vice = Scenes.FindAll<TorquinVice>()[0];
        var mechanic = new Mechanic(Game);
        // The handle moves T by moveLerpSpeed each second, so one over it is the time from stop to
        // stop: a speed of 0.25 would need 4 s.
        float fullTravel = 1f / vice.moveLerpSpeed;

        mechanic.Use(ECommand.TurnOpen, vice, seconds: fullTravel / 2f);
        Assert.InRange(vice.T, 0.3f, 0.7f);
        Assert.InRange(Vector3.Distance(vice.movable.LocalPosition, vice.moveMaxIn), 0.001f, Vector3.Distance(vice.moveMaxIn, vice.moveMaxOut));

        // Together with the half before, this asks for one and a half times the full travel. T
        // must still end at exactly 1, which shows that the jaw halts at its stop.
        mechanic.Use(ECommand.TurnOpen, vice, seconds: fullTravel);
        Assert.Equal(1f, vice.T);
        Assert.True(Vector3.Distance(vice.movable.LocalPosition, vice.moveMaxOut) < 1e-4f);

        mechanic.Use(ECommand.TurnClose, vice, seconds: fullTravel + 0.5f);
        Assert.Equal(0f, vice.T);
        Assert.True(Vector3.Distance(vice.movable.LocalPosition, vice.moveMaxIn) < 1e-4f);
    }

    [Fact]
    public void TheCreeperRollsUnderTheCarWhereThePlayerCannotGetUp()
    {
        TorquinRoller creeper = CarryTo(Player.Take(Game.World.roller!), Car.rollerSlots[0]);
        Player.Do(ECommand.LayOntoRoller, creeper);
        Vector3 start = creeper.Transform.Position;
        Player.Hold(2f, Key.W);
        // Two seconds of rolling have to cover 1 m, within 10 cm, which also brings the player far
        // enough under the car for the next check.
        Assert.Equal(1f, Vector3.Distance(start, creeper.Transform.Position), 0.1f);

        Player.Press(Key.C);
        Game.Run(0.5f);
        AssertRefused(Messages.CantStandUp, Player.State.flags.isLayingOnRoller);

        // Rolling back takes half a second longer than rolling in, so the player is clear of the
        // car when the same key is pressed again.
        Player.Hold(2.5f, Key.S);
        Player.Press(Key.C);
        Assert.False(Player.State.flags.isLayingOnRoller || creeper.cvm.Object.ActiveSelf);
    }

    [Theory]
    [InlineData("creeper", true)]
    [InlineData("creeper", false)]
    [InlineData("pouring", true)]
    [InlineData("pouring", false)]
    [InlineData("driving", true)]
    [InlineData("driving", false)]
    [InlineData("saloon", true)]
    [InlineData("saloon", false)]
    public void DyingAtWorkEndsInAPlayerWhoCanMove(string at, bool inPlace)
    {
        if (at == "creeper")
            RollUnderTheCar();
        else if (at == "pouring")
            BeginToPour();
        else if (at == "saloon")
            SitInTheSaloon();
        else
            StartThePickup();

        float fuel = Car.tankFuel?.GetAmount01() ?? 0f;
        Player.DieAndRevive(inPlace);
        // The level has to be exactly what it was before the death, so a pour that was under way
        // must not go on. A car without a fuel tank counts as 0 on both sides.
        Assert.Equal(fuel, Car.tankFuel?.GetAmount01() ?? 0f);
        // A player revived in place may still sit in the car, and must then be able to leave it
        // with the usual key before the checks that follow.
        if (inPlace && Player.State.flags.IsInCar)
        {
            Assert.Equal(!Player.State.flags.CarFPSMode, Player.State.flags.rotationBlocked);
            Player.Press(Keys.EnterOrLeaveCar);
        }
        Game.Run(1f);
        Assert.False(Player.State.flags.IsInCar || Player.State.flags.isLayingOnRoller || Game.World.roller!.cvm.Object.ActiveSelf);
        Assert.DoesNotContain(Game.World.cars, car => car.State.hasDriver);
        // The pattern covers both kinds of car, and inPlace applies to the two alike. These
        // players prove that they can move by walking to the yard, the others by taking something:
        // a wrench when revived in place, the cupboard's key otherwise.
        if (at is "driving" or "saloon" && inPlace)
            Player.WalkTo(Yard);
        else
            Player.Take(inPlace ? Game.World.wrenches[0] : Scenes.FindAll<Entity>().First(thing => thing.nameId == "key_cupboard"));
    }

    private void RollUnderTheCar()
    {
        Player.Do(ECommand.LayOntoRoller, CarryTo(Player.Take(Game.World.roller!), Car.rollerSlots[0]));
        Player.Hold(4f, Key.W);
        Assert.True(Player.State.flags.isLayingOnRoller);
    }

    private void BeginToPour()
    {
        Car.Assembler.AssembleFullNow();
        // All tanks but the fuel tank are filled, which leaves fuel as the only liquid the marker
        // has to lead to.
        foreach (CarLiquidTank tank in Car.Tanks)
            tank.SetAmount01(tank == Car.tankFuel ? 0f : 1f);
        Car.Assembler.OpenDoor(ECarSocket.FuelCap);
        Game.Run(2f);
        var mechanic = new Mechanic(Game);
        for (int steps = 0; steps < 12 && !ReadyToPour(); steps++)
            mechanic.FollowLiquidMarker();

        Player.LookAt(Car.tankFuel!.setFunnel!);
        // The button is pressed and not let go in this method, so the pour is still going on when
        // the caller lets the player die. The range below makes sure that it has begun and is not
        // finished.
        InputFeed.Press(Key.MouseLeft);
        Game.Run(2f);
        Assert.InRange(Car.tankFuel.GetAmount01(), 0.01f, 0.9f);

        bool ReadyToPour() => Car.tankFuel!.HasFunnel() && mechanic.LiquidMarker!.hint == EStepHint.PourLiquid;
    }

    private void SitInTheSaloon()
    {
        Car.Assembler.AssembleFullNow();
        Car.Assembler.OpenDoor(ECarSocket.DoorFL);
        Game.Run(1.5f);
        // The door is open before the walk, and the goal is the seat's own exit point, from where
        // the key puts the player in. The method returns only when the car reports a driver.
        Player.WalkTo(Car.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position);
        Player.Press(Keys.EnterOrLeaveCar);
        Game.Host.RunUntil(() => Car.State.hasDriver);
    }

    private void StartThePickup()
    {
        CarView pickup = Game.World.cars.Single(car => car.type == ECarType.Simple);
        Player.WalkTo(pickup.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position);
        new Chauffeur(Game.Host, pickup).GetInAndStart();
    }

    /// <summary>
    /// A refusal needs two things at once: the state is as it was, and the message is on the screen
    /// in the language now chosen. The caller works out the first and passes it in.
    /// </summary>
    private void AssertRefused(string message, bool unchanged) => Assert.True(unchanged && Game.Shows(RLM.Translate(message)), message);

    /// <summary>A slot faces the car.</summary>
    private T CarryTo<T>(T tool, CarSlotPoint slot) where T : Entity
    {
        Player.WalkTo(slot.Transform.TransformPoint(Vector3.Back * 0.7f));
        Player.Aim(slot.Transform.Position);
        Game.Run(0.5f);
        // No command to put the tool down is given. Standing close and looking at the slot has to
        // take it out of the hands and set it within 5 cm of the point.
        Assert.False(Player.State.HoldsSomething());
        Assert.InRange(Vector3.Distance(tool.Transform.Position, slot.Transform.Position), 0f, 0.05f);
        return tool;
    }
}
