namespace Torquin.UI.MainMenu;

/// <summary>The main menu: paints the car, and starts a new game or goes on with the saved one.</summary>
public sealed class MainMenuController : Component
{
    private const string ColorId = Material.ColorName;

    public LoadingPanel loadingPanel = null!;
    public CanvasGroup canvasGroup = null!;
    public SceneObject rightButtons = null!;
    public DriverLicenseUI driverLicenseUI = null!;
    public SettingsMenu settingsMenu = null!;
    public Button startBtn = null!;
    public Button settingsBtn = null!;
    public Material carBaseMaterial = null!;
    public ColorPalette carColorPalette = null!;

    private GlobalGameInit _gameInit = null!;
    private bool _readyToContinue = true;
    private CarData? _carData;
    private GlobalPlayerData? _gpd;

    /// <summary>Raised once the saves are read and the buttons work, with whether there is a game to continue.</summary>
    public Signal<bool> Opened { get; } = new();

    /// <summary>True once <see cref="Opened"/> has been raised.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>True from the press that starts the game until that start fails.</summary>
    public bool IsStarting => !canvasGroup.Interactable;

    private static DataService? Saves => GameWorld.Self.ds;

    public void Show() => rightButtons.SetActive(true);

    public void Hide() => rightButtons.SetActive(false);

    public void ToggleInteractable(bool value) => canvasGroup.Interactable = value;

    public void LoadNewGame()
    {
        if (_gpd is not null)
        {
            _gpd.userCreated = true;
            Saves?.PushData(_gpd);
        }

        LoadGameScene().Forget();
    }

    public void ChangeCarColor(Color color)
    {
        carBaseMaterial.SetColor(ColorId, color);
        if (_carData is null)
            return;

        _carData.color = color;
        _carData.isColorChanged = true;
    }

    protected override void OnStart()
    {
        _gameInit = GlobalGameInit.Instance!;
        loadingPanel = loadingPanel.SetSingleton();
        Log.Info("Main Menu controller start");
        Log.Info("GameInit: " + _gameInit.Name);
        _gameInit.AfterServicesInitialized(Open);
    }

    protected override void OnEnable() => carColorPalette.OnSelectedColorChanged += ChangeCarColor;

    protected override void OnDisable() => carColorPalette.OnSelectedColorChanged -= ChangeCarColor;

    protected override void OnDestroy() => Saves?.SaveAll();

    private void Open()
    {
        if (!this.IsAlive())
            return;

        startBtn.Clicked.Add(OnStartClick);
        settingsBtn.Clicked.Add(OpenSettings);

        _carData = Saves?.GetData<CarsSaves>()?.GetOrMake(ECarID.CarOne);
        if (_carData is { isColorChanged: true })
            ChangeCarColor(_carData.color);

        _gpd = Saves?.GetData<GlobalPlayerData>();
        _readyToContinue = _gpd is { userCreated: true };
        IsOpen = true;
        Opened.Invoke(_readyToContinue);
    }

    /// <summary>The settings stand alone over the car: the title and buttons would show through the panel.</summary>
    private void OpenSettings()
    {
        Hide();
        settingsMenu.Show(Show);
    }

    private void OnStartClick()
    {
        Log.Info($"OnStartClick: {_readyToContinue}");
        if (_readyToContinue)
        {
            ToggleInteractable(false);
            LoadGameScene().Forget();
        }
        else
        {
            driverLicenseUI.Show();
            Hide();
        }
    }

    private async Task LoadGameScene()
    {
        loadingPanel.ShowLoadingPanel();
        try
        {
            await _gameInit.StartGameplay();
        }
        catch (Exception exception)
        {
            Clog.LogException(exception);
            loadingPanel.HideLoadingPanel();
            ToggleInteractable(true);
            throw;
        }
    }
}
