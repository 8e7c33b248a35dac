/*
 * Keeps one instance alive across scenes and steers the game's main moves. OnCreate makes the
 * world and starts Initialize without waiting; StartGameplay awaits that same task before it
 * enters a scene. OnSceneLoaded then hands the world to the scene's EntryPoint, and LoadMainMenu
 * saves, shuts down the scene's systems and goes back to scene 0. Update starts the online
 * services once a connection allows it and counts play time.
 */
namespace Torquin.Gameplay;

/// <summary>Boots the game from the first scene, lives for the whole run, and takes the game into play and back to the menu.</summary>
public sealed partial class GlobalGameInit : Component
{
    private const float PlayTimeReportSeconds = 300f;
    /// <summary>
    /// The third additive load, for example, sets the bar to 3 / 6 = 0.5.
    /// </summary>
    private const float LoadsToFillTheBar = 6f;

    /// <summary>Skips the menu.</summary>
    public bool startGameplay = true;

    public QuestsTestPreprocess? questPreprocess;

    /// <summary>Blank runs the entry point of the scene that is open.</summary>
    public string sceneToLoad = "";

    public bool showLoadingOnAwake;
    public int targetFrameRate = 60;
    public AudioListener audioListener = null!;
    public SavesSystem savesInit = null!;
    public DBInitializer databasesInit = null!;
    public HighlightConfiguration highlightConfiguration = null!;
    public SoundManager sounds = null!;
    public RateUsManager rateUsManager = null!;
    public ANL analytics = null!;

    private GameWorld world = null!;
    /// <summary>
    /// Starts out completed, so a caller that waits before OnCreate has run goes straight on.
    /// </summary>
    private Task _initializationTask = Task.CompletedTask;
    /// <summary>
    /// The last scene whose entry point was looked for; OnSceneLoaded compares against it to enter
    /// a scene once.
    /// </summary>
    private Scene? enteredScene;
    private bool _update;
    private float _sessionTotalTime;
    private float _timerEventSendDelay;
    private float _loadedSceneCount;

    [FreshStart] public static GlobalGameInit? Instance { get; private set; }

    public static bool IsInitialized => Instance is not null;

    public Task WaitForInitialization() => _initializationTask;

    public async Task StartGameplay(CancellationToken token = default)
    {
        Log.Info("[GlobalGameInit] StartGameplay wait for initialization");
        await WaitForInitialization();
        // The token is looked at only after the wait: cancelling does not cut initialization
        // short, it only keeps the scene from being entered.
        token.ThrowIfCancellationRequested();
        Log.Info("[GlobalGameInit] StartGameplay");
        // With no scene to load, the open one is passed in by hand so that its entry point still
        // runs.
        if (string.IsNullOrWhiteSpace(sceneToLoad))
            OnSceneLoaded(Scenes.Active, additive: false);
        else
            _ = Scenes.Load(sceneToLoad);
        // Play time is counted from here on, and LoadMainMenu does not stop it.
        _update = true;
    }

    public void OnSceneLoaded(Scene scene, bool additive)
    {
        // An additive scene only moves the loading bar; its entry point is not looked for, and
        // enteredScene stays as it was.
        if (additive)
        {
            if (LoadingPanel.Instance.IsAlive())
                LoadingPanel.Instance.SetProgress(++_loadedSceneCount / LoadsToFillTheBar);
            return;
        }

        // A start-up that finishes inside the first scene's load is told of that scene twice.
        if (scene == enteredScene)
            return;

        enteredScene = scene;
        // The query is lazy: roots are asked in turn and the search ends at the first living
        // EntryPoint.
        if (scene.GetRoots().Select(root => root.Get<EntryPoint>()).FirstOrDefault(found => found.IsAlive()) is { } entry)
            entry.Init(world);
        else
            Clog.LogRed("NOT FOUND ANY ENTRY POINTS");
    }

    /// <summary>
    /// Saving comes first, while the scene's state is still there. The load counter goes back to
    /// zero so that the next loading bar starts empty, and the scene's runtime data is cleared only
    /// after its components have been disabled.
    /// </summary>
    public void LoadMainMenu()
    {
        WorldState.GameMode = EGameMode.Menu;
        savesInit.DataService?.SaveAll();
        _loadedSceneCount = 0f;
        world.questManager.ResetState();
        world.asmSounds.StopEnvSounds();
        world.regionSystem.Deactivate();
        world.DisableSceneRuntimeComponents();
        Scenes.Load(0);
        world.ClearSceneRuntime();
    }

    public void DelayCall(Action? callback, float time) => StartRoutine(Delayed(callback, time));

    protected override void OnCreate()
    {
        // A second copy switches itself off and returns before it touches Instance or the world,
        // so the running game keeps its state.
        if (IsInitialized)
        {
            Clog.Log("[GlobalGameInit] Already initialized, destroying duplicate");
            Object.SetActive(false);
            Object.Destroy();
            return;
        }

        Instance = this;
        if (showLoadingOnAwake)
            ShowLoadingPanel();

        Clog.Log("[GlobalGameInit] Initializing GameWorld");
        App.TargetFrameRate = targetFrameRate;
        Object.KeepAcrossScenes();
        world = GameWorld.GetOrMake();
        world.gameInit = this;
        WorldState.IsSceneLoading = true;
        _initializationTask = Initialize();
        if (startGameplay)
            StartGameplay().Forget();
    }

    protected override void Update()
    {
        // Catches a game that started offline. servicesReady holds it back while Initialize is
        // still working, which makes its own attempt at the end.
        if (servicesReady && MustInitRemoteServices())
            InitializeOnlineServices(CancellationToken.None).Forget();
        if (_update)
            CountPlayTime();
    }

    private static void ShowLoadingPanel()
    {
        if (!LoadingPanel.Instance.IsAlive())
        {
            Clog.LogError("LoadingPanel.Inst singleton is null!");
            return;
        }

        Clog.Log("[GlobalGameInit] Showing loading panel");
        LoadingPanel.Instance.ShowLoadingPanel();
    }

    private static IEnumerator Delayed(Action? callback, float time)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    /// <summary>
    /// Unscaled time is used, so slowing or stopping the game clock does not affect it. Only the
    /// delay is reset after a report, not the total: reports carry roughly 300, then 600, then 900
    /// seconds.
    /// </summary>
    private void CountPlayTime()
    {
        _sessionTotalTime += Time.UnscaledDelta;
        _timerEventSendDelay += Time.UnscaledDelta;
        if (_timerEventSendDelay < PlayTimeReportSeconds)
            return;

        _timerEventSendDelay = 0f;
        ANL.TimePlayed(_sessionTotalTime);
    }
}
