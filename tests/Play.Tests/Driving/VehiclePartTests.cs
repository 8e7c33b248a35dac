/*
 * Tests single parts of the car on the bare slab: inputs, engine keys, limiter, nitrous, steering
 * wheel, differential, ground detection, sounds and settings. A part that is not on the basic rig
 * is added in the fit callback of Start, while the car is still inactive, so that it is there when
 * the car is initialised. The tests then write to Pedals or tap keys, run the host and read the
 * part's state.
 */
using Torquin.Content.Valley;
using Torquin.Content.Vehicles;
using Torquin.CoreTypes;
using static Vexo_Differential;

namespace Play.Tests.Driving;

public sealed class VehiclePartTests : ProvingGround
{
    [Fact]
    public void A_car_that_was_never_driven_already_shares_the_input_record()
    {
        Start(GroundMaterials.Snow, fit: car => car.canControl = false);
        // The same object and not an equal one, since the tests steer the car by writing to
        // Pedals.
        Assert.Same(Pedals, Car.Inputs.inputs);
    }

    [Fact]
    public void Without_the_mobile_controller_keys_restart_the_engine_and_change_gear()
    {
        Start(GroundMaterials.Snow, fit: car => car.Gearbox!.automaticTransmission = false);
        Host.Tap(Key.I);
        // While the mobile controller setting is still on, the key does nothing and the engine
        // runs on.
        Assert.True(Car.Engine.engineRunning);

        Vexo_Settings.Instance.mobileControllerEnabled = false;
        Host.Tap(Key.I);
        Assert.False(Car.Engine.engineRunning);
        Host.Tap(Key.I);
        // Shifts while the engine is still cranking, so both must be under way at once and then
        // both finish in the time allowed.
        Host.Tap(Key.LeftShift);
        Assert.True(Car.engineStarting && Car.shiftingNow);
        Host.RunUntil(() => Car.engineRunning && Car.currentGear == 1, 1.1f);
    }

    [Fact]
    public void The_speed_limiter_holds_its_speed()
    {
        Start(GroundMaterials.Concrete, fit: car => car.OtherAddonsManager!.Object.Add(new Vexo_Limiter { limitSpeedAtGear = [20f] }));
        Pedals.throttleInput = 1f;
        Host.Run(8f);
        Assert.InRange(Car.speed, 17f, 23f);
    }

    [Fact]
    public void Nitrous_burns_its_tank_and_waits_for_half_of_it()
    {
        var nos = new Vexo_Nos();
        Start(GroundMaterials.Concrete, fit: car => car.OtherAddonsManager!.Object.Add(nos));
        Host.Run(10f);
        // The torque without nitrous, taken with the throttle untouched; burning must raise it to
        // about one and a half times this value.
        float idling = Car.Engine.producedTorqueAsNM;
        Pedals.nosInput = 1f;
        Host.Run(2.9f);
        Assert.Equal(1.5f, Car.Engine.producedTorqueAsNM / idling, 0.2f);

        // The input stays at 1 throughout. At 3.3 s the tank has run out and the nitrous is off;
        // at 3.7 s it has refilled far enough to cut in again.
        Host.Run(0.4f);
        Assert.False(nos.nosInUse);
        Host.Run(0.4f);
        Assert.True(nos.nosInUse);
    }

    [Fact]
    public void The_steering_wheel_comes_back_to_rest()
    {
        Transform rim = new SceneObject("Rim").Transform;
        Start(GroundMaterials.Snow, fit: car => car.OtherAddonsManager!.Object.Add(new Vexo_Visual_Dashboard { steeringWheel = rim }));
        Pedals.steerInput = 1f;
        Host.Run(1f);
        // The rim rests at the identity rotation, so its angle from identity is how far it has
        // been turned.
        Assert.Equal(120f, Quaternion.Angle(Quaternion.Identity, rim.LocalRotation), 2f);

        Pedals.steerInput = 0f;
        Host.Run(1f);
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Identity, rim.LocalRotation), 1f);
    }

    /// <summary>
    /// The share is the part of the torque that goes to the left wheel, which turns at 300 against
    /// 100 on the right. Direct ignores the difference and gives half, Limited takes some away and
    /// leaves 0.4, and the other two leave nothing.
    /// </summary>
    [Theory]
    [InlineData(DifferentialType.Open, 0f)]
    [InlineData(DifferentialType.Limited, 0.4f)]
    [InlineData(DifferentialType.FullLocked, 0f)]
    [InlineData(DifferentialType.Direct, 0.5f)]
    public void The_differential_takes_torque_from_a_wheel_that_turns_three_times_as_fast(DifferentialType type, float share)
    {
        Start(GroundMaterials.Snow);
        Vexo_Differential differential = Car.Differential!;
        // An axle without wheels has no speeds of its own to put in place of the two set by hand
        // below.
        differential.connectedAxle = new SceneObject("Axle without wheels").Add<Vexo_Axle>();
        (differential.differentialType, differential.leftWheelRPM, differential.rightWheelRPM) = (type, 300f, 100f);
        Pedals.throttleInput = 1f;
        Host.Run(1f);

        Assert.Equal(share, differential.outputLeft / differential.producedTorqueAsNM, 1e-3f);
    }

    /// <summary>
    /// Layer 2 is a listed ground and keeps its index, while layer 5 is not and falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 0)]
    public void A_wheel_feels_the_terrains_strongest_layer_and_snow_where_that_is_not_listed(int layer, int ground)
    {
        // The car stands on the slab, well outside this little terrain's weight map.
        TerrainData data = new TerrainData(new Vector2(8f), 4f, (_, _) => 0f).PaintWeights(4f, 6, (_, _, weights) => weights[layer] = 1f);
        var land = new SceneObject("Land");
        land.Transform.Position = new Vector3(100f, 0f, 100f);
        land.Add(new Terrain { Data = data });
        land.Add(new TerrainCollider { Data = data, Material = Landform.Material });
        // The slab gets the terrain's own material, which is what sends the wheels to the
        // terrain's weights although they never touch it.
        Start(Landform.Material);

        Assert.All(Car.AllWheelColliders, wheel => Assert.Equal(ground, wheel.groundIndex));
    }

    [Fact]
    public void Each_skid_sounds_from_its_wheel()
    {
        Start(GroundMaterials.Snow);
        List<AudioSource> skids = Car.GetAllInChildren<AudioSource>();
        // Checks from the wheels' side, so sources elsewhere on the car do no harm, but a wheel
        // without one at its position fails.
        Assert.All(Car.AllWheelColliders, wheel =>
            Assert.Contains(skids, skid => Vector3.Distance(skid.Transform.Position, wheel.Transform.Position) < 0.01f));
    }

    [Fact]
    public void A_car_hears_the_lighting_setting_once_and_not_after_it_is_gone()
    {
        Start(GroundMaterials.Snow);
        // Start has already called Init, so this second call would subscribe the car twice if it
        // did not guard against that.
        Car.Init(true);
        WorldData.Self.gpd.SetRealtimeLightingState(true);
        Car.Object.DestroyNow();
        WorldData.Self.gpd.SetRealtimeLightingState(false);

        // One line for both changes of the setting: a second would mean a double subscription or a
        // car that still listens after it was destroyed.
        Assert.Single(Host.Lines, line => line.Contains("OnRealtimeUpgrade"));
    }
}
