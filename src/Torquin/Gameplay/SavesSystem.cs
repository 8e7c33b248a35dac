/*
 * Fills the DataService with its records in LoadOrInitGameSaves, then has them written by a timer,
 * on a pause and on quitting. LoadOr tries the stored record first and falls back to a fresh one,
 * built from startSaves where that has a template. Until DataService is set, the saving calls do
 * nothing.
 */
namespace Torquin.Gameplay;

/// <summary>Loads or creates the save records, and writes them all now and then, on a pause and on quitting.</summary>
public sealed class SavesSystem : Component
{
    public bool logLoaded;

    /// <summary>In real time.</summary>
    public float savingPeriodSeconds = 120f;

    /// <summary>Starts as on a first launch, reading no file.</summary>
    public bool ignoreSaves;

    public SavesTemplate startSaves = null!;

    private float _saveDelay;

    [field: NotCloned]
    public DataService? DataService { get; set; }

    public static void DeleteAllStatic() => DeleteProgress(new DataService());

    public void DeleteAll() => DeleteProgress(DataService ?? new DataService());

    public void LoadOrInitGameSaves(DataService ds)
    {
        DataService = ds;
        LoadOr(ds, () => new CarMusicSaves());
        LoadOr(ds, () => new GlobalPlayerData(startSaves.playerData));
        LoadOr(ds, () => new GlobalStats(startSaves.stats));
        LoadOr(ds, () => new PlayerBonuses(startSaves.bonuses));
        LoadOr(ds, () => new RateUsData());
        if (!LoadOr(ds, () => new CarsSaves()) && !ignoreSaves)
            Clog.LogRed("Failed to load CarsSaves !!!");

        // LoadOr has loaded or pushed this record by now, so it is taken as present.
        GlobalPlayerData player = ds.GetData<GlobalPlayerData>()!;
        player.FillMissingNeeds(startSaves.playerData);
        if (logLoaded)
            Clog.LogYellow(player.AsString());
    }

    protected override void Update()
    {
        // Unscaled time keeps the count going while the game's time is slowed or stopped.
        _saveDelay += Time.UnscaledDelta;
        if (_saveDelay <= savingPeriodSeconds)
            return;

        _saveDelay = 0f;
        DataService?.SaveAllInBackground();
    }

    protected override void OnPause(bool paused)
    {
        // A paused app may be ended without coming back, so this save is not left to the
        // background.
        if (paused)
            DataService?.SaveAll();
    }

    protected override void OnQuit() => DataService?.SaveAll();

    private static void DeleteProgress(DataService ds)
    {
        ds.Delete<GlobalPlayerData>();
        ds.Delete<GlobalStats>();
        ds.Delete<PlayerBonuses>();
        ds.Delete<RateUsData>();
        ds.Delete<CarsSaves>();
    }

    /// <summary>False when the record is a fresh one.</summary>
    private bool LoadOr<T>(DataService ds, Func<T> fresh) where T : class, new()
    {
        try
        {
            if (!ignoreSaves && ds.TryLoad(fresh))
                return true;
        }
        catch (Exception exception)
        {
            // A record that fails to load is set aside and replaced by a fresh one below, so it
            // does not keep the others from loading.
            ds.SetAside<T>(exception);
        }

        ds.PushData(fresh());
        return false;
    }
}
