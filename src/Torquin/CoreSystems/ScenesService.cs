/*
 * Moves the game from scene to scene, either directly or by way of a loading scene. Begin stores
 * the wanted name and starts the first load; OnSceneLoaded then sees from _tempLoadingScene
 * whether the loading scene has just arrived. If so, ShowInterAd either plays an advert, whose
 * closing leads to LoadScene, or calls LoadScene at once. Listeners of SceneLoaded hear of the
 * wanted scene but not of the loading scene on the way.
 */
namespace Torquin.CoreSystems;

/// <summary>Passes on the engine's scene notices, lets time run again after every load, and loads the scenes of the catalogue.</summary>
[Shared]
public sealed class ScenesService
{
    private const string SceneExtension = ".scene";

    /// <summary>The real time of the last advert shown between scenes.</summary>
    public float TimeSinceLastAd;

    private readonly DataService dataService;
    private readonly ScenesDB _db;
    private string _nextScene = "";
    /// <summary>
    /// True from the start of a loading scene until it arrives; it tells OnSceneLoaded that
    /// _nextScene is still to be loaded.
    /// </summary>
    private bool _tempLoadingScene;

    public ScenesService(DataService dataService, ScenesDB db)
    {
        this.dataService = dataService;
        _db = db;
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += scene => SceneUnloaded?.Invoke(scene);
    }

    /// <summary>The flag is true for a scene added to those already loaded.</summary>
    public event Action<Scene, bool>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public string CurrentScene => Scenes.Active.Name;

    /// <summary>
    /// A path such as "Levels/Desert.scene" gives "Desert"; a bare name without a slash or the
    /// extension comes back unchanged.
    /// </summary>
    public static string ExtractSceneName(string path) => path.Contains('/') || path.EndsWith(SceneExtension, StringComparison.Ordinal)
        ? path[(path.LastIndexOf('/') + 1)..].Replace(SceneExtension, "")
        : path;

    public static bool IsSceneInBuildSettings(string sceneName) => FindDefined(sceneName) is not null;

    public void SaveGame() => dataService.SaveAll();

    public void ReloadScene() => Scenes.Load(CurrentScene);

    /// <summary>
    /// Does not save, unlike LoadMainMenuSceneIfNot, which goes through Load. When the menu is
    /// already the active scene it is loaded afresh, without the loading scene.
    /// </summary>
    public void LoadMainMenuScene(bool skipLoading)
    {
        Clog.Log($"LoadMainMenuScene {skipLoading}");
        if (CurrentScene == _db.mainMenu)
            ReloadScene();
        else
            Begin(_db.mainMenu, skipLoading);
    }

    public void LoadMainMenuSceneIfNot(bool skipLoading)
    {
        if (CurrentScene == _db.mainMenu)
            Clog.Log("Already on main menu scene");
        else
            Load(_db.mainMenu, skipLoading);
    }

    public void LoadAssembleScene(bool skipLoading)
    {
        Clog.LogGreen("Loading Assembling");
        Load(_db.desert, skipLoading);
    }

    public void LoadFreeDriveScene(bool skipLoading) => Load(_db.driving, skipLoading);

    /// <summary>
    /// Saves before the change starts, while the present scene is still there; Begin alone does not
    /// save.
    /// </summary>
    public void Load(string scene, bool skipLoading)
    {
        SaveGame();
        if (SoundManager.Inst.OrNull() is { } sounds)
        {
            // Lifts any suppression left by the present scene, so that it does not carry over into
            // the next one.
            sounds.SuppressSound(false);
            sounds.SuppressMusic(false);
        }

        Begin(scene, skipLoading);
    }

    public void LoadSkipped(string name) => Begin(name, skipLoading: true);

    /// <summary>The wanted scene follows once the loading scene is in, perhaps after an advert.</summary>
    public void LoadAfterLoadingScene(string name) => Begin(name, skipLoading: false);

    /// <summary>
    /// With a minimum of 60 seconds, an advert 45 seconds after the last is passed over and the
    /// scene loads at once.
    /// </summary>
    public void ShowInterAd()
    {
        AdsManager ads = AdsManager.Instance;
        if (ads.IsAlive() && MathF.Abs(Time.Real - TimeSinceLastAd) > ads.config.minInterTimeoutLoading)
        {
            TimeSinceLastAd = Time.Real;
            int code = ads.PlayInter(OnInterClosed, ignoreTimer: true);
            // The advert is now playing, so the load waits for OnInterClosed; going on here would
            // load the scene twice.
            if (code == AdsManager.CODE_SUCCESS)
                return;

            Clog.Log($"Inter code: {code}");
        }

        LoadScene().Forget();
    }

    public async Task LoadScene()
    {
        try
        {
            string name = ExtractSceneName(_nextScene);
            // A name missing from the engine's list is still tried as it stands, and a failure is
            // logged below, since callers do not await this task.
            await Scenes.Load(FindDefined(name) ?? name);
        }
        catch (Exception exception)
        {
            Clog.LogException(exception);
        }
    }

    private static string? FindDefined(string sceneName) =>
        Scenes.Names.FirstOrDefault(name => name.Equals(sceneName, StringComparison.OrdinalIgnoreCase));

    private static bool TryStartLoading(string path)
    {
        string name = ExtractSceneName(path);
        if (name.Length == 0)
            return Fail($"Extracted scene name is empty for: {path}");
        // Case is ignored in the search, but the load uses the spelling from the list.
        if (FindDefined(name) is not { } defined)
            return Fail($"Scene '{name}' not found in the scene list! Please add it there.");

        try
        {
            Scenes.Load(defined);
            return true;
        }
        catch (Exception exception)
        {
            return Fail($"Exception loading scene '{name}': {exception.Message}");
        }

        static bool Fail(string reason)
        {
            Clog.LogError(reason);
            return false;
        }
    }

    private void Begin(string name, bool skipLoading)
    {
        Tweens.KillAll();
        // Needed only on the way through the loading scene, where LoadScene reads it after the
        // advert step.
        _nextScene = name;
        // If the loading scene cannot be started the flag stays false, so a later, unrelated load
        // is not mistaken for it.
        _tempLoadingScene = TryStartLoading(skipLoading ? name : _db.loading) && !skipLoading;
    }

    private void OnInterClosed(int code)
    {
        Clog.Log($"Inter closed with code '{code}'");
        LoadScene().Forget();
    }

    private void OnSceneLoaded(Scene scene, bool additive)
    {
        WorldState.ForcedUnpauseGame();
        if (_tempLoadingScene)
        {
            // Cleared before the next load starts, so that the wanted scene's arrival takes the
            // other branch and is announced.
            _tempLoadingScene = false;
            ShowInterAd();
        }
        else
        {
            SceneLoaded?.Invoke(scene, additive);
        }
    }
}
