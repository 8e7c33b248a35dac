using Engine.UI;
using Play.Tests.Cars;
using Play.Tests.Driving;
using Play.Tests.Quests;
using Torquin.Content.Cars;
using Torquin.Content.Developer;
using Torquin.Content.Gameplay;
using Torquin.Content.Screens;
using Torquin.Content.Valley;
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
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Props;
using Torquin.Gameplay.UI;

namespace Play.Tests.Playing;

/// <summary>
/// A stranger's first winter, from an empty data folder to a lap in the car they built, with the game closed on the way. It is
/// played in two halves, which run side by side: the second goes on from the save that the end of the tutorial marks.
/// </summary>
public sealed class WholeGameTests : IDisposable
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

    /// <summary>One round of the ring road, stopping beside each place where a part still lies, and back into the yard.</summary>
    private void FetchTheFarPartsWithThePickup()
    {
        Road ring = Geography.RingRoad;
        Vector3 parked = Pickup.Transform.Position;
        float joins = ring.Along(new(0f, 55f)) + 14f;
        var wayOut = new Road([parked.XZ, new(0f, 20f), new(0f, 42f), ring.At(joins)], 2f);
        var wayIn = new Road([ring.At(joins - 30f), ring.At(joins - 12f), new(0f, 42f), new(0f, 20f), parked.XZ], 2f);
        List<MainCarPart> farParts = [.. PartStore.FarAway.Keys.Select(socket => Graph.allStates[CarParts.UidOf(CarOne.Row(socket))].view)
            .Where(part => IsFar(part.Transform)).OrderBy(part => Ahead(ring, joins, ring.Along(part.Transform.Position.XZ)))];

        LetGo();
        GetIntoThePickup();
        Assert.True(Driver.Drive(wayOut, wayOut.Length - 4f, 20f, () => game.Host.Step()));
        foreach ((int loaded, MainCarPart part) in farParts.Index())
        {
            float stop = ring.Along(part.Transform.Position.XZ) - 6f;
            float metres = Ahead(ring, ring.Along(Pickup.Transform.Position.XZ), stop);
            bool arrived = Driver.Drive(ring, metres - 40f, 45f, () => game.Host.Step()) && Driver.Drive(ring, 40f, 15f, () => game.Host.Step());
            Assert.True(arrived);
            Park();
            // What slides off the bed is picked up and put in again.
            for (int tries = 0; part.CurrentCargoHold is null; tries++)
            {
                Assert.True(tries < 3, $"The {part.Name} will not stay in the bed.");
                mechanic.Fetch(part);
                Player.WalkTo(Pickup.cargoHold!.Transform.Position - Pickup.Transform.Right * 1.35f, within: 0.3f);
                Player.PutDown(Pickup.cargoHold.Transform.Position + Vector3.Up * 0.4f);
                game.Run(2f);
            }

            Assert.Equal(loaded + 1, Pickup.cargoHold!.LoadedCount);
            GetIntoThePickup();
        }

        float home = Ahead(ring, ring.Along(Pickup.Transform.Position.XZ), joins - 30f);
        Assert.True(Driver.Drive(ring, home - 40f, 45f, () => game.Host.Step()) && Driver.Drive(ring, 40f, 15f, () => game.Host.Step()));
        bool backHome = Driver.Drive(wayIn, wayIn.Length - 3f, 15f, () => game.Host.Step());
        Assert.True(backHome);
        Park();
        Assert.Equal(farParts.Count, Pickup.cargoHold!.LoadedCount);
        Assert.InRange(Vector3.Distance(Pickup.Transform.Position, parked), 0f, 15f);
    }

    /// <summary>With the heater on: a round of the valley in a cold cab chills the driver to within a breath of dying of it.</summary>
    private void GetIntoThePickup()
    {
        Player.WalkTo(Door);
        Driver.GetInAndStart();
        if (!Pickup.State.isHeatingOn)
        {
            Player.Press(Keys.CarMenu);
            game.Click("car_heating");
            Player.Press(Keys.CarMenu);
        }

        Assert.True(Pickup.State.isHeatingOn);
    }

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

    /// <summary>Out through the gate, down the drive and once round the ring road, keeping to it.</summary>
    private void DriveALap()
    {
        CarView saloon = game.World.player.car!;
        var gate = (GarageDoors)Player.Find("gate_garage");
        if (!gate.IsOpen())
            Player.Do(ECommand.OpenClose, gate);
        game.Run(4f);
        Assert.True(gate.IsOpen());

        var driver = new Chauffeur(game.Host, saloon);
        Player.WalkTo(saloon.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position);
        driver.GetInAndStart();
        Assert.True(saloon.State.engineRunning);

        Road ring = Geography.RingRoad;
        float joins = ring.Along(new(0f, 55f)) + 14f;
        var wayOut = new Road([saloon.Transform.Position.XZ, new(7f, 3f), new(5f, 12f), new(0f, 24f), new(0f, 42f), ring.At(joins)], 2f);
        Assert.True(driver.Drive(wayOut, wayOut.Length - 4f, 15f, () => game.Host.Step()));
        RingLap.Drive(game.Host, driver, saloon);
    }

    private void Join(Component from, Component to)
    {
        game.Run(0.1f);
        game.DragThrough([TestGame.MiddleOf(from), TestGame.MiddleOf(to)]);
    }

    /// <summary>Whatever the body asks for, home gives: clothes, the fridge, the toilet and the bed.</summary>
    private void SeeToNeeds()
    {
        PlayerState state = Player.State;
        if (state.flags.IsInColdEnv && state.clothesWorn.Count < 2)
        {
            LetGo();
            foreach (string clothes in new[] { "winter_coat", "winter_hat" }.Where(uid => !state.clothesWorn.Contains(uid)))
                Player.Do(ECommand.PutOnCloths, Player.Find(clothes));
            game.Run(1f);
        }

        // Walking in by the gate lets the cold in.
        var gate = (GarageDoors)Player.Find("gate_garage");
        if (gate.IsOpen() && Vector3.Distance(Player.Position, gate.Transform.Position) < 8f)
        {
            Player.Do(ECommand.OpenClose, gate);
            game.Run(3f);
        }

        if (state.needFood.Value < 0.35f)
            TakeIn(state.needFood, EFoodType.Food);
        if (state.needDrink.Value < 0.35f)
            TakeIn(state.needDrink, EFoodType.Drink);
        if (MathF.Max(state.needToilet1.Value, state.needToilet2.Value) > 0.7f)
        {
            var toilet = (Toilet)Player.Find("toilet");
            LetGo();
            Player.WalkTo(toilet.playerStandPoint.Position, within: 0.4f);
            if (!toilet.IsOpen())
                Player.Do(ECommand.OpenClose, toilet);
            game.Run(1f);
            Player.Do(ECommand.DoToilet2, toilet);
            game.Run(8f);
        }

        if (state.needSleep.Value > 0.75f)
        {
            LetGo();
            Player.Do(ECommand.Sleep, Player.Find("bed"));
            game.Run(10f);
            Player.WakeUp();
        }
    }

    private void TakeIn(NeedState need, EFoodType type)
    {
        LetGo();
        var fridge = (Fridge)Player.Find("fridge");
        if (!fridge.IsOpen())
            Player.Do(ECommand.OpenClose, fridge);
        game.Run(1f);
        ConsumableFood food = TakeOneOf(game.World.scenes.SelectMany(scene => scene.foods)
            .Where(found => found.data.foodType == type && found.replacementUtensil is null && found.HasAnyToEat()));
        while (need.Value < 0.8f && food.HasAnyToEat())
        {
            Player.Aim(Player.Position + Vector3.Up * 4f + Player.Controller.Transform.Forward);
            Player.Do(ECommand.Eat);
            game.Host.RunUntil(() => !Player.State.flags.isEating, withinSeconds: 4f);
            game.Run(0.2f);
        }

        Player.PutDown();
    }

    /// <summary>The first that can be reached: what stands in the fridge's open door may be out of reach from where the player is.</summary>
    private ConsumableFood TakeOneOf(IEnumerable<ConsumableFood> foods)
    {
        foreach (ConsumableFood food in foods)
        {
            try
            {
                return Player.Take(food);
            }
            catch (Xunit.Sdk.XunitException lost) when (IsLost(lost))
            {
            }
        }

        throw new Xunit.Sdk.XunitException("No food within reach.");
    }

    private void LetGo()
    {
        while (Player.State.HoldsSomething())
            Player.PutDown();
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

    private bool IsFar(Transform thing) => Vector3.Distance(thing.Position, game.World.player.car!.Transform.Position) > 70f;

    /// <summary>Metres along the ring from one point to the next, always forward.</summary>
    private static float Ahead(Road ring, float from, float to) => ((to - from) % ring.Length + ring.Length) % ring.Length;

    /// <summary>Stops on the handbrake, switches off and gets out.</summary>
    private void Park()
    {
        InputFeed.Press(Keys.Handbrake);
        game.Host.RunUntil(() => Driver.KilometresPerHour < 1f, 20f);
        game.Run(0.5f);
        InputFeed.Release(Keys.Handbrake);
        Player.Press(Keys.Ignition);
        Player.Press(Keys.EnterOrLeaveCar);
        game.Run(1f);
        Assert.Equal(EGameMode.FpsGameplay, WorldState.GameMode);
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

    /// <summary>From the nearest stop to the one nearest the goal, paying with an advert.</summary>
    private void RideTheBus(Vector3 goal)
    {
        List<TravelSpotData> stops = game.World.travelStops.spotData;
        TravelSpotData from = stops.MinBy(stop => Vector3.Distance(stop.worldPosition, Player.Position))!;
        TravelSpotData to = stops.MinBy(stop => Vector3.Distance(stop.worldPosition, goal))!;
        Player.Do(ECommand.ReadTravelStop, from.stopPoint.Require<TravelStop>());
        game.Run(0.3f);
        answering = true;
        game.Click(game.World.travelStopsUI.cells.Single(cell => cell.stop == to.stop).btn);
        game.Run(0.5f);
        game.Click("Watch");
        answering = false;
        game.Host.RunUntil(() => !WorldState.IsAdPlaying, 10f);
        game.Host.RunUntil(() => Player.Controller.Enabled, 30f);
        game.Host.RunUntil(() => !Scenes.IsBusy, 60f);
        game.Run(1f);
        Assert.InRange(Vector3.Distance(Player.Position, to.worldPosition), 0f, 8f);
    }
}
