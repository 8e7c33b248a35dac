/*
 * Clicks the car menu's switches from the driver's seat and reads the result from the car's state.
 * The constructor completes the car, fills its tanks, opens the driver's door and seats the player
 * with the engine started, so the test begins in a running car with one door open.
 */
using Play.Tests.Playing;
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car.Fluids;
using Torquin.Gameplay.Car.View;

namespace Play.Tests.Driving;

/// <summary>The car menu of the finished saloon, which has every switch.</summary>
public sealed class InCarControlsTests : PlayTest
{
    public InCarControlsTests()
    {
        Car.Assembler.AssembleFullNow();
        foreach (CarLiquidTank tank in Car.Tanks)
            tank.SetAmount01(1f);
        Car.WarpTo(Yard + Vector3.Up * 0.3f, Quaternion.Identity);
        Car.Assembler.OpenDoor(ECarSocket.DoorFL);
        // The door needs time to swing open before the player is put beside the seat and gets in.
        Game.Run(2f);
        Player.Controller.WarpTo(Car.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position, Quaternion.Identity);
        Player.Controller.Resume();
        Game.Run(0.3f);
        new Chauffeur(Game.Host, Car).GetInAndStart();
    }

    private static readonly string[] Switches = ["car_doors", "car_trunk", "car_wipers"];

    private CarView Car => Player.Controller.car!;

    [Fact]
    public void The_menu_swings_the_doors_and_the_boot_and_runs_the_wipers_and_each_switch_goes_back()
    {
        Player.Press(Keys.CarMenu);
        Assert.All(Switches, name => Assert.True(Game.CanClick(name), name));

        // The driver came in by an open door.
        Array.ForEach(Switches, Press);
        // The first round closes the doors but opens the boot and starts the wipers; the second
        // turns each the other way.
        Assert.Equal((true, true, true), (Car.State.allSideDoorsClosed, Car.State.trunkDoorOpen, Car.State.isWindshieldWiping));
        Assert.True(Car.State.engineRunning && Player.State.flags.IsInCar);

        Array.ForEach(Switches, Press);
        Assert.Equal((false, false, false), (Car.State.allSideDoorsClosed, Car.State.trunkDoorOpen, Car.State.isWindshieldWiping));
    }

    private void Press(string control)
    {
        Game.Click(control);
        // Gives the switched part time to finish moving before its state is read.
        Game.Run(1.5f);
    }
}
