/*
 * Puts a computer driver into the test car and watches what it does on a laid circuit, behind an
 * obstacle or after a target. Each test calls Drive, which lays the circuit and starts the car
 * with the driver fitted, then steps the host until the car's speed, position or the driver's own
 * state shows the behaviour. Blocks stand in the way or, tagged as the player, serve as the
 * target.
 */
using Torquin.Content.Developer.ProvingGround;
using Torquin.Content.Home;
using Torquin.Content.Tuning;
using Torquin.Content.Vehicles;
using static Vexo_AI.NavigationMode;

namespace Play.Tests.Driving;

public sealed class AiDriverTests : ProvingGround
{
    /// <summary>
    /// Set by the fitting callback in Drive, so it is null until Drive has run.
    /// </summary>
    private Vexo_AI ai = null!;

    [Fact]
    public void It_laps_three_times_slowing_in_the_brake_zone_and_then_stops()
    {
        Drive(OldFollowWaypoints, circuit: new((-30, 500, 0)));
        (ai.stopAfterLap, ai.stopLap) = (true, 3);
        Host.RunUntil(() => Car.speed > 35f, 10f);
        Host.RunUntil(() => ai.brakeZone is not null && Car.Transform.Position.Z < -8f, 40f);
        Assert.InRange(Car.speed, 10f, Circuit.SlowKmh + 3f);
        Host.RunUntil(() => ai.lap == 3, 150f);
        Host.Run(10f);
        // Three laps of four waypoints. The ten seconds run beforehand show that none is passed
        // after the stop.
        Assert.Equal(12, ai.totalWaypointsPassed);
        Assert.InRange(Car.speed, -1f, 1f);
    }

    [Theory]
    [InlineData(ChaseTarget, 0f, 5f)]
    [InlineData(FollowTarget, 10f, 31f)]
    public void It_finds_its_target_behind_a_wall(Vexo_AI.NavigationMode mode, float nearest, float furthest)
    {
        Drive(mode, circuit: new((0, 500, 40), Yaw: 90));
        Transform target = Block("Player", z: 100f, width: 2f);
        Host.RunUntil(() => Gap() < furthest, 40f);
        // A follower must still keep its distance ten seconds after closing in; a chaser is
        // measured as soon as it is near.
        Host.Run(mode == FollowTarget ? 10f : 0f);
        Assert.InRange(Gap(), nearest, furthest);

        float Gap() => Vector3.Distance(target.Position, Car.Transform.Position);
    }

    [Fact]
    public void It_backs_out_when_stuck()
    {
        Block("Untagged", z: 3f, width: 40f);
        Drive(OldFollowWaypoints, circuit: new((-30, 500, 0)));
        Host.RunUntil(() => ai.reversingNow && Car.speed < -3f, 10f);
        Host.RunUntil(() => !ai.reversingNow && Car.speed > 1f, 10f);
    }

    [Fact]
    public void A_pursuer_without_a_target_waits_without_counting_itself_stuck_and_sets_off_forwards_when_one_comes()
    {
        Drive(ChaseTarget, circuit: new((0, 500, 40), Yaw: 90));
        // Checked after each step, so that even a brief spell of reversing fails the test.
        for (float waited = 0f; waited < 5f; waited += Time.Delta)
        {
            Host.Step();
            Assert.False(ai.reversingNow);
        }

        Block("Player", z: 60f, width: 2f);
        Host.RunUntil(() => Car.speed > 5f, 3f);
        Assert.False(ai.reversingNow);
    }

    [Fact]
    public void It_waits_for_a_player_in_its_way_and_then_drives_on()
    {
        Transform player = Block("Player", z: 9f, width: 2f);
        Drive(OldFollowWaypoints, circuit: new((-30, 500, 0)));
        // The block is destroyed before the four seconds are run, so the car must go on waiting
        // for a while after its way is cleared.
        player.Object.Destroy();
        Host.Run(4f);
        Assert.InRange(Car.Transform.Position.Z, -1f, 1f);
        Host.RunUntil(() => Car.speed > 15f, 15f);
    }

    private static Transform Block(string tag, float z, float width)
    {
        var block = new SceneObject("Block") { Tag = tag, Layer = Layers.CarHull };
        // Centred at 501 and two high, the block has its base at 500, the height at which the
        // circuits are laid. Its body is kinematic, so the car cannot push it away.
        block.Transform.Position = new Vector3(0f, 501f, z);
        block.Add(new BoxCollider { Size = new(width, 2f, 1f) });
        block.Add(new Body { IsKinematic = true });
        return block.Transform;
    }

    private void Drive(Vexo_AI.NavigationMode mode, Anchor circuit)
    {
        Circuit.Lay(circuit);
        // The circuit has to be laid first, because the driver is added to it while the car is
        // being started.
        Start(GroundMaterials.PackedRoad, fit: car => ai = Circuit.AddDriver(car, mode));
    }
}
