/*
 * Sends the car or the walking player out of the world and expects them back where they left it.
 * Each test moves its subject away, waits for a "[World]" line in the host's log, lets things
 * settle and then measures the distance to the place noted beforehand. The game is started afresh
 * for each test case and disposed of after it.
 */
using Torquin.Content.Developer;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Systems;

namespace Play.Tests.Driving;

/// <summary>In the trial by the finished car, whose clearing ends at the edge of its land.</summary>
public sealed class LeavingTheWorldTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(TrialScenes.CarTrial);

    public LeavingTheWorldTests()
    {
        // The car and the player are used just after this, so the scene must have finished
        // loading.
        game.Host.RunUntil(() => !WorldState.IsSceneLoading, withinSeconds: 120f);
        game.Run(1f);
    }

    private CarView Car => game.Player.Controller.car!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("thrown up", 70f, 0f)]
    [InlineData("over the edge", 0f, 400f)]
    public void ACarThatLeavesTheWorldIsPutBackOnItsWheelsWhereItLeftWithItsDriver(string how, float upwards, float sideways)
    {
        GetIn();
        Vector3 parked = Car.Transform.Position;
        // Each row leaves one of the two numbers at zero, so the car is either moved 400 sideways
        // or thrown upwards, not both.
        Car.Transform.Position += Vector3.Right * sideways;
        Car.rb.Velocity = Vector3.Up * upwards;
        game.Host.RunUntil(() => game.Host.Lines.Any(line => line.Contains("[World]")), 5f, how);
        game.Run(3f);

        Assert.Contains(game.Host.Lines, line => line.Contains($"[World] {Car.Object.Name} left the world"));
        Assert.InRange(Vector2.Distance(Car.Transform.Position.XZ, parked.XZ), 0f, 1f);
        // LandUnder may give null, and reading its value then throws, so this also demands that
        // the car is back over land.
        Assert.InRange(Car.Transform.Position.Y - WorldKeeper.LandUnder(Car.Transform.Position)!.Value, -0.3f, 0.5f);
        Assert.True(Car.Transform.Up.Y > 0.95f && Car.rb.Velocity.Length() < 0.5f && game.Player.State.flags.IsInCar);
    }

    [Fact]
    public void APlayerWhoFallsPastTheEdgeOfTheLandIsPutBackOnItAndWalksOn()
    {
        Vector3 last = game.Player.Position;
        game.Player.Controller.WarpTo(last + new Vector3(400f, 30f, 0f), Quaternion.Identity);
        game.Player.Controller.Resume();
        game.Host.RunUntil(() => game.Host.Lines.Any(line => line.Contains("[World]")), 5f);
        game.Run(1f);

        Assert.InRange(Vector3.Distance(game.Player.Position, last), 0f, 0.5f);
        // A second's walk must cover one to three metres, which shows that the player has the
        // controls again and is not merely put back.
        game.Player.Hold(1f, Key.W);
        Assert.InRange(Vector3.Distance(game.Player.Position, last), 1f, 3f);
    }

    private void GetIn()
    {
        // The door is opened first and given a second to swing; then the player is put at the
        // seat's exit point and aimed at the car before getting in.
        game.Player.Do(ECommand.OpenClose, Car.Assembler.graph.GetPartAtSocket(ECarSocket.DoorFL)!.view);
        game.Run(1f);
        game.Player.Controller.WarpTo(Car.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position, Quaternion.Identity);
        game.Player.Controller.Resume();
        game.Run(0.3f);
        game.Player.Aim(Car.Transform.Position + Vector3.Up * 0.8f);
        new Chauffeur(game.Host, Car).GetInAndStart();
    }
}
