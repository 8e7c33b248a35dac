/*
 * Plays the car selection scene as a user would, by clicking named buttons and feeding mouse
 * input, then checks the state of the vehicles, the camera and the screen controls. Each test gets
 * a game of its own, already run for one second. Input takes effect only as the game runs, so Hold
 * and Drag advance it between their steps. Either can leave the mouse button down, and the test
 * must then release it before pressing again.
 */
using Engine.UI;
using Torquin.Content.Developer.CarSelection;

namespace Play.Tests.Developer;

/// <summary>The demonstration vehicles, chosen on the turntable and driven by the touch controls with the mouse.</summary>
public sealed class CarSelectionTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(CarSelectionScene.Name);

    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees the cars or input of
    /// another.
    /// </summary>
    public CarSelectionTests() => game.Run(1f);

    /// <summary>
    /// Looked up at each use, because a test may leave the scene and return, and a kept reference
    /// would then belong to the old one.
    /// </summary>
    private static Vexo_CarSelectionExample Selection => Scenes.FindFirst<Vexo_CarSelectionExample>()!;
    /// <summary>
    /// Null while no car is driven, which the tests use to tell that the player has left it.
    /// </summary>
    private static Vexo_CarController? Player => Vexo_SceneManager.Instance.activePlayerVehicle.OrNull();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_turntable_wraps_round_and_the_chosen_car_is_driven_by_the_touch_pedals()
    {
        Assert.Equal(3, Selection.spawnedVehicles.Count);
        // With three cars the index goes from 0 back to 2, then forward to 0 and 1.
        game.Click("Previous");
        Assert.Equal(2, Selection.selectedIndex);
        game.Click("Next");
        game.Click("Next");
        Assert.Equal(1, Selection.selectedIndex);
        Assert.Equal([false, true, false], Selection.spawnedVehicles.Select(car => car.Object.ActiveSelf));

        game.Click("Drive this one");
        Assert.Same(Selection.spawnedVehicles[1], Player);
        Assert.Equal(1, Platform.Preferences.GetInt(Vexo_CarSelectionExample.SelectedKey));
        Assert.False(Scenes.FindFirst<Vexo_CameraCarSelection>()!.Enabled);

        // Fitted to the pickup alone, not to the beams of its lamps.
        game.Run(3.5f);
        Assert.InRange(Vexo_Camera.Active!.TPSDistance, 6f, 7.5f);

        Hold("Gas", 4f);
        Assert.True(Player!.speed > 10f, $"{Player.speed} km/h");
        // Kept as a number, because Player.speed is read afresh and changes while the brake is
        // held.
        float fast = Player.speed;
        Hold("Brake", 1f);
        Assert.True(Player.speed < fast - 8f, $"{Player.speed} km/h");

        game.Click("Leave the car");
        Assert.Null(Player);
        Assert.False(Selection.spawnedVehicles[1].engineRunning);
        Assert.True(Scenes.FindFirst<Vexo_CameraCarSelection>()!.Enabled);
    }

    [Fact]
    public void The_next_view_of_the_camera_looks_at_the_car_from_above_the_snow_beside_it()
    {
        game.Click("Drive this one");
        game.Run(1f);
        game.Click("Camera");
        game.Run(1f);

        Vector3 eye = Camera.Main!.Transform.Position, car = Player!.Transform.Position;
        // The distance is taken over X and Z alone, so the height of the camera cannot make up for
        // standing too close.
        Assert.True(eye.Y > car.Y + 1f && Vector2.Distance(new(eye.X, eye.Z), new(car.X, car.Z)) > 3f, $"The camera is at {eye}");
    }

    [Fact]
    public void The_wheel_and_the_stick_on_the_screen_steer_the_car()
    {
        game.Click("Drive this one");
        Vexo_UI_SetMobileController.SetMobileController((int)Vexo_Settings.MobileController.SteeringWheel);
        game.Run(0.2f);
        var wheel = Scenes.FindFirst<Vexo_UI_SteeringWheelController>()!;
        Rect rim = wheel.steeringWheelRect!.ScreenRect;
        // From a point straight along Y to one straight along X is a quarter turn. Against a lock
        // of 270 degrees that is 90 / 270 = 0.33, the middle of the range below.
        Drag(rim.Center + new Vector2(0f, rim.Height * 0.4f), rim.Center + new Vector2(rim.Width * 0.4f, 0f));
        Assert.True(wheel.steeringWheelPressed);
        Assert.InRange(wheel.input, 0.3f, 0.36f);
        Assert.True(Vexo_InputManager.Instance.inputs.steerInput > 0.3f);
        // Drag leaves the button down so that the input could be read while the wheel was held;
        // once let go, the wheel must be back at exactly zero within half a second.
        InputFeed.Release(Key.MouseLeft);
        game.Run(0.5f);
        Assert.Equal(0f, wheel.input);

        Vexo_UI_SetMobileController.SetMobileController((int)Vexo_Settings.MobileController.Joystick);
        game.Run(0.2f);
        var stick = Scenes.FindFirst<Vexo_UI_Joystick>()!;
        Rect ring = stick.backgroundSprite.ScreenRect;
        // The pointer ends well outside the ring, on its diagonal. The stick is limited to length
        // 1, so each axis gives the square root of 0.5, about 0.71, instead of a full 1.
        Drag(ring.Center, ring.Center + new Vector2(-ring.Width, ring.Height));
        Assert.Equal(-MathF.Sqrt(0.5f), stick.inputHorizontal, 0.02f);
        Assert.Equal(MathF.Sqrt(0.5f), Vexo_InputManager.Instance.inputs.throttleInput, 0.02f);
        InputFeed.Release(Key.MouseLeft);
        game.Run(0.1f);
        Assert.Equal(Vector2.Zero, stick.inputVector);
    }

    /// <summary>
    /// The angle is divided by the lock of 270 and rounded to hundredths, with ties going to the
    /// even one: 1.35 gives 0.005 and becomes 0, while 4.05 gives 0.015 and becomes 0.02.
    /// </summary>
    [Theory]
    [InlineData(135f, 0.5f)]
    [InlineData(-270f, -1f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1.35f, 0f)]
    [InlineData(4.05f, 0.02f)]
    public void The_wheel_gives_its_angle_in_hundredths_of_its_lock(float degrees, float input) =>
        Assert.Equal(input, Vexo_UI_SteeringWheelController.InputOf(degrees, 270f));

    [Fact]
    public void A_released_pedal_falls_to_nothing_in_a_fifth_of_a_second()
    {
        game.Click("Drive this one");
        var gas = Scenes.FindAll<Vexo_UIController>().Single(pedal => pedal.Name == "Gas");
        // Held to the full value first, so that the fall is measured from 1. It loses 5 per
        // second: about 0.5 is left after 0.1 s, and nothing after 0.22 s.
        Hold("Gas", 0.5f, release: false);
        Assert.Equal(1f, gas.input);
        InputFeed.Release(Key.MouseLeft);
        game.Run(0.1f);
        Assert.InRange(gas.input, 0.4f, 0.6f);
        game.Run(0.12f);
        Assert.Equal(0f, gas.input);
    }

    [Fact]
    public void The_switches_of_the_screen_work_the_car_and_the_banner_tells_of_them()
    {
        game.Click("Drive this one");
        game.Run(0.5f);
        // The starting state is remembered, not assumed, so the test holds whichever way the
        // switch is set at first.
        bool abs = Player!.Stability!.ABS;
        game.Click("ABS");
        Assert.NotEqual(abs, Player.Stability.ABS);
        // Straight after the click the banner may not be visible yet, so a running timer counts
        // too.
        Assert.True(Vexo_UI_Informer.instance!.cGroup.Alpha > 0f || Vexo_UI_Informer.instance.timer > 0f);
        Assert.Contains("ABS", Vexo_UI_Informer.instance.informerText.Text);
        // Long enough for the banner to have vanished completely.
        game.Run(3.5f);
        Assert.Equal(0f, Vexo_UI_Informer.instance.cGroup.Alpha);

        Player.Inputs!.handBrakeForced = true;
        game.Run(0.1f);
        Assert.Equal("P", Scenes.FindFirst<Vexo_UIManager>()!.gearText.Text);

        game.Click("Another car");
        Assert.Equal("Pickup 4x4", Player!.Name);
        game.Click("Leave the car");
        game.Click("Next");
        // The turntable started with three cars; after the swap and the return it holds two, and
        // still shows just one.
        Assert.Equal(2, Selection.spawnedVehicles.Count);
        Assert.Single(Selection.spawnedVehicles, car => car.Object.ActiveSelf);
    }

    [Fact]
    public void The_driver_looks_back_while_reversing_and_faces_the_road_again()
    {
        game.Click("Drive this one");
        var driver = Scenes.FindFirst<Vexo_CharacterController>()!;
        Assert.Same(Player, driver.carController);
        // From a standstill the brake pedal drives the car backwards. It stays pressed so that the
        // driver is checked while still reversing.
        Hold("Brake", 3f, release: false);
        Assert.True(driver.reversing);
        Assert.Equal("Look back", driver.animator.CurrentState());

        // Must come before the next Hold, which could not make a fresh press with the button still
        // down.
        InputFeed.Release(Key.MouseLeft);
        Hold("Gas", 3f);
        Assert.False(driver.reversing);
        Assert.Equal("Drive", driver.animator.CurrentState());
    }

    [Fact]
    public void Dragging_the_middle_of_the_screen_swings_the_camera_round_the_car()
    {
        game.Click("Drive this one");
        // Lets the camera settle behind the car, so that the movement measured below comes from
        // the drag.
        game.Run(4f);
        Transform eye = Vexo_Camera.Active!.actualCamera.Transform;
        Vector3 before = eye.Position;
        Drag(new Vector2(500f, 400f), new Vector2(800f, 400f));
        // Checked before the release, as the flag tells of a drag in progress.
        Assert.True(Scenes.FindFirst<Vexo_UI_Drag>()!.isPressing);
        InputFeed.Release(Key.MouseLeft);
        game.Run(0.3f);
        Assert.True(Vector3.Distance(before, eye.Position) > 2f, $"{before} to {eye.Position}");
    }

    [Fact]
    public void The_autopilot_drives_the_car_from_its_sliders_until_it_hands_back()
    {
        game.Click("Drive this one");
        game.Click("Autopilot");
        var throttle = Scenes.FindAll<Slider>().Single(slider => slider.Name == "Throttle");
        // Set directly, not with the mouse. No pedal is pressed in this test, so the speed reached
        // below can come only from this value.
        throttle.Value = 0.8f;
        game.Click("Take over");
        game.Run(3f);
        Assert.True(Player!.speed > 5f, $"{Player.speed} km/h");
        Assert.True(game.Shows("0.8"));

        game.Click("Hand back");
        Assert.False(Player.Inputs.overrideInternalInputs);
    }

    [Fact]
    public void The_facade_spawns_a_car_where_the_camera_is_and_makes_it_the_players()
    {
        game.Click("Facade");
        game.Click("Spawn where the camera is");
        var spawned = Scenes.FindFirst<Vexo_UI_APITest>()!.spawnedVehicle!;
        // The facade must hand over the very car it spawned, not merely one like it.
        Assert.Same(spawned, Player);
        Assert.True(spawned.engineRunning && spawned.canControl);
        game.Click("Its engine off");
        Assert.False(spawned.engineRunning);
        game.Click("Drive it off");
        Assert.Null(Player);
    }

    [Fact]
    public void Another_demonstration_opens_and_the_menu_leads_back()
    {
        game.Click("Other demonstrations");
        game.Click(Torquin.Content.Developer.Showroom.ShowroomScene.Name);
        // The scene does not change at once, so the game runs until the new one is active; the
        // further second lets its objects start.
        game.Host.RunUntil(() => Scenes.Active.Name == Torquin.Content.Developer.Showroom.ShowroomScene.Name, withinSeconds: 30f);
        game.Run(1f);
        Assert.NotNull(Scenes.FindFirst<Vexo_CustomizationDemo>());
        game.Click("Back to the cars");
        game.Host.RunUntil(() => Scenes.Active.Name == CarSelectionScene.Name, withinSeconds: 30f);
        game.Run(1f);
        // The return must not leave a second menu object beside the first.
        Assert.Single(Scenes.FindAll<Vexo_DemoAIO>());
        Assert.Equal(3, Selection.spawnedVehicles.Count);
        game.Click("Drive this one");
        Assert.NotNull(Player);
    }

    /// <summary>
    /// Presses the one active button of that name for the given game time. Single throws if there
    /// is none or more than one. With release false the mouse button stays down and the caller has
    /// to let it go.
    /// </summary>
    private void Hold(string name, float seconds, bool release = true)
    {
        // The centre of the button is read from its screen rectangle, which is only right once the
        // layout is up to date.
        Canvases.UpdateLayout();
        Button button = Scenes.FindAll<Button>().Single(button => button.Name == name && button.IsActiveAndEnabled);
        InputFeed.PointAt(((RectTransform)button.Transform).ScreenRect.Center);
        // A short run lets the pointer arrive over the button before the press.
        game.Run(0.02f);
        InputFeed.Press(Key.MouseLeft);
        game.Run(seconds);
        if (!release)
            return;
        InputFeed.Release(Key.MouseLeft);
        game.Run(0.02f);
    }

    /// <summary>Presses at one point and moves to the other, keeping the button down.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.PointAt(from);
        game.Run(0.05f);
        InputFeed.Press(Key.MouseLeft);
        game.Run(0.05f);
        // Ten moves of 0.03 s make a drag of 0.3 s. The controls see a gradual motion instead of
        // one jump, and the last step, 10 / 10, lands on the end point.
        for (int step = 1; step <= 10; step++)
        {
            InputFeed.PointAt(Vector2.Lerp(from, to, step / 10f));
            game.Run(0.03f);
        }
    }
}
