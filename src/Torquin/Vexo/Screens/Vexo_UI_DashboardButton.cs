/// <summary>A switch on the driving screen, with a lamp that shows whether its function is on.</summary>
public sealed class Vexo_UI_DashboardButton : Component
{
    /// <summary>
    /// One table shared by all buttons, from the kind of button to the input command that it runs.
    /// A kind without an entry here, such as GearUp, does nothing when clicked.
    /// </summary>
    private static readonly Dictionary<ButtonType, Action> Commands = new()
    {
        [ButtonType.StartEngine] = Vexo_InputManager.StartEngine,
        [ButtonType.StopEngine] = Vexo_InputManager.StopEngine,
        [ButtonType.ABS] = Vexo_InputManager.ABS,
        [ButtonType.ESP] = Vexo_InputManager.ESP,
        [ButtonType.TCS] = Vexo_InputManager.TCS,
        [ButtonType.Headlights] = Vexo_InputManager.LowBeamHeadlights,
        [ButtonType.LeftIndicator] = Vexo_InputManager.IndicatorLeftlights,
        [ButtonType.RightIndicator] = Vexo_InputManager.IndicatorRightlights,
        [ButtonType.HazardLights] = Vexo_InputManager.Indicatorlights,
        [ButtonType.ChangeCamera] = Vexo_InputManager.ChangeCamera,
        [ButtonType.SteeringHelper] = Vexo_InputManager.SteeringHelper,
        [ButtonType.TractionHelper] = Vexo_InputManager.TractionHelper,
        [ButtonType.AngularDragHelper] = Vexo_InputManager.AngularDragHelper,
        [ButtonType.TurnHelper] = Vexo_InputManager.TurnHelper,
    };

    public ButtonType buttonType;
    public SceneObject? imageOn;

    /// <summary>
    /// Both Commands and IsOn are keyed by these members: a new kind needs an entry in the first to
    /// act on a click and an arm in the second to light its lamp.
    /// </summary>
    public enum ButtonType
    {
        StartEngine, StopEngine, ABS, ESP, TCS, Headlights, LeftIndicator, RightIndicator, Low, Med, High, SH, GearUp, GearDown,
        HazardLights, ChangeCamera, SteeringHelper, TractionHelper, AngularDragHelper, TurnHelper,
    }

    /// <summary>
    /// A missing entry comes back as null, and the conditional call then skips it.
    /// </summary>
    public void OnClick() => Commands.GetValueOrDefault(buttonType)?.Invoke();

    /// <summary>
    /// The lamp is off whenever there is no player vehicle. Update calls this each frame, so the
    /// lamp also follows changes made by other means than this button.
    /// </summary>
    public void CheckImage() => imageOn?.SetActive(Vexo_SceneManager.Instance.activePlayerVehicle.OrNull() is { } car && IsOn(car));

    protected override void Update() => CheckImage();

    /// <summary>
    /// The switch binds tighter than ==, so its bool? result is compared with true. For a car
    /// without Stability, the ABS arm gives null, and true == null is false: the lamp stays dark.
    /// Kinds without an arm, such as ChangeCamera, give false too.
    /// </summary>
    private bool IsOn(Vexo_CarController car) => true == buttonType switch
    {
        ButtonType.Headlights => car.lowBeamLights,
        ButtonType.ABS => car.Stability?.ABS,
        ButtonType.ESP => car.Stability?.ESP,
        ButtonType.TCS => car.Stability?.TCS,
        ButtonType.SteeringHelper => car.Stability?.steeringHelper,
        ButtonType.TractionHelper => car.Stability?.tractionHelper,
        ButtonType.AngularDragHelper => car.Stability?.angularDragHelper,
        ButtonType.TurnHelper => car.Stability?.turnHelper,
        _ => false,
    };
}
