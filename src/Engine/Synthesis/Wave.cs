using NWaves.Filters.BiQuad;

namespace Engine.Synthesis;

/// <summary>A stretch of mono sound being shaped. Each step changes it in place and returns it. Times are seconds, pitches hertz.</summary>
public sealed class Wave(float seconds)
{
    public const int Rate = AudioSystem.SampleRate;

    // A decay time is how long a sound takes to fall by 60 dB.
    internal const float NepersInDecay = 6.908f;

    private const int SweepStride = 32;

    public float[] Samples { get; } = new float[FramesIn(seconds)];

    public float Seconds => (float)Samples.Length / Rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Mixes in a layer, scaled so that its peak is <paramref name="level"/>. What overhangs the end is lost.</summary>
    public Wave Add(float at, float level, Wave layer)
    {
        var start = FramesIn(at);
        var gain = level / Math.Max(layer.Peak, 1e-9f);
        var count = Math.Min(layer.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[start + i] += layer.Samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies by a function of the time.</summary>
    public Wave Scale(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt((float)i / Rate);
        return this;
    }

    /// <summary>Rises over <paramref name="attack"/>, then dies away so as to be gone at the end.</summary>
    public Wave Decay(float attack = 0.001f) => Scale(t => MathF.Exp(-NepersInDecay * t / Seconds)).Fade(attack, Seconds * 0.1f);

    /// <summary>Follows levels spread evenly over the length.</summary>
    public Wave Shape(params float[] levels) => Scale(t => Contour.At(levels, t / Seconds));

    /// <summary>Equal-power fades, so that one wave's end overlaps another's start without a dip.</summary>
    public Wave Fade(float rise, float fall)
    {
        var riseFrames = Math.Min(FramesIn(rise), Samples.Length);
        var fallFrames = Math.Min(FramesIn(fall), Samples.Length);
        for (var i = 0; i < riseFrames; i++)
            Samples[i] *= float.SinPi(0.5f * i / riseFrames);
        for (var i = 0; i < fallFrames; i++)
            Samples[^(i + 1)] *= float.SinPi(0.5f * i / fallFrames);
        return this;
    }

    /// <summary>Dips by <paramref name="depth"/> (0 to 1) so many times a second.</summary>
    public Wave Flutter(float hertz, float depth) => Scale(t => 1f - depth * (0.5f + 0.5f * float.CosPi(2f * hertz * t)));

    public Wave LowPass(float hertz) => Through(new LowPassFilter(StereoFilter.Fraction(hertz), StereoFilter.FlatResonance));

    public Wave HighPass(float hertz) => Through(new HighPassFilter(StereoFilter.Fraction(hertz), StereoFilter.FlatResonance));

    /// <summary>Keeps what lies between two pitches.</summary>
    public Wave Band(float low, float high) => HighPass(low).LowPass(high);

    /// <summary>A resonance of sharpness <paramref name="q"/> that glides through pitches spread evenly over the length.</summary>
    public Wave Sweep(float q, params float[] hertz)
    {
        var filter = new BandPassFilter(StereoFilter.Fraction(hertz[0]), q);
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SweepStride == 0)
                filter.Change(StereoFilter.Fraction(Contour.At(hertz, (float)i / Samples.Length)), q);
            Samples[i] = filter.Process(Samples[i]);
        }

        return this;
    }

    /// <summary>Sounds through a body or a mouth with resonances at these pitches, each weaker than the one before.</summary>
    public Wave Resonate(float q, params float[] hertz)
    {
        var dry = (float[])Samples.Clone();
        Array.Clear(Samples);
        for (var mode = 0; mode < hertz.Length; mode++)
        {
            var filter = new BandPassFilter(StereoFilter.Fraction(hertz[mode]), q);
            var weight = 1f / (1f + 0.5f * mode);
            for (var i = 0; i < dry.Length; i++)
                Samples[i] += filter.Process(dry[i]) * weight;
        }

        return this;
    }

    /// <summary>Overdrives: 1 is mild, 10 is harsh.</summary>
    public Wave Drive(float amount)
    {
        var gain = amount / Math.Max(Peak, 1e-9f);
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    private Wave Through(BiQuadFilter filter)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = filter.Process(sample + StereoFilter.Floor);
        return this;
    }
}
