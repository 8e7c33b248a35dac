namespace Torquin.Gameplay.Car.Music;

/// <summary>Lets the player pick the model of a stereo part that has just been fitted. There is no way out but to pick one.</summary>
public sealed class MusicPartsChooseUI : Component
{
    public Label titleTxt = null!;
    public CarPartSelectCell mainViewCell = null!;
    public List<CarPartSelectCell> pool = [];
    public Button confirmBtn = null!;

    private Action<ECarPart, ECarSocket, string>? Callback;
    private CarPartSelectCell? _currentCell;
    private ECarSocket _socket;
    private ECarPart _part;

    /// <summary>False when the socket has no choice of models.</summary>
    public bool ShowForSocket(ECarPart part, ECarSocket socket, Action<ECarPart, ECarSocket, string> callback)
    {
        (_part, _socket, Callback) = (part, socket, callback);
        if (socket == ECarSocket.MusicMain)
            ShowRated("select_speaker", GameWorld.Self.kitsMetaDb.musicMainConfigs);
        else if (socket == ECarSocket.MusicAmp)
            ShowRated("select_amp", GameWorld.Self.kitsMetaDb.musicAmpConfigs);
        else if (CarAssembler.DoorDynamicsSockets.Contains(socket))
            ShowModels("select_door_speaker", KitsMetaDb.AllDoorDynamicsUIDs);
        else
            return false;
        return true;
    }

    public void OnCellClicked(CarPartSelectCell cell)
    {
        _currentCell?.Select(false);
        _currentCell = cell;
        cell.Select(true);
        mainViewCell.CopyFrom(cell);
        confirmBtn.Interactable = true;
    }

    public void OnClickedConfirm()
    {
        if (_currentCell?.uid is not { } uid)
        {
            Clog.Log("Current cell is null");
            return;
        }

        Object.SetActive(false);
        Clear();
        Callback?.Invoke(_part, _socket, uid);
    }

    protected override void OnStart() => confirmBtn.Clicked.Add(OnClickedConfirm);

    protected override void Update()
    {
        if (Input.WasPressed(Key.MouseLeft)
            && Raycaster.Topmost(Input.MousePosition)?.GetInParent<CarPartSelectCell>() is { } cell && pool.Contains(cell))
        {
            OnCellClicked(cell);
        }
    }

    private void ShowRated(string titleKey, DictList<string, MusicPartConfig> models)
    {
        ShowModels(titleKey, models.Select(model => model.key));
        foreach ((var model, CarPartSelectCell cell) in models.Zip(pool))
            cell.ShowPower(model.value.powerPoints);
    }

    private void ShowModels(string titleKey, IEnumerable<string> uids)
    {
        Clear();
        Object.SetActive(true);
        titleTxt.Text = RLM.Translate(titleKey);
        IconsDB icons = GameWorld.Self.kitsIconsDb;
        foreach ((string uid, CarPartSelectCell cell) in uids.Zip(pool))
        {
            cell.uid = uid;
            cell.Show(icons.Sprites[uid], RLM.Translate(icons.ViewNames[uid]));
        }

        OnCellClicked(pool[0]);
    }

    private void Clear()
    {
        _currentCell = null;
        confirmBtn.Interactable = false;
        foreach (CarPartSelectCell cell in pool.Append(mainViewCell))
        {
            cell.ResetState();
            cell.Object.SetActive(false);
        }
    }
}
