/*
 * Builds the two screens of the showroom and wires their controls to the vehicle kit. Driving
 * shows dials and switches; Workshop has parts on the left and tuning on the right, each a row of
 * tabs over panels that share one place, so only one panel of a side should be open at a time.
 * Parts buttons carry small components that act on a click, while tuning controls are bound
 * through Vexo_CustomizerExample with a getter and a setter. The bare setters, and Front and Rear,
 * come from the static using of Vexo_Customization.
 */
using Engine.UI;
using Torquin.Content.Developer.ProvingGround;
using Torquin.Content.Screens;
using static Vexo_Customization;
using ButtonType = Vexo_UI_DashboardButton.ButtonType;

namespace Torquin.Content.Developer.Showroom;

/// <summary>The showroom's workshop and test-drive screens.</summary>
public static class ShowroomScreens
{
    /// <summary>
    /// BelowTabs is the distance from the top at which panels start, to clear the row of tabs. Kilo
    /// lets a slider count in thousands.
    /// </summary>
    private const float PanelWidth = 330, TuningWidth = 420, BelowTabs = 84, Kilo = 1000;

    /// <summary>
    /// The caller supplies the way back, so this screen needs to know nothing of the demo that
    /// switches the modes.
    /// </summary>
    public static SceneObject Driving(Action goBack)
    {
        Canvas screen = Ui.Screen("Test drive");
        screen.Button("Back to the showroom").Saying("dev_back_to_showroom").Wide(240).At(Align.TopLeft, Theme.Margin, Theme.Margin).Clicked.Bind(goBack);
        StackLayout dials = screen.Panel(PanelWidth).At(Align.BottomRight, Theme.Margin, Theme.Margin);
        // The manager is handed the labels and bars as they are built, so the order of these
        // entries is also the order of the rows in the panel. The rev bar maps 0 to 7000 onto a
        // fill of 0 to 1, so 3500 fills half of it.
        screen.Object.Add(new Vexo_UIManager
        {
            speedText = dials.Setting("dev_kmh").Translated().Label("0").Wide(60),
            RPMText = dials.Setting("dev_rpm").Translated().Label("0").Wide(60),
            gearText = dials.Setting("dev_gear").Translated().Label("1").Wide(60),
            NOS = [Gauge(dials, "dev_nitrous", Theme.Ice)],
            speedometer = new(new() { inputRange = new(0, 7000), outputRange = new(0, 1) }, Gauge(dials, "dev_revs", Theme.Accent)),
        });
        DashboardSwitches.Add(screen.Column(200, gap: 6).At(Align.BottomLeft, Theme.Margin, Theme.Margin),
            ("ABS", ButtonType.ABS), ("ESP", ButtonType.ESP), ("TCS", ButtonType.TCS), ("Headlights", ButtonType.Headlights),
            ("Hazard lights", ButtonType.HazardLights), ("Camera", ButtonType.ChangeCamera));
        return screen.Object;
    }

    public static SceneObject Workshop(Vexo_ShowroomCamera camera)
    {
        Canvas screen = Ui.Screen("Workshop");
        // Dragging here turns the showroom camera. The area is added before the panels and
        // buttons, so that they lie above it and still get their clicks.
        screen.HitArea().Object.Add(new Vexo_UI_MobileDrag { showroomCamera = camera });
        Parts(screen);
        Tuning(screen);
        screen.Button("Test drive").Saying("dev_test_drive").Primary().At(Align.Bottom, 0, Theme.Margin).Clicked.Bind(Vexo_UI_Canvas_Customization.DisableCustomization);
        return screen.Object;
    }

    /// <summary>
    /// Returns the coloured fill and not the faint track behind it, so the caller's changes move
    /// the bar alone.
    /// </summary>
    private static Image Gauge(StackLayout panel, string key, Color color) =>
        panel.Setting(key).Translated().Picture(Theme.Solid).Sized(140, 8).Tinted(Theme.Faint).FillLayer(color);

    /// <summary>
    /// Each call of Page builds a panel and its tab and returns both, to be stored in the matching
    /// pair of fields. Wheel buttons pass their position as the index, but spoilers and sirens pass
    /// one less, since their first button is "None": None gives -1, Lip 0 and Wing 1. A new part
    /// needs its name here at the position it has in ShowroomCar.
    /// </summary>
    private static void Parts(Canvas screen)
    {
        StackLayout tabs = screen.Row(gap: 6).At(Align.TopLeft, Theme.Margin, Theme.Margin);
        var parts = screen.Object.Add<Vexo_UI_Canvas_Customization>();
        (parts.bodyPaintButton, parts.colorClass) = Page("Paint", "menu_paint", Paints);
        (parts.rimButton, parts.wheelClass) = Page("Wheels", "dev_wheels", panel => Choices(panel, ["Standard", "Tall", "Low"],
            (button, i) => button.Clicked.Bind(button.Object.Add(new Vexo_UI_Wheel { wheelIndex = i }).OnClick), "dev_wheels_"));
        (parts.spoilersButton, parts.spoilerClass) = Page("Spoiler", "dev_spoiler", panel => Choices(panel, ["None", "Lip", "Wing"],
            (button, i) => button.Clicked.Bind(button.Object.Add(new Vexo_UI_Spoiler { index = i - 1 }).Upgrade), "dev_spoiler_"));
        (parts.sirensButton, parts.sirenClass) = Page("Siren", "dev_siren", panel => Choices(panel, ["None", "Light bar"],
            (button, i) => button.Clicked.Bind(button.Object.Add(new Vexo_UI_Siren { index = i - 1 }).Upgrade), "dev_"));
        (parts.upgradeButton, parts.upgradesClass) = Page("Upgrades", "dev_upgrades", panel =>
        {
            // The fill function runs while Page builds the panel, so these level labels are set
            // before Parts returns.
            parts.speedUpgradeLevel = Upgrade(panel, Vexo_UI_Upgrade.UpgradeClass.Speed);
            parts.handlingUpgradeLevel = Upgrade(panel, Vexo_UI_Upgrade.UpgradeClass.Handling);
            parts.brakeUpgradeLevel = Upgrade(panel, Vexo_UI_Upgrade.UpgradeClass.Brake);
        });
        // All pages were built in the same spot, so one is chosen now; paint is the page that
        // greets the player.
        parts.ChooseClass(parts.colorClass);

        (Button, SceneObject) Page(string name, string key, Action<StackLayout> fill)
        {
            StackLayout panel = screen.Panel(PanelWidth).At(Align.TopLeft, Theme.Margin, BelowTabs);
            fill(panel);
            Button tab = tabs.Button(name).Saying(key).Wide(116);
            // Two handlers on one tab: the first opens its page, the second updates the look of
            // the tabs.
            tab.Clicked.Bind(() => parts.ChooseClass(panel.Object));
            tab.Clicked.Bind(() => parts.CheckButtonColors(tab));
            return (tab, panel.Object);
        }
    }

    /// <summary>A button for each choice; "None" is the same word on every page, another's key has the page's prefix.</summary>
    private static void Choices(StackLayout panel, string[] names, Action<Button, int> bind, string keyPrefix)
    {
        for (int i = 0; i < names.Length; i++)
        {
            // "Tall" with the prefix dev_wheels_ gives dev_wheels_tall, and "Light bar" with dev_
            // gives dev_light_bar. A renamed choice therefore needs a new text key.
            string key = names[i] == "None" ? "dev_none" : keyPrefix + names[i].ToLowerInvariant().Replace(' ', '_');
            bind(panel.Button(names[i]).Saying(key), i);
        }
    }

    private static void Paints(StackLayout panel)
    {
        GridLayout grid = panel.Grid(columns: 3, 86, 44);
        // Goes through the enum, so a colour added there gets its button without a change here.
        foreach (var picked in Enum.GetValues<Vexo_UI_Color.PickedColor>())
        {
            Button button = grid.Button("").Named(picked.ToString());
            var pot = button.Object.Add(new Vexo_UI_Color { _pickedColor = picked });
            // The swatch reads its colour from the component, which must have its picked colour by
            // then; alpha is forced to 1 so that the swatch shows solid.
            button.Icon(Theme.Solid, 28).Tinted(pot.Color.WithAlpha(1f));
            button.Clicked.Bind(pot.OnClick);
        }
    }

    /// <summary>
    /// Returns the label with the level and not the button, because the customisation canvas keeps
    /// it to show progress. The text key comes from the enum's name, so Speed asks for dev_speed.
    /// </summary>
    private static Label Upgrade(StackLayout panel, Vexo_UI_Upgrade.UpgradeClass kind)
    {
        StackLayout row = panel.Row();
        Button button = row.Button(kind.ToString()).Saying($"dev_{kind.ToString().ToLowerInvariant()}").Flexible();
        button.Clicked.Bind(button.Object.Add(new Vexo_UI_Upgrade { upgradeClass = kind }).OnClick);
        return row.Label("0", align: Align.Centre, bold: true).Wide(36);
    }

    private static void Tuning(Canvas screen)
    {
        StackLayout tabs = screen.Row(gap: 6).At(Align.TopRight, Theme.Margin, Theme.Margin);
        // Created ahead of the menus, since each one binds its controls and its tab to this tuner.
        var tuner = new SceneObject("Tuner").Add<Vexo_CustomizerExample>();
        tuner.menus = [Menu("Suspension", Suspension), Menu("Drive", Drive), Menu("Assists", Assists), Menu("Colours", (panel, _) => Colours(panel))];
        // Must follow the assignment above, as it works on that list; the menus then stay shut
        // until a tab is clicked.
        tuner.CloseAllMenus();

        SceneObject Menu(string name, Action<StackLayout, Vexo_CustomizerExample> fill)
        {
            StackLayout panel = screen.Panel(TuningWidth).At(Align.TopRight, Theme.Margin, BelowTabs);
            fill(panel, tuner);
            StackLayout buttons = panel.Row();
            buttons.Button("Repair").Saying("dev_repair").Flexible().Clicked.Bind(Vexo_CustomizerExample.Repair);
            buttons.Button("Reset").Saying("dev_reset").Flexible().Clicked.Bind(tuner.ResetStats);
            buttons.Button("Save").Saying("dev_save").Primary().Flexible().Clicked.Bind(Vexo_CustomizerExample.SaveStats);
            // The tab's text key is the menu's name in lower case, so "Drive" needs dev_drive.
            tabs.Button(name).Saying($"dev_{name.ToLowerInvariant()}").Wide(128).Clicked.Bind(() => tuner.OpenMenu(panel.Object));
            return panel.Object;
        }
    }

    private static void Suspension(StackLayout panel, Vexo_CustomizerExample tuner)
    {
        // The slider starts at its minimum only until the tuner fills in the car's own value.
        Slider Range(string key, float min, float max) => panel.Setting(key).Translated().Slider(min, min, max);

        // The getters use ?. and give null for a car without that axle or wheel, so the binding
        // has to cope with a missing value.
        tuner.Bind(Range("dev_front_camber", -10, 10), car => Front(car)?.camber, SetFrontCambers);
        tuner.Bind(Range("dev_rear_camber", -10, 10), car => Rear(car)?.camber, SetRearCambers);
        tuner.Bind(Range("dev_front_travel", 0.05f, 0.4f), car => Front(car)?.WheelCollider.SuspensionDistance, SetFrontSuspensionsDistances);
        tuner.Bind(Range("dev_rear_travel", 0.05f, 0.4f), car => Rear(car)?.WheelCollider.SuspensionDistance, SetRearSuspensionsDistances);
        tuner.Bind(Range("dev_front_spring", 15000, 80000), car => Front(car)?.WheelCollider.Spring, SetFrontSuspensionsSpringForce);
        tuner.Bind(Range("dev_rear_spring", 15000, 80000), car => Rear(car)?.WheelCollider.Spring, SetRearSuspensionsSpringForce);
        // Shown in thousands: a slider at 3 stands for a damper of 3000, so the range is 1000 to
        // 8000.
        tuner.Bind(Range("dev_front_damper", 1, 8), car => Front(car)?.WheelCollider.Damper, SetFrontSuspensionsSpringDamper, Kilo);
        tuner.Bind(Range("dev_rear_damper", 1, 8), car => Rear(car)?.WheelCollider.Damper, SetRearSuspensionsSpringDamper, Kilo);
        // The slider runs against the target position: a target of 0.3 reads as 0.7. Only the
        // front wheel is read, though the setter is the one for all suspensions.
        tuner.Bind(Range("dev_ride_height", 0, 1), car => 1f - Front(car)?.WheelCollider.TargetPosition, SetAllSuspensionsTargetPos);
    }

    private static void Drive(StackLayout panel, Vexo_CustomizerExample tuner)
    {
        tuner.Bind(panel.Setting("dev_torque").Translated().Field().KeepingDirection(), car => car.Engine.maximumTorqueAsNM, SetMaximumTorque);
        // Reads the front axle alone to fill the field.
        tuner.Bind(panel.Setting("dev_brakes").Translated().Field().KeepingDirection(), car => car.FrontAxle?.maxBrakeTorque, SetMaximumBrake);
        // The slider's arguments are start, minimum and maximum: it begins at 0.8 and moves
        // between 0.3 and 0.95.
        tuner.Bind(panel.Setting("dev_shift_point").Translated().Slider(0.8f, 0.3f, 0.95f), car => car.Gearbox?.shiftThreshold, SetGearShiftingThreshold);
        tuner.Bind(panel.Setting("dev_clutch").Translated().Slider(0.15f, 0.05f, 0.5f), car => car.Clutch?.clutchInertia, SetClutchThreshold);
        tuner.Bind(panel.Setting("dev_automatic").Translated().Toggle(), car => car.Gearbox?.automaticTransmission, SetTransmission);
        tuner.Bind(panel.Setting("dev_rev_limiter").Translated().Toggle(), car => car.Engine.engineRevLimiter, SetRevLimiter);
        tuner.Bind(panel.Setting("dev_nitrous").Translated().Toggle(), car => car.OtherAddonsManager?.Nos?.Enabled, SetNOS);
    }

    private static void Colours(StackLayout panel)
    {
        // One picker serves both buttons; its three sliders start at 1, which makes white.
        var picker = panel.Object.Add(new Vexo_ColorPickerBySliders
        {
            redSlider = panel.Setting("dev_red").Translated().Slider(1),
            greenSlider = panel.Setting("dev_green").Translated().Slider(1),
            blueSlider = panel.Setting("dev_blue").Translated().Slider(1),
        });
        // The colour is read at the click and not when the panel is built, so the sliders' latest
        // position counts.
        panel.Button("Colour the tyre smoke").Saying("dev_colour_smoke").Clicked.Bind(() => Vexo_CustomizerExample.SetSmokeColor(picker.color));
        panel.Button("Colour the headlights").Saying("dev_colour_headlights").Clicked.Bind(() => Vexo_CustomizerExample.SetHeadlightsColor(picker.color));
    }

    private static void Assists(StackLayout panel, Vexo_CustomizerExample tuner)
    {
        // These three abbreviations are shown as they are, without Translated(), while the rows
        // below take their text from a key.
        tuner.Bind(panel.Setting("ABS").Toggle(), car => car.Stability?.ABS, SetABS);
        tuner.Bind(panel.Setting("ESP").Toggle(), car => car.Stability?.ESP, SetESP);
        tuner.Bind(panel.Setting("TCS").Toggle(), car => car.Stability?.TCS, SetTCS);
        tuner.Bind(panel.Setting("dev_steering_help").Translated().Toggle(), car => car.Stability?.steeringHelper, SetSH);
        tuner.Bind(panel.Setting("dev_its_strength").Translated().Slider(), car => car.Stability?.steerHelperStrength, SetSHStrength);
        // Inputs is read without ?., unlike Stability above, so a car under the tuner must have
        // it.
        tuner.Bind(panel.Setting("dev_counter_steer").Translated().Toggle(), car => car.Inputs.counterSteering, SetCounterSteering);
        tuner.Bind(panel.Setting("dev_steering_limit").Translated().Toggle(), car => car.Inputs.steeringLimiter, SetSteeringLimit);
    }
}
