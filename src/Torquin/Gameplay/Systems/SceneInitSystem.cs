/*
 * LoadScenes composes the starting world in one go, while LoadScene and UnloadScene stream single
 * scenes during play; all of them change scenes through Switch. CheckRoots finds a scene's
 * container, and InitSceneContainer copies its contents into the world's lists and restores their
 * remembered state. UnloadContainer takes a leaving scene's entries out again. Full cars are built
 * only by InitAllCarContainers, to be called after LoadScenes; simple ones also when their scene
 * is streamed in.
 */
namespace Torquin.Gameplay.Systems;

/// <summary>Loads and unloads the content scenes, registers what they bring, and builds their cars.</summary>
public sealed class SceneInitSystem : Component
{
    // All canisters of one liquid share its record, for the whole run.
    private readonly CarLiquidData canisterDataFuel = Full(ECarLiquidType.Fuel);
    private readonly CarLiquidData canisterDataOil = Full(ECarLiquidType.Oil);
    private readonly CarLiquidData canisterDataWashingFluid = Full(ECarLiquidType.WashingFluid);
    private readonly CarLiquidData canisterDataAntifreeze = Full(ECarLiquidType.AntiFreeze);

    /// <summary>
    /// A working list: CheckRoots adds to it, LoadScenes works through it, and both loading methods
    /// clear it.
    /// </summary>
    private readonly List<SceneContainer> sceneContainers = [];

    public SceneSwitch Switch { get; } = new();

    public static CarLiquidData Full(ECarLiquidType liquid) => new() { type = liquid, amount01 = 1f };

    /// <summary>Composes the world. Its cars are only recorded; <see cref="InitAllCarContainers"/> builds them.</summary>
    public async Task LoadScenes(GameWorld world, List<string> scenes, SceneObject? root)
    {
        sceneContainers.Clear();
        // The caller's own scene is already open and not among the names, so its container is
        // collected here, ahead of the others.
        if (root.IsAlive())
            CheckRoots(world, root.Scene, out _, out _);
        // Asked for at once, so that each can begin as soon as the one before it is done.
        Task[] loads = [.. scenes.Select(name => Switch.Set(name, loaded: true))];
        foreach ((string name, Task load) in scenes.Zip(loads))
        {
            await load;
            if (Scenes.Find(name) is not { } scene)
                return;
            CheckRoots(world, scene, out _, out _);
        }

        // Containers are initialised only when the scenes are all in. The loop runs over a copy,
        // since a LoadScene that finishes during an await clears the shared list.
        foreach (SceneContainer container in sceneContainers.ToArray())
            await InitSceneContainer(world, container);
        sceneContainers.Clear();
    }

    /// <summary>
    /// Callers may start this without awaiting it, so exceptions are caught and logged here with
    /// the scene's name. Asking for a scene that is already in is harmless: its container and its
    /// car are registered only once.
    /// </summary>
    public async Task LoadScene(GameWorld world, string sceneName)
    {
        try
        {
            await Switch.Set(sceneName, loaded: true);

            // A newer wish may already have the scene on its way out, past the point where it is unregistered.
            if (Switch.IsBusy(sceneName) || Scenes.Find(sceneName) is not { IsLoaded: true } scene)
                return;

            CheckRoots(world, scene, out SceneContainer? container, out CarSceneContainer? car);
            sceneContainers.Clear();
            if (container.IsAlive())
                await InitSceneContainer(world, container);
            // Only simple cars are built here; InitSimpleCar returns at once for the other types.
            if (car.IsAlive() && !world.cars.Contains(car.carView))
                InitSimpleCar(car, world);
            world.helpSystem?.forceUpdateAssemblingMarker = true;
        }
        catch (Exception exception)
        {
            Clog.LogRed(sceneName);
            Clog.LogException(exception);
        }
    }

    public async Task UnloadScene(GameWorld world, string sceneName)
    {
        // The callback takes the container off the world's lists while its objects still exist,
        // since it reads the scene from them. A scene without a registered container is just
        // unloaded.
        await Switch.Set(sceneName, loaded: false, () =>
        {
            if (world.scenes.Find(container => container.IsAlive() && container.Object.Scene.Name == sceneName) is { } leaving)
                UnloadContainer(world, leaving);
        });
        world.ClearNulls();
    }

    /// <summary>
    /// Unloads the listed scenes before the place itself, unless the player is back inside one of
    /// the place's markers.
    /// </summary>
    public async Task UnloadScenesWithPriority(GameWorld world, string sceneName, List<string> priorUnloadScenes)
    {
        bool PlayerTurnedBack() => world.placeMarkers.Exists(marker => marker.sceneName == sceneName && marker.playerInside);

        // The wait lets a player who steps out and straight back keep the place. It also puts the
        // changes to the world's lists after the caller's loop over the markers, which is still
        // running when this is called.
        await Wait.NextFrame;
        if (PlayerTurnedBack())
            return;

        // Asked for together, and done in order: a player who turns back midway gets the whole place anew, not one without its lighting.
        foreach (string prior in priorUnloadScenes)
            UnloadScene(world, prior).Forget();
        await UnloadScene(world, sceneName);

        // A place that was still loading has woken since, and called for its lighting.
        foreach (string prior in PlayerTurnedBack() ? [] : priorUnloadScenes)
            UnloadScene(world, prior).Forget();
    }

    /// <summary>Finds and records the scene's container, of either kind: the first among its roots.</summary>
    public void CheckRoots(GameWorld world, Scene scene, out SceneContainer? sceneContainer, out CarSceneContainer? carContainer)
    {
        // The first root with either kind of container decides. If it carries both, the scene
        // container is returned and the car container is null.
        SceneObject? root = Array.Find(scene.GetRoots(), root => root.TryGet<SceneContainer>(out _) || root.TryGet<CarSceneContainer>(out _));
        sceneContainer = root?.Get<SceneContainer>();
        carContainer = sceneContainer is null ? root?.Get<CarSceneContainer>() : null;
        if (sceneContainer is not null)
            sceneContainers.SafeAdd(sceneContainer);
        if (carContainer is not null)
            world.carScenes.SafeAdd(carContainer);
    }

    /// <summary>
    /// Does nothing for a container already registered, so its contents are not listed twice.
    /// Register goes before Restore because it may set the player, whose worn clothes Restore
    /// reads.
    /// </summary>
    public Task InitSceneContainer(GameWorld world, SceneContainer sceneCont)
    {
        if (!world.scenes.Contains(sceneCont))
        {
            Register(world, sceneCont);
            Restore(world, sceneCont);
        }

        return Task.CompletedTask;
    }

    public Task UnloadContainer(GameWorld world, SceneContainer container)
    {
        world.scenes.Remove(container);
        // Only canisters without a parent are taken off the world's list and destroyed; one held
        // under another object is left alone.
        foreach (LiquidCanister lying in container.canisters.Where(canister => canister.IsAlive() && canister.Transform.Parent is null))
        {
            world.canisters.Remove(lying);
            lying.Object.Destroy();
        }

        Scene scene = container.Object.Scene;
        // An entry is removed only if it came from this container and its object is still in the
        // leaving scene, so one that has moved to another scene stays registered.
        world.temperatureAreas.RemoveAll(area => container.temperatureAreas.Contains(area) && area.Object.Scene == scene);
        world.placeMarkers.RemoveAll(marker => container.placeMarkers.Contains(marker) && marker.Object.Scene == scene);
        return Task.CompletedTask;
    }

    public async Task InitAllCarContainers(GameWorld world, CancellationToken token)
    {
        // FindAll returns a new list, so a car scene recorded during an await does not disturb the
        // loop. With several full cars, the last becomes the main one.
        foreach (CarSceneContainer car in world.carScenes.FindAll(car => car.carView.IsAlive()))
        {
            if (car.carView.type == ECarType.Full)
                await InitFullCar(world.mainCarScene = car, world, token);
            else
                InitSimpleCar(car, world);
        }
    }

    public void InitSimpleCar(CarSceneContainer carCont, GameWorld world)
    {
        if (carCont.carView.type != ECarType.Simple)
            return;

        // The record is looked up by the car's id in the saves, so a car whose scene was unloaded
        // comes back with its recorded state.
        var record = world.ds.GetData<CarsSaves>()!.GetOrMakeSimple(carCont.carView.carId);
        carCont.carView.Init(new CarAssembler(carCont, record, carCont.carConfig, world));
        world.cars.Add(carCont.carView);
    }

    public async Task<CarAssembler> InitFullCar(CarSceneContainer carCont, GameWorld world, CancellationToken token)
    {
        var assembler = new CarAssembler(carCont, world.ds.GetData<CarsSaves>()!.GetOrMake(carCont.carView.carId), carCont.carConfig, world);
        assembler.BuildGraph();
        // The car joins the world's list only after its state is ready, so code that goes through
        // the list does not meet it half built.
        await assembler.InitState(token);
        world.cars.Add(carCont.carView);
        return assembler;
    }

    private static void Register(GameWorld world, SceneContainer container)
    {
        world.scenes.Add(container);
        world.props.AddRange(container.props);
        world.placeMarkers.AddRange(container.placeMarkers);
        world.temperatureAreas.AddRange(container.temperatureAreas);
        world.canisters.AddRange(container.canisters);
        world.wrenches.AddRange(container.wrenches);
        world.AddCloths(container.cloths);
        if (container.basketBallHoop.IsAlive())
            world.basketBallHoops.Add(container.basketBallHoop);
        // The first live player stays; players in containers registered later are ignored. A
        // camera already set is kept as well.
        if (container.player.IsAlive() && !world.player.IsAlive())
        {
            world.player = container.player;
            world.playerCamera = world.playerCamera.OrNull() ?? container.player.cam;
        }
    }

    /// <summary>Gives the scene's things the state that the run, or the save, remembers of them.</summary>
    private void Restore(GameWorld world, SceneContainer container)
    {
        // A canister that already has a record is skipped, so its contents are not replaced.
        foreach (LiquidCanister canister in container.canisters.Where(canister => canister.IsAlive() && canister.Data is null))
        {
            if (RecordFor(canister.liquidType, world.Data.gpd) is { } record)
                canister.InitData(record);
        }

        foreach (GenericDoorProp door in container.doors.Where(door => door.IsAlive()))
        {
            world.GetDoorState(door.uid, out bool open, out bool unlocked);
            // Can only unlock: a locked door remembered as unlocked becomes open to use, while one
            // that the scene leaves unlocked is never locked by this.
            door.isLocked &= !unlocked;
            if (open)
                door.SetOpenNow();
        }

        foreach (Cloths worn in container.cloths.Where(item => world.player.IsAlive() && world.player.state.clothesWorn.Contains(item.uid)))
            worn.Hide();
        // A food without a saved record gets a new one made with the value 1.
        foreach (ConsumableFood food in container.foods.Where(food => food.IsAlive()))
            food.SetData(world.Data.gpd.foodSaves.GetOrMake(food.uid, 1f));
    }

    /// <summary>
    /// Fuel prefers the record in the player's data, and falls back on the run's own if there is
    /// none. The other liquids use this component's records, which start full. An unlisted liquid
    /// gives null, and its canister is left without data.
    /// </summary>
    private CarLiquidData? RecordFor(ECarLiquidType liquid, GlobalPlayerData player) => liquid switch
    {
        ECarLiquidType.Fuel => player.fuelData ?? canisterDataFuel,
        ECarLiquidType.Oil => canisterDataOil,
        ECarLiquidType.AntiFreeze => canisterDataAntifreeze,
        ECarLiquidType.WashingFluid => canisterDataWashingFluid,
        _ => null,
    };
}
