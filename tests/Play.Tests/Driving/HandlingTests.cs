/*
 * Holds the car's handling to measured ranges on level ground and on slopes, on road, concrete and
 * snow. Each test starts the car on a chosen ground, sets the pedals or its state, steps the host
 * and then compares position, speed, wheel or body angles. The car sets off along Z, so X shows
 * how far it strays sideways. Speeds are in km/h while the body's velocity is in metres a second.
 */
using Torquin.Content.Vehicles;

namespace Play.Tests.Driving;

public sealed class HandlingTests : ProvingGround
{
    [Fact]
    public void It_rests_on_its_springs_and_idles_without_creeping()
    {
        Start(GroundMaterials.PackedRoad);
        Vector3 parked = Car.RB.Position;
        Host.Run(10f);

        Assert.Equal(720f, Car.engineRPM, 15f);
        Assert.Equal(0f, Vector3.Distance(parked, Car.RB.Position), 0.005f);
        Assert.All(Car.AllWheelColliders, wheel =>
            Assert.Equal(0.3f, Car.Transform.InverseTransformPoint(wheel.wheelModel.Position).Y, 0.005f));
        // At rest the ground's forces on the wheels add up to the weight: a car of 1000 kg would
        // need 9810 newtons, within 50.
        Assert.Equal(Car.RB.Mass * 9.81f, Car.AllWheelColliders.Sum(wheel => wheel.wheelHit.Force), 50f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Full_throttle_goes_straight_up_through_the_gears(bool allWheelDrive)
    {
        Start(GroundMaterials.PackedRoad, allWheelDrive: allWheelDrive);
        float seconds = AccelerateTo(100f);

        Assert.InRange(seconds, 6f, 13f);
        Assert.InRange(Car.currentGear, 2, 3);
        Assert.Equal(0f, Car.RB.Position.X, 1.5f);
    }

    [Fact]
    public void A_held_brake_stops_it_straight_and_backs_it_up_and_the_throttle_then_brakes()
    {
        Start(GroundMaterials.PackedRoad);
        AccelerateTo(75f);
        Vector3 from = Car.RB.Position;
        Pedals.brakeInput = 1f;
        Host.RunUntil(() => Car.speed < 1f);
        // 75 km/h is 20.8 m/s, so stopping in 22 to 38 metres means a mean braking of about 9.9
        // down to 5.7 m/s².
        Assert.InRange(Car.RB.Position.Z - from.Z, 22f, 38f);
        Assert.Equal(from.X, Car.RB.Position.X, 0.6f);

        // With the brake still held after the stop the car must back up; the throttle then has to
        // end the reversing before it can drive forwards.
        Host.RunUntil(() => Car.speed < -10f, 2f);
        (Pedals.brakeInput, Pedals.throttleInput) = (0f, 1f);
        Host.RunUntil(() => Car.speed > 5f && !Car.reversingNow, 3f);
    }

    [Fact]
    public void The_inner_wheel_steers_further_and_speed_takes_the_lock_away()
    {
        Start(GroundMaterials.PackedRoad);
        Vexo_Axle front = Car.FrontAxle!;
        Pedals.steerInput = 1f;
        Host.Run(0.35f);
        // Steering is to the right, so the right wheel is the inner one and turns further.
        Assert.Equal(46f, front.rightWheelCollider!.WheelCollider.SteerAngle, 0.5f);
        Assert.Equal(37f, front.leftWheelCollider!.WheelCollider.SteerAngle, 0.5f);

        // The steering input stays at full, but the block keeps the wheels straight while the car
        // gains speed. Once it is lifted, the same input may give just 2 to 8 degrees.
        Car.steeringBlocked = true;
        AccelerateTo(100f);
        Assert.Equal(0f, front.steerAngle);

        Car.steeringBlocked = false;
        Host.Run(1f);
        Assert.InRange(front.steerAngle, 2f, 8f);
        Assert.InRange(Car.Transform.EulerAngles.Y, 8f, 45f);
    }

    [Fact]
    public void Weaving_flat_out_on_snow_neither_spins_nor_rolls_it()
    {
        Start(GroundMaterials.Snow);
        AccelerateTo(50f);
        Pedals.throttleInput = 1f;
        for (int frame = 0; frame < 600; frame++)
        {
            // Full lock changes side each 60 frames: right for frames 0 to 59, left for 60 to 119,
            // ten swings in all.
            Pedals.steerInput = frame / 60 % 2 == 0 ? 1f : -1f;
            Host.Step();
            Assert.True(Slide < 25f && Car.Transform.Up.Y > 0.98f, $"Sliding by {Slide} degrees.");
        }
    }

    [Fact]
    public void A_handbrake_slide_straightens_by_itself()
    {
        Start(GroundMaterials.PackedRoad);
        AccelerateTo(60f);
        Pedals.steerInput = Pedals.handbrakeInput = 1f;
        Host.RunUntil(() => Slide > 15f, 1.5f);

        Pedals.steerInput = Pedals.handbrakeInput = 0f;
        Host.Run(2.5f);
        Assert.True(Slide < 2f && Car.speed > 15f, $"Sliding by {Slide} degrees at {Car.speed} km/h.");
    }

    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(-10f, 0f)]
    [InlineData(0f, 10f)]
    public void Left_on_a_slope_it_holds_and_it_drives_off_again(float pitch, float roll)
    {
        // Control is taken away before the car starts, so it must hold without any help from the
        // pedals. A full minute lets even a slow creep add up to more than the centimetre allowed.
        Start(GroundMaterials.Snow, new Vector3(pitch, 0f, roll), fit: car => car.canControl = false);
        Vector3 parked = Car.RB.Position;
        Host.Run(60f);
        Assert.Equal(0f, Vector3.Distance(parked, Car.RB.Position), 0.01f);

        Car.canControl = true;
        Assert.InRange(AccelerateTo(15f), 0f, 8f);
    }

    [Fact]
    public void Rolling_back_down_a_slope_with_traction_control_on_the_throttle_stops_it_and_it_climbs()
    {
        Start(GroundMaterials.Snow, new Vector3(-15f, 0f, 0f));
        // Rolling backwards at 3 km/h, divided by 3.6 for metres a second.
        Car.RB.Velocity = Car.Transform.Forward * (-3f / 3.6f);
        Pedals.throttleInput = 1f;
        // Traction control has to cut in first, so that the climb afterwards is known to come in
        // spite of it.
        Host.RunUntil(() => Car.Stability!.TCSEngaged, 2f);
        Host.RunUntil(() => Car.speed > 1f, 15f);
    }

    [Fact]
    public void A_corner_without_its_wheel_drops_even_when_the_car_is_switched_off()
    {
        Start(GroundMaterials.Concrete);
        // The wheel is removed with the car's components off, so the corner must sink without
        // them, and come back to its old height when the wheel does.
        Car.SetAllComponentsActive(false);
        Vexo_WheelCollider wheel = Car.FrontAxle!.leftWheelCollider!;
        float height = wheel.Transform.Position.Y;

        wheel.ToggleState(false);
        Host.Run(3f);
        Assert.InRange(height - wheel.Transform.Position.Y, 0.08f, 0.3f);

        wheel.ToggleState(true);
        Host.Run(3f);
        Assert.Equal(height, wheel.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Left_on_its_roof_it_is_righted_and_lands_without_leaping_up_again()
    {
        Start(GroundMaterials.Snow);
        float resting = Car.RB.Position.Y;
        // Turned half over about its length and lifted, so that it comes down on its roof.
        Vexo.Transport(Car, Car.RB.Position + Vector3.Up * 1.35f, Quaternion.Euler(0f, 0f, 180f));
        Host.Run(2.5f);
        // It must still be upside down after 2.5 seconds, or the next wait would not show a
        // righting at all.
        Assert.True(Car.Transform.Up.Y < 0f);

        Host.RunUntil(() => Car.Transform.Up.Y > 0.99f, 1.5f);
        Host.RunUntil(() => Car.IsGrounded, 2f);
        float highest = float.MinValue;
        // The highest point over the 1.2 seconds from landing is kept, as a leap would be missed
        // by looking at the end alone.
        for (float landed = Time.Now; Time.Now - landed < 1.2f; Host.Step())
            highest = MathF.Max(highest, Car.RB.Position.Y);
        Assert.True(highest - resting < 0.15f, $"It leapt {highest - resting} m above where it rests.");
        Assert.Equal(resting, Car.RB.Position.Y, 0.02f);
        Assert.Equal(0f, Car.RB.Velocity.Length(), 0.1f);
    }
}
