using Torquin.Gameplay.UI.Inventory;

namespace Torquin.Gameplay.UI;

/// <summary>The HUD. It polls the player's record in every frame, and turns its buttons into the player's input.</summary>
public sealed partial class FirstPersonUI : Component
{
    /// <summary>Every menu and dialogue has a blocker: one is open when the middle of the screen is not a touch area's.</summary>
    public static bool MenuCoversPlay => Raycaster.Topmost(Screen.Size / 2f) is { } top && top.Get<TouchHandler>() is null;

    public Canvas canvas = null!;
    public Raycaster raycaster = null!;
    public FadeElement fadeElement = null!;

    /// <summary>The controls that only make sense on foot.</summary>
    public SceneObject rootFpsUI = null!;

    public RectTransform lookAtPoint = null!;
    public Image centerDot = null!;
    public Label lookAtTxt = null!;
    public RectTransform imageBehind = null!;

    /// <summary>Under the car, beside the pointer: what a tap there does.</summary>
    public Image pointerOffer = null!;
    public RectTransform pointerOfferPlate = null!;

    public Image runningIcon = null!;

    public InventoryPanelUI inventoryPanelUI = null!;
    public BigMapUI? bigMap;
    public SettingsMenu? settings;
    public PlayerEmoteMenu? emoteMenu;
    public ScrewAssistanceUI? assistanceUI;
    public CarInputsUI? carInputsUI;

    private const float LookAtMargin = 10f;

    /// <summary>Canvas units from the middle of the screen to the aim marker, its name and the offer beside the pointer.</summary>
    private Vector2 aimPlace, namePlace, backingPlace, offerPlace;

    private GameWorld world = null!;
    private PlayerFlags _flags;
    private bool _laidOutInCar;

    private PlayerState State => world.player.state;
    private InputState Commands => world.State.playerInput;

    public void Init(GameWorld world)
    {
        this.world = world;
        (aimPlace, namePlace) = (lookAtPoint.AnchoredPosition, lookAtTxt.RectTransform.AnchoredPosition);
        (backingPlace, offerPlace) = (imageBehind.AnchoredPosition, pointerOfferPlate.AnchoredPosition);
        ConnectCommands();
        ConnectTouch();
        ConnectMenus();
        ConnectStats();
    }

    public void Show()
    {
        Object.SetActive(true);
        Enabled = true;
        ForceUpdate();
        fadeElement.FadeIn();
        UpdateCenterDotColor();
    }

    public void ForceUpdate()
    {
        _flags = State.flags;
        UpdateLookAtText(State);
        LayOut();
        if (_flags.IsInCar)
            Clog.LogYellow($"Main command state update: {Commands.mainCommand}");
    }

    public void TurnOnCanvases(bool on) => canvas.Enabled = raycaster.Enabled = on;

    public void ShowFpsMode()
    {
        carInputsUI?.Hide();
        rootFpsUI.SetActive(true);
        SetShown(false, inCarMainCommand, inCarAltCommand, inCarGenericCommand);
    }

    public void ShowInCarMode()
    {
        carInputsUI?.Init(world.player);
        carInputsUI?.Show();
        rootFpsUI.SetActive(false);
        SetShown(false, btnEnterCar);
        ShowOfferedCommands();
    }

    public void ShowOnRoller()
    {
        SetShown(false, jumpButton, btnEmotions, joystickUI, mainCommand, altCommand, genericCommand);
        SetShown(true, rollInBtn, rollOutBtn);
        ShowPosture(ECommand.StandUp);
        ShowOfferAtPointer();
    }

    public void HideOnRoller()
    {
        SetShown(true, jumpButton, btnEmotions, joystickUI);
        SetShown(false, rollInBtn, rollOutBtn, pointerOfferPlate);
        PlaceAim(Vector2.Zero);
        ShowOffers(mainCommand, altCommand, genericCommand);
        ShowPosture(State.flags.IsCrouching ? ECommand.Crouch : ECommand.StandUp);
    }

    /// <summary>Under the car the pointer aims: the marker, the name of what is under it and the offer follow it.</summary>
    private void FollowPointer()
    {
        Commands.screenRaycastPoint = Input.MousePosition;
        PlaceAim((Input.MousePosition - Screen.Size / 2f) / canvas.ScaleFactor);
    }

    private void PlaceAim(Vector2 offCentre)
    {
        lookAtPoint.AnchoredPosition = aimPlace + offCentre;
        lookAtTxt.RectTransform.AnchoredPosition = namePlace + offCentre;
        imageBehind.AnchoredPosition = backingPlace + offCentre;
        pointerOfferPlate.AnchoredPosition = offerPlace + offCentre;
    }

    private void ShowOfferAtPointer()
    {
        SetShown(false, mainCommand, altCommand, genericCommand);
        Sprite? icon = world.uiDB.iconsPairs.CacheOnce().GetValueOrDefault(Commands.mainCommand);
        pointerOffer.Sprite = icon;
        SetShown(icon is not null && Commands.mainCommand != ECommand.None, pointerOfferPlate);
    }

    /// <summary>A saved choice that the palette does not have leaves the dot as it is.</summary>
    public void UpdateCenterDotColor()
    {
        int index = world.Data.gpd.dotColorIndex;
        if (index >= 0 && index < world.gameConfig.dotColors.Count)
            centerDot.Color = world.gameConfig.dotColors[index];
    }

    public void UpdateLookAtText(PlayerState state)
    {
        lookAtTxt.Text = state.lookAtItemNameLocalized;
        SetShown(lookAtTxt.Text.Length > 0, lookAtTxt, imageBehind);
        imageBehind.Size = imageBehind.Size with { X = lookAtTxt.PreferredWidth + LookAtMargin };
    }

    protected override void OnEnable() => RLM.OnNewLanguage += RewriteDay;

    protected override void OnDisable() => RLM.OnNewLanguage -= RewriteDay;

    protected override void Update()
    {
        if (!canvas.Enabled || (_flags.FPSUIOff && State.flags.FPSUIOff))
            return;

        assistanceUI?.UpdateState(State, world.player.car, Camera.Main);
        UpdateClock();
        needTemperature.CheckUpdateNeed();
        if (State.flags.isLayingOnRoller)
            FollowPointer();
        UpdateCommands();
        FollowFlags();
        UpdateStats();
    }

    private static void SetShown(bool shown, params ReadOnlySpan<Component?> widgets)
    {
        foreach (Component? widget in widgets)
            widget?.Object.SetActive(shown);
    }

    private void FollowFlags()
    {
        if (State.flags.Value == _flags.Value)
            return;

        _flags = State.flags;
        if (_flags.FPSUIOff)
            TurnOnCanvases(false);
        else
            LayOut();
    }

    private void LayOut()
    {
        SetShown(_flags.canEnterCar, btnEnterCar);
        SetShown(_flags.CanExitCar, btnExitCar);
        runningIcon.Enabled = _flags.IsRunning;
        if (_flags.isLayingOnRoller)
            ShowOnRoller();
        else
            HideOnRoller();

        bool wasInCar = _laidOutInCar;
        _laidOutInCar = _flags.IsInCar;
        if (_flags.IsInCar)
        {
            ShowStatsCar();
            ShowInCarMode();
        }
        else
        {
            // Out of the seat, the panel goes back from the car's liquids to the player's own needs.
            if (wasInCar)
                ShowStatsPlayer();
            ShowFpsMode();
        }
    }

    private void ShowPosture(ECommand posture) => crouchButton.img.Sprite = world.uiDB.iconsPairs[posture];
}
