/*
 * Shows a list of part models in a fixed pool of cells and hands the chosen uid to a callback.
 * ShowForSocket stores the part, socket and callback, then opens the list that suits the socket.
 * ShowModels fills the cells and selects the first, so a choice stands from the start. A click
 * moves the selection, and confirming or closing hides the list, clears it and then calls back.
 */
namespace Torquin.Gameplay.Car.Music;

/// <summary>Lets the player pick the model of a stereo part that has just been fitted, or close the list and let the part go.</summary>
public sealed class MusicPartsChooseUI : Component
{
    public Label titleTxt = null!;
    public CarPartSelectCell mainViewCell = null!;
    public List<CarPartSelectCell> pool = [];
    public Button confirmBtn = null!;

    /// <summary>Closes the list without a choice: the callback then gets an empty uid.</summary>
    public Button? closeBtn;

    private Action<ECarPart, ECarSocket, string>? Callback;
    /// <summary>
    /// The next unused cell in pool; Clear sets it back to 0, so each list fills from the first
    /// cell.
    /// </summary>
    private int _freeCellIndex;
    private CarPartSelectCell? _currentCell;
    private ECarSocket _socket;
    private ECarPart _part;

    /// <summary>False when the socket has no choice of models.</summary>
    public bool ShowForSocket(ECarPart part, ECarSocket socket, Action<ECarPart, ECarSocket, string> callback)
    {
        (_part, _socket, Callback) = (part, socket, callback);
        // The request is stored even when no list suits the socket, but then nothing opens and the
        // callback is not called from here.
        if (socket == ECarSocket.MusicMain)
            ShowMainSpeakers();
        else if (socket == ECarSocket.MusicAmp)
            ShowAmplifiers();
        else if (CarAssembler.DoorDynamicsSockets.Contains(socket))
            ShowDoorDynamics(KitsMetaDb.AllDoorDynamicsUIDs);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Door speakers carry no power figure, so their cells skip ShowPower.
    /// </summary>
    public void ShowDoorDynamics(IReadOnlyList<string> uids) => ShowModels("select_door_speaker", uids.Select(uid => (uid, (int?)null)));

    public void ShowMainSpeakers() => ShowModels("select_speaker", Rated(GameWorld.Self.kitsMetaDb.musicMainConfigs));

    public void ShowAmplifiers() => ShowModels("select_amp", Rated(GameWorld.Self.kitsMetaDb.musicAmpConfigs));

    public void OnCellClicked(CarPartSelectCell cell)
    {
        // The old cell is deselected first, so that clicking the selected cell again leaves it
        // selected.
        _currentCell?.Select(false);
        _currentCell = cell;
        cell.Select(true);
        mainViewCell.CopyFrom(cell);
        confirmBtn.Interactable = true;
    }

    public void OnClickedConfirm()
    {
        if (_currentCell is null)
            Clog.Log("Current cell is null");
        else
            CallSelected();
    }

    public void CallSelected()
    {
        // The uid is read before Clear, which forgets the current cell.
        if (_currentCell?.uid is not { } uid)
            return;

        Object.SetActive(false);
        Clear();
        // Called last, when the list is already hidden and reset, so a callback that opens it
        // again does not have its new list wiped.
        Callback?.Invoke(_part, _socket, uid);
    }

    public void Close()
    {
        Object.SetActive(false);
        Clear();
        Callback?.Invoke(_part, _socket, "");
    }

    protected override void OnStart()
    {
        confirmBtn.Clicked.Add(OnClickedConfirm);
        closeBtn?.Clicked.Add(Close);
    }

    protected override void Update()
    {
        // The large view is a CarPartSelectCell too, so the pool check keeps a click on it from
        // selecting it.
        if (Input.WasPressed(Key.MouseLeft)
            && Raycaster.Topmost(Input.MousePosition)?.GetInParent<CarPartSelectCell>() is { } cell && pool.Contains(cell))
        {
            OnCellClicked(cell);
        }
    }

    private static IEnumerable<(string uid, int? power)> Rated(DictList<string, MusicPartConfig> models) =>
        models.Select(model => (model.key, (int?)model.value.powerPoints));

    /// <summary>No more models are shown than there are cells.</summary>
    private void ShowModels(string titleKey, IEnumerable<(string uid, int? power)> models)
    {
        Clear();
        Object.SetActive(true);
        titleTxt.Text = RLM.Translate(titleKey);
        IconsDB icons = GameWorld.Self.kitsIconsDb;
        foreach ((string uid, int? power) in models.Take(pool.Count))
        {
            CarPartSelectCell cell = pool[_freeCellIndex++];
            // Keeps the cells on screen in the order of the models, whatever order the pool's
            // objects had before.
            cell.Transform.SetAsLastSibling();
            cell.uid = uid;
            cell.Show(icons.Sprites[uid], RLM.Translate(icons.ViewNames[uid]));
            if (power is { } points)
                cell.ShowPower(points);
        }

        OnCellClicked(pool[0]);
    }

    private void Clear()
    {
        (_currentCell, _freeCellIndex) = (null, 0);
        confirmBtn.Interactable = false;
        // Includes the large view, which is not in the pool.
        foreach (CarPartSelectCell cell in pool.Append(mainViewCell))
        {
            cell.ResetState();
            cell.Object.SetActive(false);
        }
    }
}
