using Engine.UI;
using Torquin.Content.Look;
using Torquin.Content.Screens;
using ButtonType = Vexo_UI_DashboardButton.ButtonType;

namespace Torquin.Content.Developer.CarSelection;

/// <summary>The turntable's buttons, and the vehicles' own driving screen with its touch controls.</summary>
public static class CarSelectionScreens
{
    private const float Pad = 96, Dial = 150, WheelSize = 200, StickSize = 170, RevSweep = 260f, FullScaleRpm = 7000f;

    public static void Build(Vexo_CarSelectionExample selection, Vexo_Demo demo)
    {
        Canvas screen = Ui.Screen("Vehicle screen");
        StackLayout choose = screen.Row(gap: 12).At(Align.Bottom, 0, Theme.Margin);
        choose.Button("Previous", Icons.Left).Wide(170).Clicked.Bind(selection.PreviousVehicle);
        Button drive = choose.Button("Drive this one").Primary().Wide(220);
        choose.Button("Next", Icons.Right).Wide(170).Clicked.Bind(selection.NextVehicle);

        var ui = screen.Object.Add(new Vexo_UIManager { mobileControllers = TouchControls(screen).Object });
        ui.Object.Add<Vexo_UI_Element_DontRotate>();
        Dials(screen, ui);
        ui.dashboard = Dashboard(screen, selection, choose.Object, demo).Object;
        ui.options = Options(screen).Object;
        ui.informer = Informer(screen).Object;
        drive.Clicked.Bind(() => choose.Object.SetActive(false));
        drive.Clicked.Bind(selection.SelectVehicle);
    }

    private static RectTransform TouchControls(Canvas screen)
    {
        RectTransform touch = screen.Group("Touch controls").Stretched();
        touch.HitArea().Named("Orbit").Spanning(new(0.25f, 0.3f), new(0.75f, 0.85f)).Object.Add<Vexo_UI_Drag>();
        var inputs = touch.Object.Add(new Vexo_MobileInputs
        {
            gasButton = Hold(touch, "Gas", Icons.Gas, Align.BottomRight, Theme.Margin, Theme.Margin + Pad),
            brakeButton = Hold(touch, "Brake", Icons.Brake, Align.BottomRight, Theme.Margin + Pad, Theme.Margin),
            handbrakeButton = Hold(touch, "Handbrake", Icons.Handbrake, Align.BottomRight, Theme.Margin + 2 * Pad, Theme.Margin),
            NOSButton = Hold(touch, "Nitrous", Icons.Plus, Align.BottomRight, Theme.Margin + Pad, Theme.Margin + Pad),
        });

        RectTransform buttons = touch.Group("Steering buttons").Stretched();
        inputs.buttonControls = buttons.Object;
        inputs.leftButton = Hold(buttons, "Left", Icons.Left, Align.BottomLeft, Theme.Margin, Theme.Margin);
        inputs.rightButton = Hold(buttons, "Right", Icons.Right, Align.BottomLeft, Theme.Margin + Pad, Theme.Margin);

        RectTransform wheel = touch.Group("Steering wheel").Sized(WheelSize).At(Align.BottomLeft, Theme.Margin, Theme.Margin);
        wheel.HitArea();
        Image rim = wheel.Picture(Icons.Steering).Stretched().Tinted(Color.White.WithAlpha(0.85f));
        inputs.steeringWheelControls = wheel.Object;
        inputs.steeringWheel = wheel.Object.Add(new Vexo_UI_SteeringWheelController
        {
            steeringWheelTexture = rim,
            steeringWheelRect = rim.Require<RectTransform>(),
            steeringWheelCanvasGroup = wheel.Object.Add<CanvasGroup>(),
            eventTrigger = wheel.Object,
        });

        RectTransform stick = touch.Picture(Theme.Ring).Named("Joystick").Tinted(Color.White.WithAlpha(0.6f)).Sized(StickSize)
            .At(Align.BottomLeft, Theme.Margin, Theme.Margin).Require<RectTransform>();
        stick.HitArea();
        RectTransform knob = stick.Picture(Theme.Disc).Named("Knob").Tinted(Theme.Accent).Sized(StickSize * 0.4f).At(Align.Centre)
            .Require<RectTransform>();
        inputs.joystickControls = stick.Object;
        inputs.joystick = stick.Object.Add(new Vexo_UI_Joystick { backgroundSprite = stick, handleSprite = knob });
        return touch;
    }

    private static Vexo_UIController Hold(Transform parent, string name, Sprite icon, Align corner, float x, float y)
    {
        Button button = parent.IconButton(icon, 80).Named(name).At(corner, x, y);
        return button.Object.Add(new Vexo_UIController { button = button });
    }

    private static void Dials(Canvas screen, Vexo_UIManager ui)
    {
        StackLayout dials = screen.Panel(260).At(Align.TopRight, Theme.Margin, Theme.Margin);
        ui.speedText = dials.Setting("km/h").Label("0").Wide(60);
        ui.RPMText = dials.Setting("rpm").Label("0").Wide(60);
        ui.gearText = dials.Setting("Gear").Label("1").Wide(60);
        Image nitrous = dials.Setting("Nitrous").Picture(Theme.Solid).Sized(110, 8).Tinted(Theme.Faint).FillLayer(Theme.Ice);
        ui.NOS = [nitrous];
        Image revs = dials.Setting("Revs").Picture(Theme.Solid).Sized(110, 8).Tinted(Theme.Faint).FillLayer(Theme.Accent);
        ui.speedometer = new(new() { inputRange = new(0, FullScaleRpm), outputRange = new(0, 1) }, revs);

        RectTransform face = screen.Picture(Theme.Ring).Named("Rev counter").Tinted(Color.White.WithAlpha(0.7f)).Sized(Dial)
            .At(Align.TopRight, Theme.Margin + 55, 330).Require<RectTransform>();
        RectTransform needle = face.Picture(Theme.Small).Named("Needle").Tinted(Theme.Accent).Sized(5, Dial * 0.42f)
            .At(Align.Centre).Require<RectTransform>();
        needle.Pivot = new Vector2(0.5f, 0f);
        needle.LocalEulerAngles = new Vector3(0f, 0f, RevSweep / 2f);
        face.Object.Add(new Vexo_UI_Dash { needle = needle, needleRotationMultiplier = RevSweep / FullScaleRpm });
    }

    private static RectTransform Dashboard(Canvas screen, Vexo_CarSelectionExample selection, SceneObject choose, Vexo_Demo demo)
    {
        RectTransform group = screen.Group("Dashboard").Stretched();
        StackLayout dashboard = group.Column(200, gap: 6).At(Align.TopLeft, Theme.Margin, Theme.Margin);
        Button leave = dashboard.Button("Leave the car");
        leave.Clicked.Bind(selection.DeSelectVehicle);
        leave.Clicked.Bind(() => choose.SetActive(true));
        dashboard.Button("Another car").Clicked.Bind(() =>
        {
            demo.SelectVehicle((demo.selectedVehicleIndex + 1) % Vexo_DemoVehicles.Instance.vehicles.Length);
            demo.Spawn();
        });

        GridLayout row = group.Grid(columns: 5, 84, Theme.ControlHeight, gap: 6).At(Align.Top, 0, Theme.Margin);
        (string, ButtonType)[] switches =
        [
            ("Start", ButtonType.StartEngine), ("Stop", ButtonType.StopEngine), ("Lights", ButtonType.Headlights),
            ("Left", ButtonType.LeftIndicator), ("Hazard", ButtonType.HazardLights), ("Right", ButtonType.RightIndicator),
            ("Camera", ButtonType.ChangeCamera), ("ABS", ButtonType.ABS), ("ESP", ButtonType.ESP), ("TCS", ButtonType.TCS),
        ];
        foreach (var (name, type) in switches)
        {
            Button button = row.Button(name).Named(type.ToString());
            Image lamp = button.Icon(Theme.Solid, 6).Tinted(Theme.Good).At(Align.Top, 0, 5);
            button.Clicked.Bind(button.Object.Add(new Vexo_UI_DashboardButton { buttonType = type, imageOn = lamp.Object }).OnClick);
        }

        return group;
    }

    private static StackLayout Options(Canvas screen)
    {
        StackLayout options = screen.Panel(260).At(Align.TopLeft, Theme.Margin, 130);
        Dropdown behaviour = options.Setting("Handling").Dropdown(Vexo_Settings.Instance.behaviorTypes.Select(type => type.behaviorName)).Wide(140);
        options.Object.Add(new Vexo_UI_SetBehaviorType { dropdown = behaviour });
        Dropdown controls = options.Setting("Controls").Dropdown("Buttons", "Tilt", "Wheel", "Stick").Named("Controls").Wide(140);
        options.Object.Add(new Vexo_UI_SetMobileController { dropdown = controls });
        return options;
    }

    private static Label Informer(Canvas screen)
    {
        StackLayout banner = screen.Plate().At(Align.Top, 0, 130);
        Label text = banner.Label("", bold: true);
        banner.Object.Add(new Vexo_UI_Informer { informerText = text, cGroup = banner.Object.Add<CanvasGroup>() });
        return text;
    }
}
