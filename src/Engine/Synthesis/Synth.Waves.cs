namespace Engine.Synthesis;

/// <summary>The raw waves that recipes start from. A list of pitches or rates is a glide, spread evenly over the length.</summary>
public sealed partial class Synth
{
    private const float HighestPitch = 16000f;

    public Wave Noise(float seconds)
    {
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = noise.NextSingle() * 2f - 1f;
        return wave;
    }

    /// <summary>Sparse specks of very uneven strength, so many a second: embers, grit, snow giving way.</summary>
    public Wave Crackle(float seconds, params float[] perSecond)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (noise.NextSingle() * Wave.Rate < Contour.At(perSecond, (float)i / wave.Samples.Length))
                wave.Samples[i] = MathF.Pow(noise.NextSingle() * 2f - 1f, 3f);
        }

        return wave;
    }

    /// <summary>A train of clicks, uneven by <paramref name="jitter"/> (0 to 1): through a resonance, a creak or a voice.</summary>
    public Wave Pulses(float seconds, float jitter, params float[] perSecond)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        for (var position = 0.0; position < samples.Length - 1;)
        {
            var strength = 1f - jitter * Between(0f, 1f);
            var late = (float)(position % 1);
            samples[(int)position] += strength * (1f - late);
            samples[(int)position + 1] += strength * late;
            position += Wave.Rate / Contour.At(perSecond, (float)position / samples.Length) * (1f + jitter * Between(-0.5f, 0.5f));
        }

        return wave;
    }

    public Wave Sine(float seconds, params float[] hertz) => Tone(seconds, [1f], hertz);

    /// <summary>A pitched tone with the given strength for each harmonic.</summary>
    public Wave Tone(float seconds, float[] harmonics, params float[] hertz)
    {
        var wave = new Wave(seconds);
        var phase = 0.0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var pitch = Contour.At(hertz, (float)i / wave.Samples.Length);
            var (sine, cosine) = MathF.SinCos((float)(phase * Math.Tau));

            // Each harmonic follows from the two below it, which is far cheaper than a sine apiece.
            var below = 0f;
            for (var n = 0; n < harmonics.Length && (n + 1) * pitch < HighestPitch; n++)
            {
                wave.Samples[i] += harmonics[n] * sine;
                (below, sine) = (sine, 2f * cosine * sine - below);
            }

            phase += (double)pitch / Wave.Rate;
            phase -= Math.Floor(phase);
        }

        return wave;
    }

    /// <summary>A struck body that rings at these multiples of its pitch; higher ones are weaker and die sooner.</summary>
    public Wave Ring(float seconds, float hertz, params float[] ratios)
    {
        var wave = new Wave(seconds);
        for (var mode = 0; mode < ratios.Length && hertz * ratios[mode] < HighestPitch; mode++)
        {
            var decay = Wave.NepersInDecay * Math.Sqrt(ratios[mode] / ratios[0]) / wave.Samples.Length;
            var turn = Complex.FromPolarCoordinates(Math.Exp(-decay), Math.Tau * hertz * ratios[mode] / Wave.Rate);
            Complex swing = (mode % 2 == 0 ? 1.0 : -1.0) / (1.0 + 0.6 * mode);
            foreach (ref var sample in wave.Samples.AsSpan())
            {
                sample += (float)swing.Imaginary;
                swing *= turn;
            }
        }

        return wave.Fade(0f, seconds * 0.1f);
    }
}
