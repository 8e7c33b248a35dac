using Engine.Synthesis;

namespace Torquin.Content.Sounds;

/// <summary>The sound of the valley.</summary>
public static class Ambience
{
    // The strength of the wind over the clip. It is replayed after a short gap, so it rises from a lull and sinks into one.
    private static readonly float[] Gusts =
        [0f, 0.5f, 0.7f, 0.45f, 0.6f, 1f, 0.75f, 0.4f, 0.55f, 0.45f, 0.85f, 0.9f, 0.5f, 0.65f, 0.45f, 0f];

    public static AudioClip Wind { get; } = Synth.Clip("wind", 44f, stereo: true, recipe: s =>
    {
        // A stronger gust is higher as well as louder, and only the strongest whistle or stir the spruces.
        s.Add(0f, 0.6f, s.Noise(s.Seconds).Band(45f, 170f).Shape(Gusts));
        s.Add(0f, 1f, s.Noise(s.Seconds).Sweep(1.3f, Pitches(200f, 620f)).LowPass(1800f).Shape(Gusts));
        s.Add(0f, 0.3f, s.Noise(s.Seconds).Sweep(28f, Pitches(380f, 900f)).Shape(Peaks), pan: -0.5f);
        s.Add(0f, 0.14f, s.Noise(s.Seconds).Sweep(35f, Pitches(700f, 1350f)).Shape(Peaks), pan: 0.6f);
        s.Add(0f, 0.1f, s.Noise(s.Seconds).Band(1800f, 5000f).Shape(Peaks));
    });

    private static float[] Peaks => Array.ConvertAll(Gusts, gust => gust * gust * gust);

    private static float[] Pitches(float calm, float strongest) => Array.ConvertAll(Gusts, gust => float.Lerp(calm, strongest, gust));
}
