namespace Torquin.Gameplay.Car;

/// <summary>Builds a car from its parts.</summary>
public sealed class CarAssembler(CarSceneContainer container, CarData data, CarConfig config, GameWorld world)
{
    public CarSceneContainer Container => container;
    public CarData Data => data;
    public CarConfig Config => config;
    public GameWorld World => world;

    public void BuildGraph()
    {
    }

    public Task InitState(CancellationToken token) => Task.CompletedTask;
}
