/*
 * Checks smoke, spray, skid marks, the motor's note and crash damage on a car that really runs.
 * The constructor fills it, sets it down in the yard, seats the driver, switches to the inside
 * view and starts the engine, so tests begin at idle. They then set the throttle or the speed
 * directly and wait for the effect to appear.
 */
using Engine.Synthesis;
using Torquin.Content.Sounds;
using Torquin.CoreData;
using Torquin.Gameplay.Car.View;

namespace Play.Tests.Playing;

/// <summary>What is seen and heard of the finished saloon, running with a driver aboard.</summary>
public sealed class CarEffectsTests : PlayTest
{
    private readonly CarView car;

    public CarEffectsTests()
    {
        car = FilledUp(Game.World.cars.Single(view => view.type == ECarType.Full));
        Game.Run(0.1f);
        car.WarpTo(Yard + new Vector3(0f, 0.2f, 3f), Quaternion.Identity);
        car.OnPlayerSitDriver();
        car.OnPlayerCameraUpdate(isFps: true);
        // This toggles, so it counts on the engine being off; the three seconds after it let the
        // motor settle at idle.
        car.ToggleEngine();
        Game.Run(3f);
    }

    private MotorSound Note => car.interiorEngineSounds.res!;

    [Fact]
    public void It_smokes_at_idle_and_pulls_away_with_a_rising_note_spray_and_marks()
    {
        Assert.True(Emits("Tailpipe"));
        Assert.False(Emits("Spray") || Note.PedalPressed);
        Assert.InRange(Note.Rpm, 600f, 900f);

        car.vexo.Inputs.inputs.throttleInput = 1f;
        Game.Host.RunUntil(() => Emits("Spray"), 3f);
        Game.Host.RunUntil(() => car.vexo.speed > 22f, 6f);

        // The idle smoke must have stopped by the time the car is fast.
        Assert.False(Emits("Tailpipe"));
        Assert.True(Note.Rpm > 2000f && Note.PedalPressed);
        Assert.Contains(Vexo_SkidmarksManager.Instance.GetAllInChildren<MeshRenderer>(), marks => marks.Enabled);

        car.ToggleEngine();
        Game.Host.RunUntil(() => !Note.PedalPressed, 2f);
    }

    [Fact]
    public void A_crash_sounds_sparks_and_dents_this_car_alone_until_it_is_repaired()
    {
        Vexo_Damage damage = car.vexo.Damage!;
        MeshRenderer body = damage.meshFilters[0];
        Mesh shared = body.Mesh!;
        Vector3[] whole = [.. shared.Positions];
        Quaternion[] wheels = [.. car.vexo.AllWheelColliders.Select(wheel => wheel.Transform.LocalRotation)];
        // The farthest that any point of the body has moved from where it was when whole. The mesh
        // is read afresh on each call, because a dented car shows a mesh of its own while the
        // shared one must stay untouched.
        float Dent() => body.Mesh!.Positions.Zip(whole, Vector3.Distance).Max();

        Block(new Vector3(0f, 1f, 7.5f), new Vector3(8f, 3f, 1f));
        car.rb.Velocity = Vector3.Forward * 11f;
        Game.Host.RunUntil(() => Dent() > 0f, 2f);

        Assert.InRange(Dent(), 0.03f, damage.maximumDamage + 0.001f);
        Assert.Equal(whole, shared.Positions);
        Assert.Contains(car.vexo.Audio!.crashSound.audioSource!.Clip, VehicleSounds.Crashes);
        Assert.True(Emits("Crash sparks"));

        Game.Run(1f);
        // Only a flag is set here; the repair itself happens while the game runs on, and must also
        // put the wheels back at their earlier angles.
        damage.repairNow = true;
        Game.Run(0.1f);
        Assert.Equal(0f, Dent(), 0.001f);
        Assert.Equal(wheels, car.vexo.AllWheelColliders.Select(wheel => wheel.Transform.LocalRotation));
    }

    /// <summary>
    /// Matches by the start of the name, so one running emitter among several of a kind is enough;
    /// it must be both enabled and emitting.
    /// </summary>
    private bool Emits(string name) => car.GetAllInChildren<ParticleEmitter>()
        .Exists(emitter => emitter.Name.StartsWith(name, StringComparison.Ordinal) && emitter is { IsEmitting: true, EmissionEnabled: true });
}
