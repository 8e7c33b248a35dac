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

        InputFeed.Press(Key.S);
        game.Host.RunUntil(() => car.speed < -8f);
        InputFeed.Release(Key.S);
        game.Host.RunUntil(() => hitch.attachedTrailer == trailer);
        InputFeed.Press(Key.H);
        InputFeed.Press(Key.W);
        game.Host.RunUntil(() => trailer.Transform.Position.Z > -3f);
        InputFeed.Release(Key.H);
        InputFeed.Release(Key.W);
        InputFeed.Press(Key.Space);
        Assert.True(trailer.attached);
        game.Host.Tap(Key.T);
        Vexo_AI driver = Scenes.FindFirst<Vexo_AI>()!;
        game.Host.RunUntil(() => driver.lap == 2, 120f);
        Assert.False(trailer.attached);
    }
}
