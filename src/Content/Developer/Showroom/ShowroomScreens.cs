using Engine.UI;
using Torquin.Content.Developer.ProvingGround;
using Torquin.Content.Look;
using Torquin.Content.Screens;
using static Vexo_Customization;
using ButtonType = Vexo_UI_DashboardButton.ButtonType;

namespace Torquin.Content.Developer.Showroom;

/// <summary>The showroom's workshop and test-drive screens.</summary>
public static class ShowroomScreens
{
    private const float PanelWidth = 330, TuningWidth = 420, BelowTabs = 84, Kilo = 1000;

    public static SceneObject Driving(Action goBack)
    {
        Canvas screen = Ui.Screen("Test drive");
        screen.Button("Back to the showroom").Wide(240).At(Align.TopLeft, Theme.Margin, Theme.Margin).Clicked.Bind(goBack);
        StackLayout dials = screen.Panel(PanelWidth).At(Align.BottomRight, Theme.Margin, Theme.Margin);
        screen.Object.Add(new Vexo_UIManager
        {
            speedText = dials.Setting("km/h").Label("0").Wide(60),
            RPMText = dials.Setting("rpm").Label("0").Wide(60),
            gearText = dials.Setting("Gear").Label("1").Wide(60),
            NOS = [Gauge(dials, "Nitrous", Theme.Ice)],
            speedometer = new(new() { inputRange = new(0, 7000), outputRange = new(0, 1) }, Gauge(dials, "Revs", Theme.Accent)),
        });
        DashboardSwitches.Add(screen.Column(200, gap: 6).At(Align.BottomLeft, Theme.Margin, Theme.Margin),
            ("ABS", ButtonType.ABS), ("ESP", ButtonType.ESP), ("TCS", ButtonType.TCS), ("Headlights", ButtonType.Headlights),
            ("Hazard lights", ButtonType.HazardLights), ("Camera", ButtonType.ChangeCamera));
        return screen.Object;
    }

    public static SceneObject Workshop(Vexo_ShowroomCamera camera)
    {
        Canvas screen = Ui.Screen("Workshop");
        screen.HitArea().Object.Add(new Vexo_UI_MobileDrag { showroomCamera = camera });
        Parts(screen);
        Tuning(screen);
        screen.Button("Test drive").Primary().At(Align.Bottom, 0, Theme.Margin).Clicked.Bind(Vexo_UI_Canvas_Customization.DisableCustomization);
        return screen.Object;
    }

    private static Image Gauge(StackLayout panel, string name, Color color) =>
        panel.Setting(name).Picture(Theme.Solid).Sized(140, 8).Tinted(Theme.Faint).FillLayer(color);

    private static void Parts(Canvas screen)
    {
        StackLayout tabs = screen.Row(gap: 6).At(Align.TopLeft, Theme.Margin, Theme.Margin);
        var parts = screen.Object.Add<Vexo_UI_Canvas_Customization>();
        (parts.bodyPaintButton, parts.colorClass) = Page("Paint", Paints);
        (parts.rimButton, parts.wheelClass) = Page("Wheels", panel => Choices(panel, ["Standard", "Tall", "Low"],
            (button, i) => button.Clicked.Bind(button.Object.Add(new Vexo_UI_Wheel { wheelIndex = i }).OnClick)));
        (parts.spoilersButton, parts.spoilerClass) = Page("Spoiler", panel => Choices(panel, ["None", "Lip", "Wing"],
            (button, i) => button.Clicked.Bind(button.Object.Add(new Vexo_UI_Spoiler { index = i - 1 }).Upgrade)));
        (parts.sirensButton, parts.sirenClass) = Page("Siren", panel => Choices(panel, ["None", "Light bar"],
            (button, i) => button.Clicked.Bind(button.Object.Add(new Vexo_UI_Siren { index = i - 1 }).Upgrade)));
        (parts.upgradeButton, parts.upgradesClass) = Page("Upgrades", panel =>
        {
            parts.speedUpgradeLevel = Upgrade(panel, Vexo_UI_Upgrade.UpgradeClass.Speed);
            parts.handlingUpgradeLevel = Upgrade(panel, Vexo_UI_Upgrade.UpgradeClass.Handling);
            parts.brakeUpgradeLevel = Upgrade(panel, Vexo_UI_Upgrade.UpgradeClass.Brake);
        });
        parts.ChooseClass(parts.colorClass);

        (Button, SceneObject) Page(string name, Action<StackLayout> fill)
        {
            StackLayout panel = screen.Panel(PanelWidth).At(Align.TopLeft, Theme.Margin, BelowTabs);
            fill(panel);
            Button tab = tabs.Button(name).Wide(116);
            tab.Clicked.Bind(() => parts.ChooseClass(panel.Object));
            tab.Clicked.Bind(() => parts.CheckButtonColors(tab));
            return (tab, panel.Object);
        }
    }

    private static void Choices(StackLayout panel, string[] names, Action<Button, int> bind)
    {
        for (int i = 0; i < names.Length; i++)
            bind(panel.Button(names[i]), i);
    }

    private static void Paints(StackLayout panel)
    {
        GridLayout grid = panel.Grid(columns: 3, 86, 44);
        foreach (var picked in Enum.GetValues<Vexo_UI_Color.PickedColor>())
        {
            Button button = grid.Button("").Named(picked.ToString());
            var pot = button.Object.Add(new Vexo_UI_Color { _pickedColor = picked });
            button.Icon(Theme.Solid, 28).Tinted(pot.Color.WithAlpha(1f));
            button.Clicked.Bind(pot.OnClick);
        }
    }

    private static Label Upgrade(StackLayout panel, Vexo_UI_Upgrade.UpgradeClass kind)
    {
        StackLayout row = panel.Row();
        Button button = row.Button(kind.ToString()).Flexible();
        button.Clicked.Bind(button.Object.Add(new Vexo_UI_Upgrade { upgradeClass = kind }).OnClick);
        return row.Label("0", align: Align.Centre, bold: true).Wide(36);
    }

    private static void Tuning(Canvas screen)
    {
        StackLayout tabs = screen.Row(gap: 6).At(Align.TopRight, Theme.Margin, Theme.Margin);
        var tuner = new SceneObject("Tuner").Add<Vexo_CustomizerExample>();
        tuner.menus = [Menu("Suspension", Suspension), Menu("Drive", Drive), Menu("Assists", Assists), Menu("Colours", (panel, _) => Colours(panel))];
        tuner.CloseAllMenus();

        SceneObject Menu(string name, Action<StackLayout, Vexo_CustomizerExample> fill)
        {
            StackLayout panel = screen.Panel(TuningWidth).At(Align.TopRight, Theme.Margin, BelowTabs);
            fill(panel, tuner);
            StackLayout buttons = panel.Row();
            buttons.Button("Repair").Flexible().Clicked.Bind(Vexo_CustomizerExample.Repair);
            buttons.Button("Reset").Flexible().Clicked.Bind(tuner.ResetStats);
            buttons.Button("Save").Primary().Flexible().Clicked.Bind(Vexo_CustomizerExample.SaveStats);
            tabs.Button(name).Wide(128).Clicked.Bind(() => tuner.OpenMenu(panel.Object));
            return panel.Object;
        }
    }

    private static void Suspension(StackLayout panel, Vexo_CustomizerExample tuner)
    {
        Slider Range(string name, float min, float max) => panel.Setting(name).Slider(min, min, max);

        tuner.Bind(Range("Front camber", -10, 10), car => Front(car)?.camber, SetFrontCambers);
        tuner.Bind(Range("Rear camber", -10, 10), car => Rear(car)?.camber, SetRearCambers);
        tuner.Bind(Range("Front travel", 0.05f, 0.4f), car => Front(car)?.WheelCollider.SuspensionDistance, SetFrontSuspensionsDistances);
        tuner.Bind(Range("Rear travel", 0.05f, 0.4f), car => Rear(car)?.WheelCollider.SuspensionDistance, SetRearSuspensionsDistances);
        tuner.Bind(Range("Front spring", 15000, 80000), car => Front(car)?.WheelCollider.Spring, SetFrontSuspensionsSpringForce);
        tuner.Bind(Range("Rear spring", 15000, 80000), car => Rear(car)?.WheelCollider.Spring, SetRearSuspensionsSpringForce);
        tuner.Bind(Range("Front damper", 1, 8), car => Front(car)?.WheelCollider.Damper, SetFrontSuspensionsSpringDamper, Kilo);
        tuner.Bind(Range("Rear damper", 1, 8), car => Rear(car)?.WheelCollider.Damper, SetRearSuspensionsSpringDamper, Kilo);
        tuner.Bind(Range("Ride height", 0, 1), car => 1f - Front(car)?.WheelCollider.TargetPosition, SetAllSuspensionsTargetPos);
    }

    private static void Drive(StackLayout panel, Vexo_CustomizerExample tuner)
    {
        tuner.Bind(panel.Setting("Torque").Field(), car => car.Engine.maximumTorqueAsNM, SetMaximumTorque);
        tuner.Bind(panel.Setting("Brakes").Field(), car => car.FrontAxle?.maxBrakeTorque, SetMaximumBrake);
        tuner.Bind(panel.Setting("Shift point").Slider(0.8f, 0.3f, 0.95f), car => car.Gearbox?.shiftThreshold, SetGearShiftingThreshold);
        tuner.Bind(panel.Setting("Clutch").Slider(0.15f, 0.05f, 0.5f), car => car.Clutch?.clutchInertia, SetClutchThreshold);
        tuner.Bind(panel.Setting("Automatic").Toggle(), car => car.Gearbox?.automaticTransmission, SetTransmission);
        tuner.Bind(panel.Setting("Rev limiter").Toggle(), car => car.Engine.engineRevLimiter, SetRevLimiter);
        tuner.Bind(panel.Setting("Nitrous").Toggle(), car => car.OtherAddonsManager?.Nos?.Enabled, SetNOS);
    }

    private static void Colours(StackLayout panel)
    {
        var picker = panel.Object.Add(new Vexo_ColorPickerBySliders
        {
            redSlider = panel.Setting("Red").Slider(1),
            greenSlider = panel.Setting("Green").Slider(1),
            blueSlider = panel.Setting("Blue").Slider(1),
        });
        panel.Button("Colour the tyre smoke").Clicked.Bind(() => Vexo_CustomizerExample.SetSmokeColor(picker.color));
        panel.Button("Colour the headlights").Clicked.Bind(() => Vexo_CustomizerExample.SetHeadlightsColor(picker.color));
    }

    private static void Assists(StackLayout panel, Vexo_CustomizerExample tuner)
    {
        tuner.Bind(panel.Setting("ABS").Toggle(), car => car.Stability?.ABS, SetABS);
        tuner.Bind(panel.Setting("ESP").Toggle(), car => car.Stability?.ESP, SetESP);
        tuner.Bind(panel.Setting("TCS").Toggle(), car => car.Stability?.TCS, SetTCS);
        tuner.Bind(panel.Setting("Steering help").Toggle(), car => car.Stability?.steeringHelper, SetSH);
        tuner.Bind(panel.Setting("Its strength").Slider(), car => car.Stability?.steerHelperStrength, SetSHStrength);
        tuner.Bind(panel.Setting("Counter-steer").Toggle(), car => car.Inputs.counterSteering, SetCounterSteering);
        tuner.Bind(panel.Setting("Steering limit").Toggle(), car => car.Inputs.steeringLimiter, SetSteeringLimit);
    }
}
