/*
 * Plays sounds on reusable audio sources and collects the finished ones. Init has to run first: it
 * publishes the instance, applies the settings, creates the sources and starts Recycle. Play takes
 * a source from _sources, or makes one when the queue is empty, and lists its handle in
 * _playingSources. Once the source has stopped, Recycle puts it back in the queue and detaches the
 * handle.
 */
namespace Orvik;

/// <summary>The audio service: plays sounds on pooled sources, keeps the player's volumes, and falls silent while time stands.</summary>
public sealed partial class SoundManager : Component
{
    [FreshStart] private static SoundManager? _inst;

    public MixerGroup groupSounds = null!;
    public MixerGroup groupMusic = null!;
    internal Transform _parent = null!;
    internal int _startSourcesCount = 50;

    private readonly List<PlayingSound> ToRemoveBuffer = new(8);
    private readonly List<PlayingSound> _playingSources = new(32);
    private readonly Queue<AudioSource> _sources = new(32);
    private bool _didInit;

    public static SoundManager? Inst => _inst;

    public void Init(bool isOn, float volume, bool musicOn, float musicVolume)
    {
        Clog.Log($"[SoundManager]  Sound: {isOn}, {musicOn} | Volume: {volume}, {musicVolume}");
        // A repeated call only logs; later changes to volumes and switches have to go through
        // their setters.
        if (_didInit)
            return;

        _didInit = true;
        _inst = this;
        SetVolume(volume);
        SetMusicVolume(musicVolume);
        SetStatusSound(isOn);
        SetStatusMusic(musicOn);

        Transform.SetParent(null);
        Object.KeepAcrossScenes();
        for (var i = 0; i < _startSourcesCount; i++)
            _sources.Enqueue(NewSource(groupSounds));
        Add3DSourcesToPull(Car3DSourcesCount);
        // This handle is not added to _playingSources, so the music source is never recycled, even
        // while it is silent.
        _playingMusic = new PlayingSound(NewSource(groupMusic), 1f, 1f);
        StartRoutine(Recycle());
    }

    /// <summary>Volume and pitch are factors on the asset's own. The player's volume is left to the mixer.</summary>
    public PlayingSound? Play(SoundID? sound, bool loop, float volume = 1f, float pitch = 1f)
    {
        if (sound is null)
            return null;

        var source = _sources.TryDequeue(out var free) ? free : NewSource(groupSounds);
        // An asset volume of 0.5 with a factor of 0.8 gives a basicVol of 0.4.
        var playing = new PlayingSound(source, sound.volume * volume, pitch);
        // A reused source still carries what its last handle set, such as mute or loop, so these
        // settings are all written again before playing.
        source.Output = groupSounds;
        source.Clip = sound.clip;
        source.Volume = playing.basicVol;
        source.Pitch = pitch;
        source.Mute = false;
        source.Loop = loop;
        source.Play();
        _playingSources.Add(playing);
        return playing;
    }

    private AudioSource NewSource(MixerGroup output)
    {
        var source = _parent.Object.Add<AudioSource>();
        source.Output = output;
        return source;
    }

    private IEnumerator Recycle()
    {
        while (true)
        {
            FollowPause();
            RecycleFinishedSounds();
            yield return null;
        }
    }

    private void RecycleFinishedSounds()
    {
        foreach (var playing in _playingSources)
        {
            // A looping sound keeps its source out of the queue until it is stopped through its
            // handle.
            if (!playing.source!.IsPlaying)
                ToRemoveBuffer.Add(playing);
        }

        foreach (var finished in ToRemoveBuffer)
        {
            _playingSources.Remove(finished);
            _sources.Enqueue(finished.source!);
            // The handle reaches its source through null-conditional calls, so from here on they
            // do nothing.
            finished.source = null;
        }

        ToRemoveBuffer.Clear();
    }
}
