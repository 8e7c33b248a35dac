/*
 * Builds the car in a running game by doing whatever the help markers point at, and checks how the
 * spare parts lie in the garage. Follow repeats one step of the Mechanic until its condition
 * fails: first for parts up to a restart, then for the remaining parts, and last for the liquids.
 * Records turns the state of the parts into text, so that it can be compared across the restart.
 * The two garage tests let the world settle, then measure where seats and wheels have come to
 * rest.
 */
using Play.Tests.Playing;
using Torquin.Content.Cars;
using Torquin.Content.Home;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.Gameplay.Car;
using Torquin.Gameplay.Car.View;

namespace Play.Tests.Cars;

public sealed class BuildingTests : PlayTest
{
    /// <summary>
    /// Looked up afresh on each use, because a restart replaces the world and a stored graph would
    /// belong to the old one.
    /// </summary>
    private CarPartGraph Graph => Game.World.player.assembler!.graph;

    [Fact]
    public void TheMarkersLeadFromTheBareShellToAFilledCarAcrossARestart()
    {
        var mechanic = new Mechanic(Game);
        // Stops at the first step past 40 % that leaves a screw put in but not tightened, so the
        // restart has to carry over half-done work as well.
        Follow(mechanic.FollowPartMarker, () => Graph.Progress < 0.4f || !HasLooseScrew());

        string before = Records();
        Game.Restart();
        Player.WakeUp();
        Assert.Equal(before, Records());
        // Records compares the saved status and the screws; this checks the flags worked out again
        // from them after loading.
        Assert.All(Graph.allStates.Values.Where(part => part.data.status == CarPartStatus.Assembled),
            part => Assert.True(part.flags.IsInstalled, $"{part.data.uid} is tight but reads as loose after the restart."));
        mechanic.BringFarPartsHome();

        Follow(mechanic.FollowPartMarker, () => mechanic.HasPartsLeft);
        Assert.All(Graph.config.sequence, socket => Assert.True(Graph.IsAssembled(socket), $"{socket} is not assembled."));
        Assert.True(Graph.carState.CanDrive);

        // Each screw of the oil pan is put in and tightened from below.
        Assert.Equal(2 * CarOne.Row(ECarSocket.OilPan).Screws.Length, mechanic.TripsUnderTheCar);

        AssemblingHelpSystem guidance = Game.World.helpSystem!;
        // Gives the guidance a moment to notice that the car is complete before its flags are
        // read.
        Game.Run(0.1f);
        Assert.Equal((true, true, true, true, ECarLiquidType.Fuel), (guidance.needPourFuel, guidance.needPourOil,
            guidance.needPourAntifreeze, guidance.needPourWashingFluid, guidance.pointingToFunnelGrabType));

        // Goes on for as long as a liquid marker is shown. Afterwards every tank must be at least
        // 99 % full and no liquid may still be asked for.
        Follow(mechanic.FollowLiquidMarker, () => mechanic.LiquidMarker is not null);
        Assert.All(Player.Controller.car!.Tanks, tank => Assert.InRange(tank.GetAmount01(), 0.99f, 1f));
        Assert.False(guidance.needPourFuel || guidance.needPourOil || guidance.needPourAntifreeze || guidance.needPourWashingFluid);
    }

    [Fact]
    public void SpareSeatsStandOnTheirRailsOnTheGarageFloorFacingTheCar()
    {
        Game.Run(2f);
        foreach (ECarSocket socket in (ECarSocket[])[ECarSocket.SeatL, ECarSocket.SeatR])
        {
            PartRow row = CarOne.Row(socket);
            Transform seat = Graph.allStates[CarParts.UidOf(row)].view.Transform;
            // The seat's own up axis may lean by about 11 degrees at most (cosine 0.98). The
            // height check below relies on this, as it takes the model's lowest bound to be its
            // underside.
            Assert.True(Vector3.Transform(Vector3.UnitY, seat.Rotation).Y > 0.98f, $"The {row.Name} is tipped over.");
            Assert.Equal(HomeLayout.Garage.Position.Y, seat.Position.Y + row.Model.Bounds.Min.Y, 0.03f);
            // Height is dropped so that only the heading counts; a dot product above 0.5 means
            // within 60 degrees of the car.
            Vector3 toCar = (Player.Controller.car!.Transform.Position - seat.Position).WithY(0f).Normalized;
            Assert.True(Vector3.Dot(seat.Forward, toCar) > 0.5f, $"The {row.Name} faces away from the car.");
        }
    }

    [Fact]
    public void SpareWheelsLieInOnePileThatStaysPut()
    {
        Game.Run(2f);
        Transform[] wheels = [.. ((ECarSocket[])[ECarSocket.WheelFR, ECarSocket.WheelFL, ECarSocket.WheelRR, ECarSocket.WheelRL])
            .Select(socket => Graph.allStates[CarParts.UidOf(CarOne.Row(socket))].view.Transform)];
        // The lowest wheel is the foot of the pile, and the others are measured from it.
        Vector3 foot = wheels.MinBy(wheel => wheel.Position.Y)!.Position;
        Assert.All(wheels, wheel =>
        {
            // A wheel's axle is its X axis, so lying flat means that axis is upright; either face
            // may be on top.
            Assert.True(MathF.Abs(Vector3.Transform(Vector3.UnitX, wheel.Rotation).Y) > 0.98f, "A wheel has tipped off the pile.");
            Assert.InRange(Vector3.Distance(wheel.Position with { Y = 0f }, foot with { Y = 0f }), 0f, 0.05f);
        });
        // Centres of touching wheels are one width apart, so the fourth of the pile lies three
        // widths above the first.
        Assert.Equal(3 * CarOne.Row(ECarSocket.WheelFR).Model.Bounds.Size.X, wheels.Max(wheel => wheel.Position.Y) - foot.Y, 0.04f);
    }

    private void Follow(Action step, Func<bool> goesOn)
    {
        // The work takes longer than a day.
        Game.World.State.IgnorePlayerNeeds = true;
        Game.World.adBreak.Pause();
        for (int steps = 0; goesOn(); steps++)
        {
            // The limit turns a marker that keeps leading back to the same work into a failure
            // instead of an endless loop.
            Assert.True(steps < 800, "The markers lead in circles.");
            step();
        }
    }

    private bool HasLooseScrew() => Graph.data.screws.Values.Any(screw => screw.InstalledButNotScrewed());

    /// <summary>
    /// One line for each part that is not in the NotInstalled state: its status, the object it
    /// hangs on and, for each hole, the screw's uid and whether it is tight. The lines are not
    /// sorted, so the parts must also come in the same order after a restart.
    /// </summary>
    private string Records() => string.Join('\n', Graph.allStates.Values.Where(part => part.data.status != CarPartStatus.NotInstalled).Select(part =>
        $"{part.data.uid} {part.data.status} in {part.view.Transform.Parent?.Name}: "
        + string.Join(' ', part.view.screws.Select(slot => $"{slot.installedScrew?.uid}={slot.IsInstalled()}"))));
}
