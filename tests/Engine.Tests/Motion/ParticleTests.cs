/*
 * Checks how particle emitters count, move, stop and filter their particles. Add puts an emitter
 * on an object of its own, the host runs for a set time, and the test then reads the live
 * particles. Expected values come from simple arithmetic on rate, lifetime, speed, gravity and
 * drag. The sieve test uses Region, a box that decides which particles may show, to compare
 * filtered results with the full set.
 */
using Engine.Tests.Core;

namespace Engine.Tests.Motion;

public sealed class ParticleTests : JournalTest
{
    /// <summary>
    /// At 100 a second, half a second gives 50. With a life of 2 seconds the number levels off at
    /// 200, which a prewarmed emitter has at once, and a limit of 30 caps it.
    /// </summary>
    [Theory]
    [InlineData(false, 500, 0.5f, 50)]
    [InlineData(false, 500, 5f, 200)]
    [InlineData(true, 500, 0.02f, 200)]
    [InlineData(false, 30, 1f, 30)]
    public void TheNumberAliveFollowsRateLifeAndLimit(bool prewarm, int limit, float seconds, int alive)
    {
        var emitter = Add(new() { Rate = 100f, Lifetime = 2f, Prewarm = prewarm, MaxParticles = limit });
        Host.Run(seconds);
        Assert.InRange(emitter.Particles.Length, alive - 2, alive + 1);
    }

    [Fact]
    public void ABurstPlaysUntilItsLastParticleDiesAndCanBePlayedAgain()
    {
        var emitter = Add(new() { Rate = 0f, Burst = 7, Looping = false, Duration = 0.1f, PlayOnEnable = false });
        // The second round begins with the same check that nothing is playing, which proves that
        // the first burst ended by itself and that Play works again.
        for (int round = 0; round < 2; round++)
        {
            Assert.False(emitter.IsPlaying);
            emitter.Play();
            Host.Run(0.5f);
            Assert.Equal((7, true, false), (emitter.Particles.Length, emitter.IsPlaying, emitter.IsEmitting));
            Host.Run(0.6f);
        }
    }

    [Fact]
    public void StopLetsParticlesLiveAndClearDoesNotInChildrenToo()
    {
        var fire = Add(new());
        var smoke = Add(new(), fire.Transform);
        Host.Run(0.56f);
        fire.Stop();
        Host.Run(0.3f);
        // The five particles born in the first 0.56 seconds are still there 0.3 seconds later with
        // none added, so stopping the parent also stopped the child's emission.
        Assert.Equal(5, smoke.Particles.Length);
        fire.Clear();
        Assert.Equal((0, false), (smoke.Particles.Length, smoke.IsPlaying));
    }

    /// <summary>
    /// After one second without drag, y is -10 / 2 = -5 and z is 2. With drag 1, z is 2 * (1 - 1/e)
    /// = 1.264 and y is -10 / e = -3.679. The emitter moves to x = 7 after emitting, and only a
    /// particle in local space goes with it.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, -5f, 2f)]
    [InlineData(true, 0f, 7f, -5f, 2f)]
    [InlineData(false, 1f, 0f, -3.679f, 1.264f)]
    public void AParticleFliesByGravityAndDragInItsSpace(bool local, float drag, float x, float y, float z)
    {
        var emitter = Add(new() { Rate = 0f, ConeAngle = 0f, Speed = 2f, Lifetime = 2f, Gravity = 10f, Drag = drag, LocalSpace = local });
        emitter.Emit(1);
        emitter.Transform.Position = new Vector3(7f, 0f, 0f);
        Host.Run(1f);
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), emitter.Particles[0].Position), 0f, 0.01f);
        Assert.True(emitter.Bounds.Contains(emitter.Particles[0].Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASieveWorksOutEveryParticleThatMayShowAndAFallUnseenIsWholeWhenSeenAgain(bool local)
    {
        var emitter = Add(new()
        {
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(20f, 4f, 20f),
            Rate = 400f,
            Lifetime = (2f, 4f),
            Speed = 1f,
            Size = 0.2f,
            EndSizeScale = 3f,
            Wind = new Vector3(1f, 0f, 0f),
            Turbulence = 1.5f,
            Gravity = 0.5f,
            LocalSpace = local,
            MaxParticles = 2000,
        });
        // This box is far above the effect, so nothing passes for 2.5 seconds. The particles must
        // nevertheless be complete and in the right place when they are read afterwards.
        var nothing = new Region(new Bounds(new Vector3(0f, 1000f, 0f), Vector3.One));
        for (int frame = 0; frame < 50; frame++)
        {
            emitter.Transform.Position += new Vector3(0.1f, 0f, 0f);
            Host.Run(0.05f);
            Assert.True(emitter.ParticlesPassing(ref nothing).IsEmpty);
        }

        // 400 a second for 2.5 seconds makes 1000 at most, less those whose life of 2 to 4 seconds
        // is already over.
        Assert.InRange(emitter.Particles.Length, 600, 1001);
        var slab = new Region(new Bounds(emitter.Transform.Position, new Vector3(4f, 100f, 100f)));
        var all = emitter.Particles.ToArray();
        var passed = emitter.ParticlesPassing(ref slab).ToArray();
        var inSlab = all.Where(p => slab.Box.Intersects(new Bounds(p.Position, new Vector3(p.Size * 2f)))).ToArray();
        // The sieve may let through more than the exact test does, and here it must let through at
        // least one more, or the margin would go untested.
        Assert.InRange(inSlab.Length, 100, passed.Length - 1);
        // Intersect keeps the order of passed, so this checks both that no particle in the slab is
        // missing and that their order is unchanged.
        Assert.Equal(inSlab, passed.Intersect(inSlab));
        Assert.Empty(passed.Except(all));
    }

    private static ParticleEmitter Add(ParticleEmitter emitter, Transform? parent = null) => new SceneObject("Effect", parent).Add(emitter);

    private readonly record struct Region(Bounds Box) : IParticleSieve
    {
        /// <summary>
        /// Adding wander to the size lets through a particle that might be in the box, not just one
        /// whose centre is known to be there.
        /// </summary>
        public bool MayShow(Vector3 centre, float size, float wander) => Box.Intersects(new Bounds(centre, new Vector3((size + wander) * 2f)));
    }
}
