/*
 * Builds an engine note sample by sample from a speed, a load and a whine level. Read glides the
 * speed and load, then passes each sample down one chain: a pressure pulse for each firing, the
 * band-pass resonances, a soft clip, the added whine and a low-pass. Phases and filter memory
 * carry over between calls, so successive buffers join up. Tune retunes the filters and zeroes the
 * speed, which silences the voice until Rpm is set again.
 */
using NWaves.Filters.BiQuad;

namespace Engine.Synthesis;

/// <summary>Firing pulses through an exhaust's resonances. The main thread writes the inputs; the device's thread reads.</summary>
internal sealed class MotorVoice : ISoundStream
{
    private const float SampleTime = 1f / AudioSystem.SampleRate;
    private const float FiringsPerTurn = 2f;
    private const float RpmGlideTime = 0.03f;
    private const float LoadGlideTime = 0.06f;
    private const float LimiterHertz = 14f;
    private const float WhineTeeth = 19f;

    // The note fades in while the starter turns the engine, and is at its loudest from the last of these.
    private const float SilentRpm = 60f;
    private const float RunningRpm = 500f;
    private const float LoudestRpm = 6500f;

    // No two cylinders fire alike, which gives the note its half-orders and the idle its lope.
    private static readonly float[] Cylinders = [1f, 0.78f, 0.93f, 0.68f];

    private static readonly (float Hertz, float Q, float Level)[] Pipe =
        [(82f, 1.6f, 1.5f), (175f, 2.4f, 1.5f), (370f, 3f, 1.3f), (760f, 3.5f, 0.9f), (1550f, 2.5f, 0.5f)];

    /// <summary>
    /// Entry i pairs with Pipe[i], which supplies its level and base pitch.
    /// </summary>
    private readonly BandPassFilter[] resonances =
        Array.ConvertAll(Pipe, mode => new BandPassFilter(StereoFilter.Fraction(mode.Hertz), mode.Q));
    private readonly LowPassFilter bodywork = new(StereoFilter.Fraction(5000f), StereoFilter.FlatResonance);
    private readonly Random noise = new(1);
    private float rpm, load, firingPhase, limiterPhase, whinePhase, strength;
    private int cylinder;

    public float Rpm { get; set; }
    public float Load { get; set; }
    public float Whine { get; set; }
    public bool IsLimiting { get; set; }

    public void Tune(float timbre, float muffling)
    {
        for (int i = 0; i < Pipe.Length; i++)
            resonances[i].Change(StereoFilter.Fraction(Pipe[i].Hertz * timbre), Pipe[i].Q);
        bodywork.Change(StereoFilter.Fraction(Maths.Lerp(5000f, 750f, muffling)), StereoFilter.FlatResonance);
        (rpm, Rpm) = (0f, 0f);
    }

    public void Read(Span<float> samples)
    {
        // Both speeds must be low: when Rpm drops to 0, the glided speed still takes about 0.12 s
        // to run down from 3000 to 60, and stopping sooner would cut the note off.
        if (Rpm < SilentRpm && rpm < SilentRpm)
        {
            samples.Clear();
            return;
        }

        foreach (ref float sample in samples)
        {
            // Covers about 63% of the gap in 0.03 s. This comes first because pitch, level and
            // pulse shape all use the glided speed.
            rpm += (Rpm - rpm) * (SampleTime / RpmGlideTime);
            load += (Load - load) * (SampleTime / LoadGlideTime) + StereoFilter.Floor;
            float revs = Maths.InverseLerp(RunningRpm, LoudestRpm, rpm);
            float level = Maths.InverseLerp(SilentRpm, RunningRpm, rpm) * (0.42f + 0.2f * revs + 0.13f * load);
            float exhaust = MathF.Tanh(ThroughPipe(NextPressure(revs)) * (1.6f + 1.6f * load));
            sample = bodywork.Process((exhaust + NextWhine()) * level + StereoFilter.Floor);
        }
    }

    private float NextPressure(float revs)
    {
        limiterPhase = (limiterPhase + LimiterHertz * SampleTime) % 1f;
        firingPhase += rpm / 60f * FiringsPerTurn * SampleTime;
        if (firingPhase >= 1f)
        {
            // Keeping the remainder carries the overshoot into the next firing; a reset to 0 would
            // lower the pitch.
            firingPhase %= 1f;
            cylinder = (cylinder + 1) % Cylinders.Length;
            // Strength is settled once for each firing, so the limiter weakens whole pulses: those
            // that start in the first 40% of its 1/14 s cycle.
            bool isCut = IsLimiting && limiterPhase < 0.4f;
            strength = isCut ? 0.2f : Cylinders[cylinder] * (0.88f + 0.24f * noise.NextSingle());
        }

        // The valve is open for a greater share of each firing as the revs rise; load sharpens the pulse and adds rasp.
        float age = firingPhase * Maths.Lerp(16f, 7f, revs) * (1f + 0.5f * load);
        // Peaks at strength when age is 1: without load, that is 1/16 of the way through a firing
        // at revs 0 and 1/7 at revs 1.
        float pulse = strength * age * MathF.Exp(1f - age);
        float hiss = noise.NextSingle() * 2f - 1f;
        return pulse * (1f + hiss * (0.5f + 0.7f * load)) + hiss * 0.06f * revs;
    }

    private float ThroughPipe(float pressure)
    {
        float sum = 0f;
        for (int i = 0; i < resonances.Length; i++)
            sum += resonances[i].Process(pressure + StereoFilter.Floor) * Pipe[i].Level;
        return sum * 0.6f;
    }

    private float NextWhine()
    {
        // The phase runs on even while Whine is 0. At 3000 rpm the tone is 950 Hz.
        whinePhase = (whinePhase + rpm / 60f * WhineTeeth * SampleTime) % 1f;
        return Whine > 0f ? 0.12f * Whine * float.SinPi(2f * whinePhase) : 0f;
    }
}
