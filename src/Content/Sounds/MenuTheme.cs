/*
 * Renders the menu's looping music once from a table of bars. For each bar the recipe works out
 * the start time, then Accompany lays down the bass, the broken chord and the organ, and PlayTune
 * adds the bells. Room is applied last, over the finished mix. Static initialisers run from top to
 * bottom, so the chords must stay above Score, and Score and the overtone arrays above Clip;
 * otherwise Clip would read nulls.
 */
using Engine.Synthesis;

namespace Torquin.Content.Sounds;

/// <summary>The menu's music: a slow waltz in D minor for plucked strings and small bells, over a soft reed organ.</summary>
public static class MenuTheme
{
    /// <summary>
    /// In seconds: a bar lasts 2.4, so the 18 bars of Score make a loop of 43.2.
    /// </summary>
    private const float Beat = 0.8f;
    private const float Bar = 3f * Beat;

    private static readonly float[] StringOvertones = [1f, 2f, 3.003f, 4.008f, 5.016f, 6.03f];
    private static readonly float[] BellOvertones = [1f, 2f, 3f, 4.2f];
    private static readonly float[] ReedHarmonics = [1f, 0.3f, 0.2f, 0.06f];

    // Note numbers: the bass, then three above it.
    private static readonly int[] Dm = [38, 57, 62, 65];
    private static readonly int[] Bb = [34, 58, 62, 65];
    private static readonly int[] F = [41, 57, 60, 65];
    private static readonly int[] C = [36, 55, 60, 64];
    private static readonly int[] Gm = [43, 58, 62, 67];
    private static readonly int[] Am = [45, 57, 60, 64];

    // A chord and three beats of the tune for each bar; 0 lets the last note ring.
    private static readonly (int[] Chord, int[] Tune)[] Score =
    [
        (Dm, [ 0,  0,  0]), (Dm, [ 0,  0, 69]),
        (Dm, [74,  0, 81]), (Bb, [77,  0, 74]), (F,  [72, 77, 79]), (C,  [76,  0,  0]),
        (Gm, [74,  0, 82]), (Dm, [81, 77, 74]), (Bb, [77,  0, 79]), (Am, [76,  0, 69]),
        (Bb, [77, 81, 86]), (F,  [84,  0, 81]), (Gm, [82, 79, 74]), (Dm, [81,  0,  0]),
        (Bb, [77,  0, 74]), (C,  [79, 76, 72]), (Dm, [74,  0,  0]), (Am, [ 0,  0,  0]),
    ];

    public static AudioClip Clip { get; } = Synth.Loop("menu theme", Score.Length * Bar, stereo: true, recipe: s =>
    {
        for (var bar = 0; bar < Score.Length; bar++)
        {
            Accompany(s, bar * Bar, Score[bar].Chord);
            PlayTune(s, bar * Bar, Score[bar].Tune);
        }

        s.Room(decay: 3f, wet: 0.7f);
    });

    private static void Accompany(Synth s, float at, int[] chord)
    {
        s.Add(at, 0.4f, Pluck(s, chord[0], 4.5f));
        // Six notes, half a beat apart, fill the bar exactly. Adding 12 lifts the bass by an
        // octave: Dm gives 50, 57, 62, 65, 62, 57.
        int[] figure = [chord[0] + 12, chord[1], chord[2], chord[3], chord[2], chord[1]];
        for (var i = 0; i < figure.Length; i++)
            s.Add(at + i * Beat / 2f + s.Between(0f, 0.015f), s.Between(0.2f, 0.28f), Pluck(s, figure[i], 2.6f), pan: -0.4f);
        // Each organ note lasts four beats in a bar of three, with one beat of fade at either end,
        // so its fade-out lies under the next chord's fade-in.
        foreach (var note in chord[1..])
            s.Add(at, 0.04f, s.Tone(Bar + Beat, ReedHarmonics, Synth.Note(note)).Fade(Beat, Beat), pan: 0.3f);
    }

    private static void PlayTune(Synth s, float at, int[] tune)
    {
        for (var beat = 0; beat < tune.Length; beat++)
        {
            // Skipping a zero adds nothing, and the previous bell rings on, for up to 3.4 seconds.
            if (tune[beat] > 0)
                s.Add(at + beat * Beat, beat == 0 ? 0.55f : 0.45f, Bell(s, tune[beat]), pan: 0.25f);
        }
    }

    private static Wave Bell(Synth s, int note) => s.Ring(3.4f, Synth.Note(note), BellOvertones).LowPass(2400f).Fade(0.003f, 0f);

    private static Wave Pluck(Synth s, int note, float seconds) =>
        s.Ring(seconds, Synth.Note(note), StringOvertones).LowPass(1500f).Fade(0.006f, 0f);
}
