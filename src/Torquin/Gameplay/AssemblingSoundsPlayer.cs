/*
 * Turns gameplay events into sounds played through SoundManager. One-shot effects go straight to
 * Play, and looping ones are also remembered by id in activeLoops so that they can be stopped
 * later. Ambience runs as a routine that replays the first environment sound until StopEnvSounds
 * ends it.
 */
namespace Torquin.Gameplay;

/// <summary>Where gameplay gets its sound effects, by id or by name, and its ambience.</summary>
public sealed class AssemblingSoundsPlayer : Component
{
    private const float AmbienceGap = 0.1f;

    /// <summary>The first is the one that plays.</summary>
    public List<SoundID> environmentSounds = [];

    public SoundID? carPartInstallSound;
    public List<SoundID> detachedSounds = [];
    public List<SoundID> droppedSounds = [];
    public SoundID? openCarDoor, openDoorSound, closeDoorSound, wireConnect, spark;
    public DictList<ESoundFX, SoundID> soundByID = [];

    private readonly Dictionary<ESoundFX, PlayingSound> activeLoops = [];
    private PlayingSound? playingEnvSound;
    private Routine? _envSoundsPlaying;

    public void Init() => soundByID.CacheToInternalDictionary();

    /// <summary>
    /// An id without an entry is logged and gives null, so callers must expect no sound.
    /// </summary>
    public PlayingSound? PlaySound(ESoundFX soundFX)
    {
        if (soundByID.CacheOnce().TryGetValue(soundFX, out SoundID? sound))
            return Play(sound);

        Clog.Log("Failed to find sound for this id");
        return null;
    }

    public PlayingSound? PlaySoundLoop(ESoundFX soundFX)
    {
        // Stopping the earlier loop first keeps one loop per id; otherwise its entry would be
        // overwritten and nothing could stop it.
        StopSoundLoop(soundFX);
        // Only a sound that really started is stored, so activeLoops holds no nulls.
        return Play(soundByID.CacheOnce().GetValueOrDefault(soundFX), loop: true) is { } playing ? activeLoops[soundFX] = playing : null;
    }

    public void StopSoundLoop(ESoundFX soundFX)
    {
        if (activeLoops.Remove(soundFX, out PlayingSound? playing))
            playing.Stop();
    }

    public void PlayRandomDrink() => PlayAnyOf(ESoundFX.Drink1, ESoundFX.Drink2);

    public void PlayRandomEat() => PlayAnyOf(ESoundFX.Eat1, ESoundFX.Eat2, ESoundFX.Eat3);

    public void PlayCarDoorOpened() => Play(openDoorSound);

    public void PlayCarDoorClosed() => Play(closeDoorSound);

    public void PlayCarPartInstalled() => Play(carPartInstallSound);

    public void PlayCarPartDetached() => Play(detachedSounds.Count > 0 ? detachedSounds.Random() : null);

    public void PlayOpenCarDoor() => Play(openCarDoor);

    public void PlayWireConnect() => Play(wireConnect);

    public void PlayElectricSpark() => Play(spark);

    public void PlayEnvSounds()
    {
        // Without this a second call would leave two routines running and the ambience
        // overlapping.
        StopEnvSounds();
        _envSoundsPlaying = StartRoutine(Ambience());
    }

    public void StopEnvSounds()
    {
        StopRoutine(_envSoundsPlaying);
        // Ending the routine only prevents the next replay; the clip already playing has to be
        // stopped as well.
        playingEnvSound?.Stop();
    }

    private static PlayingSound? Play(SoundID? sound, bool loop = false) => sound is null ? null : SoundManager.Inst?.Play(sound, loop);

    private void PlayAnyOf(params ReadOnlySpan<ESoundFX> sounds) => PlaySound(sounds[Rng.Range(0, sounds.Length)]);

    private IEnumerator Ambience()
    {
        // The list is read again on each round, so a new first sound is picked up after the
        // current wait, and an empty list or a missing clip ends the routine.
        while (environmentSounds is [{ clip: { } clip } sound, ..])
        {
            playingEnvSound = Play(sound);
            // A 20 second clip starts again after 20.1 seconds.
            yield return Wait.Seconds(clip.Length + AmbienceGap);
        }
    }
}
