/*
 * Runs the showroom scene through its buttons and the customization calls, and checks what is
 * stored in the preferences and what comes back after a restart. The constructor lets the scene
 * run for half a second before each test, and Restart does the same after loading the scene again
 * in the same game. Car and Applier are looked up at each use, because a restart leaves earlier
 * references pointing at the car of the scene before.
 */
using Torquin.Content.Developer.Showroom;

namespace Play.Tests.Developer;

public sealed class ShowroomTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(ShowroomScene.Name);

    public ShowroomTests() => game.Run(0.5f);

    /// <summary>
    /// Values to compare across a restart are copied into locals first; the car itself is read
    /// afresh.
    /// </summary>
    private static Vexo_CarController Car => Vexo_SceneManager.Instance.activePlayerVehicle!;
    private static Vexo_CustomizationApplier Applier => Car.Require<Vexo_CustomizationApplier>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Paint_a_spoiler_and_upgrades_are_there_after_a_restart()
    {
        float stock = Car.Engine.maximumTorqueAsNM;
        // Six presses of Brake leave brakeLevel at 5 in the stored text, so the level stops there,
        // while two presses of Speed give engineLevel 2.
        Click("Blue", "Spoiler", "Wing", "Upgrades", "Speed", "Speed", "Brake", "Brake", "Brake", "Brake", "Brake", "Brake");
        Assert.Equal(
            """{"paint":{"r":0,"g":0,"b":1,"a":1},"spoiler":1,"siren":-1,"wheel":-1,"engineLevel":2,"handlingLevel":0,"brakeLevel":5}""",
            Platform.Preferences.GetString("Pickup"));

        Restart();
        Vexo_VehicleUpgrade_Paint panel = Applier.PaintManager!.paints[0];
        Assert.Equal(Color.Blue, panel.bodyRenderer!.GetColor(panel.id, panel.index));
        Assert.Equal([false, true], Applier.SpoilerManager!.spoilers.Select(spoiler => spoiler.Object.ActiveSelf));
        // Two engine levels add 80 to the stock torque, applied once: a restart that added them
        // again would miss the 0.01 tolerance.
        Assert.Equal(stock + 80f, Car.Engine.maximumTorqueAsNM, 0.01f);
        Assert.Equal(6000f, Car.FrontAxle!.maxBrakeTorque);
        // One more press must go from the restored 2 to 3, which shows that the level is counted
        // on from and not merely displayed.
        Click("Upgrades", "Speed");
        Assert.Equal(3, Applier.loadout.engineLevel);
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"spoiler":7,"siren":-4,"wheel":9,"engineLevel":99}""")]
    public void A_damaged_loadout_leaves_the_car_stock(string stored)
    {
        // Covers text that does not parse and text that parses with numbers out of range. Both
        // must end with nothing selected, which is -1, and engine level 0.
        Platform.Preferences.SetString("Pickup", stored);
        Restart();
        Assert.Equal((-1, -1), (Applier.SpoilerManager!.selectedIndex, Applier.SirenManager!.selectedIndex));
        Assert.Equal(0, Applier.UpgradeManager!.engineLevel);
    }

    [Fact]
    public void Saved_tuning_survives_a_restart_and_can_be_reset()
    {
        float spring = Car.RearAxle!.rightWheelCollider!.WheelCollider.Spring;
        Vexo_Customization.SetRearSuspensionsSpringForce(Car, 51000f);
        // The 9000 asked for comes back as 5000 after the restart, so torque is held to a limit on
        // the way.
        Vexo_Customization.SetMaximumTorque(Car, 9000f);
        Vexo_Customization.SetNOS(Car, false);
        bool abs = Car.Stability!.ABS;
        // Set to the opposite of what it was, so the restored value differs from the stock one
        // whichever that is.
        Vexo_Customization.SetABS(Car, !abs);
        Vexo_Customization.SetTransmission(Car, false);
        Click("Assists", "Save");

        Restart();
        Assert.Equal((51000f, 5000f), (Car.RearAxle!.rightWheelCollider!.WheelCollider.Spring, Car.Engine.maximumTorqueAsNM));
        Assert.Equal((!abs, false), (Car.Stability!.ABS, Car.Gearbox!.automaticTransmission));
        Vexo_Nos nos = Car.OtherAddonsManager!.Nos!;
        // Full input and one update by hand would put the boost in use if it were enabled.
        Car.nosInput_P = 1f;
        nos.VexoUpdate(Car);
        Assert.False(nos.nosInUse);

        Click("Colours", "Colour the headlights");
        game.Run(0.1f);
        Assert.True(Car.lowBeamLights);

        Click("Assists", "Reset");
        Assert.Equal(spring, Car.RearAxle.rightWheelCollider.WheelCollider.Spring);
        Assert.Equal((true, abs, true), (nos.Enabled, Car.Stability.ABS, Car.Gearbox.automaticTransmission));
    }

    [Fact]
    public void Taller_wheels_are_fitted_kept_after_a_restart_and_the_car_drives_off_on_them()
    {
        float radius = Car.AllWheelColliders[0].WheelCollider.Radius;
        Click("Wheels", "Tall");
        Assert.Equal(1, Applier.loadout.wheel);

        Restart();
        RayWheel wheel = Car.AllWheelColliders[0].WheelCollider;
        // The tall wheel is 1.12 times the stock radius, measured before the change, to within
        // 0.02.
        Assert.Equal(radius * 1.12f, wheel.Radius, 0.02f);
        Click("Test drive");
        InputFeed.Press(Key.W);
        game.Run(5f);
        Assert.True(Car.speed > 15f);

        bool tcs = Car.Stability!.TCS;
        Click("TCS");
        Assert.NotEqual(tcs, Car.Stability.TCS);
    }

    [Fact]
    public void A_float_array_is_a_type_byte_and_little_endian_numbers()
    {
        Vexo_PrefsStore.SetFloatArray("one", [1f]);
        // 1f has the bits 0x3F800000, stored lowest byte first as 00 00 80 3F, after a leading
        // type byte of 0: five bytes in all.
        Assert.Equal([0, 0, 0, 0x80, 0x3F], Convert.FromBase64String(Platform.Preferences.GetString("one")));
        // The entry exists but holds no colour, so the answer is clear and not the red given as
        // the default.
        Assert.Equal(Color.Clear, Vexo_PrefsStore.GetColor("one", Color.Red));
    }

    private void Click(params string[] names)
    {
        foreach (string name in names)
            game.Click(name);
    }

    private void Restart()
    {
        game.RestartInScene(ShowroomScene.Name);
        game.Run(0.5f);
    }
}
