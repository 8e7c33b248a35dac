using Play.Tests.Playing;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Player;

namespace Play.Tests.Cars;

/// <summary>The oil pan fitted and its screws to come, worked on from the creeper as a person does: by keys and the pointer.</summary>
public sealed class CreeperTests : PlayTest
{
    private CarView Car => Player.Controller.car!;
    private TorquinRoller Creeper => Game.World.roller!;
    private TorquinRollerSlot Track => Car.rollerSlots[0];
    private Camera View => Camera.Main!;

    private MainCarPart FitTheOilPan()
    {
        CarAssembler assembler = Car.Assembler;
        for (int steps = 0; assembler.graph.nextPartToAssemble is not { state.data.carPart: ECarPart.OilPan, state.flags.IsInstalled: true }; steps++)
        {
            Assert.True(steps < 200, "The oil pan never comes up in the car's sequence.");
            assembler.AssembleNextPart();
            Game.Host.Step(2);
        }

        // As a part just fitted shows them.
        MainCarPart pan = assembler.graph.nextPartToAssemble!;
        pan.ShowScrews();
        Game.Run(0.5f);
        return pan;
    }

    /// <summary>Takes the creeper to the start of the track and lies down on it.</summary>
    private void PutOnAndLieDown(TorquinRollerSlot track)
    {
        PutOn(track);
        Player.Do(ECommand.LayOntoRoller, Creeper);
        Assert.True(Player.State.flags.isLayingOnRoller);
    }

    private void PutOn(TorquinRollerSlot track)
    {
        if (!Player.State.IsHolding(Creeper))
            Player.Take(Creeper);
        Player.CarryCreeperOnto(track);
    }

    /// <summary>Takes the creeper to the front of the car, lies down and rolls in until the pan is over the eyes.</summary>
    private void RollUnderThePan(MainCarPart pan)
    {
        PutOnAndLieDown(Track);
        InputFeed.Press(Key.W);
        Game.Host.RunUntil(() => Along(Track, View.Transform.Position) > Along(Track, pan.Transform.Position), 8f);
        InputFeed.Release(Key.W);
        Game.Run(0.3f);
    }

    private static float Along(TorquinRollerSlot track, Vector3 point) => track.pointOut.InverseTransformPoint(point).Z;

    private bool OnScreen(Vector3 point) =>
        View.WorldToScreen(point) is var at && at.Z > 0f && at.X > 0f && at.X < Screen.Size.X && at.Y > 0f && at.Y < Screen.Size.Y;

    /// <summary>Whether a straight look from the eyes meets it before anything else.</summary>
    private bool Seen(Entity thing)
    {
        Vector3 eyes = View.Transform.Position, toward = thing.Transform.Position - eyes;
        return Physics.Raycast(new Ray(eyes, toward.Normalized), out RayHit hit, toward.Length() + 0.05f, Player.Controller.config.raycasterMask)
            && hit.Collider.GetInParent<Entity>() == thing;
    }

    /// <summary>Whether anything drawn, but the screw itself and the player, stands between the eyes and the underside of its head.</summary>
    private bool HeadHidden(ScrewView screw) => HeadHidden(screw.movable.Position, screw.Transform);

    /// <summary>The same for the head of the screw in hand, once it is put into the hole.</summary>
    private bool HeadHidden(ScrewSlot hole) =>
        HeadHidden(hole.Transform.TransformPoint(Vector3.Forward * Player.State.Held<ScrewView>()!.localYUninstalled), hole.Transform);

    private bool HeadHidden(Vector3 head, Transform own)
    {
        Vector3 eyes = View.Transform.Position, toward = head - eyes;
        return Drawn.Raycast(new Ray(eyes, toward), toward.Length() - 0.005f, out _, renderer => renderer.Transform.IsChildOf(own)
            || renderer.Transform.IsChildOf(Player.Controller.Transform) || Player.State.IsHolding(renderer.GetInParent<Entity>()!));
    }

    /// <summary>From the start of the track, by W a little at a time, until the hole and the screw that would go into it are in sight.</summary>
    private void RollIntoSightOf(ScrewSlot hole) => RollIntoSightOf(hole, Track);

    private void RollIntoSightOf(ScrewSlot hole, TorquinRollerSlot track)
    {
        InputFeed.Press(Key.S);
        Game.Host.RunUntil(() => Along(track, Creeper.Transform.Position) < 0.05f, 8f);
        InputFeed.Release(Key.S);
        for (float rolled = 0f; !(OnScreen(hole.Transform.Position) && !HeadHidden(hole) && Seen(hole)); rolled += 0.1f)
        {
            Assert.True(rolled < Along(track, track.pointMaxIn.Position) + 0.2f, $"Along the track hole {hole.part.screws.IndexOf(hole) + 1} never comes into sight.");
            Player.Hold(0.1f / Creeper.moveSpeed, Key.W);
        }
    }

    private Vector2 PointAt(Vector3 point)
    {
        Vector2 onScreen = View.WorldToScreen(point).XY;
        InputFeed.PointAt(onScreen);
        Game.Run(0.3f);
        return onScreen;
    }

    private void Click()
    {
        InputFeed.Press(Key.MouseLeft);
        Game.Host.Step();
        InputFeed.Release(Key.MouseLeft);
        Game.Run(0.4f);
    }

    [Fact]
    public void WithSomethingInHandTheBoardSaysThatEmptyHandsTakeIt()
    {
        ScrewView screw = ScrewsPool.Self!.GetAvailableScrew(10f)!;
        Player.Controller.GrabProp(screw);
        Game.Run(0.3f);
        Player.LookAt(Creeper);
        Assert.Equal(ECommand.LayOntoRoller, Player.Offered.Main);
        Assert.Equal("Creeper board: empty your hands to take it", Player.State.lookAtItemNameLocalized);

        // Put down with the board still in view, and it reads as itself again and is taken.
        Player.Do(ECommand.Drop);
        Game.Run(0.5f);
        Assert.False(Player.State.IsHolding(screw));
        Player.LookAt(Creeper);
        Assert.Equal("Creeper board", Player.State.lookAtItemNameLocalized);
        Player.Take(Creeper);
    }

    [Fact]
    public void UnderTheCarThePointerNamesWhatIsUnderItAndOffersWhatATapThereDoes()
    {
        MainCarPart pan = FitTheOilPan();
        ScrewSlot slot = pan.screws[0];
        RollUnderThePan(pan);
        Player.Controller.GrabProp(ScrewsPool.Self!.GetAvailableScrew(slot.sizeMM)!);
        Game.Run(0.3f);

        // Between the holes, on the pan itself, a tap does nothing, and nothing is offered.
        PointAt(pan.Transform.Position + Vector3.Down * 0.2f);
        Assert.Equal(ECommand.None, Player.Offered.Main);
        Assert.False(Game.World.fpsUI.pointerOfferPlate.Object.ActiveSelf);

        // Each hole, from where it is in sight.
        foreach (ScrewSlot hole in pan.screws)
        {
            RollIntoSightOf(hole);
            PointAt(hole.Transform.Position);
            Assert.True(Player.State.entLookAt == hole, $"Pointing at hole {pan.screws.IndexOf(hole) + 1}, the look is on {Player.State.entLookAt}.");
        }

        Wrench wrench = Game.World.wrenches.First(tool => tool.type == slot.toolType && tool.sizeMM == slot.sizeMM);
        Player.Controller.GrabProp(wrench);
        Player.Controller.ActivateGrabbedProp(wrench);
        Game.Run(0.3f);
        RollIntoSightOf(slot);
        PointAt(slot.Transform.Position);
        Assert.Same(slot, Player.State.entLookAt);
        Assert.Contains("10", Player.State.lookAtItemNameLocalized);
        Assert.Equal(ECommand.PutScrewToSlot, Player.Offered.Main);
        Assert.True(Game.World.fpsUI.pointerOfferPlate.Object.ActiveInHierarchy);

        Click();
        ScrewView screw = Assert.IsType<ScrewView>(slot.installedScrew);
        PointAt(slot.Transform.Position);
        Assert.Same(screw, Player.State.entLookAt);
        Assert.Equal(ECommand.ScrewInstall, Player.Offered.Main);
        Click();
        Assert.True(slot.IsInstalled());
    }

    [Fact]
    public void FromTheBoardAHoleWhoseScrewThePanWouldHideTakesNoScrewUntilItIsInSight()
    {
        // From the front, the ring of a hole beyond the sump shows through it, drawn over everything, before the hole itself does.
        MainCarPart pan = FitTheOilPan();
        PutOnAndLieDown(Track);
        Player.Controller.GrabProp(ScrewsPool.Self!.GetAvailableScrew(pan.screws[0].sizeMM)!);
        Game.Run(0.3f);
        ScrewSlot? behind = null;
        for (float rolled = 0f; behind is null; rolled += 0.1f)
        {
            Assert.True(rolled < Along(Track, Track.pointMaxIn.Position), "No ring shows through the pan from the front track.");
            Player.Hold(0.1f / Creeper.moveSpeed, Key.W);
            behind = pan.screws.Find(hole => OnScreen(hole.Transform.Position) && HeadHidden(hole)
                && Vector3.Distance(hole.Transform.Position, View.Transform.Position) < PlayerController.ReachFromRoller);
        }

        PointAt(behind.Transform.Position);
        Assert.NotSame(behind, Player.State.entLookAt);
        Assert.Equal(ECommand.None, Player.Offered.Main);
        Click();
        Assert.Null(behind.installedScrew);

        // Rolled to where the hole is in sight, the same tap puts the screw in, and it shows.
        RollIntoSightOf(behind);

        PointAt(behind.Transform.Position);
        Assert.Same(behind, Player.State.entLookAt);
        Click();
        ScrewView screw = Assert.IsType<ScrewView>(behind.installedScrew);
        Assert.False(HeadHidden(screw));

        // The pointer resting there asks again each frame, from eyes that sway as the board settles: that takes nothing from the heap.
        (PlayerController player, Vector3 eyes) = (Player.Controller, View.Transform.Position);
        player.HeadInSight(eyes, screw);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 1; frame <= 10; frame++)
            Assert.True(player.HeadInSight(eyes + (Vector3.Right * frame * 0.001f), screw));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void WithTheBoardOnASideTrackAScrewInHandIsLedToAHoleSeenFromIt()
    {
        // From in front of the car the nearest holes are the front pair, which the side tracks do not see.
        MainCarPart pan = FitTheOilPan();
        TorquinRollerSlot side = Car.rollerSlots[1];
        PutOn(side);
        Player.WalkTo(Track.Transform.TransformPoint(Vector3.Back * 0.7f));
        Player.Controller.GrabProp(ScrewsPool.Self!.GetAvailableScrew(pan.screws[0].sizeMM)!);
        Game.World.helpSystem!.forceUpdateAssemblingMarker = true;
        Game.Run(0.3f);
        ScrewSlot? led = pan.screws.Find(hole => Game.World.helpSystem.nextCarPartMarker.PointsAt(hole.Transform));
        Assert.True(led is not null, "With a screw in hand the marker points at no hole of the pan.");

        Player.WalkTo(side.Transform.TransformPoint(Vector3.Back * 0.7f));
        Player.Do(ECommand.LayOntoRoller, Creeper);
        RollIntoSightOf(led, side);
    }

    [Fact]
    public void TheMarkerLeadsTheCreeperToATrackFromWhichTheNextHoleAndTheScrewPutInAreInView()
    {
        // The holes are not rung until the pan is tapped from below. The board lies in front of the car, so the front track is
        // the nearest, though from it the wall of the sump hides the screws put in along the flange.
        MainCarPart pan = FitTheOilPan();
        pan.HideScrews();
        Player.Take(Creeper);
        Player.PutDown(Track.Transform.TransformPoint(Vector3.Back * 2f));
        Assert.False(Player.State.IsHolding(Creeper));
        for (int trip = 1; pan.screws.Exists(static slot => slot.installedScrew is null); trip++)
        {
            Assert.InRange(trip, 1, pan.screws.Count);
            Player.Take(Creeper);
            Game.Run(0.3f);
            AssemblingHelpMarker marker = Game.World.helpSystem!.nextCarPartMarker;
            TorquinRollerSlot? track = Car.rollerSlots.Find(start => marker.PointsAt(start.pointOut));
            Assert.True(track is not null, $"With the creeper in hand the marker points at {marker.worldTransform?.Name}, not at a track.");

            // The front track is the nearest, but from it the holes are seen only for a moment, as the board rolls by.
            if (trip == 1)
                Assert.True(track != Track, "Taking the board in front of the car, the marker leads to the front track.");

            // Rolled in by W, a little at a time, until a hole still to do is in view.
            PutOnAndLieDown(track);
            Player.Controller.GrabProp(ScrewsPool.Self!.GetAvailableScrew(pan.screws[0].sizeMM)!);
            ScrewSlot? slot = null;
            for (float rolled = 0f; slot is null; rolled += 0.1f)
            {
                Assert.True(rolled < Along(track, track.pointMaxIn.Position) + 0.2f, $"Along the track the marker chose no hole still to do comes into view (trip {trip}).");
                Player.Hold(0.1f / Creeper.moveSpeed, Key.W);

                // A tap on the pan, where a hole of it is, rings its holes.
                if (pan.screws.Find(hole => hole.installedScrew is null && !hole.view.ActiveSelf && OnScreen(hole.Transform.Position)) is { } onScreen)
                {
                    PointAt(onScreen.Transform.Position);
                    Click();
                }

                slot = pan.screws.Find(hole => hole.installedScrew is null && OnScreen(hole.Transform.Position) && Seen(hole));
            }

            string hole = $"Hole {pan.screws.IndexOf(slot) + 1}";
            Assert.DoesNotContain(Creeper.prop.colliders, board => board.Bounds.Contains(View.Transform.Position));
            Assert.Contains(Scenes.FindAll<Light>(), lamp => lamp.IsActiveAndEnabled
                && Vector3.Distance(lamp.Transform.Position, View.Transform.Position) < 0.3f);

            PointAt(slot.Transform.Position);
            Click();
            ScrewView screw = Assert.IsType<ScrewView>(slot.installedScrew);
            Assert.True(screw.Object.ActiveInHierarchy && OnScreen(screw.Transform.Position) && Seen(screw), $"The screw in {hole} is not in view.");
            Assert.False(HeadHidden(screw), $"The head of the screw in {hole} is hidden behind what is drawn, seen from the track at {track.Transform.Position}.");

            Player.Hold(6f, Key.S);
            Player.Press(Key.C);
            Game.Run(0.5f);
            Assert.False(Player.State.flags.isLayingOnRoller, "Rolled out, the player could not get up.");
        }
    }

}
