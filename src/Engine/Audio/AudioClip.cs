namespace Engine;

/// <summary>A sound: 16-bit samples that are given or made on first use, or an endless stream made as it plays.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<Task<short[]>>? making;

    private AudioClip(string name, int frames, int channels, int sampleRate, Lazy<Task<short[]>>? samples)
    {
        Name = name;
        Frames = frames;
        Channels = channels;
        SampleRate = sampleRate;
        making = samples;
    }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Seconds; known without making the samples, and infinite for a stream.</summary>
    public float Length => Stream is null ? (float)Frames / SampleRate : float.PositiveInfinity;

    /// <summary>The interleaved samples. Waits for them if they are not made yet.</summary>
    public ReadOnlySpan<short> Samples => making is null ? [] : making.Value.GetAwaiter().GetResult();

    internal ISoundStream? Stream { get; private init; }

    public static AudioClip FromSamples(string name, short[] interleaved, int channels = 1, int sampleRate = AudioSystem.SampleRate) =>
        new(name, interleaved.Length / channels, channels, sampleRate, new(Task.FromResult(interleaved)));

    /// <summary>A clip whose samples are made on a worker thread when first needed, which without a device may be never.</summary>
    public static AudioClip Generated(string name, int frames, int channels, Func<short[]> generate) =>
        new(name, frames, channels, AudioSystem.SampleRate, new(() => Task.Run(generate)));

    /// <summary>An endless clip for one source. It has no pitch, position or spectrum.</summary>
    public static AudioClip Streamed(string name, ISoundStream stream) =>
        new(name, int.MaxValue, 1, AudioSystem.SampleRate, null) { Stream = stream };

    public static short ToSample(float level) => (short)MathF.Round(Math.Clamp(level, -1f, 1f) * short.MaxValue);

    /// <summary>Starts making the samples if they could be heard, so that the first play is not late.</summary>
    public void Prepare()
    {
        if (AudioSystem.HasDevice)
            _ = making?.Value;
    }

    /// <summary>The making of the samples, started by this call; a stream has nothing to make.</summary>
    internal Task Load() => making?.Value ?? Task.CompletedTask;
}
