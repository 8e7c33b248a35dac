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

        Hold(Key.S, () => car.speed < -5f);
        game.Host.RunUntil(() => hitch.attachedTrailer == trailer);
        Hold(Key.Space, () => car.speed > -0.2f);
        Hold(Key.H, () => trailer.attached);
        Hold(Key.W, () => trailer.Transform.Position.Z > -8f);
        Hold(Key.Space, () => car.speed < 0.2f);
        game.Host.Tap(Key.T);
        Vexo_AI driver = Scenes.FindFirst<Vexo_AI>()!;
        game.Host.RunUntil(() => driver.lap == 2, 120f);
        Assert.False(trailer.attached);

        void Hold(Key key, Func<bool> until)
        {
            InputFeed.Press(key);
            game.Host.RunUntil(until, what: $"{key} has done its work");
            InputFeed.Release(key);
        }
    }
}
