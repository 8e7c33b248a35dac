/*
 * Plays music on one source that Init creates, so PlayMusic may run only after Init. It starts the
 * new clip at once, or leaves it to CrossFade, which fades down, swaps the clip and fades up. Each
 * call returns the same handle.
 */
namespace Orvik;

/// <summary>The one music source and its cross-fade.</summary>
public sealed partial class SoundManager
{
    private PlayingSound _playingMusic = null!;
    private Routine? _musicTransition;

    private AudioSource MusicSource => _playingMusic.source!;

    /// <summary>With a duration, what plays fades out over its first half and the new music in over the second.</summary>
    public PlayingSound PlayMusic(SoundID sound, bool loop, float transitionDuration)
    {
        _playingMusic.basicVol = sound.volume;
        // Stopped first, because two cross-fades at once would both write to the same source's
        // volume.
        StopRoutine(_musicTransition);
        if (transitionDuration > 0f && MusicSource.Clip is not null)
            _musicTransition = StartRoutine(CrossFade(sound, loop, transitionDuration / 2f));
        else
            StartMusic(sound, loop, sound.volume);
        return _playingMusic;
    }

    private void StartMusic(SoundID sound, bool loop, float volume)
    {
        MusicSource.Volume = volume;
        MusicSource.Clip = sound.clip;
        MusicSource.Loop = loop;
        MusicSource.Play();
    }

    private IEnumerator CrossFade(SoundID sound, bool loop, float half)
    {
        yield return FadeMusic(0f, half);
        StartMusic(sound, loop, 0f);
        yield return FadeMusic(sound.volume, half);
    }

    private IEnumerator FadeMusic(float to, float duration)
    {
        // Starting from the present volume lets a new fade take over from an interrupted one
        // without a jump.
        var from = MusicSource.Volume;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            MusicSource.Volume = Maths.Lerp(from, to, elapsed / duration);
            yield return null;
        }

        // The loop ends without a step at the full duration, so the exact target is set here.
        MusicSource.Volume = to;
    }
}
