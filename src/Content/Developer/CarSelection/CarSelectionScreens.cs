/*
 * Lays out the turntable's chooser and the driving screen, and wires them to the vehicle package's
 * components. Build makes the chooser, then the touch controls that Vexo_UIManager needs at
 * creation, then hands that manager the dials, dashboard, options and informer. Driving hides the
 * chooser and leaving the car brings it back. The rev counter's face, numerals and needle share
 * one scale, set by the constants and by Polar. The menu of other demonstrations has a canvas of
 * its own.
 */
using Engine.UI;
using Torquin.Content.Look;
using Torquin.Content.Screens;
using Torquin.Gameplay.UI;
using Torquin.Localization;
using static System.FormattableString;
using ButtonType = Vexo_UI_DashboardButton.ButtonType;

namespace Torquin.Content.Developer.CarSelection;

/// <summary>The turntable's buttons, and the vehicles' own driving screen with its touch controls.</summary>
public static class CarSelectionScreens
{
    /// <summary>
    /// Pad is the step between neighbouring touch buttons, which are 80 wide, so 16 is left between
    /// them. RevSweep is in degrees over the whole scale; face, numerals and needle are all derived
    /// from it and FullScaleRpm.
    /// </summary>
    private const float Pad = 96, Dial = 150, WheelSize = 200, StickSize = 170, RevSweep = 260f, FullScaleRpm = 7000f, RedLine = 6000f;

    /// <summary>
    /// Needs at least one demonstration vehicle, since the first one's name is shown before any
    /// button is pressed.
    /// </summary>
    public static void Build(Vexo_CarSelectionExample selection, Vexo_Demo demo)
    {
        Canvas screen = Ui.Screen("Vehicle screen");
        StackLayout choose = screen.Column(580, gap: 10).At(Align.Bottom, 0, Theme.Margin);
        Label shown = choose.Plate().Label(NameKey(Vexo_DemoVehicles.Instance.vehicles[0]), bold: true).Translated();
        StackLayout buttons = choose.Row(gap: 12);
        Button previous = buttons.Button("Previous", Icons.Left).Saying("dev_previous").Wide(170);
        Button drive = buttons.Button("Drive this one").Saying("dev_drive_this").Primary().Wide(220);
        Button next = buttons.Button("Next", Icons.Right).Saying("next").Wide(170);
        previous.Clicked.Bind(selection.PreviousVehicle);
        next.Clicked.Bind(selection.NextVehicle);
        // Bound after the handlers that change the vehicle, because selection.Shown has to be the
        // new one when it is read. This relies on handlers running in the order they were bound.
        foreach (Button step in (Button[])[previous, next])
            step.Clicked.Bind(() => Show(shown, selection.Shown));

        var ui = screen.Object.Add(new Vexo_UIManager { mobileControllers = TouchControls(screen).Object });
        Dials(screen, ui);
        ui.dashboard = Dashboard(screen, selection, choose.Object, demo).Object;
        ui.options = Options(screen).Object;
        ui.informer = Informer(screen).Object;
        // The chooser is hidden as a whole, and the dashboard's leave button holds the same object
        // to show it again.
        drive.Clicked.Bind(() => choose.Object.SetActive(false));
        drive.Clicked.Bind(selection.SelectVehicle);
    }

    /// <summary>The key of a demonstration vehicle's name: "Pickup 4x4" is <c>dev_pickup_4x4</c>.</summary>
    private static string NameKey(Vexo_CarController vehicle) => "dev_" + vehicle.Name.ToLowerInvariant().Replace(' ', '_');

    /// <summary>
    /// The key is stored in the printer as well as printed at once. With no vehicle the key is
    /// empty.
    /// </summary>
    private static void Show(Label shown, Vexo_CarController? vehicle)
    {
        var printer = shown.Require<LocalizedTextPrinter>();
        printer.textIdOnAwake = vehicle is null ? "" : NameKey(vehicle);
        printer.TranslatePrintNow(printer.textIdOnAwake);
    }

    // The pedals lie under the right thumb and the steering under the left, left turning left, in every language.
    private static RectTransform TouchControls(Canvas screen)
    {
        RectTransform touch = screen.Group("Touch controls").Stretched().KeepingDirection();
        // The area for turning the view covers the middle half of the width and from 30% to 85% of
        // the height, which keeps it off the bottom corners where the pads lie.
        touch.HitArea().Named("Orbit").Spanning(new(0.25f, 0.3f), new(0.75f, 0.85f)).Object.Add<Vexo_UI_Drag>();
        var inputs = touch.Object.Add(new Vexo_MobileInputs
        {
            gasButton = Hold(touch, "Gas", Icons.Gas, Align.BottomRight, Theme.Margin, Theme.Margin),
            brakeButton = Hold(touch, "Brake", Icons.Brake, Align.BottomRight, Theme.Margin + Pad, Theme.Margin),
            handbrakeButton = Hold(touch, "Handbrake", Icons.Handbrake, Align.BottomRight, Theme.Margin + 2 * Pad, Theme.Margin),
            NOSButton = Hold(touch, "Nitrous", Icons.Plus, Align.BottomRight, Theme.Margin, Theme.Margin + Pad),
        });

        // Buttons, wheel and joystick all start from the same bottom left corner. This method
        // hides none of them; it hands the root object of each to inputs, so each must stay under
        // a root of its own.
        RectTransform buttons = touch.Group("Steering buttons").Stretched();
        inputs.buttonControls = buttons.Object;
        inputs.leftButton = Hold(buttons, "Left", Icons.Left, Align.BottomLeft, Theme.Margin, Theme.Margin);
        inputs.rightButton = Hold(buttons, "Right", Icons.Right, Align.BottomLeft, Theme.Margin + Pad, Theme.Margin);

        // The group takes the touches and the picture is its child, so the rim can turn without
        // turning the touch area.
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
        // The knob is a child of the ring and starts at its centre; at 0.4 of StickSize it is 68
        // across.
        RectTransform knob = stick.Picture(Theme.Disc).Named("Knob").Tinted(Theme.Accent).Sized(StickSize * 0.4f).At(Align.Centre)
            .Require<RectTransform>();
        inputs.joystickControls = stick.Object;
        inputs.joystick = stick.Object.Add(new Vexo_UI_Joystick { backgroundSprite = stick, handleSprite = knob });
        return touch;
    }

    /// <summary>
    /// Makes a pad button at an offset from a corner and returns the controller that reads it,
    /// ready to be stored in a field of Vexo_MobileInputs.
    /// </summary>
    private static Vexo_UIController Hold(Transform parent, string name, Sprite icon, Align corner, float x, float y)
    {
        Button button = parent.IconButton(icon, 80).Named(name).At(corner, x, y);
        return button.Object.Add(new Vexo_UIController { button = button });
    }

    private static void Dials(Canvas screen, Vexo_UIManager ui)
    {
        StackLayout dials = screen.Panel(260).At(Align.TopRight, Theme.Margin, Theme.Margin);
        ui.speedText = dials.Setting("dev_kmh").Translated().Label("0").Wide(60);
        ui.RPMText = dials.Setting("dev_rpm").Translated().Label("0").Wide(60);
        ui.gearText = dials.Setting("dev_gear").Translated().Label("1").Wide(60);
        Image nitrous = dials.Setting("dev_nitrous").Translated().Picture(Theme.Solid).Sized(110, 8).Tinted(Theme.Faint).FillLayer(Theme.Ice);
        ui.NOS = [nitrous];
        Image revs = dials.Setting("dev_revs").Translated().Picture(Theme.Solid).Sized(110, 8).Tinted(Theme.Faint).FillLayer(Theme.Accent);
        // The range given here is engine speed, whatever the field's name says: 0 to 7000 becomes
        // 0 to 1 of the bar, so 3500 fills half.
        ui.speedometer = new(new() { inputRange = new(0, FullScaleRpm), outputRange = new(0, 1) }, revs);

        RectTransform face = screen.Picture(RevCounterFace).Named("Rev counter").Sized(Dial)
            .At(Align.TopRight, Theme.Margin + 55, 330).KeepingDirection().Require<RectTransform>();
        // The end is included, giving the numerals 0 to 7.
        for (int thousand = 0; thousand <= FullScaleRpm / 1000; thousand++)
        {
            // Polar counts y downwards while the layout counts it upwards, hence the minus below.
            // Zero lies 130 degrees left of the top: Polar gives about (-31, 26), placed at (-31,
            // -26), low on the left.
            Vector2 at = Polar(thousand * 1000 / FullScaleRpm, Dial * 0.27f);
            face.Label(Invariant($"{thousand}"), Theme.SmallSize, Align.Centre, bold: true).Sized(24, 20).At(Align.Centre, at.X, -at.Y)
                .Tinted(thousand * 1000 >= RedLine ? Theme.Danger : Theme.Text);
        }

        RectTransform needle = face.Picture(Theme.Small).Named("Needle").Tinted(Theme.Accent).Sized(5, Dial * 0.42f)
            .At(Align.Centre).Require<RectTransform>();
        // With the pivot at the foot, the needle turns about the dial's centre and not about its
        // own middle.
        needle.Pivot = new Vector2(0.5f, 0f);
        // Positive z turns anticlockwise, so half the sweep, 130 degrees, points the needle at the
        // zero tick.
        needle.LocalEulerAngles = new Vector3(0f, 0f, RevSweep / 2f);
        // Added after the needle so that the disc covers its foot.
        face.Icon(Theme.Disc, 16).Tinted(Theme.Accent);
        // Degrees for each revolution per minute, about 0.037. At 3500 that makes 130 degrees,
        // which brings the needle from zero to upright, where Polar puts the middle of the scale.
        face.Object.Add(new Vexo_UI_Dash { needle = needle, needleRotationMultiplier = RevSweep / FullScaleRpm });
    }

    /// <summary>A dark face with a tick at every thousand revolutions and one between, red from the red line on.</summary>
    private static Sprite RevCounterFace { get; } = new(new Vector2(64),
    [
        new VectorShape(VectorShape.Circle(32, 32, 31), Palette.Night.WithAlpha(0.78f)),
        new VectorShape(VectorShape.Circle(32, 32, 30.5f), Color.White.WithAlpha(0.45f), Stroke: 1.2f),
        .. Enumerable.Range(0, (int)(FullScaleRpm / 500) + 1).Select(half =>
        {
            // Ticks are counted in steps of 500, from 0 to 14. The divisor is a float, so the
            // share keeps its fraction.
            float share = half * 500 / FullScaleRpm;
            bool major = half % 2 == 0;
            // The picture is 64 units square, so 32 moves Polar's result to its centre. Ticks end
            // at the same radius, and the whole thousands start further in. The path is written
            // with the invariant culture because a decimal comma would spoil its numbers.
            Vector2 from = Polar(share, major ? 22.5f : 25.5f) + new Vector2(32), to = Polar(share, 28.5f) + new Vector2(32);
            Color color = half * 500 >= RedLine ? Theme.Danger : Color.White.WithAlpha(major ? 0.95f : 0.6f);
            return new VectorShape(Invariant($"M{from.X} {from.Y}L{to.X} {to.Y}"), color, Stroke: major ? 2.2f : 1.2f);
        }),
    ]);

    /// <summary>Where a share of the scale lies from the dial's centre, y down, on a circle of this radius.</summary>
    private static Vector2 Polar(float share, float radius)
    {
        // The middle of the scale points straight up, and the ends lie 130 degrees to either side.
        // At 6000 the share is 0.857, which gives about 93 degrees, just below the horizontal on
        // the right.
        float angle = (share - 0.5f) * RevSweep * MathF.PI / 180f;
        return new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius;
    }

    private static RectTransform Dashboard(Canvas screen, Vexo_CarSelectionExample selection, SceneObject choose, Vexo_Demo demo)
    {
        RectTransform group = screen.Group("Dashboard").Stretched();
        StackLayout dashboard = group.Column(200, gap: 6).At(Align.TopLeft, Theme.Margin, Theme.Margin);
        Button leave = dashboard.Button("Leave the car").Saying("dev_leave_car");
        // The car is given up first, and then the chooser that was hidden on driving off is shown
        // again.
        leave.Clicked.Bind(selection.DeSelectVehicle);
        leave.Clicked.Bind(() => choose.SetActive(true));
        dashboard.Button("Another car").Saying("dev_another_car").Clicked.Bind(() =>
        {
            // The remainder wraps from the last vehicle to the first: with three vehicles, index 2
            // leads to 0. The choice is made before Spawn, which is given no vehicle itself.
            demo.SelectVehicle((demo.selectedVehicleIndex + 1) % Vexo_DemoVehicles.Instance.vehicles.Length);
            demo.Spawn();
        });

        // Ten switches in five columns make two rows.
        GridLayout row = group.Grid(columns: 5, 96, Theme.ControlHeight, gap: 6).At(Align.Top, 0, Theme.Margin);
        // The assists keep their letters in every language.
        (string, ButtonType)[] switches =
        [
            ("dev_start_engine", ButtonType.StartEngine), ("dev_stop_engine", ButtonType.StopEngine), ("car_lights", ButtonType.Headlights),
            ("dev_left_indicator", ButtonType.LeftIndicator), ("dev_hazard", ButtonType.HazardLights), ("dev_right_indicator", ButtonType.RightIndicator),
            ("keys_camera", ButtonType.ChangeCamera), ("ABS", ButtonType.ABS), ("ESP", ButtonType.ESP), ("TCS", ButtonType.TCS),
        ];
        foreach (var (key, type) in switches)
        {
            Button button = row.Button(key).Named(type.ToString());
            // An underscore marks a text key that needs translating; ABS, ESP and TCS have none
            // and are shown as they stand. A new key without an underscore would appear raw.
            if (key.Contains('_'))
                button.Translated();
            // The small lamp's object goes to the dashboard button as its imageOn, so the button
            // component decides when it is lit.
            Image lamp = button.Icon(Theme.Solid, 6).Tinted(Theme.Good).At(Align.Top, 0, 5);
            button.Clicked.Bind(button.Object.Add(new Vexo_UI_DashboardButton { buttonType = type, imageOn = lamp.Object }).OnClick);
        }

        return group;
    }

    private static StackLayout Options(Canvas screen)
    {
        StackLayout options = screen.Panel(260).At(Align.TopLeft, Theme.Margin, 130);
        // Both pages lie in the same place beside this panel, so the tabs below keep at most one
        // open. Their order must match the names they are zipped with.
        SceneObject[] pages = [Autopilot(screen), Facade(screen)];
        Demos();
        StackLayout tabs = options.Row(gap: 6);
        foreach ((string name, SceneObject page) in new[] { "Autopilot", "Facade" }.Zip(pages))
        {
            page.SetActive(false);
            tabs.Button(name).Saying($"dev_{name.ToLowerInvariant()}").Wide(105).Clicked.Bind(() =>
            {
                // Read before the loop closes the pages. Read afterwards it would be false each
                // time, and pressing an open page's tab would open it again instead of closing it.
                bool wasOpen = page.ActiveSelf;
                Array.ForEach(pages, other => other.SetActive(false));
                page.SetActive(!wasOpen);
            });
        }

        // The entries keep the order of behaviorTypes. The component below gets only the dropdown,
        // so sorting or filtering the list would change which behaviour an entry's position stands
        // for.
        Dropdown behaviour = options.Setting("dev_handling").Translated()
            .Dropdown(Vexo_Settings.Instance.behaviorTypes.Select(type => RLM.Translate($"dev_handling_{type.behaviorName.ToLowerInvariant()}"))).Wide(124);
        options.Object.Add(new Vexo_UI_SetBehaviorType { dropdown = behaviour });
        // The order matters here too, since Vexo_UI_SetMobileController sees the dropdown and not
        // these names. They are translated once, while the menu is built.
        Dropdown controls = options.Setting("dev_controls").Translated()
            .Dropdown(new[] { "buttons", "tilt", "wheel", "stick" }.Select(name => RLM.Translate($"dev_controls_{name}"))).Named("Controls").Wide(124);
        options.Object.Add(new Vexo_UI_SetMobileController { dropdown = controls });
        return options;
    }

    /// <summary>Drives the player's car from sliders in place of the pedals.</summary>
    private static SceneObject Autopilot(Canvas screen)
    {
        StackLayout panel = screen.Panel(300).At(Align.TopLeft, 300, 130);
        // Pedals run from 0 to 1 and steering from -1 to 1, with 0 straight ahead; all of them
        // start at rest.
        var autopilot = panel.Object.Add(new Vexo_UI_OverrideVehicleExample
        {
            throttle = Reading(panel, "Throttle", 0f, 0f, 1f),
            brake = Reading(panel, "Brake", 0f, 0f, 1f),
            steering = Reading(panel, "Steering", 0f, -1f, 1f),
            handbrake = panel.Setting("keys_handbrake").Translated().Toggle(),
            nos = panel.Setting("dev_nitrous").Translated().Toggle(),
        });
        StackLayout buttons = panel.Row();
        buttons.Button("Take over").Saying("dev_take_over").Flexible().Clicked.Bind(autopilot.EnableOverride);
        buttons.Button("Hand back").Saying("dev_hand_back").Flexible().Clicked.Bind(autopilot.DisableOverride);
        return panel.Object;
    }

    /// <summary>
    /// The name, in lower case, gives the text key: "Throttle" looks up dev_throttle.
    /// </summary>
    private static Slider Reading(StackLayout panel, string name, float value, float min, float max)
    {
        StackLayout row = panel.Setting($"dev_{name.ToLowerInvariant()}").Translated();
        Slider slider = row.Slider(value, min, max).Named(name).Wide(120);
        // The label is added before the reader because the reader is passed no reference to it and
        // has to find it from the slider's object.
        slider.Label("0.0", bold: true).Named("Reading").Sized(40, Theme.ControlHeight).At(Align.Right, -48, 0);
        slider.Object.Add<Vexo_UISliderTextReader>();
        return slider;
    }

    /// <summary>Works the vehicles' facade: a pickup where the camera is, made the player's, given the controls and started.</summary>
    private static SceneObject Facade(Canvas screen)
    {
        StackLayout panel = screen.Panel(300).At(Align.TopLeft, 300, 130);
        // Spawns the first demonstration vehicle, whichever one is being shown on the turntable.
        var api = panel.Object.Add(new Vexo_UI_APITest { spawnableVehicle = Vexo_DemoVehicles.Instance.vehicles[0] });
        panel.Button("Spawn where the camera is").Saying("dev_spawn").Clicked.Bind(api.SpawnVexa);
        Switch(panel, "Drive it", "dev_drive_it", api.Register);
        Switch(panel, "Its controls", "dev_its_controls", api.SetCanControl);
        Switch(panel, "Its engine", "dev_its_engine", api.SetEngine);
        return panel.Object;

        // Two buttons send a definite true or false, so a press does not depend on an earlier
        // state. The object names include the switch's own name because the captions On and Off
        // repeat in every row.
        static void Switch(StackLayout panel, string name, string key, Action<bool> set)
        {
            StackLayout row = panel.Row();
            row.Label(key).Translated().Flexible();
            row.Button("On").Saying("dev_on").Named($"{name} on").Wide(60).Clicked.Bind(() => set(true));
            row.Button("Off").Saying("dev_off").Named($"{name} off").Wide(60).Clicked.Bind(() => set(false));
        }
    }

    /// <summary>Opens the other demonstrations, with the way back to this one: the menu stays across the loads.</summary>
    private static void Demos()
    {
        // A separate canvas, so the menu does not hang from the vehicle screen. What should hide
        // together goes under content; the back button and the loading plate hang from the menu
        // itself, so they can show while content is hidden.
        Canvas menu = Ui.Screen("Demonstrations", order: 5);
        RectTransform content = menu.Group("Content");
        StackLayout list = content.Panel(300).At(Align.TopLeft, 300, 130);
        content.Button("Other demonstrations").Saying("dev_other_demos").Wide(260).At(Align.TopLeft, Theme.Margin, 360).Clicked
            .Bind(() => list.Object.SetActive(!list.Object.ActiveSelf));
        list.Object.SetActive(false);

        var demos = menu.Object.Add(new Vexo_DemoAIO { content = content.Object, screenDemos = [Showroom.ShowroomScene.Name] });
        foreach (string name in new[] { ProvingGround.ProvingGroundScene.Name, Showroom.ShowroomScene.Name })
        {
            // Hyphens become underscores to form the key: a scene called car-selection would give
            // dev_demo_car_selection.
            Button open = list.Button(name).Saying("dev_demo_" + name.Replace('-', '_'));
            // The scene's index is looked up when the button is pressed, not when the menu is
            // built.
            open.Clicked.Bind(() => demos.LoadScene(Scenes.IndexOf(name)));
            (name == Showroom.ShowroomScene.Name ? demos.screenDemoButtons : demos.demoButtons).Add(open);
        }

        // Kept in demos.back and hidden at the start, as there is nowhere to go back to until
        // another demonstration has been opened.
        demos.back = menu.Button("Back to the cars").Saying("dev_back_to_cars").At(Align.BottomLeft, Theme.Margin, 250).Object;
        demos.back.Require<Button>().Clicked.Bind(demos.GoBack);
        demos.back.SetActive(false);
        demos.loading = menu.Plate().At(Align.Centre).Object;
        demos.loading.Transform.Label("loading", bold: true).Translated();
        // Both notes are built on the loading plate and handed over separately, one for vehicle
        // scenes and one for screen scenes, so that they can be shown independently.
        demos.demoInfo = demos.loading.Transform.Label("dev_demo_info_vehicles").Translated().Object;
        demos.screenDemoInfo = demos.loading.Transform.Label("dev_demo_info_screens").Translated().Object;
        demos.loading.SetActive(false);
    }

    /// <summary>
    /// Returns the text and not the banner, so the manager's informer is the label's object. The
    /// component and its CanvasGroup sit on the banner, where the group covers plate and text
    /// together.
    /// </summary>
    private static Label Informer(Canvas screen)
    {
        StackLayout banner = screen.Plate().At(Align.Top, 0, 130);
        Label text = banner.Label("", bold: true);
        banner.Object.Add(new Vexo_UI_Informer { informerText = text, cGroup = banner.Object.Add<CanvasGroup>() });
        return text;
    }
}
