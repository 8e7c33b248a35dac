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
        StackLayout choose = screen.Column(580, gap: 10).At(Align.Bottom, 0, Theme.Margin);
        Label shown = choose.Plate().Label(Vexo_DemoVehicles.Instance.vehicles[0].Name, bold: true);
        StackLayout buttons = choose.Row(gap: 12);
        Button previous = buttons.Button("Previous", Icons.Left).Wide(170);
        Button drive = buttons.Button("Drive this one").Primary().Wide(220);
        Button next = buttons.Button("Next", Icons.Right).Wide(170);
        previous.Clicked.Bind(selection.PreviousVehicle);
        next.Clicked.Bind(selection.NextVehicle);
        foreach (Button step in (Button[])[previous, next])
            step.Clicked.Bind(() => shown.Text = selection.Shown?.Name ?? "");

        var ui = screen.Object.Add(new Vexo_UIManager { mobileControllers = TouchControls(screen).Object });
        Dials(screen, ui);
        ui.dashboard = Dashboard(screen, selection, choose.Object, demo).Object;
        ui.options = Options(screen, selection).Object;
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
            gasButton = Hold(touch, "Gas", Icons.Gas, Align.BottomRight, Theme.Margin, Theme.Margin),
            brakeButton = Hold(touch, "Brake", Icons.Brake, Align.BottomRight, Theme.Margin + Pad, Theme.Margin),
            handbrakeButton = Hold(touch, "Handbrake", Icons.Handbrake, Align.BottomRight, Theme.Margin + 2 * Pad, Theme.Margin),
            NOSButton = Hold(touch, "Nitrous", Icons.Plus, Align.BottomRight, Theme.Margin, Theme.Margin + Pad),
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

    private static StackLayout Options(Canvas screen, Vexo_CarSelectionExample selection)
    {
        StackLayout options = screen.Panel(260).At(Align.TopLeft, Theme.Margin, 130);
        SceneObject[] pages = [Autopilot(screen), Facade(screen, selection)];
        Demos();
        StackLayout tabs = options.Row(gap: 6);
        foreach ((string name, SceneObject page) in new[] { "Autopilot", "Facade" }.Zip(pages))
        {
            page.SetActive(false);
            tabs.Button(name).Wide(105).Clicked.Bind(() =>
            {
                bool wasOpen = page.ActiveSelf;
                Array.ForEach(pages, other => other.SetActive(false));
                page.SetActive(!wasOpen);
            });
        }

        Dropdown behaviour = options.Setting("Handling").Dropdown(Vexo_Settings.Instance.behaviorTypes.Select(type => type.behaviorName)).Wide(140);
        options.Object.Add(new Vexo_UI_SetBehaviorType { dropdown = behaviour });
        Dropdown controls = options.Setting("Controls").Dropdown("Buttons", "Tilt", "Wheel", "Stick").Named("Controls").Wide(140);
        options.Object.Add(new Vexo_UI_SetMobileController { dropdown = controls });
        return options;
    }

    /// <summary>Drives the player's car from sliders in place of the pedals.</summary>
    private static SceneObject Autopilot(Canvas screen)
    {
        StackLayout panel = screen.Panel(300).At(Align.TopLeft, 300, 130);
        var autopilot = panel.Object.Add(new Vexo_UI_OverrideVehicleExample
        {
            throttle = Reading(panel, "Throttle", 0f, 0f, 1f),
            brake = Reading(panel, "Brake", 0f, 0f, 1f),
            steering = Reading(panel, "Steering", 0f, -1f, 1f),
            handbrake = panel.Setting("Handbrake").Toggle(),
            nos = panel.Setting("Nitrous").Toggle(),
        });
        StackLayout buttons = panel.Row();
        buttons.Button("Take over").Flexible().Clicked.Bind(autopilot.EnableOverride);
        buttons.Button("Hand back").Flexible().Clicked.Bind(autopilot.DisableOverride);
        return panel.Object;
    }

    private static Slider Reading(StackLayout panel, string name, float value, float min, float max)
    {
        StackLayout row = panel.Setting(name);
        Slider slider = row.Slider(value, min, max).Named(name).Wide(120);
        slider.Label("0.0", bold: true).Named("Reading").Sized(40, Theme.ControlHeight).At(Align.Right, -48, 0);
        slider.Object.Add<Vexo_UISliderTextReader>();
        return slider;
    }

    /// <summary>Works the vehicles' facade: a pickup where the camera is, made the player's, given the controls and started.</summary>
    private static SceneObject Facade(Canvas screen, Vexo_CarSelectionExample selection)
    {
        StackLayout panel = screen.Panel(300).At(Align.TopLeft, 300, 130);
        var api = panel.Object.Add(new Vexo_UI_APITest { spawnableVehicle = Vexo_DemoVehicles.Instance.vehicles[0] });
        panel.Button("Spawn where the camera is").Clicked.Bind(api.SpawnVexa);
        Switch(panel, "Drive it", api.Register);
        Switch(panel, "Its controls", api.SetCanControl);
        Switch(panel, "Its engine", api.SetEngine);
        return panel.Object;

        static void Switch(StackLayout panel, string name, Action<bool> set)
        {
            StackLayout row = panel.Row();
            row.Label(name).Flexible();
            row.Button("On").Named($"{name} on").Wide(60).Clicked.Bind(() => set(true));
            row.Button("Off").Named($"{name} off").Wide(60).Clicked.Bind(() => set(false));
        }
    }

    /// <summary>Opens the other demonstrations, with the way back to this one: the menu stays across the loads.</summary>
    private static void Demos()
    {
        Canvas menu = Ui.Screen("Demonstrations", order: 5);
        RectTransform content = menu.Group("Content");
        StackLayout list = content.Panel(300).At(Align.TopLeft, 300, 130);
        content.Button("Other demonstrations").Wide(260).At(Align.TopLeft, Theme.Margin, 360).Clicked
            .Bind(() => list.Object.SetActive(!list.Object.ActiveSelf));
        list.Object.SetActive(false);

        var demos = menu.Object.Add(new Vexo_DemoAIO { content = content.Object, screenDemos = [Showroom.ShowroomScene.Name] });
        foreach (string name in new[] { ProvingGround.ProvingGroundScene.Name, Showroom.ShowroomScene.Name })
        {
            Button open = list.Button(name);
            open.Clicked.Bind(() => demos.LoadScene(Scenes.IndexOf(name)));
            (name == Showroom.ShowroomScene.Name ? demos.screenDemoButtons : demos.demoButtons).Add(open);
        }

        demos.back = menu.Button("Back to the cars").At(Align.BottomLeft, Theme.Margin, 250).Object;
        demos.back.Require<Button>().Clicked.Bind(demos.GoBack);
        demos.back.SetActive(false);
        demos.loading = menu.Plate().At(Align.Centre).Object;
        demos.loading.Transform.Label("Loading", bold: true);
        demos.demoInfo = demos.loading.Transform.Label("vehicles on open snow").Object;
        demos.screenDemoInfo = demos.loading.Transform.Label("the workshop's own screens").Object;
        demos.loading.SetActive(false);
    }

    private static Label Informer(Canvas screen)
    {
        StackLayout banner = screen.Plate().At(Align.Top, 0, 130);
        Label text = banner.Label("", bold: true);
        banner.Object.Add(new Vexo_UI_Informer { informerText = text, cGroup = banner.Object.Add<CanvasGroup>() });
        return text;
    }
}
