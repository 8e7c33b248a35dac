/*
 * Init launches Start, one asynchronous sequence that leads from an empty world to play: register
 * this scene's objects, set the clock, compose the content scenes, bind the UI, place the player,
 * wake him, then hand out a tutorial quest. The later steps read from the world what the earlier
 * ones put there, so their order matters. OnDestroy cancels the token that Start and ComposeWorld
 * are given. Once play has begun, completed quests come back through OnQuestCompleted, which picks
 * the next tutorial quest.
 */
namespace Torquin.Gameplay.Systems;

/// <summary>The gameplay scene's entry point: composes the world, builds the cars, wakes the player and leads the tutorial.</summary>
public sealed class MainSceneLoader : EntryPoint
{
    private const string FirstPlayFlag = "first_play";
    private const float DelayBetweenTutorialQuests = 3f;
    private static readonly TimeSpan ComposingFrameBudget = TimeSpan.FromMilliseconds(50);

    public float delayToGiveQuest = 1.5f;
    public string carScene = "";
    public bool doLoadCarScene;

    /// <summary>Those around the start position have their scenes loaded with the world.</summary>
    public List<PlaceMarker> defaultPlaceMarkers = [];

    public List<TerrainMarker> terrainMarkers = [];
    public GameTimeManager gameTimeManager = null!;

    /// <summary>Where the player starts, and is revived.</summary>
    public Transform playerPositionTest = null!;

    public PlayerReviver reviver = null!;
    public TravelStopsList travelStopsList = new();
    public PostProcessActivator? postProcessActivator;
    public Transform? warmPoint;

    private readonly CancellationTokenSource tokenSrc = new();

    /// <summary>
    /// Returns before the world is composed, because Start is not awaited; a caller cannot take the
    /// player or the HUD as ready after this.
    /// </summary>
    public override void Init(GameWorld world)
    {
        base.Init(world);
        Start(tokenSrc.Token).Forget();
    }

    /// <summary>
    /// Takes the first quest, in list order, that the save does not hold as completed: with A done
    /// and B and C open, B is taken. When none is left nothing is taken and the tutorial flag
    /// drops.
    /// </summary>
    public void TakeNextTutorialQuest(bool withDelay)
    {
        MiniQuestConfig? next = world.questsList.tutorialQuests.Find(quest => !world.Data.gpd.questsSaves.IsQuestCompleted(quest.ID));
        if (next is not null && withDelay)
            world.questManager.TakeQuestWithDelay(next.ID, DelayBetweenTutorialQuests);
        else if (next is not null)
            world.questManager.TryTakeQuest(next.ID);
        WorldState.IsTutorial = next is not null;
    }

    /// <summary>
    /// Called for whichever quest is completed, not just those of the tutorial. The closing message
    /// depends only on the id: with tutorial quests A and B, completing A shows nothing and
    /// completing B shows it.
    /// </summary>
    public void OnQuestCompleted(string id)
    {
        TakeNextTutorialQuest(withDelay: true);
        if (id == world.questsList.tutorialQuests.LastOrDefault()?.ID)
            MessagesUI.Replace(Messages.TutorialComplete, PromptIconType.Info);
    }

    protected override void OnDestroy()
    {
        tokenSrc.Cancel();
        // The world is null if this object is destroyed before Init. Removing a handler that was
        // never added does nothing, so Start need not have got as far as subscribing.
        world?.questManager.OnQuestCompleted -= OnQuestCompleted;
    }

    private async Task Start(CancellationToken token)
    {
        WorldState.IsSceneLoading = true;
        Register();
        SetClock();
        await ComposeWorld(token);
        // StartPlayer uses the HUD, the player and his camera without further checks, so the
        // sequence ends here if one of them is missing.
        if (!BindScreens())
            return;

        world.ds?.PrepareToSave();
        StartPlayer();
        world.vendorMenu.OrNull()?.RestoreBoughtFoods();
        BoughtCanisters.Restore();
        await Wait.NextFrame.Unless(token);
        StartRoutine(reviver.PlayPlayerWakeUp());
        await Wait.NextFrame.Unless(token);

        // What the player's eyes see is drawn under the panel first, which compiles its shaders and copies its meshes, so that the
        // frames shown do not stop for them; the second time, with the snow and the breath that have begun to fall and rise.
        await Wait.NextFrame.Unless(token);
        await Wait.NextFrame.Unless(token);
        LoadingPanel.Instance.OrNull()?.HideLoadingPanel();

        if (!world.questManager.HasActiveQuest())
        {
            // Subscribed before the wait, so that a quest completed during the delay is heard too.
            world.questManager.OnQuestCompleted += OnQuestCompleted;
            await Wait.Seconds(delayToGiveQuest).Unless(token);
            TakeNextTutorialQuest(withDelay: false);
        }

        BeginPlay();
        world.adBreak.Resume();
        world.helpSystem = Object.GetOrAdd<AssemblingHelpSystem>();
        Name = nameof(AssemblingHelpSystem);
        world.helpSystem.Init(world);
    }

    private void Register()
    {
        world.asmSounds.PlayEnvSounds();
        world.reviver = reviver;
        world.playerRevivePoint = playerPositionTest;
        world.travelStops = travelStopsList;
        world.gameTimeManager = gameTimeManager;
        // The world's list is emptied first, so that only this scene's pieces of land are followed
        // by the region system.
        world.terrainMarkers.Clear();
        world.terrainMarkers.AddRange(terrainMarkers);
        postProcessActivator.OrNull()?.Init(world);
        // Without a live warm point the world keeps the warm place it already had.
        if (warmPoint.IsAlive())
            world.houseWarmPlace = warmPoint.Position;
    }

    /// <summary>
    /// A first play takes the day and the time from the configured start. Later plays keep the
    /// saved day, move the time to the revive time and clear the need for sleep: a save from day 12
    /// at 23:40, with a revive time of 7:00, goes on at 7:00 on day 12.
    /// </summary>
    private void SetClock()
    {
        GlobalPlayerData gpd = world.Data.gpd;
        InGameTimeData now = gpd.inGameTime, start = world.gameConfig.startTime, morning = world.gameConfig.reviveTime;
        if (gpd.IsFlagTrue(FirstPlayFlag))
        {
            (now.dayOfWeek, now.day, now.hour, now.minute) = (start.dayOfWeek, start.day, start.hour, start.minute);
        }
        else
        {
            (now.hour, now.minute) = (morning.hour, morning.minute);
            gpd.needSleep.value = 0f;
        }

        // Game time stands still while the scenes load; StartPlayer resumes it once the player is
        // placed.
        gameTimeManager.Pause();
        gameTimeManager.data = now;
    }

    private async Task ComposeWorld(CancellationToken token)
    {
        // Keeps the markers that load a named scene and contain the start position. The query is
        // lazy and runs when the list below is built.
        IEnumerable<string> around = defaultPlaceMarkers
            .Where(marker => marker.doLoadScene && !string.IsNullOrWhiteSpace(marker.sceneName) && marker.CheckInside(playerPositionTest.Position))
            .Select(marker => marker.sceneName);
        // LoadScenes waits for the scenes in this order: the configured ones, the places around
        // the start, the player's scene, and last the car's if it is wanted.
        List<string> scenes = [.. world.gameConfig.scenesComposingMain, .. around, world.gameConfig.playerSceneMainName];
        if (doLoadCarScene)
            scenes.Add(carScene);

        Log.Info("[MainSceneLoader] await initSystem.LoadScenes(world, list, gameObject)");
        // Only the loading panel is seen meanwhile: the scenes take longer frames for fewer of them, waiting in them for their workers.
        Scenes.FrameBudget = ComposingFrameBudget;
        try
        {
            await world.sceneInitSystem.LoadScenes(world, scenes, Object);
        }
        finally
        {
            // In a finally block, so that a failed load does not leave the long frames in force
            // during play. It sets zero rather than the value found before.
            Scenes.FrameBudget = TimeSpan.Zero;
        }

        // LoadScenes takes no token, so a cancellation during the loading is first noticed here,
        // before any car is built.
        token.ThrowIfCancellationRequested();
        Log.Info("[MainSceneLoader] Finish loadScenes");
        world.ClearNulls();

        // Cars come after the scenes because LoadScenes only records them. A car that fails is
        // logged, the ones after it are not built, and play goes on; a cancellation is let through
        // so that it ends Start.
        try
        {
            await world.sceneInitSystem.InitAllCarContainers(world, token);
            if (world.mainCarScene.IsAlive())
                world.player.SetCarAssembler(world.mainCarScene.carView.Assembler);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Clog.LogException(exception);
        }
    }

    /// <summary>False when something is missing without which nobody can play.</summary>
    private bool BindScreens()
    {
        // The search includes inactive objects, so a UI that starts hidden is found. A missing
        // controller is passed over here; only the HUD, the player and his camera decide the
        // result.
        world.uiController = Scenes.FindFirst<PlayerUIController>(includeInactive: true)!;
        world.uiController.OrNull()?.InitAndFetch(world);
        if (!world.fpsUI.IsAlive())
            Clog.Log("FPS UI is null. Cant start the scene");
        else if (!world.player.IsAlive())
            Clog.LogError("PLayer wasn't loaded");
        else if (!world.player.cam.IsAlive())
            Clog.LogError("Player doesn't have camera ref set!");
        else
            return true;
        return false;
    }

    /// <summary>
    /// The player is placed before the region system is activated, because activating it runs a
    /// pass at once on the position held in the world's state. The clock stopped in SetClock starts
    /// again only after the player is initialised.
    /// </summary>
    private void StartPlayer()
    {
        PlayerController player = world.player;
        player.InitPosition(playerPositionTest.Position, playerPositionTest.Rotation, world);
        world.regionSystem.Activate();
        OcclusionManager.Instance.SetCamera(player.Transform);
        player.Init(world, player.cam, world.fpsUI.lookAtPoint);
        HandOverTo(player);
        gameTimeManager.Resume();
        reviver.moneySpawner.UpdateMoneyRandom();
        player.PrepareToSleep();
    }
}
