namespace Engine.Synthesis;

/// <summary>
/// The bench that a recipe builds one sound on: make a <see cref="Wave"/>, shape it, <see cref="Add"/> it. A recipe runs on a worker
/// thread, once for each channel, and always gives the same sound. Clips come out equally loud, so a source's volume alone sets the mix.
/// </summary>
public sealed partial class Synth
{
    // The level of a clip's loudest tenth of a second, unless its peak would then pass the ceiling.
    private const float Loudness = 0.2f;
    private const float Ceiling = 0.9f;

    // Seconds of a loop that ring on past its end and are folded back onto its start.
    private const float LoopTail = 6f;
    private const float BedOverlap = 0.3f;

    private readonly Wave mix;
    private readonly Random chance;
    private readonly Random noise;
    private readonly int side;

    private Synth(float seconds, bool loops, int seed, int side)
    {
        Seconds = seconds;
        mix = new Wave(loops ? seconds + LoopTail : seconds);
        chance = new Random(seed);
        noise = new Random(seed + 2 + side);
        this.side = side;
    }

    /// <summary>The length of the clip being made.</summary>
    public float Seconds { get; }

    /// <summary>A sound that starts and ends in silence.</summary>
    public static AudioClip Clip(string name, float seconds, Action<Synth> recipe, bool stereo = false) =>
        Lazily(name, seconds, recipe, stereo, loops: false);

    /// <summary>A sound whose end runs into its start. Lay steady noise with <see cref="Bed"/>; give steady tones whole cycles.</summary>
    public static AudioClip Loop(string name, float seconds, Action<Synth> recipe, bool stereo = false) =>
        Lazily(name, seconds, recipe, stereo, loops: true);

    /// <summary>The pitch of a note by its number: 60 is middle C, 69 is 440 Hz.</summary>
    public static float Note(int number) => 440f * MathF.Pow(2f, (number - 69) / 12f);

    /// <summary>A random value, the same for both channels.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

    /// <summary>Mixes in a layer whose peak becomes <paramref name="level"/>; in stereo, -1 pans left and 1 right.</summary>
    public void Add(float at, float level, Wave layer, float pan = 0f) => mix.Add(at, level * MathF.Sqrt(1f + pan * side), layer);

    /// <summary>Mixes in a layer many times at random moments and strengths, growing fainter towards <paramref name="until"/>.</summary>
    public void Scatter(float from, float until, int count, float level, Func<Wave> layer, float fadeTo = 1f)
    {
        for (var i = 0; i < count; i++)
        {
            var share = (i + Between(0f, 1f)) / count;
            Add(float.Lerp(from, until, share), level * Between(0.35f, 1f) * float.Lerp(1f, fadeTo, share), layer());
        }
    }

    /// <summary>Lays a steady layer under a whole loop; <paramref name="layer"/> is given the length to make.</summary>
    public void Bed(float level, Func<float, Wave> layer) => Add(0f, level, layer(Seconds + BedOverlap).Fade(BedOverlap, BedOverlap));

    /// <summary>Puts all that is added so far in a room that rings for <paramref name="decay"/> seconds.</summary>
    public void Room(float decay, float wet) => Reverb.Apply(mix.Samples, decay, wet, side * 18);

    private static AudioClip Lazily(string name, float seconds, Action<Synth> recipe, bool stereo, bool loops)
    {
        int[] sides = stereo ? [-1, 1] : [0];
        var seed = name.Aggregate(17, (hash, letter) => (hash * 31 + letter) & 0xFFFFFF);
        return AudioClip.Generated(name, Wave.FramesIn(seconds), sides.Length, () => Master(Array.ConvertAll(sides, Channel)));

        float[] Channel(int side)
        {
            var synth = new Synth(seconds, loops, seed, side);
            recipe(synth);
            var mix = synth.mix.HighPass(20f);
            return loops ? Fold(mix.Samples, Wave.FramesIn(seconds)) : mix.Fade(0.0005f, Math.Min(0.05f, seconds / 5f)).Samples;
        }
    }

    private static float[] Fold(float[] samples, int frames)
    {
        for (var i = frames; i < samples.Length; i++)
            samples[i % frames] += samples[i];
        return samples[..frames];
    }

    private static short[] Master(float[][] channels)
    {
        var gain = channels.Min(Headroom);
        var samples = new short[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = AudioClip.ToSample(channels[i % channels.Length][i / channels.Length] * gain);
        return samples;
    }

    private static float Headroom(float[] samples)
    {
        const int Window = Wave.Rate / 10;
        double energy = 0, loudest = 1e-12;
        var peak = 1e-9f;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0f : samples[i - Window] * samples[i - Window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        return Math.Min(Loudness / (float)Math.Sqrt(loudest / Window), Ceiling / peak);
    }
}
