namespace Engine.Synthesis;

/// <summary>A room: parallel echoes that lose their treble, then smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;

    // In samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] Echoes = [1051, 1213, 1361, 1523, 1699, 1871];
    private static readonly int[] Smears = [541, 331, 127];

    /// <summary>A different <paramref name="offset"/> (samples) for each ear makes the room wide.</summary>
    public static void Apply(float[] samples, float decay, float wet, int offset)
    {
        var tail = new float[samples.Length];
        foreach (var delay in Echoes)
            AddEcho(samples, tail, delay + offset, decay);
        foreach (var delay in Smears)
            Smear(tail, delay + offset);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += tail[i] * wet / Echoes.Length;
    }

    private static void AddEcho(float[] dry, float[] tail, int delay, float decay)
    {
        var line = new float[delay];
        var feedback = MathF.Exp(-Wave.NepersInDecay * delay / Wave.Rate / decay);
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            tail[i] += slot;
            dulled = float.Lerp(slot, dulled, Damping);
            slot = dry[i] + dulled * feedback + StereoFilter.Floor;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var entering = samples[i] + slot * Diffusion;
            samples[i] = slot - entering * Diffusion;
            slot = entering;
        }
    }
}
