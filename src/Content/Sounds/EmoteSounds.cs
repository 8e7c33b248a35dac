/*
 * Synthesizes the sounds of gestures from Foley's events. Those with a voice string syllables
 * together, each with its own vowel and falling pitch; stamping and clapping share Beat and differ
 * only in pace and pitch.
 */
using Engine.Synthesis;
using static Torquin.Content.Sounds.Foley;

namespace Torquin.Content.Sounds;

/// <summary>What is heard of the player's gestures.</summary>
public static class EmoteSounds
{
    public static AudioClip Grumble { get; } = Synth.Clip("grumble", 0.7f, s => s.Add(0f, 1f, s.Voice(0.6f, Uh, 120f, 135f, 90f)));

    public static AudioClip Hello { get; } = Synth.Clip("hello", 0.7f, s =>
    {
        s.Add(0f, 1f, s.Voice(0.2f, Ee, 170f, 200f, 195f));
        s.Add(0.22f, 0.9f, s.Voice(0.4f, Oo, 165f, 160f, 140f));
    });

    public static AudioClip Laugh { get; } = Synth.Clip("laugh", 1f, s =>
    {
        // Each syllable is weaker and lower than the one before: the fifth has a level of 0.48 and
        // glides from 152 to 137 hertz.
        for (int i = 0; i < 5; i++)
            s.Add(i * 0.17f, 1f - i * 0.13f, s.Voice(0.11f, Ah, 200f - i * 12f, 185f - i * 12f));
    });

    public static AudioClip Stamping { get; } = Beat("stamping", every: 0.4f, bodyHertz: 85f, slapHertz: 900f);

    public static AudioClip Clapping { get; } = Beat("clapping", every: 0.26f, bodyHertz: 420f, slapHertz: 1900f);

    /// <summary>
    /// Six strokes in a clip of seven intervals leave a rest after the last: clapping has it at 1.3
    /// of 1.82 seconds.
    /// </summary>
    private static AudioClip Beat(string name, float every, float bodyHertz, float slapHertz) => Synth.Clip(name, every * 7f, s =>
    {
        for (int i = 0; i < 6; i++)
        {
            s.Add(i * every, 0.5f, s.Thud(bodyHertz, 0.06f));
            s.Add(i * every, 1f, s.Rustle(0.06f, slapHertz));
        }
    });
}
