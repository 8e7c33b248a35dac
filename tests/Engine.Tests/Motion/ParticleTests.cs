using Engine.Tests.Core;

namespace Engine.Tests.Motion;

public sealed class ParticleTests : JournalTest
{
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
        Assert.Equal(5, smoke.Particles.Length);
        fire.Clear();
        Assert.Equal((0, false), (smoke.Particles.Length, smoke.IsPlaying));
    }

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

    private static ParticleEmitter Add(ParticleEmitter emitter, Transform? parent = null) => new SceneObject("Effect", parent).Add(emitter);
}
