/*
 * Runs the start-up that OnCreate sets off. Initialize loads databases and saves, checks the
 * connection, starts analytics and then the services and systems, each step wrapped in Attempt so
 * that an exception in one does not stop the next. It then sets servicesReady and runs the queued
 * callbacks, and last of all starts the online services if there is a connection. When there is
 * none, Update keeps asking MustInitRemoteServices and starts them later.
 */
using Torquin.Cheats;

namespace Torquin.Gameplay;

public sealed partial class GlobalGameInit
{
    private Action? _servicesInitializedCallback;
    private bool servicesReady;
    private bool _onlineInitializationStarted;
    private bool _onlineServicesInitialized;

    /// <summary>Runs the action once the services exist; at once when they do.</summary>
    public void AfterServicesInitialized(Action? action)
    {
        if (servicesReady)
            action?.Invoke();
        else
            _servicesInitializedCallback += action;
    }

    /// <summary>
    /// True only until the first start: both flags are set by InitializeOnlineServices and nothing
    /// clears them, so the online services are started at most once in a run.
    /// </summary>
    public bool MustInitRemoteServices() =>
        NetworkStatusService.Instance.IsAlive() && NetworkStatusService.IsOnline && !_onlineInitializationStarted && !_onlineServicesInitialized;

    public async Task InitializeOnlineServices(CancellationToken token)
    {
        Clog.LogGreen("[GlobalGameInit] Online services initialization START");
        // Set before the first await, since Update asks MustInitRemoteServices each frame and
        // would otherwise start a second run during the wait.
        _onlineInitializationStarted = true;
        bool advertsReady = false;
        await Wait.NextFrame.Unless(token);
        if (!Attempt(() => AdsManager.Instance.Init(() => advertsReady = true)))
            return;

        // Init returning is not enough: the services count as initialized only after the adverts
        // have called back.
        await Wait.Until(() => advertsReady).Unless(token);
        await Wait.NextFrame.Unless(token);
        _onlineServicesInitialized = true;
        Clog.LogGreen("[GlobalGameInit] Online services initialization COMPLETE");
    }

    public void InitSoundAndMusic(GlobalPlayerData playerData)
    {
        world.sounds = sounds;
        sounds.Init(playerData.soundOn, playerData.soundVolume, playerData.musicOn, playerData.musicVolume);
    }

    /// <summary>A step that fails is logged, and the start-up goes on without it.</summary>
    private static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Clog.LogException(exception);
            return false;
        }
    }

    /// <summary>
    /// A first launch lets QualityController pick a level and stores what was really set; later
    /// launches apply the stored one. It must therefore run before StartServices sets
    /// firstLaunchHappened.
    /// </summary>
    private static void ChooseQuality(GlobalPlayerData gpd)
    {
        Log.Info(Platform.Device.GraphicsName);
        Log.Info($"{Platform.Device.SystemMemoryMb}");
        Log.Info($"{Platform.Device.GraphicsMemoryMb}");
        if (gpd.firstLaunchHappened)
        {
            QualityController.SetQuality((int)gpd.quality);
            return;
        }

        QualityController.SetLowestOr((int)EQuality.High);
        gpd.quality = (EQuality)Quality.Level;
    }

    private async Task Initialize()
    {
        // There is no await before this step, so LoadData has already run by the time OnCreate
        // gets its task back.
        Attempt(LoadData);
        bool connected = await NetworkStatusService.CheckInternetConnectionAsync();
        Clog.LogGreen($"Connection status: {connected} ({NetworkStatusService.IsOnline})");
        Attempt(() => analytics.Init(world.Data.gpd.firstLaunchHappened));
        Attempt(StartServices);

        // Set before the queue is run, so that a callback which itself calls
        // AfterServicesInitialized is served at once and not added to a list about to be dropped.
        servicesReady = true;
        // The combined delegate is split into its single actions, so one that throws is logged and
        // the others still run.
        foreach (Action queued in _servicesInitializedCallback?.GetInvocationList() ?? [])
            Attempt(queued);
        _servicesInitializedCallback = null;

        if (MustInitRemoteServices())
            await InitializeOnlineServices(CancellationToken.None);
    }

    private void LoadData()
    {
        databasesInit.LoadAllDb(world);
        world.ds = new DataService();
        // The saves have to be loaded into the data service before the GetData calls below ask for
        // their records.
        savesInit.LoadOrInitGameSaves(world.ds);

        GlobalPlayerData gpd = world.Data.gpd = world.ds.GetData<GlobalPlayerData>()!;
        // The system language is used on the first launch only; after that the saved choice
        // stands. RLM.Init comes last because it needs the result.
        if (!gpd.firstLaunchHappened)
            gpd.language = RLM.GetLanguageFromSystem();
        gpd.lastTimeEntered = DateTimeData.FromNow();
        world.Data.bonusData = world.ds.GetData<PlayerBonuses>()!;
        world.Data.statsData = world.ds.GetData<GlobalStats>()!;
        RLM.Init(gpd.language);
    }

    private void StartServices()
    {
        Log.Info("Initializing Services");
        GlobalPlayerData gpd = world.Data.gpd;
        ChooseQuality(gpd);
        InitSoundAndMusic(gpd);
        Vexo_Settings.Instance.mobileControllerEnabled = true;
        world.highlightConfig = highlightConfiguration;
        world.rateApp = rateUsManager;
        world.analytics = analytics;
        world.State.IgnoreCarLiquidsForStats = world.gameConfig.IgnoreCarLiquidsForStats;
        world.uis = new UIService();
        world.backgroundListener = audioListener;
        StartSystems();

        // The service is made only when the world has none, which also keeps OnSceneLoaded from
        // being subscribed twice to the same service.
        if (world.sceneService is null)
        {
            world.sceneService = new ScenesService(world.ds, databasesInit.scenesDb);
            world.sceneService.SceneLoaded += OnSceneLoaded;
        }

        // Set after analytics, language and quality have read it, as all three treat a first
        // launch differently.
        gpd.firstLaunchHappened = true;
        if (world.gameConfig.USE_CHEATS_BUILD)
            CheatUI.SpawnIfNot();
    }

    private void StartSystems()
    {
        // These five are stored in the world before Preprocess and the Init calls receive it, so
        // that code given the world can find them.
        world.actionsSystem = Object.GetOrAdd<ActionsSystem>();
        world.regionSystem = Object.GetOrAdd<RegionSystem>();
        world.input = Object.GetOrAdd<InputSystem>();
        world.asmSounds = Require<AssemblingSoundsPlayer>();
        world.sceneInitSystem = Object.GetOrAdd<SceneInitSystem>();

        // The gameplay scene switches these on.
        world.regionSystem.Enabled = world.actionsSystem.Enabled = world.input.Enabled = false;

        questPreprocess.OrNull()?.Preprocess(world);
        world.questManager = Object.GetOrAdd<MQManager>();
        world.questManager.Init(world);
        world.asmSounds.Init();
        world.actionsSystem.Init(world);
        world.regionSystem.Init(world);
        world.adBreak = Object.GetOrAdd<AdBreakManager>();
        world.adBreak.Init(world);
        Object.GetOrAdd<WorldKeeper>().Init(world);
    }
}
