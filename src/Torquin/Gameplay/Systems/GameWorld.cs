/*
 * Gives the rest of the program one place to find shared objects, reached through Self. GetOrMake
 * creates it on the first call and returns the same one while Self is set. Scene objects are
 * listed while they are present, as WoodLog does on enabling; ClearNulls sweeps destroyed entries
 * out of the lists it names, and ClearSceneRuntime drops the scene's references when the scene
 * goes. Both leave State, Data, the assets and the services alone.
 */
namespace Torquin.Gameplay.Systems;

/// <summary>The one registry of the run: its records, services and assets, and the scene objects and screens that are there at present.</summary>
[Shared]
public sealed class GameWorld
{
    /// <summary>Made by the start-up, before any other component starts.</summary>
    [FreshStart] public static GameWorld Self = null!;

    [FreshStart] public static readonly List<SceneObject> UIRaycastBuffer = new(12);

    public readonly WorldState State = new();
    public readonly WorldData Data = new();

    // Assets and services: set once by the start-up.
    public GameConfig gameConfig = null!;
    public UIDB uiDB = null!;
    public CarMusicDB musicDb = null!;
    public IconsDB kitsIconsDb = null!, carsIcons = null!;
    public KitsMetaDb kitsMetaDb = null!;
    public MiniQuestsList questsList = null!;
    public HighlightConfiguration highlightConfig = null!;
    public DataService ds = null!;
    public UIService uis = null!;
    public ScenesService sceneService = null!;
    public GlobalGameInit gameInit = null!;
    public RateUsManager rateApp = null!;
    public InputSystem input = null!;
    public AdBreakManager adBreak = null!;
    public RegionSystem regionSystem = null!;
    public ActionsSystem actionsSystem = null!;
    public SceneInitSystem sceneInitSystem = null!;
    public ANL analytics = null!;
    public MQManager questManager = null!;
    public SoundManager sounds = null!;
    public AssemblingSoundsPlayer asmSounds = null!;
    public AudioListener? backgroundListener;

    // There throughout play, and null in the menu.
    public PlayerController player = null!;
    public CombinedPlayerCamera playerCamera = null!;
    public Transform playerRevivePoint = null!;
    public PlayerReviver reviver = null!;
    public TravelStopsList travelStops = null!;
    public GameTimeManager gameTimeManager = null!;
    public PlayerUIController uiController = null!;
    public MusicUI musicUI = null!;
    public FirstPersonUI fpsUI = null!;
    public NoteUI noteUI = null!;
    public VendorMenu vendorMenu = null!;
    public EyesUI eyesUI = null!;
    public DeathUI deathUI = null!;
    public TravelStopsMenu travelStopsUI = null!;
    public MiniDialogueUI dialogueUI = null!;
    public PhoneServiceMenu phoneService = null!;
    public IMiniQuestUI miniQuestUI = null!;
    public AssemblingHelpUI assemblingHelpUI = null!;

    // These come and go.
    public AssemblingHelpSystem? helpSystem;
    public HouseLightingSwitch? houseLighting;
    public Sauna? sauna;
    public FuelFunnel? fuelFunnel;
    public TorquinRoller? roller;
    public CarSceneContainer? mainCarScene;

    // Until the next ClearNulls, a list may hold objects that have been destroyed.
    public readonly List<SceneContainer> scenes = [];
    public readonly List<TemperatureArea> temperatureAreas = [];
    public readonly List<PlaceMarker> placeMarkers = [];
    public readonly List<Entity> props = [];
    public readonly List<LiquidCanister> canisters = [];
    public readonly List<BasketballHoop> basketBallHoops = [];
    public readonly List<Basketball> balls = [];
    public readonly List<TerrainMarker> terrainMarkers = [];
    public readonly List<CarView> cars = [];
    public readonly List<CarSceneContainer> carScenes = [];
    public readonly List<Cloths> cloths = [];
    public readonly List<Wrench> wrenches = [];
    public readonly List<WoodLog> logs = [];
    public readonly List<Lighter> lighters = [];
    public readonly List<FirewoodPiece> firewoodPieces = [];
    public readonly List<MQMultiTrigger> questMultiTriggers = [];

    public Vector3 houseWarmPlace;

    /// <summary>By the door's uid. It lasts the run, and is not saved.</summary>
    public readonly Dictionary<string, DoorState> doorsUnlocked = [];

    public static GameWorld GetOrMake()
    {
        if (Self is not null)
            return Self;

        Self = new GameWorld();
        // Self is set before these two calls, so code they reach can already use it.
        Self.State.SetSingleton();
        Self.Data.SetSinglton();
        return Self;
    }

    /// <summary>
    /// Removes in place, so the rest keep their order and whoever holds the list sees the result.
    /// </summary>
    public static void ClearComponentList<T>(List<T> list) where T : Component => list.RemoveAll(entry => !entry.IsAlive());

    public void SetDoorState(string id, bool open, bool unlocked) => doorsUnlocked[id] = new DoorState(open, unlocked);

    /// <summary>
    /// A door not yet recorded yields the default DoorState, so both values come out false: shut
    /// and locked.
    /// </summary>
    public void GetDoorState(string id, out bool open, out bool unlocked) => (open, unlocked) = doorsUnlocked.GetValueOrDefault(id);

    public void ClearNulls()
    {
        // Only the lists named here are swept, so a new list of components needs its own line, and
        // an entry in ClearSceneRuntime.
        ClearComponentList(temperatureAreas);
        ClearComponentList(placeMarkers);
        ClearComponentList(props);
        ClearComponentList(basketBallHoops);
        ClearComponentList(balls);
        ClearComponentList(terrainMarkers);
        ClearComponentList(cars);
        ClearComponentList(carScenes);
        ClearComponentList(wrenches);
        ClearComponentList(logs);
        ClearComponentList(firewoodPieces);
        ClearComponentList(lighters);
        ClearComponentList(cloths);
    }

    /// <summary>Each uid exists once: a second copy, from a scene loaded again, is destroyed and leaves <paramref name="other"/>.</summary>
    public void AddCloths(List<Cloths> other)
    {
        // Destroyed garments go first; otherwise their uids would still count as taken, and a live
        // garment with the same uid would be destroyed as a copy.
        ClearComponentList(cloths);
        HashSet<string> uids = [.. cloths.Select(garment => garment.uid)];
        // Compares objects, not uids: an entry that is already in cloths is dropped from the
        // incoming list but not destroyed, since it is the very garment being kept.
        HashSet<Cloths> known = [.. cloths];
        for (int i = 0; i < other.Count;)
        {
            // Add is false for a uid already seen, in cloths or earlier in this list. With cloths
            // [a] and other [a2, b, c], where a2 shares the uid of a, a2 is destroyed, c moves to
            // index 0, and other ends as [c, b].
            if (uids.Add(other[i].uid))
            {
                i++;
                continue;
            }

            if (!known.Contains(other[i]))
                other[i].Object.Destroy();
            // The last takes the place of the copy, and is looked at next.
            other[i] = other[^1];
            other.RemoveAt(other.Count - 1);
        }

        // What is left has uids that cloths lacked, so none is listed twice. The caller's own list
        // has been changed too, in content and order.
        cloths.AddRange(other);
    }

    public void DisableSceneRuntimeComponents()
    {
        // OrNull turns a destroyed component into null, so it is passed over like one that was
        // never set. The cast gives the mixed types a common one.
        foreach (Component? component in (Component?[])[uiController, fpsUI, assemblingHelpUI, player])
            component.OrNull()?.Enabled = false;
    }

    /// <summary>Forgets all that belonged to the gameplay scene.</summary>
    public void ClearSceneRuntime()
    {
        (player, playerCamera, playerRevivePoint, reviver, travelStops, gameTimeManager) = (null!, null!, null!, null!, null!, null!);
        (uiController, musicUI, fpsUI, noteUI, vendorMenu, eyesUI) = (null!, null!, null!, null!, null!, null!);
        (deathUI, travelStopsUI, dialogueUI, phoneService, miniQuestUI, assemblingHelpUI) = (null!, null!, null!, null!, null!, null!);
        (houseLighting, sauna, fuelFunnel, roller, mainCarScene) = (null, null, null, null, null);
        // The element types differ, so the lists meet only in the non-generic IList. They are
        // emptied and not replaced, being readonly, and the objects in them are not destroyed.
        // doorsUnlocked is left out, so doors are still remembered when their scene returns.
        IList[] lists = [
            scenes, temperatureAreas, placeMarkers, props, canisters, basketBallHoops, balls, terrainMarkers,
            cars, carScenes, cloths, wrenches, logs, lighters, firewoodPieces, questMultiTriggers];
        foreach (IList list in lists)
            list.Clear();
    }

    /// <summary>
    /// Does nothing when the listener was never set or has been destroyed;
    /// EnabledGlobalAudioListener is the counterpart.
    /// </summary>
    public void DisableGlobalAudioListener() => backgroundListener.OrNull()?.Enabled = false;

    public void EnabledGlobalAudioListener() => backgroundListener.OrNull()?.Enabled = true;
}
