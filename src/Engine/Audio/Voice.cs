namespace Engine;

/// <summary>One playing of a clip. It copies what it needs from its source each frame, so mixing never touches the scene.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float startSeconds, float volumeScale, bool isOneShot)
{
    private const float Inaudible = 1e-4f;

    private double cursor = Math.Clamp((double)startSeconds * clip.SampleRate, 0, clip.Frames);
    private Vector2? lastGain = startSeconds > 0f || clip.Stream is not null ? Vector2.Zero : null;
    private VoiceSettings settings;
    private StereoFilter? filter;
    private volatile bool stopped;
    private volatile bool ended;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public MixerGroup? Output => settings.Output;

    public bool IsPlaying => !stopped && !ended;

    /// <summary>Nothing more will come of it, not even the fade after a stop.</summary>
    public bool HasEnded => ended;

    public float Seconds => (float)(cursor / clip.SampleRate);

    private bool Loops => settings.Loop && !isOneShot;

    private Vector2 Gain => stopped ? Vector2.Zero : settings.Gain * volumeScale;

    /// <summary>Orders voices from the one that must be heard to the one that is first to go.</summary>
    public static int ByImportance(Voice a, Voice b) => a.settings.Priority != b.settings.Priority
        ? a.settings.Priority.CompareTo(b.settings.Priority)
        : b.Gain.LengthSquared().CompareTo(a.Gain.LengthSquared());

    public void Follow(in VoiceSettings current) => settings = current;

    /// <summary>Over at once for the game; the device still gets one block that fades out.</summary>
    public void Stop() => stopped = true;

    public void End() => ended = true;

    /// <summary>Lets time pass without making any samples.</summary>
    public void Skip(double seconds)
    {
        if (stopped)
            ended = true;
        else if (clip.Stream is null)
            MoveTo(cursor + seconds * clip.SampleRate * settings.Pitch);
    }

    /// <summary>Adds the next block to <paramref name="target"/>. A clip that is still being made waits at its start.</summary>
    public void Mix(Span<float> target, Span<float> scratch, bool wanted)
    {
        if (ended || (!stopped && !clip.Load().IsCompletedSuccessfully))
            return;

        var gain = wanted ? Gain : Vector2.Zero;
        var from = lastGain ?? gain;
        lastGain = gain;
        if ((from + gain).Length() < Inaudible)
        {
            Skip(target.Length / 2.0 / AudioSystem.SampleRate);
            return;
        }

        if (clip.Stream is { } stream)
            ReadStream(stream, scratch);
        else
            ReadClip(scratch);
        if (settings.LowPass > 0f || settings.HighPass > 0f)
            (filter ??= new()).Apply(scratch, settings.LowPass, settings.HighPass, settings.HighPassResonance);
        Blocks.AddRamped(scratch, target, from, gain);
        ended |= stopped;
    }

    /// <summary>Fills <paramref name="window"/> with one channel around the play position, at the mixer's rate.</summary>
    public void Peek(Span<float> window, int channel)
    {
        var samples = clip.Samples;
        var step = (double)clip.SampleRate / AudioSystem.SampleRate * settings.Pitch;
        var start = cursor - window.Length / 2 * step;
        channel = Math.Min(channel, clip.Channels - 1);
        for (var i = 0; i < window.Length; i++)
            window[i] = samples.IsEmpty ? 0f : Interpolate(samples, start + i * step, channel);
    }

    private static void ReadStream(ISoundStream stream, Span<float> block)
    {
        var mono = block[(block.Length / 2)..];
        stream.Read(mono);
        for (var i = 0; i < mono.Length; i++)
            block[2 * i] = block[2 * i + 1] = mono[i];
    }

    private void ReadClip(Span<float> block)
    {
        var samples = clip.Samples;
        var step = (double)clip.SampleRate / AudioSystem.SampleRate * settings.Pitch;
        var position = cursor;
        for (var i = 0; i < block.Length; i += 2, position += step)
        {
            block[i] = Interpolate(samples, position, 0);
            block[i + 1] = clip.Channels == 1 ? block[i] : Interpolate(samples, position, 1);
        }

        MoveTo(position);
    }

    private float Interpolate(ReadOnlySpan<short> samples, double position, int channel)
    {
        var frame = (int)Math.Floor(position);
        return float.Lerp(At(samples, frame, channel), At(samples, frame + 1, channel), (float)(position - frame)) / short.MaxValue;
    }

    private float At(ReadOnlySpan<short> samples, int frame, int channel)
    {
        if ((uint)frame >= (uint)clip.Frames)
        {
            if (!Loops || frame < 0 || clip.Frames == 0)
                return 0f;
            frame %= clip.Frames;
        }

        return samples[frame * clip.Channels + channel];
    }

    private void MoveTo(double position)
    {
        if (position < clip.Frames)
            cursor = position;
        else if (Loops && clip.Frames > 0)
            cursor = position % clip.Frames;
        else
            ended = true;
    }
}
