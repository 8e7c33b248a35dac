/*
 * Drives the finished car through its running state: lamps, fuel, starting, engine temperature and
 * the in-car menu. The constructor readies the car in the yard and sets the player down at the
 * left seat's exit point, and xUnit repeats that for each test case, so damage done in one does
 * not reach the next. Tests then usually get in and start through the chauffeur, change a part,
 * tank or switch, run the game for a while and read the car's state.
 */
using Engine.UI;
using Play.Tests.Playing;
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.UI;

namespace Play.Tests.Cars;

/// <summary>The finished saloon, filled up and standing in the yard.</summary>
public sealed class RunningTests : PlayTest
{
    public RunningTests()
    {
        ReadyInYard(Game, Car);
        Player.Controller.WarpTo(Car.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position, Quaternion.Identity);
        Player.Controller.Resume();
        Game.Run(0.3f);
    }

    private CarView Car => Player.Controller.car!;

    [Fact]
    public void ALampShinesOnlyWhileItsPartIsFitted()
    {
        GetInAndStart();
        Car.ToggleFrontLights();
        Game.Run(0.2f);
        Assert.Equal((3, 3), (Lit(side: -1), Lit(side: 1)));

        Remove(ECarSocket.LightFL1);
        Remove(ECarSocket.LightsBackR);
        // The front lamp costs the left side one light, 3 to 2, while the rear right unit costs
        // its side two, 3 to 1.
        Assert.Equal((2, 1), (Lit(side: -1), Lit(side: 1)));

        Car.Assembler.AssembleFullNow();
        Game.Run(0.2f);
        Assert.Equal((3, 3), (Lit(side: -1), Lit(side: 1)));

        // The sign of the lamp's local x picks the side. A lamp counts once if its flare, fake
        // light or real light is on; a missing component compares as false and so counts as dark.
        int Lit(int side) => Car.vexo.Lights.lights.Count(lamp => lamp.Transform.LocalPosition.X * side > 0f
            && (lamp.Get<LensFlare>()?.Brightness > 0f || lamp.fakeLightRenderer?.Enabled == true || lamp.lightSource?.Enabled == true));
    }

    [Fact]
    public void FuelBurnsOnlyWhileTheEngineRuns()
    {
        Game.Run(2f);
        Assert.Equal(1f, Car.tankFuel!.GetAmount01());
        GetInAndStart();
        // Read after the start, so that only the two seconds of driving are measured, not the fuel
        // used in starting.
        float before = Car.tankFuel.GetCurrentAmountLiters();
        Player.Hold(2f, Keys.Forward);
        Assert.InRange(before - Car.tankFuel.GetCurrentAmountLiters(), 0.006f, 0.014f);
    }

    [Fact]
    public void OneEnginePartShortGivesNoStart()
    {
        Remove(ECarSocket.Battery);
        GetInAndStart();
        Assert.False(Car.State.engineRunning);
    }

    [Theory]
    [InlineData(1f, CarAssembler.TemperatureNormal, false)]
    [InlineData(0f, CarAssembler.TemperatureMax, true)]
    public void WithoutAntifreezeTheEngineSteamsAndLosesItsPull(float antifreeze, float settlesAt, bool overheats)
    {
        Car.tankAntifreeze!.SetAmount01(antifreeze);
        GetInAndStart();
        // The wait scales with the configured speed, so a speed of 2 gives 55 seconds. It must be
        // long enough for the temperature to come to rest, because the next check is for exact
        // equality.
        Game.Run(110f / Car.Assembler.graph.config.engineTemperatureChangeSpeed);
        Assert.Equal(settlesAt, Car.State.engineTemperature);
        Assert.Equal((overheats, overheats), (Car.overheatFx!.particles.IsPlaying, Car.vexo.Engine.torqueLimiter < 0.1f));
    }

    [Fact]
    public void TheMenuSwingsTheDoorsAndTheBootAndRunsTheWipersAndEachSwitchGoesBack()
    {
        string[] switches = ["car_doors", "car_trunk", "car_wipers"];
        GetInAndStart();
        Player.Press(Keys.CarMenu);
        Assert.All(switches, name => Assert.True(Game.CanClick(name), name));

        // The driver came in by an open door.
        Array.ForEach(switches, Press);
        Assert.Equal((true, true, true), (Car.State.allSideDoorsClosed, Car.State.trunkDoorOpen, Car.State.isWindshieldWiping));
        Assert.True(Car.State.engineRunning && Player.State.flags.IsInCar);

        // The same three clicks must undo the first round; allSideDoorsClosed turning false means
        // that the doors swing open again.
        Array.ForEach(switches, Press);
        Assert.Equal((false, false, false), (Car.State.allSideDoorsClosed, Car.State.trunkDoorOpen, Car.State.isWindshieldWiping));

        void Press(string control)
        {
            Game.Click(control);
            Game.Run(1.5f);
        }
    }

    [Fact]
    public void TheCarMenuLeavesEveryButtonAndKeyOfTheHudInSight()
    {
        GetInAndStart();
        Player.Press(Keys.CarMenu);
        CarMenuUI menu = Game.World.fpsUI.carInputsUI!.carMenu;
        // Guards the overlap check below, which would prove nothing if the menu had not opened.
        Assert.True(menu.btnWipers.Object.ActiveInHierarchy);
        Rect panel = ((RectTransform)menu.btnEngine.Transform.Parent!.Parent!).ScreenRect;

        Canvas hud = Game.World.fpsUI.canvas!;
        IEnumerable<RectTransform> shown = hud.GetAllInChildren<Selectable>().Select(button => button.RectTransform)
            .Concat(hud.GetAllInChildren<StackLayout>().Where(Ui.IsKeyCap).Select(cap => cap.RectTransform));
        Assert.Empty(shown.Where(thing => thing.Object.ActiveInHierarchy && thing.ScreenRect.Overlaps(panel)).Select(thing => thing.Object.Name));
    }

    private void GetInAndStart() => new Chauffeur(Game.Host, Car).GetInAndStart();

    /// <summary>
    /// The socket must hold a part, or the lookup gives null and the call throws. The short run
    /// lets the car react to the loss before a test reads it.
    /// </summary>
    private void Remove(ECarSocket socket)
    {
        Car.Assembler.BreakOffCarPart(Car.Assembler.graph.GetPartAtSocket(socket)!.view, Vector3.Zero);
        Game.Run(0.2f);
    }
}
