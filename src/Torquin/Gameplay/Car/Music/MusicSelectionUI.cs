namespace Torquin.Gameplay.Car.Music;

/// <summary>The track list: the game's records from the last to the first, then the player's own files. One just loaded goes on top.</summary>
public sealed class MusicSelectionUI : Component
{
    public Pool pool = new();
    public MusicControlsUI controlsUI = null!;
    public Label title = null!;
    public Button btnChooseOwn = null!;

    private readonly List<MusicCellUI> activeCells = new(4);
    private MusicCellUI? currentCell;
    private bool _didInit;

    private static CarMusicDB Db => GameWorld.Self.musicDb;

    public void Init()
    {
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
        Db.userConfigs.RemoveAll(track => track.clip is null);
        foreach (CarMusicConfig track in Db.userConfigs.AsEnumerable().Reverse().Concat(Db.configs))
            AddCell(track);
        title.Text = RLM.TranslateInsert("title_found_records", $"{Db.configs.Count(IsListed)}/{Db.configs.Count}");
    }

    public void Hide()
    {
        currentCell = null;
        activeCells.ForEach(pool.Return);
        activeCells.Clear();
        Object.SetActive(false);
    }

    public void OnStoppedPlaying() => Mark(null);

    private static void Highlight(MusicCellUI? cell, bool current)
    {
        cell?.SetColor(MusicControlsUI.ColorFor(current));
        cell?.playingIcon.Enabled = current;
    }

    private bool IsFound(CarMusicConfig track) => track.custom || controlsUI.sound.Data.GetOrMake(track.uid).found;

    private bool IsListed(CarMusicConfig track) => IsFound(track) || track.availableOnStart;

    private void AddCell(CarMusicConfig track)
    {
        var cell = (MusicCellUI)pool.GetOne();
        activeCells.Add(cell);
        cell.Transform.SetAsFirstSibling();
        cell.ResetState();
        (cell.config, cell.ClickCallback) = (track, PickCell);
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
        Highlight(currentCell, current: false);
        Highlight(currentCell = cell, current: true);
    }

    private void PickCell(MusicCellUI cell)
    {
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
        if (await Platform.FileDialog.PickFileAsync(GameConfig.MusicFileTypes) is not { } path)
        {
            Log.Error("User cancelled file picking.");
            return;
        }

        // The music player runs it, because the list may be closed before the file has been read.
        Clog.LogGreen("User Picked file: " + path);
        controlsUI.sound.OrNull()?.StartRoutine(LocalAudioLoader.LoadMp3(path, OnAudioClipLoaded));
    }

    private void OnAudioClipLoaded(AudioClip? clip)
    {
        if (clip is null)
        {
            Log.Error("Audio Clip is null. Failed to load!");
            return;
        }

        Clog.LogGreen("Success! Loaded clip with name: " + clip.Name);
        CarMusicConfig track = Db.MakeNewUserConfig();
        (track.clip, track.titleName, track.uid, track.startTime, track.hasBeenLoaded) = (clip, clip.Name, clip.Name, 0f, true);
        AddCell(track);
        ANL.OnMusicLoaded(track.titleName);
    }
}
