using Play.Tests.Cars;
using Play.Tests.Driving;
using Torquin.Content.Cars;
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.Content.Valley;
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

// Getting about the valley: the pickup, the ring road and the bus.
public sealed partial class WholeGameTests
{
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
