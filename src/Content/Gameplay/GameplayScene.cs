using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Tuning;
using Torquin.CoreTypes;
using Torquin.Gameplay.Player;
using Torquin.Gameplay.Systems;

namespace Torquin.Content.Gameplay;

/// <summary>The scene that the game is played in. It holds what never unloads, and its loader brings in the rest of the world.</summary>
public static class GameplayScene
{
    public const string Name = "gameplay";

    /// <summary>Metres from the origin, sideways and up, well beyond the hills.</summary>
    private const float WorldReach = 5000f;

    /// <summary>
    /// Starts making on workers the land, the map and the models of the scenes that the world is composed of, which entering it
    /// would otherwise wait for, and compiling the game's code, most of which runs first while the world is entered.
    /// Once they are made, the window copies their meshes and textures to the driver a little each frame, so that the first
    /// frame in the world does not carry those uploads.
    /// The menu calls it once it is shown, so that a player's time there is not lost; each scene still waits for its own.
    /// </summary>
    public static void MakeAhead()
    {
        Precompile.Assemblies(typeof(GameWorld).Assembly, typeof(GameplayScene).Assembly, typeof(Orvik.SlideElement).Assembly, typeof(Scene).Assembly)
            .Forget();

        // Each group's models are offered to the window as soon as they are made, so that copying them starts early.
        Action[] makers =
        [
            () => _ = Valley.Landform.Data,
            () => _ = Valley.ValleyMap.Picture,
            Valley.ValleyScene.Prepare,
            Home.HomeScene.MakeModels,
            Cars.PickupScene.MakeModels,
            Quests.QuestGivers.MakeModels,
            Places.Goods.MakeModels,
            Places.PlaceScenes.MakeModels,
            Toolbox.ToolboxScene.MakeModels,
            Cars.CarOneScene.MakeModels,
            Player.PlayerScene.MakeModels,
        ];
        Task.Run(() => Parallel.Invoke([.. makers.Select(make => (Action)(() =>
        {
            make();
            DrawAhead.Offer(Model.AllMade());
        }))])).Forget();
    }

    public static IEnumerator Build()
    {
        Stage stage = SetStage();

        // Home: the spawn, the warm place and the money.
        Home.HomeScene.AddTo(stage);

        // The valley: terrain markers, place markers and bus stops.
        stage.Loader.terrainMarkers = Valley.Tile.CreateMarkers();
        Places.PlaceScenes.AddTo(stage);

        // The screens.
        yield return Screens.GameplayScreens.Build();

        // The cars.
        Vehicles.VehicleSettings.AddManagers();

        // The quests.
        Quests.QuestGivers.Create();

        yield break;
    }

    private static Stage SetStage()
    {
        var root = new SceneObject("Gameplay");
        TemperatureArea outdoors = Outdoors();
        Transform spawn = new SceneObject("Spawn").Transform;
        var loader = root.Add(new MainSceneLoader
        {
            // The first errand is handed out as the player gets out of bed.
            delayToGiveQuest = 1f,
            gameTimeManager = Clock(outdoors),
            playerPositionTest = spawn,
            warmPoint = new SceneObject("Warm place").Transform,
            reviver = new SceneObject("Reviver").Add(new PlayerReviver { respawnPoint = spawn }),
            postProcessActivator = root.Add(new PostProcessActivator { volumeGo = PostProcessing() }),
        });
        Atmospherics.Snowfall().Object.Add(new Weather { Offset = new Vector3(0f, 3f, 0f) });
        return new Stage(loader, root.Add(new SceneContainer { id = Name, temperatureAreas = [outdoors] }));
    }

    /// <summary>The zone under all others. The clock sets its temperature each day.</summary>
    private static TemperatureArea Outdoors() => new SceneObject("Outdoors").Add(new TemperatureArea
    {
        positions = [new(-WorldReach, -WorldReach), new(WorldReach, -WorldReach), new(WorldReach, WorldReach), new(-WorldReach, WorldReach)],
        height = WorldReach,
        priority = 0,
        temperature = -15f,
    });

    private static GameTimeManager Clock(TemperatureArea outdoors)
    {
        GameConfig config = GameTuning.Config();
        Sky sky = WinterSky.Create(config.reviveTime.hour);
        sky.NoonYaw = 0f;

        // Each period ends as thick as the next begins, so the haze never jumps.
        const float NightHaze = 1.15f;
        return new SceneObject("Clock").Add(new GameTimeManager
        {
            config = config,
            mainArea = outdoors,
            sky = sky,
            globalLight = sky.Sun,
            skyMaterial = sky.Material!,
            thicknessMorning = NightHaze,
            thicknessDay = 0.9f,
            thicknessEvening1 = 1.1f,
            thicknessEvening2 = NightHaze,
            thicknessNight1 = NightHaze,
            thicknessNight2 = NightHaze,
            lightBrightnessMidDay = 1f,
            lightBrightnessMidNight = 0.8f,
        });
    }

    private static SceneObject PostProcessing() => new SceneObject("Post-processing").Add<PostProcessVolume>().Object;
}
