using Engine.Modelling;
using Engine.Synthesis;
using Orvik;
using Torquin.Content.Cars;
using Torquin.Content.Sounds;
using Torquin.Gameplay.Car.View;

namespace Torquin.Content.Vehicles;

/// <summary>The lamps, sound, exhaust, spray and damage of a car. Places are in car space, for the right side.</summary>
public sealed record CarDressing
{
    public required Xyz HeadlampAt { get; init; }
    public required Xyz TailLampAt { get; init; }
    public required Xyz ReverseLampAt { get; init; }
    public required Xyz TailpipeAt { get; init; }
    public required Xyz FrontIndicatorAt { get; init; }
    public required Xyz RearIndicatorAt { get; init; }

    /// <summary>Left, then right. Each has a slot of <see cref="CarFittings.Lens"/>.</summary>
    public required MeshRenderer[] Headlamps { get; init; }

    public required MeshRenderer[] TailLamps { get; init; }

    /// <summary>
    /// Dipped lamps, left then right, each with a slot of <see cref="CarFittings.Lens"/>: only for a car whose own keys switch the
    /// low beam, since the game's lights switch works the headlamps alone.
    /// </summary>
    public MeshRenderer[] LowBeams { get; init; } = [];

    public Xyz LowBeamAt { get; init; }

    /// <summary>What a crash dents, besides the lamps.</summary>
    public required MeshRenderer[] Bodywork { get; init; }

    /// <summary>Below 1 is a bigger engine.</summary>
    public float Timbre { get; init; } = 1f;

    /// <summary>For a car that has its rig.</summary>
    public void Apply(CarView car)
    {
        car.exteriorEngineSounds = Apply(car.vexo, car.visualRoot.Transform);
        car.interiorEngineSounds = EngineSound(car.vexo, "Engine sound inside", new() { Timbre = Timbre, Muffling = 0.85f }, spatialBlend: 0f);
    }

    /// <summary>For a car that is only ever heard from outside. Returns that sound.</summary>
    public SetRPMFromCarVexa_V3 Apply(Vexo_CarController car, Transform visual)
    {
        car.Lights = car.Object.Add(new Vexo_Lights { lights = [.. Lamps(visual)] });
        car.Audio = Fit(car, "Audio", default, Audio());
        car.Particles = Fit(car, "Particles", default, new Vexo_Particles());
        car.Particles.Reset();
        car.Damage = Fit(car, "Damage", default, Damage());
        AddExhaust(car.GetInChildren<Vexo_OtherAddons>(includeInactive: true)!.Transform);
        return EngineSound(car, "Engine sound outside", new() { Timbre = Timbre }, spatialBlend: 1f);
    }

    private static T Fit<T>(Vexo_CarController car, string name, Xyz at, T component) where T : Component =>
        CarOneScene.Child(name, car.Transform, at).Object.Add(component);

    private static Vexo_Audio Audio() => new()
    {
        engineSounds = [],
        wheelDeflateSound = { audioClips = VehicleSounds.Deflate },
        wheelInflateSound = { audioClips = VehicleSounds.Inflate },
        wheelFlatSound = { audioClips = VehicleSounds.FlatTyre },
        honkSound = new SoundID { clip = VehicleSounds.Horn },
    };

    private static SetRPMFromCarVexa_V3 EngineSound(Vexo_CarController car, string name, MotorSound note, float spatialBlend)
    {
        var source = new AudioSource { Output = GameMixer.Effects, Volume = 0.55f, MinDistance = 6f, MaxDistance = 160f };
        source.SpatialBlend = spatialBlend;
        SceneObject sound = Fit(car, name, (0, 0.6, 0.8), source).Object;
        return sound.Add(new SetRPMFromCarVexa_V3 { res = sound.Add(note) });
    }

    /// <summary>A crash never strands the player: the wheels stay on, and nearly where they were.</summary>
    private Vexo_Damage Damage() => new()
    {
        automaticInstallation = false,
        meshFilters = [.. Bodywork.Union(Headlamps).Union(LowBeams).Union(TailLamps)],
        maximumDamage = 0.25f,
        deformationMultiplier = 1.7f,
        wheelDetachment = false,
        wheelDamageMultiplier = 0.25f,
    };

    private IEnumerable<Vexo_Light> Lamps(Transform body) => Enumerable.Range(0, 2).SelectMany(index =>
    {
        Xyz Sided(Xyz at) => at with { X = index == 0 ? -at.X : at.X };
        IEnumerable<Vexo_Light> dipped = LowBeams.Length == 0 ? [] : [CarLamps.Dipped(body, Sided(LowBeamAt), LowBeams[index])];
        return CarLamps.Rear(body, Sided(TailLampAt), TailLamps[index], Sided(ReverseLampAt))
            .Prepend(CarLamps.Head(body, Sided(HeadlampAt), Headlamps[index]))
            .Concat(dipped)
            .Concat(CarLamps.Indicators(body, index == 0, Sided(FrontIndicatorAt), Sided(RearIndicatorAt)));
    });

    private void AddExhaust(Transform addOns)
    {
        Transform exhausts = new SceneObject("Exhausts", addOns).Add<Vexo_Exhausts>().Transform;
        SceneObject pipe = CarOneScene.Child("Tailpipe", exhausts, TailpipeAt, (0, 180, 0)).Object;
        pipe.Add(new Vexo_Exhaust
        {
            particle = pipe.Add(VehicleEffects.ExhaustSmoke()),
            minEmission = 12f,
            maxEmission = 36f,
            minSize = 0.1f,
            maxSize = 0.2f,
            minSpeed = 0.8f,
            maxSpeed = 2.4f,
        });
    }
}
