using Engine.Synthesis;

namespace Torquin.Content.Stereo;

/// <summary>
/// A piece for drums, bass, chords and a tune. A bar has sixteen steps, and a pattern has one character for each: a dot rests, and in
/// the bass and the tune a digit is a degree of the minor scale, counted from the bar's chord and from the key respectively.
/// </summary>
public sealed record Song(string Title, float Tempo, int Key, int[] Chords, string Kick, string Bass, string Tune, float[] Voice)
{
    private const int Steps = 16, Bars = 36, BarsInSection = 4;
    private const string Snare = "....x.......x...", HiHat = "..x...x...x...xx";

    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    private float Step => 15f / Tempo;

    public AudioClip Record() => Synth.Clip(Title, Bars * Steps * Step + 1f, Perform);

    private float Pitch(int degree, int octave) => Synth.Note(Key + 12 * (octave + degree / Minor.Length) + Minor[degree % Minor.Length]);

    private void Perform(Synth s)
    {
        Wave kick = s.Sine(0.4f, 130f, 55f, 48f, 45f, 43f).Decay().Drive(2f);
        Wave snare = s.Noise(0.25f).Band(900f, 7000f).Decay().Add(0f, 0.5f, s.Sine(0.15f, 220f, 170f).Decay());
        Wave hiHat = s.Noise(0.07f).HighPass(5000f).Decay();
        Func<int, Wave> bass = Sampled(degree => s.Tone(2.2f * Step, [1f, 0.5f, 0.2f], Pitch(degree, 0)).Fade(0.006f, Step));
        Func<int, Wave> pad = Sampled(degree => s.Tone(Steps * Step, [1f, 0.4f, 0.2f], Pitch(degree, 2)).Fade(0.15f, 0.4f));
        Func<int, Wave> lead = Sampled(degree => s.Tone(9f * Step, Voice, Pitch(degree, 3)).Decay(0.008f));

        for (int step = 0; step < Bars * Steps; step++)
        {
            int beat = step % Steps, bar = step / Steps, section = bar / BarsInSection, chord = Chords[bar % Chords.Length];
            float at = step * Step;

            // The tune sits out every third section, and the fifth is a break without kick or bass.
            bool sings = section % 3 != 0, drives = section != 4;
            if (drives && Kick[beat] != '.')
                s.Add(at, 1f, kick);
            if (drives && Bass[beat] != '.')
                s.Add(at, 0.4f, bass(chord + Bass[beat] - '0'));
            if (section > 0 && Snare[beat] != '.')
                s.Add(at, 0.45f, snare);
            if (HiHat[beat] != '.')
                s.Add(at, 0.16f, hiHat);
            if (sings && Tune[step % Tune.Length] is not '.' and var note)
                s.Add(at, 0.36f, lead(note - '0'));
            for (int third = 0; beat == 0 && third < 3; third++)
                s.Add(at, 0.06f, pad(chord + 2 * third));
        }
    }

    /// <summary>Each note is made once, however often it is played.</summary>
    private static Func<int, Wave> Sampled(Func<int, Wave> make)
    {
        Dictionary<int, Wave> made = [];
        return degree => made.TryGetValue(degree, out Wave? note) ? note : made[degree] = make(degree);
    }
}
