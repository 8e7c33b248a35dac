/*
 * Start loads the car's scene, and Register then gathers what the open scene containers hold into
 * the world. PrepareCarContainer builds the car's assembler, which the player is given before he
 * and the HUD are initialised. BeginTrial closes the sequence, and disabling the component cancels
 * it.
 */
namespace Torquin.Gameplay.Systems;

/// <summary>A developer's entry point: starts the player beside a car, bare or complete, whose progress is never saved.</summary>
public sealed class PlayerCarTest : EntryPoint
{
    public string carSceneName = "";
    public bool startFullAssembled;
    public CombinedPlayerCamera cam = null!;

    private CancellationTokenSource? src;

    /// <summary>
    /// The world's canisters must be registered before this is called, since only those in its list
    /// are filled. Each gets a full record of its own, so emptying one leaves the others full. Null
    /// car data means a car with a new, empty record.
    /// </summary>
    public static async Task<CarAssembler> PrepareCarContainer(
        GameWorld world, CarSceneContainer carContainer, bool setFullAssembled, CarData? carData, CancellationToken token)
    {
        foreach (LiquidCanister canister in world.canisters.Where(canister => canister.IsAlive()))
            canister.InitData(SceneInitSystem.Full(canister.liquidType));

        var assembler = new CarAssembler(carContainer, carData ?? new CarData(), carContainer.carConfig, world);
        assembler.BuildGraph();
        // Stands between the two calls so that InitState works from a graph already marked as
        // assembled.
        if (setFullAssembled)
            assembler.graph.SetAllAssembledData();
        await assembler.InitState(token);
        return assembler;
    }

    public override void Init(GameWorld world)
    {
        base.Init(world);
        src = new CancellationTokenSource();
        Start(src.Token).Forget();
    }

    /// <summary>
    /// The source is null if the component is disabled before Init.
    /// </summary>
    protected override void OnDisable() => src?.Cancel();

    private async Task Start(CancellationToken token)
    {
        // Additive: loaded alone, the car's scene would take this object and the player with it.
        await world.sceneInitSystem.Switch.Set(carSceneName, loaded: true);
        // The scene switch takes no token, so a cancellation during the load is noticed here,
        // before the world is touched.
        token.ThrowIfCancellationRequested();
        if (Scenes.FindFirst<CarSceneContainer>() is not { } car)
        {
            Clog.LogError("Failed to find carContainer in loaded scene!");
            return;
        }

        Register();
        world.player.SetCarAssembler(await PrepareCarContainer(world, car, startFullAssembled, null, token));
        world.cars.Add(car.carView);
        world.player.Init(world, cam, world.fpsUI.lookAtPoint);
        world.player.Resume();
        world.fpsUI.Init(world);
        world.fpsUI.Show();
        BeginTrial();
    }

    private void Register()
    {
        // Without it the screens that hide the HUD never bring it back.
        world.uiController = Scenes.FindFirst<PlayerUIController>(includeInactive: true)!;
        world.uiController.InitAndFetch(world);
        world.eyesUI.OrNull()?.Hide();
        world.input.SetActive(true);
        world.regionSystem.Activate();
        foreach (SceneContainer container in Scenes.FindAll<SceneContainer>(includeInactive: true))
        {
            // The last container with a live player wins; one without keeps the player found so
            // far.
            world.player = container.player.OrNull() ?? world.player;
            world.placeMarkers.AddRange(container.placeMarkers);
            world.temperatureAreas.AddRange(container.temperatureAreas);
            world.canisters.AddRange(container.canisters);
        }

        world.ClearNulls();
    }
}
