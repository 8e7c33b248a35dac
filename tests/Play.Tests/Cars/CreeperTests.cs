using Play.Tests.Playing;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;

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

    /// <summary>Takes the creeper to the front of the car, lies down and rolls in until the pan is over the eyes.</summary>
    private void RollUnderThePan(MainCarPart pan)
    {
        Player.Take(Creeper);
        Player.WalkTo(Track.Transform.TransformPoint(Vector3.Back * 0.7f));
        Player.Aim(Track.Transform.Position);
        Game.Run(0.5f);
        Player.Do(ECommand.LayOntoRoller, Creeper);
        Assert.True(Player.State.flags.isLayingOnRoller);
        InputFeed.Press(Key.W);
        Game.Host.RunUntil(() => Along(View.Transform.Position) > Along(pan.Transform.Position), 8f);
        InputFeed.Release(Key.W);
        Game.Run(0.3f);
    }

    private float Along(Vector3 point) => Track.pointOut.InverseTransformPoint(point).Z;

    /// <summary>By W or S, until the eyes pass under the point.</summary>
    private void RollUnder(Vector3 point)
    {
        bool inwards = Along(View.Transform.Position) < Along(point);
        InputFeed.Press(inwards ? Key.W : Key.S);
        Game.Host.RunUntil(() => Along(View.Transform.Position) < Along(point) != inwards, 6f);
        InputFeed.Release(inwards ? Key.W : Key.S);
        Game.Run(0.3f);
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

        // Each hole, rolled to right under it.
        foreach (ScrewSlot hole in pan.screws)
        {
            RollUnder(hole.Transform.Position);
            PointAt(hole.Transform.Position);
            Assert.True(Player.State.entLookAt == hole, $"Pointing at hole {pan.screws.IndexOf(hole) + 1}, the look is on {Player.State.entLookAt}.");
        }

        Wrench wrench = Game.World.wrenches.First(tool => tool.type == slot.toolType && tool.sizeMM == slot.sizeMM);
        Player.Controller.GrabProp(wrench);
        Player.Controller.ActivateGrabbedProp(wrench);
        Game.Run(0.3f);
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
    public void FromTheCreeperEveryHoleOfThePanIsInViewByALampAndEachScrewPutInShows()
    {
        MainCarPart pan = FitTheOilPan();
        RollUnderThePan(pan);
        Assert.DoesNotContain(Creeper.prop.colliders, board => board.Bounds.Contains(View.Transform.Position));
        Assert.Contains(Scenes.FindAll<Light>(), lamp => lamp.IsActiveAndEnabled
            && Vector3.Distance(lamp.Transform.Position, View.Transform.Position) < 0.3f);

        foreach (ScrewSlot slot in pan.screws)
        {
            // Rolled across to the side of the hole, the head comes out from under the pan's wall.
            float across = Track.pointOut.InverseTransformPoint(slot.Transform.Position).X - Track.pointOut.InverseTransformPoint(View.Transform.Position).X;
            Key toward = Vector3.Dot(View.Transform.Right, Track.pointOut.TransformDirection(Vector3.Right * across)) > 0f ? Key.D : Key.A;
            Player.Hold((MathF.Abs(across) + 0.05f) / Creeper.moveSpeed, toward);
            Assert.InRange(MathF.Abs(Track.pointOut.InverseTransformPoint(slot.Transform.Position - View.Transform.Position + Track.pointOut.Position).X), 0f, 0.1f);
            Vector3 onScreen = View.WorldToScreen(slot.Transform.Position);
            Assert.True(onScreen.Z > 0f && onScreen.X > 0f && onScreen.X < Screen.Size.X && onScreen.Y > 0f && onScreen.Y < Screen.Size.Y,
                $"Hole {pan.screws.IndexOf(slot) + 1} is off the screen.");

            if (Player.State.Held<ScrewView>() is null)
                Player.Controller.GrabProp(ScrewsPool.Self!.GetAvailableScrew(slot.sizeMM)!);
            PointAt(slot.Transform.Position);
            Click();
            ScrewView screw = Assert.IsType<ScrewView>(slot.installedScrew);
            Assert.True(screw.Object.ActiveInHierarchy);
        }

        Player.Hold(6f, Key.S);
        Player.Press(Key.C);
        Game.Run(0.5f);
        Assert.False(Player.State.flags.isLayingOnRoller, "Rolled out aside, the player could not get up.");
    }
}
