using Torquin.Content.Developer.ProvingGround;

namespace Play.Tests.Driving;

public sealed class ProvingGroundSceneTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(ProvingGroundScene.Name);

    public ProvingGroundSceneTests() => Host.Run(1f);

    private HeadlessHost Host => game.Host;
    private static Vexo_CarController Car => Vexo_SceneManager.Instance.activePlayerVehicle!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeysDriveTheCarAndTheCameraFollows()
    {
        InputFeed.Press(Key.W);
        Host.Run(5f);
        Assert.True(Car.Transform.Position.Z > 8f);
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, Car.Transform.Position), 4f, 14f);
    }
}
