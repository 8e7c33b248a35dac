using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

// The life of a single particle: its birth, and its flight as a function of its age.
public sealed partial class ParticleEmitter
{
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.5f;

    /// <summary>Less drag than this is taken as none, since the formula divides by it.</summary>
    private const float LeastDrag = 0.02f;

    /// <summary>Apart from the game's random numbers, so that an effect never changes what happens.</summary>
    [FreshStart, SuppressMessage("Style", "IDE0044", Justification = "A fresh start writes it.")]
    private static Random random = new(1);

    private readonly List<Birth> births = [];
    private Particle[] shown = [];
    private double lastSweep = -1;

    /// <summary>The living particles; valid until the next reading.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            SweepDead();
            if (shown.Length < births.Count)
                shown = new Particle[births.Capacity];

            var (origin, rotation) = Space;
            for (int i = 0; i < births.Count; i++)
                shown[i] = Fly(births[i], origin, rotation);
            return shown.AsSpan(0, births.Count);
        }
    }

    /// <summary>
    /// The living particles that <paramref name="sieve"/> may want, worked out in full; valid until the next reading. Each is first
    /// offered as where it would be without its wandering, with how far from there it may stand out, so that particles that are
    /// plainly out of sight cost little. The order is that of <see cref="Particles"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Particle> ParticlesPassing<TSieve>(ref TSieve sieve)
        where TSieve : struct, IParticleSieve
    {
        SweepDead();
        if (shown.Length < births.Count)
            shown = new Particle[births.Capacity];

        var (origin, rotation) = Space;
        float wander = MathF.Abs(Turbulence);
        float growth = MathF.Max(MathF.Abs(EndSizeScale), 1f);
        int kept = 0;
        foreach (ref readonly Birth birth in CollectionsMarshal.AsSpan(births))
        {
            float age = (float)(clock - birth.Time);
            if (sieve.MayShow(PathAt(birth, origin, rotation, age), birth.Size * growth, wander))
                shown[kept++] = Fly(birth, origin, rotation);
        }

        return shown.AsSpan(0, kept);
    }

    /// <summary>A box that holds every living particle, generous but cheap.</summary>
    public Bounds Bounds
    {
        get
        {
            SweepDead();
            var (origin, rotation) = Space;
            Vector3 min = Transform.Position, max = min;
            float reach = 0f;
            foreach (var birth in births)
            {
                var place = origin + Vector3.Transform(birth.Position, rotation);
                min = Vector3.Min(min, place);
                max = Vector3.Max(max, place);
                reach = MathF.Max(reach, birth.Reach);
            }

            return new Bounds((min + max) / 2f, max - min + new Vector3(2f * reach));
        }
    }

    /// <summary>The frame in which births are recorded.</summary>
    private (Vector3 Origin, Quaternion Rotation) Space =>
        LocalSpace ? (Transform.Position, Transform.Rotation) : (Vector3.Zero, Quaternion.Identity);

    private static float Signed() => random.NextSingle() * 2f - 1f;

    /// <summary>A direction within an angle, in degrees, of +z; all are equally likely.</summary>
    private static Vector3 DirectionWithin(float angle)
    {
        float z = float.Lerp(1f, MathF.Cos(float.DegreesToRadians(angle)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(Signed() * MathF.PI);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1f - z * z, 0f)), z);
    }

    private void GiveBirth(float age, Vector3 emitterPosition)
    {
        if (births.Count == births.Capacity || births.Count >= MaxParticles)
            SweepDead();
        float life = Lifetime.Pick(random);
        if (births.Count >= MaxParticles || life <= age)
            return;

        var direction = DirectionWithin(Shape == EmitterShape.Sphere ? 180f : ConeAngle);
        var position = PickPlace(direction);
        if (!LocalSpace)
        {
            position = emitterPosition + Vector3.Transform(position, Transform.Rotation);
            direction = Vector3.Transform(direction, Transform.Rotation);
        }

        float speed = Speed.Pick(random);
        float size = Size.Pick(random);
        var phase = new Vector3(Signed(), Signed(), Signed()) * MathF.PI;
        float reach = Reach(life, speed, size);
        births.Add(new Birth(clock - age, life, position, direction * speed, size, Spin.Pick(random), phase, Color, reach));
        lastDeath = Math.Max(lastDeath, clock - age + life);
    }

    private Vector3 PickPlace(Vector3 direction)
    {
        if (Shape == EmitterShape.Box)
            return new Vector3(Signed(), Signed(), Signed()) * BoxSize / 2f;
        if (Shape == EmitterShape.Sphere)
            return direction * Radius * MathF.Cbrt(random.NextSingle());

        var (sin, cos) = MathF.SinCos(Signed() * MathF.PI);
        return new Vector3(cos, sin, 0f) * Radius * MathF.Sqrt(random.NextSingle());
    }

    private Particle Fly(in Birth birth, Vector3 origin, Quaternion rotation)
    {
        float age = (float)(clock - birth.Time);
        float share = age / birth.Life;
        var launch = LocalSpace ? Vector3.Transform(birth.Velocity, rotation) : birth.Velocity;
        float coasted = Travel(age).Coasted;
        var pull = new Vector3(0f, -Gravity, 0f);
        var position = PathAt(birth, origin, rotation, age) + Wander(birth.Phase, age);
        var velocity = launch * (1f - Drag * coasted) + pull * coasted + Wind;
        float turn = float.RadiansToDegrees(birth.Phase.X) + birth.Spin * age;
        return new Particle(position, velocity, birth.Size * float.Lerp(1f, EndSizeScale, share), turn, birth.Color * TintAt(share));
    }

    /// <summary>Where a particle of this age is, but for its wandering, which takes it at most <see cref="Turbulence"/> along each axis.</summary>
    private Vector3 PathAt(in Birth birth, Vector3 origin, Quaternion rotation, float age)
    {
        var (start, launch) = LocalSpace
            ? (origin + Vector3.Transform(birth.Position, rotation), Vector3.Transform(birth.Velocity, rotation))
            : (birth.Position, birth.Velocity);
        var (coasted, fallen) = Travel(age);
        return start + launch * coasted + new Vector3(0f, -Gravity, 0f) * fallen + Wind * age;
    }

    /// <summary>The metres covered against the drag for each m/s of launch speed, and for each m/s² of pull.</summary>
    private (float Coasted, float Fallen) Travel(float age)
    {
        if (Drag < LeastDrag)
            return (age, age * age / 2f);

        float coasted = (1f - MathF.Exp(-Drag * age)) / Drag;
        return (coasted, (age - coasted) / Drag);
    }

    /// <summary>Sways at another pace on each axis, and grows from nothing so that a plume is narrow at its root.</summary>
    private Vector3 Wander(Vector3 phase, float age)
    {
        if (Turbulence == 0f)
            return Vector3.Zero;

        float angle = age * TurbulenceFrequency;
        return Vector3.Sin(phase + new Vector3(1f, 0.6f, 0.83f) * angle) * Turbulence * MathF.Min(angle / MathF.PI, 1f);
    }

    private Color TintAt(float share) =>
        ColorOverLife?.Evaluate(share) ?? new Color(1f, 1f, 1f, MathF.Min(1f, MathF.Min(share / FadeInShare, (1f - share) / FadeOutShare)));

    private float Reach(float life, float speed, float size)
    {
        var (coasted, fallen) = Travel(life);
        float flight = MathF.Abs(speed) * (coasted + Stretch) + MathF.Abs(Gravity) * fallen + Wind.Length() * life;
        return flight + Turbulence + size * MathF.Max(EndSizeScale, 1f);
    }

    private void SweepDead()
    {
        if (lastSweep == clock)
            return;

        lastSweep = clock;
        int kept = 0;
        for (int i = 0; i < births.Count; i++)
        {
            if (clock < births[i].Time + births[i].Life)
                births[kept++] = births[i];
        }

        births.RemoveRange(kept, births.Count - kept);
    }

    private void ForgetParticles()
    {
        births.Clear();
        lastDeath = clock;
    }

    private readonly record struct Birth(
        double Time, float Life, Vector3 Position, Vector3 Velocity, float Size, float Spin, Vector3 Phase, Color Color, float Reach);
}
