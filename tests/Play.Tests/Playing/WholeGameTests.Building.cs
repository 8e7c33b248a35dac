using Torquin.Content.Screens;
using Torquin.Content.Places;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;

namespace Play.Tests.Playing;

// Working on the car: the parts, the liquids, the stereo, and a way round what stands in the way.
public sealed partial class WholeGameTests
{
    /// <summary>Part by part and screw by screw, as the markers lead; the game is closed once, halfway.</summary>
    private void BuildTheCar()
    {
        bool restarted = false;
        for (int steps = 0; mechanic.HasPartsLeft; steps++)
        {
            Assert.True(steps < 900, "The markers lead in circles.");
            SeeToNeeds();
            if (IsFar(game.World.helpSystem!.nextCarPartMarker.worldTransform!))
            {
                FetchTheFarPartsWithThePickup();
                game.Run(1f);
                continue;
            }

            // The cabin is worked on through open doors.
            foreach (ECarSocket door in new[] { ECarSocket.DoorFL, ECarSocket.DoorFR }.Where(door => Graph.IsAssembled(door)))
                OpenDoor(door);
            Persist(mechanic.FollowPartMarker);

            if (!restarted && Graph.Progress > 0.5f && !Graph.data.screws.Values.Any(screw => screw.InstalledButNotScrewed()))
            {
                Restart();
                Player.WakeUp();
                restarted = true;
            }
        }

        Assert.True(restarted);
        Assert.All(Graph.config.sequence, socket => Assert.True(Graph.IsAssembled(socket), $"{socket} is not assembled."));
    }

    private void FillTheCar()
    {
        for (int steps = 0; mechanic.LiquidMarker is not null; steps++)
        {
            Assert.True(steps < 100, "The liquid markers lead in circles.");
            SeeToNeeds();
            Persist(mechanic.FollowLiquidMarker);
        }

        Assert.All(game.World.player.car!.Tanks, tank => Assert.InRange(tank.GetAmount01(), 0.99f, 1f));
    }

    /// <summary>Each music part as the markers lead: its model is taken as offered, its wires are joined right, and it is left where it sits.</summary>
    private void FitTheStereo()
    {
        MusicUI screens = game.World.musicUI;
        Array.ForEach([ECarSocket.DoorFL, ECarSocket.DoorFR], OpenDoor);
        for (int steps = 0; game.World.helpSystem!.nextCarPartMarker.active; steps++)
        {
            Assert.True(steps < 200, "The stereo's markers lead in circles.");
            SeeToNeeds();
            Persist(mechanic.FollowPartMarker);
            game.Run(0.5f);
            if (screens.choosePartUI.Object.ActiveInHierarchy)
            {
                game.Click(screens.choosePartUI.confirmBtn);
                game.Run(0.5f);
            }

            if (screens.wiresGame.Object.ActiveInHierarchy)
            {
                List<MusicWireGameNode> terminals = screens.wiresGame.pool;
                for (int left = 0; left < terminals.Count; left += 2)
                    Join(terminals[left], terminals[left + 1]);
                game.Run(1f);
            }

            if (screens.movePartGameUI.Object.ActiveInHierarchy)
                game.Click(screens.movePartGameUI.btnExit);
            game.Run(1f);
        }

        Assert.Equal(1f, Graph.Progress);
    }

    private void PlayAFewBars()
    {
        CarAssembler car = game.World.player.assembler!;
        OpenDoor(ECarSocket.DoorFL);
        mechanic.Use(ECommand.MusicControls, car.graph.GetPartAtSocket(ECarSocket.MusicControls)!.view);
        game.Click(game.World.musicUI.controls.btnPlay);
        game.Run(3f);
        Assert.True(car.car.interiorSound!.source.IsPlaying);
        game.Click(game.World.musicUI.controls.btnStop);
        Player.Press(Key.Escape);
        game.Run(1f);
        Assert.True(Player.Controller.Enabled);
    }

    private void OpenDoor(ECarSocket door)
    {
        CarAssembler car = game.World.player.assembler!;
        if (car.IsDoorOpen(door))
            return;

        mechanic.Use(ECommand.OpenClose, car.graph.GetPartAtSocket(door)!.view, seconds: 1.5f);
        Assert.True(car.IsDoorOpen(door), $"{door} is still shut.");
    }

    private void Join(Component from, Component to)
    {
        game.Run(0.1f);
        game.DragThrough([TestGame.MiddleOf(from), TestGame.MiddleOf(to)]);
    }

    /// <summary>Where a step cannot be reached from here, the player stands somewhere else beside the car and tries again.</summary>
    private void Persist(Action step)
    {
        for (int tries = 0; ; tries++)
        {
            try
            {
                step();
                return;
            }
            catch (Xunit.Sdk.XunitException lost) when (tries < 3 && IsLost(lost))
            {
                StepAside(tries);
            }
        }
    }

    /// <summary>To one side of the car or the other; a spot that cannot be reached either, with a door swung open before it, gives way to the next.</summary>
    private void StepAside(int tries)
    {
        CarView car = game.World.player.car!;
        for (int spot = tries; ; spot++)
        {
            Array.ForEach([Key.W, Key.A, Key.S, Key.D, Key.MouseLeft, Key.MouseRight, Key.E], InputFeed.Release);
            if (Player.State.flags.IsCrouching)
                Player.Press(Key.C);
            Vector3 side = car.Transform.Right * (spot % 2 == 0 ? -1.6f : 1.6f);
            try
            {
                Player.WalkTo(car.Transform.Position + side - car.Transform.Forward * (spot % 3 - 1), within: 0.5f);
                return;
            }
            catch (Xunit.Sdk.XunitException lost) when (spot < tries + 5 && IsLost(lost))
            {
            }
        }
    }

    private static bool IsLost(Xunit.Sdk.XunitException lost) => lost.Message.StartsWith("There is no way", StringComparison.Ordinal)
        || lost.Message.StartsWith("Stuck at", StringComparison.Ordinal) || lost.Message.Contains("out of reach", StringComparison.Ordinal);
}
