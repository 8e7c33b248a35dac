/*
 * Builds the whole car by following the part markers with a Mechanic given a rough hand, then
 * checks that every socket is assembled and the car can drive.
 */
using Play.Tests.Playing;
using Torquin.Gameplay.Car;

namespace Play.Tests.Cars;

/// <summary>A person builds the car: standing wherever is nearest to the work, and aiming by eye.</summary>
public sealed class ClumsyBuildingTests : PlayTest
{
    [Fact]
    public void APlayerWhoStandsNearestAndAimsRoughlyBuildsTheWholeCar()
    {
        // The fixed seed repeats the same errors of aim on each run, so a failure can be
        // reproduced.
        var mechanic = new Mechanic(Game, roughHand: new Random(14));
        Game.World.State.IgnorePlayerNeeds = true;
        Game.World.adBreak.Pause();
        mechanic.BringFarPartsHome();
        for (int steps = 0; mechanic.HasPartsLeft; steps++)
        {
            Assert.True(steps < 800, "The markers lead in circles.");
            mechanic.FollowPartMarker();
        }

        CarPartGraph graph = Game.World.player.assembler!.graph;
        Assert.All(graph.config.sequence, socket => Assert.True(graph.IsAssembled(socket), $"{socket} is not assembled."));
        Assert.True(graph.carState.CanDrive);
    }
}
