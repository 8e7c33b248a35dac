/*
 * Lists the tracks in pooled cells, sets the stereo to the one clicked and loads music files that
 * the player picks. Show rebuilds the whole list through AddCell, and PickCell passes a track to
 * the player in controlsUI.sound, whose config decides which row is marked. A picked file is read
 * by a routine on that player, which ends in OnAudioClipLoaded; there MakeRoomFor enforces the
 * limit on own music before the track is registered, and a row is added only if the list is open.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>The track list: the game's records from the last to the first, then the player's own files. One just loaded goes on top.</summary>
public sealed class MusicSelectionUI : Component
{
    public Pool pool = new();
    public MusicControlsUI controlsUI = null!;
    public Label title = null!;
    public Button btnChooseOwn = null!;

    /// <summary>Says why the player's own file gave no track.</summary>
    public Label loadNote = null!;

    private readonly List<MusicCellUI> activeCells = new(4);

    /// <summary>Whole paths of the files being read, each read once however often it is picked.</summary>
    private readonly HashSet<string> loading = [];
    private MusicCellUI? currentCell;
    private bool _didInit;

    private static CarMusicDB Db => GameWorld.Self.musicDb;

    public void Init()
    {
        // Show calls this each time; without the guard, one click would open a file dialog for
        // every time the list had been shown.
        if (_didInit)
            return;

        _didInit = true;
        pool.Init();
        btnChooseOwn.Clicked.Add(() => OnLoadOwnMusic().Forget());
    }

    public void Show()
    {
        Init();
        Hide();
        Object.SetActive(true);
        // Rows read the clip's length, so own tracks without a clip must go first.
        Db.userConfigs.RemoveAll(track => track.clip is null);
        // Each row is put on top of the last, so the list is fed from the bottom up: own tracks
        // U1, U2 and records C1, C2 go in as U2, U1, C1, C2 and read C2, C1, U1, U2. AsEnumerable
        // picks the Reverse that leaves userConfigs itself in order.
        foreach (CarMusicConfig track in Db.userConfigs.AsEnumerable().Reverse().Concat(Db.configs))
            AddCell(track);
        Say(null);
        title.Text = RLM.TranslateInsert("title_found_records", $"{Db.configs.Count(IsListed)}/{Db.configs.Count}");
    }

    public void Hide()
    {
        currentCell = null;
        activeCells.ForEach(pool.Return);
        // Without this, the next Hide would return the same cells to the pool again.
        activeCells.Clear();
        Object.SetActive(false);
    }

    public void OnStoppedPlaying() => Mark(null);

    private static void Highlight(MusicCellUI? cell, bool current)
    {
        cell?.SetColor(MusicControlsUI.ColorFor(current));
        cell?.playingIcon.Enabled = current;
    }

    /// <summary>
    /// Own tracks are tested first, so no save entry is looked up or made for them.
    /// </summary>
    private bool IsFound(CarMusicConfig track) => track.custom || controlsUI.sound.Data.GetOrMake(track.uid).found;

    private bool IsListed(CarMusicConfig track) => IsFound(track) || track.availableOnStart;

    private void AddCell(CarMusicConfig track)
    {
        var cell = (MusicCellUI)pool.GetOne();
        activeCells.Add(cell);
        cell.Transform.SetAsFirstSibling();
        cell.ResetState();
        (cell.config, cell.ClickCallback) = (track, PickCell);
        // A pooled cell may still have the highlight of its last use.
        Highlight(cell, current: false);
        if (!IsListed(track))
        {
            // Names what is to be found, so that the row does not stand empty.
            cell.lockedIcon.Enabled = true;
            cell.txtName.Text = RLM.Translate("music_record");
            return;
        }

        track.clip!.Prepare();
        // The player's own files are named by their file; the game's own tracks by a text.
        cell.txtName.Text = track.custom ? track.titleName : RLM.Translate(track.titleName);
        cell.txtTime.Text = UIUtils.TimeToStr((int)track.clip.Length);
        if (track == controlsUI.sound.config)
            Mark(cell);
    }

    private void Mark(MusicCellUI? cell)
    {
        // Done before the new cell is lit, so marking the same cell again leaves it lit. Null
        // leaves no row marked.
        Highlight(currentCell, current: false);
        Highlight(currentCell = cell, current: true);
    }

    private void PickCell(MusicCellUI cell)
    {
        // Stricter than IsListed: a track listed only through availableOnStart can be picked only
        // if ignoreFoundFlag is set.
        if (!IsFound(cell.config!) && !cell.config!.ignoreFoundFlag)
        {
            Clog.Log("Track is Locked. 'NotFound'");
            return;
        }

        controlsUI.sound.SetConfig(cell.config!);
        Mark(cell);
    }

    private async Task OnLoadOwnMusic()
    {
        Clog.Log("[MusicUI] OnLoadOwnMusic");
        Say(null);
        FilePick pick = await Platform.FileDialog.PickFileAsync(GameConfig.MusicFileTypes);
        if (pick.NoDialog)
        {
            Say("stereo_no_file_dialog");
            return;
        }

        if (pick.Path is not { } path)
        {
            Log.Error("User cancelled file picking.");
            return;
        }

        Clog.LogGreen("User Picked file: " + path);
        // The full path is what loading and sourcePath hold, so one file reached by different
        // relative paths is recognised. A track whose clip is gone does not count, and its file
        // can be read again.
        string whole = Path.GetFullPath(path);
        if (loading.Contains(whole) || Db.userConfigs.Exists(track => track.sourcePath == whole && track.clip is not null))
        {
            Clog.Log("[MusicUI] That file is loaded already: " + whole);
            return;
        }

        // The music player runs it, because the list may be closed before the file has been read.
        if (controlsUI.sound.OrNull()?.StartRoutine(LocalAudioLoader.LoadMp3(whole, loaded => OnAudioClipLoaded(whole, loaded))) is not null)
            loading.Add(whole);
    }

    private void OnAudioClipLoaded(string path, AudioLoadResult loaded)
    {
        // Comes before any return, so that a file that failed can be picked again.
        loading.Remove(path);
        if (loaded.Clip is not { } clip)
        {
            Log.Error("Audio Clip is null. Failed to load!");
            Say(loaded.Fault switch
            {
                AudioFault.NotAudio => "stereo_file_not_music",
                AudioFault.TooLong => "stereo_file_too_long",
                AudioFault.Unreadable => "stereo_file_unreadable",
                _ => "stereo_file_damaged",
            });
            return;
        }

        // Samples are counted over all channels: three minutes of stereo at 44,100 Hz make
        // 15,876,000. The cast makes the product 64-bit, so a long clip cannot overflow an int.
        if (!MakeRoomFor((long)clip.Frames * clip.Channels))
        {
            Clog.Log($"[MusicUI] No room for {clip.Name}: the player's own music is held to {Db.ownMusicSamples} samples.");
            Say("stereo_file_no_room");
            return;
        }

        Clog.LogGreen("Success! Loaded clip with name: " + clip.Name);
        CarMusicConfig track = Db.MakeNewUserConfig();
        (track.clip, track.titleName, track.uid, track.startTime, track.hasBeenLoaded, track.sourcePath) = (clip, clip.Name, clip.Name, 0f, true, path);
        // The list may have been closed during the read; the next Show then adds the row.
        if (Object.ActiveSelf)
            AddCell(track);
        ANL.OnMusicLoaded(track.titleName);
    }

    /// <summary>Lets go of the oldest of the player's own tracks, but never the one that the stereo is set to, until the new one fits.</summary>
    private bool MakeRoomFor(long samples)
    {
        InteriorSound sound = controlsUI.sound;
        // What the set track takes up cannot be freed. If that and the new clip exceed the limit,
        // letting others go would not help, so the method refuses before it drops any.
        long kept = sound.config is { custom: true, clip: { } set } ? (long)set.Frames * set.Channels : 0L;
        if (kept + samples > Db.ownMusicSamples)
            return false;

        int before = Db.userConfigs.Count;
        // With a limit of 100, a set track of 30, others of 40 and 20 and a new clip of 50,
        // dropping the 40 leaves 50 held, and 50 + 50 fits.
        while (Db.OwnSamplesHeld() + samples > Db.ownMusicSamples && Db.userConfigs.Find(track => track != sound.config) is { } oldest)
        {
            Clog.Log("[MusicUI] Let go of an own track to make room: " + oldest.titleName);
            // The source can still hold this clip after another track has been set. It lets go of
            // it here unless it is playing.
            if (sound.source.OrNull()?.Clip == oldest.clip && sound.source.OrNull()?.IsPlaying != true)
                sound.source.Clip = null;
            oldest.clip = null;
            Db.userConfigs.Remove(oldest);
        }

        // Rows of dropped tracks are still on screen, so the list is rebuilt before the caller
        // adds the new one on top.
        if (Db.userConfigs.Count != before && Object.ActiveSelf)
            Show();
        return true;
    }

    private void Say(string? textId)
    {
        loadNote.Object.SetActive(textId is not null);
        // The divisor is 5,292,000, the samples in a minute of stereo at 44,100 Hz, so the text
        // gets the limit in minutes.
        loadNote.Text = textId switch
        {
            null => "",
            "stereo_file_too_long" => RLM.TranslateFormat(textId, AudioFile.LongestTrack / (2 * 44_100 * 60)),
            _ => RLM.Translate(textId),
        };
    }
}
