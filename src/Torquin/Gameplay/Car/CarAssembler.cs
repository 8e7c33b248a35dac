namespace Torquin.Gameplay.Car;

/// <summary>Builds a car from its parts.</summary>
public sealed class CarAssembler(CarSceneContainer container, CarData data, CarConfig config, GameWorld world)
{
    public static readonly List<ECarPart> PartsAllowedToBreakByWeapon = [];
    public readonly CarPartGraph graph = new();
    public CarView car => container.carView;
    public CarSceneContainer Container => container;
    public CarData Data => data;
    public CarConfig Config => config;
    public GameWorld World => world;

    public void BuildGraph()
    {
    }

    public Task InitState(CancellationToken token) => Task.CompletedTask;

    public bool IsPossibleToSit(ECarSocket seat) => false;

    public bool CarPartCanOpenCloseAsDoor(MainCarPart part) => graph.GetSocketIfInstalledDoor(part)?.door is not null;

    public void ShowGhostsFor(MainCarPart part)
    {
    }

    public void HideGhosts(MainCarPart part)
    {
    }

    public void ShowAllScrews()
    {
    }

    public void HideAllScrew()
    {
    }

    public void ShowPossibleFunnelPointsOutlines()
    {
    }

    public void HideAllFunnelPointsOutlines()
    {
    }

    public bool BreakOffCarPart(MainCarPart part, Vector3 worldForceVector) => false;
}
