namespace Engine;

/// <summary>Plays a clip, flat or from its place in the world. It runs on real time, and stops when disabled.</summary>
public sealed partial class AudioSource : Component
{
    [Cloned] private AudioClip? clip;
    private Voice? voice;
    private float resumeAt;

    /// <summary>Changing it stops the source and rewinds.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip)
                return;
            Halt(0f);
            clip = value;
        }
    }

    /// <summary>Without a group the source goes straight to the device, past every volume setting.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set => field = value > 0f ? Math.Min(value, 1f) : 0f; } = 1f;

    /// <summary>A factor of speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = value > 0f ? Math.Min(value, 8f) : 0f; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Lower is more important, should there be more sounds than voices.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Cut-off in hertz; 0 is no filter.</summary>
    public float LowPass { get; set; }

    /// <summary>Cut-off in hertz; 0 is no filter.</summary>
    public float HighPass { get; set; }

    public float HighPassResonance { get; set; } = StereoFilter.FlatResonance;

    /// <summary>True from <see cref="Play"/> to the clip's end, heard or not. One-shots do not count.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Seconds into the clip. Set while not playing, it is where the next <see cref="Play"/> starts.</summary>
    public float PlayPosition
    {
        get => IsPlaying ? voice!.Seconds : resumeAt;
        set
        {
            var wasPlaying = IsPlaying;
            Halt(value > 0f ? value : 0f);
            if (wasPlaying)
                Play();
        }
    }

    /// <summary>Plays a clip once at a place, from an object that goes away afterwards.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1f, MixerGroup? output = null)
    {
        var source = new SceneObject(clip.Name).Add<AudioSource>();
        source.Transform.Position = position;
        source.SpatialBlend = 1f;
        source.Output = output;
        source.PlayOneShot(clip, volume);
        source.Object.Destroy(clip.Length);
    }

    /// <summary>Starts the clip, anew if it is playing, or goes on after a pause. Does nothing without a clip or while disabled.</summary>
    public void Play()
    {
        if (clip is null || !IsActiveAndEnabled)
            return;
        voice?.Stop();
        voice = StartVoice(clip, resumeAt, 1f, isOneShot: false);
        resumeAt = 0f;
    }

    /// <summary>Plays another clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip sound, float volumeScale = 1f)
    {
        if (IsActiveAndEnabled)
            StartVoice(sound, 0f, volumeScale, isOneShot: true);
    }

    public void Pause() => Halt(PlayPosition);

    /// <summary>Stops and rewinds the clip, and stops the one-shots.</summary>
    public void Stop()
    {
        Halt(0f);
        AudioSystem.StopAll(this);
    }

    /// <summary>
    /// Fills <paramref name="bands"/> with the level of what plays now, in equal bands from 0 Hz to half the sample rate (64 bands are
    /// 345 Hz each). A full-scale sine at full volume reads 1; distance, muting and the mixer make no difference, nor does a device.
    /// </summary>
    public void GetSpectrum(Span<float> bands, int channel = 0)
    {
        if (IsPlaying)
            SpectrumAnalyser.Measure(voice!, channel, Volume, bands);
        else
            bands.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice StartVoice(AudioClip sound, float from, float volumeScale, bool isOneShot)
    {
        var started = new Voice(this, sound, from, volumeScale, isOneShot);
        started.Follow(Settings(0f));
        sound.Prepare();
        AudioSystem.Start(started);
        return started;
    }

    private void Halt(float position)
    {
        voice?.Stop();
        voice = null;
        resumeAt = position;
    }
}
