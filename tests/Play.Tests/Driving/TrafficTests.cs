/*
 * Covers the other vehicles of the proving ground scene: the trailer that the player tows, the
 * pickup that laps by itself, and the two drivers that go for the player. Each test opens its own
 * game and runs it briefly before it looks anything up.
 */
using Torquin.Content.Developer.ProvingGround;

namespace Play.Tests.Driving;

public sealed class TrafficTests
{
    [Fact]
    public void The_player_backs_up_to_the_trailer_and_tows_it_while_the_other_pickup_laps()
    {
        using TestGame game = TestGame.InScene(ProvingGroundScene.Name);
        game.Host.Run(1f);
        Vexo_CarController car = Vexo_SceneManager.Instance.activePlayerVehicle!;
        Vexo_TrailerAttacher hitch = car.OtherAddonsManager!.TrailAttacher!;
        Vexo_TruckTrailer trailer = Scenes.FindFirst<Vexo_TruckTrailer>()!;

        // The order matters: back up until the hitch has found the trailer, brake almost to a
        // stop, and only then hold H to couple.
        Hold(Key.S, () => car.speed < -5f);
        game.Host.RunUntil(() => hitch.attachedTrailer == trailer);
        Hold(Key.Space, () => car.speed > -0.2f);
        Hold(Key.H, () => trailer.attached);
        Hold(Key.W, () => trailer.Transform.Position.Z > -8f);
        Hold(Key.Space, () => car.speed < 0.2f);
        game.Host.Tap(Key.T);
        Vexo_AI driver = Scenes.FindFirst<Vexo_AI>()!;
        // By now the trailer has been let go with T, and it must still be loose after all the time
        // that the laps take.
        game.Host.RunUntil(() => driver.lap == 2, 120f);
        Assert.False(trailer.attached);

        void Hold(Key key, Func<bool> until)
        {
            InputFeed.Press(key);
            // The key stays down until the condition is met and is released only then, so each
            // call leaves no key held for the next.
            game.Host.RunUntil(until, what: $"{key} has done its work");
            InputFeed.Release(key);
        }
    }

    [Fact]
    public void The_pair_behind_the_wall_waits_and_then_comes_round_it_to_the_player()
    {
        using TestGame game = TestGame.InScene(ProvingGroundScene.Name);
        game.Host.Run(5f);
        Vexo_AI follower = Driver(Vexo_AI.NavigationMode.FollowTarget), chaser = Driver(Vexo_AI.NavigationMode.ChaseTarget);
        // Within 1 of its starting place after five seconds, so the chaser has not set off while
        // the player is far away.
        Assert.InRange(Vector3.Distance(Traffic.Pursuit.Offset((12, 0, 6)).Position, chaser.Transform.Position), 0f, 1f);
        Assert.Null(follower.targetChase);

        // On the near side of the wall, so that the straight line to the player runs through it.
        Vector3 player = Traffic.Pursuit.Offset((-15, 0, 0)).Position;
        Vexo.Transport(player, Quaternion.Identity);
        game.Host.RunUntil(() => Vector3.Distance(chaser.Transform.Position, player) < 5f, 30f, "the chaser reaches the player");
        game.Host.Run(5f);
        // The follower has to come along too, but keep its distance: no nearer than 5, where the
        // chaser goes closer.
        Assert.InRange(Vector3.Distance(follower.Transform.Position, player), 5f, 31f);

        // Single also demands that the scene has exactly one driver of each mode.
        static Vexo_AI Driver(Vexo_AI.NavigationMode mode) => Scenes.FindAll<Vexo_AI>().Single(ai => ai.navigationMode == mode);
    }
}
