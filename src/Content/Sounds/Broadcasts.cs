/*
 * Makes the television's clips when the class is first used: two tunes from lists of note numbers,
 * and a babble of random syllables that passes for speech.
 */
using Engine.Synthesis;

namespace Torquin.Content.Sounds;

/// <summary>What is on television: a carol on bells, the weather and a jingle.</summary>
public static class Broadcasts
{
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Tune("carol", 0.5f, [72, 76, 79, 77, 74, 71, 72, 67, 69, 72, 77, 76, 74, 79, 72]),
        Synth.Clip("weather", 8f, s => s.Scatter(0.2f, 7.4f, 30, 1f, () =>
            s.Voice(s.Between(0.12f, 0.3f), s.Between(0f, 1f) < 0.5f ? Foley.Ah : Foley.Ee, s.Between(115f, 150f), s.Between(100f, 130f)))),
        Tune("jingle", 0.22f, [67, 71, 74, 79, 76, 79, 74, 71, 69, 72, 76, 81, 78, 74, 79, 83, 79, 86]),
    ];

    /// <summary>
    /// Each chime outlasts its beat, so notes ring into one another. The carol's 15 notes take 7.5
    /// seconds, and the extra 1.5 lets the last one fade.
    /// </summary>
    private static AudioClip Tune(string name, float beat, int[] notes) => Synth.Clip(name, notes.Length * beat + 1.5f, s =>
    {
        for (int i = 0; i < notes.Length; i++)
            s.Add(i * beat, 1f, s.Chime(notes[i], 1.2f));
    });
}
