/*
 * Adds up the horizontal distance walked on the ground and plays a clip through Step when it
 * exceeds a stride, or when the player lands after a long enough fall. Step picks the clips by the
 * ground underfoot and starts the distance again from zero.
 */
namespace Torquin.Gameplay.Player;

/// <summary>Sounds a step for each stride that the player takes, and for each landing.</summary>
public sealed class FootstepPlayer : Component
{
    /// <summary>Seconds in the air before coming down is heard.</summary>
    private const float ShortestFall = 0.25f;

    public PlayerController player = null!;
    public AudioSource source = null!;

    /// <summary>For ground that has no <see cref="FootstepSurface"/>.</summary>
    public List<AudioClip> onTerrain = [], elsewhere = [];

    /// <summary>Metres.</summary>
    public float walkingStride = 1.15f, runningStride = 1.45f;

    private Vector3 lastPosition;
    private float walked, timeInAir;
    private int lastStep;

    protected override void AfterUpdate()
    {
        float moved = Vector2.Distance(Transform.Position.XZ, lastPosition.XZ);
        // Stored before the early returns, so that distance covered while the player is disabled
        // or in the air does not arrive later as one huge stride.
        lastPosition = Transform.Position;
        if (!player.Enabled || !player.characterController.Enabled)
            return;

        if (player.characterController.Ground is not { } ground)
        {
            timeInAir += Time.Delta;
            return;
        }

        PlayerFlags flags = player.state.flags;
        walked += flags.IsWalking ? moved : 0f;
        if (timeInAir > ShortestFall || walked > (flags.IsRunning ? runningStride : walkingStride))
            Step(ground, loudness: flags.IsCrouching ? 0.4f : flags.IsRunning ? 1f : 0.7f);

        timeInAir = 0f;
    }

    private void Step(Collider ground, float loudness)
    {
        // A FootstepSurface on the ground or above it in the hierarchy takes precedence, even on
        // terrain.
        List<AudioClip> steps = ground.GetInParent<FootstepSurface>()?.steps ?? (ground is TerrainCollider ? onTerrain : elsewhere);
        walked = 0f;
        // Adding 1 to Count - 1 and wrapping never repeats the last clip of a list: with four
        // clips and 2 played last, the result is 3, 0 or 1. The remainder also brings an index
        // from a longer list into range.
        lastStep = (lastStep + Rng.Range(1, steps.Count)) % steps.Count;
        source.PlayOneShot(steps[lastStep], loudness);
    }
}
