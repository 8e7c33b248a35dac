using NWaves.Filters.BiQuad;

namespace Engine;

/// <summary>A low-pass and a high-pass over interleaved stereo, each out of the way at a cut-off of 0.</summary>
internal sealed class StereoFilter
{
    public const float FlatResonance = 0.7071f;

    // Keeps a filter that rings out in silence away from denormal numbers, which are very slow.
    public const float Floor = 1e-18f;

    private readonly LowPassFilter[] lowPasses = [new(0.25), new(0.25)];
    private readonly HighPassFilter[] highPasses = [new(0.25), new(0.25)];

    /// <summary>Hertz as the fraction of the sample rate that the filters take, kept where they are stable.</summary>
    public static double Fraction(float hertz) => Math.Clamp(hertz / AudioSystem.SampleRate, 0.0003, 0.49);

    public void Apply(Span<float> block, float lowPass, float highPass, float highPassResonance)
    {
        for (var channel = 0; channel < 2; channel++)
        {
            if (lowPass > 0f)
            {
                lowPasses[channel].Change(Fraction(lowPass), FlatResonance);
                Run(lowPasses[channel], block, channel);
            }

            if (highPass > 0f)
            {
                highPasses[channel].Change(Fraction(highPass), Math.Max(highPassResonance, 0.1f));
                Run(highPasses[channel], block, channel);
            }
        }
    }

    private static void Run(BiQuadFilter filter, Span<float> block, int channel)
    {
        for (var i = channel; i < block.Length; i += 2)
            block[i] = filter.Process(block[i] + Floor);
    }
}
