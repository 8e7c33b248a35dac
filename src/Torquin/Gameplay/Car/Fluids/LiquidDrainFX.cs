/*
 * Plays the effects of fluid running out for a set time. PlayDrain casts a ray down to place the
 * pool on the ground, starts both emitters, and leaves a routine to call Hide when the time is up.
 */
namespace Torquin.Gameplay.Car.Fluids;

/// <summary>The drops from an opened drain, and the pool that they leave on the ground.</summary>
public sealed class LiquidDrainFX : Component
{
    private const float RayLength = 64f, PoolHeight = 0.05f;

    public ParticleEmitter drainPoolFx = null!, drainDropsFx = null!;
    public Transform drainPoolPoint = null!;

    public void PlayDrain(float duration)
    {
        Clog.LogGreen("Play drain fX!");
        Object.SetActive(true);
        // When the ray hits nothing, the point stays where it was and the pool is laid there.
        if (Physics.Raycast(new Ray(Transform.Position, -Vector3.Up), out RayHit hit, RayLength, GameWorld.Self.gameConfig.groundMask))
            drainPoolPoint.Position = hit.Point + Vector3.Up * PoolHeight;

        // Without a parent, the pool no longer moves with the car or goes dark when Hide switches
        // this object off.
        drainPoolFx.Transform.SetParent(null);
        drainPoolFx.Transform.SetPose(drainPoolPoint.Position, drainPoolPoint.Rotation);
        Play(drainPoolFx, duration);
        Play(drainDropsFx, duration);
        StartRoutine(HidingAfter(duration));
    }

    public void Hide()
    {
        drainDropsFx.Object.SetActive(false);
        Object.SetActive(false);
    }

    private static void Play(ParticleEmitter effect, float duration)
    {
        effect.Duration = duration;
        effect.Object.SetActive(true);
        effect.Play();
    }

    private IEnumerator HidingAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
