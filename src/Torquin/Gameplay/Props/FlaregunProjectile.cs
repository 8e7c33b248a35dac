/*
 * Flies on its own from Launch, which detaches it from the muzzle, sets its life and starting
 * speed and switches it on; Update then moves, turns and ages it each frame until Explode. The
 * object is also set to be destroyed after a delay from the config, counted from the launch.
 */
namespace Torquin.Gameplay.Props;

/// <summary>A flare: it weaves along, faster and faster, and bursts when its life is over. It hits nothing.</summary>
public sealed class FlaregunProjectile : Component, IProjectile
{
    private const float SinkDegreesPerSecond = 2f, SinksBelowForwardZ = 0.8f, BurstSeconds = 5f;

    public ParticleEmitter particles = null!;
    public ParticleEmitter? explosionParticles;

    private float v;
    private float wigglesign = 1f;
    private float time;
    private float lifeTime;

    private static GameConfig Config => GameWorld.Self.gameConfig;

    public SceneObject? LastHitGo() => null;

    public Vector3 LastHitPoint() => Vector3.Zero;

    public Vector3 LastHitNormal() => Vector3.Zero;

    public void Launch(Transform from, ProjectileHitCallback hitCallback)
    {
        (lifeTime, wigglesign, v) = (GameConstants.FlareGunProjectileLife, 1f, Config.flareProjectileV);
        Transform.SetParent(null);
        Transform.SetPose(from.Position, from.Rotation);
        this.Engage(true);
        particles.Switch(true);
        Object.Destroy(Config.flareProjectileHideDelay);
    }

    public void StopAndHide() => Object.SetActive(false);

    protected override void Update()
    {
        v += Time.Delta * Config.flareProjectileA;
        Transform.Translate(Vector3.Forward * v * Time.Delta);
        float sink = Transform.Forward.Z < SinksBelowForwardZ ? SinkDegreesPerSecond : 0f;
        Transform.Rotate(new Vector3(sink, wigglesign * Config.flareProjectileWiggle, 0f) * Time.Delta);
        // The first turn lasts a full period, so the heading swings to one side and back: at 10
        // degrees a second and a period of 0.5, out by 5 and back by 5.
        if ((time += Time.Delta) >= Config.flareProjectileWigglePeriod)
            (time, wigglesign) = (0f, -wigglesign);
        if ((lifeTime -= Time.Delta) < 0f)
            Explode();
    }

    private void Explode()
    {
        StopAndHide();
        if (!explosionParticles.IsAlive())
            return;

        // As a child of the flare, the burst would stay hidden with it and be destroyed with it.
        explosionParticles.Transform.SetParent(null);
        explosionParticles.Transform.SetPose(Transform.Position, Transform.Rotation);
        explosionParticles.Switch(true);
        explosionParticles.Object.Destroy(BurstSeconds);
    }
}
