/*
 * Exercises the driven axle and the engine through the pedals alone: a burnout on the spot that
 * turns into a launch, and a turbo measured against the same car without it. Pedal inputs hold
 * their value until a test changes them, so releasing one leaves the other pressed while the host
 * runs on.
 */
using Torquin.Content.Vehicles;

namespace Play.Tests.Driving;

public sealed class DriveLineTests : ProvingGround
{
    [Fact]
    public void Both_pedals_on_a_burnout_axle_spin_its_wheels_on_the_spot_and_letting_the_brake_go_launches_the_car()
    {
        // Single throws unless exactly one axle is driven, so this test needs a car with one
        // powered axle.
        Start(GroundMaterials.PackedRoad, fit: car => car.GetAllInChildren<Vexo_Axle>(includeInactive: true).Single(axle => axle.isPower)
            .isUsedForBurnOut = true);
        Vexo_Axle rear = Car.AxleManager!.Axles.Single(axle => axle.isUsedForBurnOut);
        Vector3 parked = Car.RB.Position;

        // A held brake would otherwise put it into reverse, and the burnout back into first, by turns.
        Car.Inputs.OnBurnoutChange(false, true);
        (Pedals.brakeInput, Pedals.throttleInput) = (1f, 1f);
        Host.Run(3f);

        Assert.True(rear.isBurningOut && rear.heatValue > 0.3f);
        Assert.Equal(1, Car.currentGear);
        Assert.InRange(Vector3.Distance(parked, Car.RB.Position), 0f, 0.5f);
        // The driven wheel spins while the front one is held nearly still, which is what keeps the
        // car within half a metre of its place.
        Assert.True(rear.leftWheelCollider!.WheelCollider.Rpm > 60f, $"The driven wheel turns at {rear.leftWheelCollider.WheelCollider.Rpm} rpm.");
        Assert.InRange(Car.FrontAxle!.leftWheelCollider!.WheelCollider.Rpm, -5f, 5f);

        // The throttle is still fully down, so letting the brake go is all that launches the car.
        Pedals.brakeInput = 0f;
        Host.Run(2f);
        Assert.False(rear.isBurningOut);
        Assert.True(Car.speed > 15f, $"Launched to only {Car.speed} km/h.");
    }

    [Fact]
    public void A_turbo_builds_boost_with_revs_adds_pull_and_blows_off_when_the_throttle_is_lifted()
    {
        Start(GroundMaterials.Concrete);
        // The time without the turbo is the yardstick. Both runs begin after a stop and two
        // seconds of rest, so that they compare.
        float plain = AccelerateTo(60f);
        Pedals.brakeInput = 1f;
        Host.RunUntil(() => MathF.Abs(Car.speed) < 0.5f, 20f);
        Pedals.brakeInput = 0f;
        Host.Run(2f);

        Car.Engine!.turboCharged = true;
        Pedals.throttleInput = 1f;
        Host.RunUntil(() => Car.Engine.turboChargePsi > 0.5f * Car.Engine.maxTurboChargePsi, 10f);
        Pedals.throttleInput = 0f;
        bool blew = false;
        for (int frame = 0; frame < 30; frame++)
        {
            Host.Step();
            // Gathered over the frames, since the flag may be down again by the last one.
            blew |= Car.Engine.turboBlowOut;
        }

        Assert.True(blew && Car.Engine.turboChargePsi < 0.1f);
        Pedals.brakeInput = 1f;
        Host.RunUntil(() => MathF.Abs(Car.speed) < 0.5f, 20f);
        Pedals.brakeInput = 0f;
        Host.Run(2f);
        // At least three per cent quicker: a plain run of 8 seconds must come down to 7.76 or
        // less.
        Assert.InRange(AccelerateTo(60f), 1f, plain * 0.97f);
    }
}
