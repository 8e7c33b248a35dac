/*
 * Reads the engine sound straight from the component's stream, past the mixer, and compares
 * recordings by their loudness, treble and strength at a single frequency. Record makes them, and
 * the other helpers reduce them to numbers that mean something only relative to one another.
 */
using Engine.Synthesis;

namespace Engine.Tests.Audio;

public sealed class MotorSoundTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(720f)]
    [InlineData(3000f)]
    [InlineData(6000f)]
    public void The_note_is_the_firing_rate_and_never_clips(float rpm)
    {
        float[] second = Record(new() { Rpm = rpm, PedalPressed = true });

        // Two firings to a revolution: 3000 rpm is 50 turns a second, so 100 Hz.
        float firings = rpm / 30f;
        Assert.True(LevelAt(second, firings) > 8f * LevelAt(second, firings * 1.125f));
        Assert.InRange(second.Max(MathF.Abs), 0.15f, 1f);
    }

    [Fact]
    public void A_stopped_engine_is_silent_load_is_louder_and_the_cabin_is_duller()
    {
        float[] pulling = Record(new() { Rpm = 3000f, PedalPressed = true });

        Assert.All(Record(new()), sample => Assert.Equal(0f, sample));
        Assert.True(Energy(pulling) > 1.3f * Energy(Record(new() { Rpm = 3000f })));
        Assert.True(Treble(pulling) > 2f * Treble(Record(new() { Rpm = 3000f, PedalPressed = true, Muffling = 1f })));
    }

    private static float Energy(IEnumerable<float> samples) => samples.Sum(sample => sample * sample);

    /// <summary>
    /// The difference between neighbouring samples grows with frequency, so its energy weighs high
    /// notes more.
    /// </summary>
    private static float Treble(float[] samples) => Energy(samples.Zip(samples.Skip(1), (a, b) => b - a));

    /// <summary>
    /// One term of a Fourier sum, left unscaled because only ratios are compared.
    /// </summary>
    private static double LevelAt(float[] samples, float hertz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / AudioSystem.SampleRate))
        .Aggregate(Complex.Add).Magnitude;

    /// <summary>One second, once the note has settled.</summary>
    private float[] Record(MotorSound motor)
    {
        new SceneObject("Engine").Add(motor);
        host.Step();
        var samples = new float[AudioSystem.SampleRate];
        motor.Stream.Read(samples);
        // Overwrites the first second, in which the note still settles.
        motor.Stream.Read(samples);
        return samples;
    }
}
