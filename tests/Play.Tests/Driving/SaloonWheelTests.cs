/*
 * Checks the finished saloon in the full game world, first standing on its wheels, then driving
 * and parked on a slope. The constructor fills up the one car of the full type and lets it settle
 * for three seconds, so both tests begin with a car at rest that nobody has driven.
 */
using Play.Tests.Playing;
using Torquin.Content.Tuning;
using Torquin.CoreData;
using Torquin.Gameplay.Car.View;

namespace Play.Tests.Driving;

/// <summary>The finished saloon on the wheels that the player has fitted.</summary>
public sealed class SaloonWheelTests : PlayTest
{
    private readonly CarView car;

    public SaloonWheelTests()
    {
        // Single fails unless the world holds exactly one car of this type.
        car = FilledUp(Game.World.cars.Single(view => view.type == ECarType.Full));
        Game.Run(3f);
    }

    [Fact]
    public void It_stands_on_the_garages_concrete_and_all_four_wheels_roll_forwards()
    {
        Assert.All(car.vexo_wheels, wheel => Assert.Equal(1f, wheel.WheelCollider.ForwardFriction.Stiffness));
        Assert.All(car.vexo_wheels, wheel => Assert.True(wheel.isGrounded));

        car.WarpTo(Yard + new Vector3(0f, 0.2f, 3f), Quaternion.Identity);
        car.OnPlayerSitDriver();
        car.ToggleEngine();
        Game.Run(3f);
        car.vexo.Inputs.inputs.throttleInput = 1f;
        Game.Host.RunUntil(() => car.vexo.speed > 8f, 4f);

        // Remembers which direction in each wheel's own space points up now. One step later that
        // same direction must lean towards +Z, the way the car is heading, so a wheel model that
        // stands still or spins backwards fails.
        Vector3[] tops = [.. car.vexo_wheels.Select(wheel => wheel.wheelModel.InverseTransformDirection(Vector3.Up))];
        Game.Host.Step();
        Assert.All(car.vexo_wheels.Zip(tops), pair => Assert.True(pair.First.wheelModel.TransformDirection(pair.Second).Z > 0.05f));
    }

    [Fact]
    public void It_stays_on_a_slope_before_its_engine_has_ever_run()
    {
        Transform slope = Block(Yard + Vector3.Up * 30f, new Vector3(20f, 1f, 20f)).Transform;
        slope.Object.Layer = Layers.Environment;
        slope.Rotation = Quaternion.Euler(8f, 0f, 0f);
        car.WarpTo(slope.TransformPoint(Vector3.Up * 0.55f), slope.Rotation);
        Game.Run(3f);
        Vector3 parked = car.rb.Position;
        Game.Run(10f);

        Assert.Equal(0f, Vector3.Distance(parked, car.rb.Position), 0.01f);
        // Rules out a car that slid off the raised block and came to rest on the ground below.
        Assert.True(parked.Y > 29f);
    }
}
