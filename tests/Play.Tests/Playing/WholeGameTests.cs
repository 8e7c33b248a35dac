using Play.Tests.Cars;
using Play.Tests.Quests;
using Torquin.Content.Developer;
using Torquin.Content.Gameplay;
using Torquin.Content.Screens;
using Torquin.Content.Places;
using Torquin.Content.Quests;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.Music;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.MiniQuest;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;

namespace Play.Tests.Playing;

/// <summary>
/// A stranger's first winter, from an empty data folder to a lap in the car they built, with the game closed on the way. It is
/// played in two halves, which run side by side: the second goes on from the save that the end of the tutorial marks.
/// </summary>
public sealed partial class WholeGameTests : IDisposable
{
    private TestGame game = null!;
    private Mechanic mechanic = null!;

    /// <summary>While an offer is being answered, or one is wanted.</summary>
    private bool answering;

    private TestPlayer Player => game.Player;
    private MQManager Quests => game.World.questManager;
    private CarPartGraph Graph => game.World.player.assembler!.graph;
    private CarView Pickup => game.World.cars.Single(car => car.type == ECarType.Simple);
    private Chauffeur Driver => new(game.Host, Pickup);
    private Vector3 Door => Pickup.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerSignsSettlesInAndDoesAnErrand()
    {
        Begin(TestGame.AtMenu());
        SignTheLicence();
        DoTheTutorial();
        DoTheFirstErrand();
    }

    [Fact]
    public void ASettledPlayerBuildsTheCarFillsItAndDrivesALap()
    {
        Begin(TestGame.Continue(Saves.AfterTutorial));
        Player.WakeUp();
        BuildTheCar();
        FillTheCar();
        FitTheStereo();
        PlayAFewBars();
        DriveALap();
    }

    private void SignTheLicence()
    {
        game.Run(0.1f);
        game.Click("Start");
        InputFeed.Type("Ansa");
        game.Host.Step();
        game.Host.Tap(Key.Tab);
        InputFeed.Type("Tervo");
        game.Host.Step();
        game.Click("Next");
        game.Host.RunUntil(() => LoadingPanel.Instance!.Object.ActiveSelf);
        game.Host.RunUntil(() => !LoadingPanel.Instance!.Object.ActiveSelf, 120f);
        Assert.Equal(GameplayScene.Name, Scenes.Active.Name);
    }

    /// <summary>The game is closed once, halfway.</summary>
    private void DoTheTutorial()
    {
        var follower = new MarkerFollower(game);
        List<MiniQuestConfig> tutorial = game.World.questsList.tutorialQuests;
        foreach ((int index, MiniQuestConfig quest) in tutorial.Index())
        {
            Player.WakeUp();
            game.Host.RunUntil(Quests.HasActiveQuest, 4f);
            Assert.Same(quest, Quests.State.config);
            if (index == tutorial.Count / 2)
            {
                follower.Step();
                Restart();
                Player.WakeUp();
                game.Host.RunUntil(Quests.HasActiveQuest, 4f);
            }

            follower.Finish();
        }

        game.Run(2f);
        Assert.True(game.Shows("you've settled in"));
    }

    /// <summary>Offered by the neighbour at the mailbox; the ride there and back is by bus.</summary>
    private void DoTheFirstErrand()
    {
        float before = game.Record.moneyAmount;
        answering = true;
        Player.WalkTo(QuestGivers.AtHome.Offset((0, 0, 2.5)).Position, within: 0.5f);
        Player.Aim(QuestGivers.AtHome.Position + Vector3.Up * 1.5f);
        Player.Hold(1f, Key.W);
        game.Host.RunUntil(() => game.CanClick("Next line"), 5f);
        game.Click("Next line");
        game.Run(0.5f);
        game.Click("dialogue_accept");
        answering = false;
        MiniQuestConfig errand = Quests.State.config!;
        Assert.Same(QuestBook.Errands[0], errand);

        var follower = new MarkerFollower(game);
        for (int step = 0; Quests.HasActiveQuest(); step++)
        {
            Assert.True(step < 60, $"Still at \"{follower.Marker.message}\".");
            game.Run(0.2f);
            if (follower.Marker.busTravel)
                RideTheBus(follower.Marker.worldTransform!.Position);
            else
                follower.Step();
        }

        game.Run(2f);
        Assert.Equal(before + errand.moneyReward, game.Record.moneyAmount);
        RideTheBus(Sites.Home.Plot.Arrival);
    }

    private void Begin(TestGame started)
    {
        game = started;
        mechanic = new Mechanic(game);
        Watch();
    }

    private void Restart()
    {
        game.Restart();
        Watch();
    }

    private void Watch()
    {
        game.Host.Stepped += Refuse;
        game.Host.Stepped += StayAlive;
    }

    /// <summary>A careful player does not die on the way; a death fails here, and not later as a walk that goes nowhere.</summary>
    private void StayAlive()
    {
        if (game.World.player.OrNull()?.state is { flags.Dead: true } state)
            Assert.Fail($"The player died ({state.deathReason}) at {Player.Position}.");
    }

    /// <summary>A break, or a neighbour's errand, offered on the way is turned down.</summary>
    private void Refuse()
    {
        if (answering)
            return;

        answering = true;
        if (WorldState.AdBreakActive && game.CanClick("Refuse"))
        {
            game.Click("Refuse");
            game.Host.RunUntil(() => !WorldState.AdBreakActive, 5f);
        }
        else if (game.CanClick("Next line"))
        {
            game.Click("Next line");
            game.Host.RunUntil(() => game.CanClick("dialogue_decline"), 5f);
            game.Click("dialogue_decline");
            game.Run(0.5f);
        }

        answering = false;
    }
}
