using NWaves.Transforms;
using NWaves.Windows;

namespace Engine;

/// <summary>Measures a voice's level by frequency, straight from its clip.</summary>
internal static class SpectrumAnalyser
{
    // 23 ms: a whole cycle of a deep bass note, so that its level does not flicker with its phase.
    private const int Size = 1024;

    private static readonly RealFft Fft = new(Size);
    private static readonly float[] Hamming = Window.Hamming(Size);
    private static readonly float FullScalePower = Hamming.Sum(weight => weight * weight) * Size / 4f;
    private static readonly float[] Samples = new float[Size];
    private static readonly float[] Power = new float[Size / 2 + 1];

    public static void Measure(Voice voice, int channel, float volume, Span<float> bands)
    {
        voice.Peek(Samples, channel);
        Samples.ApplyWindow(Hamming);
        Fft.PowerSpectrum(Samples, Power, normalize: false);

        bands.Clear();
        for (var bin = 0; bin < Size / 2; bin++)
            bands[bin * bands.Length / (Size / 2)] += Power[bin];
        foreach (ref var band in bands)
            band = MathF.Sqrt(band / FullScalePower) * volume;
    }
}
