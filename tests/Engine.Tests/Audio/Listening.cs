namespace Engine.Tests.Audio;

/// <summary>Test tones, and a stand-in for the device that measures what the mixer puts out.</summary>
internal static class Listening
{
    public const float ToneLevel = 0.5f;

    public static AudioClip Tone(float hertz, float seconds = 1f, int rate = AudioSystem.SampleRate) => AudioClip.FromSamples(
        "tone",
        [.. Enumerable.Range(0, (int)(seconds * rate))
            .Select(i => AudioClip.ToSample(ToneLevel * (float)double.SinPi(2.0 * hertz * i / rate)))],
        sampleRate: rate);

    public static AudioSource Playing(AudioSource source)
    {
        new SceneObject("source").Add(source).Play();
        return source;
    }

    /// <summary>Runs a frame, then pulls that many seconds of sound.</summary>
    public static (float[] Left, float[] Right) Hear(this HeadlessHost host, float seconds = 0.2f)
    {
        AudioSystem.HasDevice = true;
        host.Step();
        var output = new float[(int)(seconds * AudioSystem.SampleRate) * 2];
        AudioSystem.Render(output);
        return ([.. output.Where((_, i) => i % 2 == 0)], [.. output.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>Of the second half, when ramps and filters have settled, against the test tone's own level.</summary>
    public static float Gain(this float[] samples) => MathF.Sqrt(2f * samples[(samples.Length / 2)..].Average(x => x * x)) / ToneLevel;

    public static float Hertz(this float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f) * AudioSystem.SampleRate / (float)samples.Length;
}
