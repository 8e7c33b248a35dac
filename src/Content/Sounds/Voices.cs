/*
 * Registers two wordless voice clips as resources, each made by a callback from one recipe in
 * which only the name and the base pitch differ.
 */
using Engine.Synthesis;
using static Torquin.Content.Sounds.Foley;

namespace Torquin.Content.Sounds;

/// <summary>The wordless murmur of someone who asks a favour.</summary>
public static class Voices
{
    public const string NeighbourPath = "audio/voice_neighbour", ChildPath = "audio/voice_child";

    private const int Syllables = 9;
    private const float SyllableSeconds = 0.17f;

    public static void Install()
    {
        Resources.Define(NeighbourPath, () => Murmur("neighbour", hertz: 135f));
        Resources.Define(ChildPath, () => Murmur("child", hertz: 310f));
    }

    private static AudioClip Murmur(string name, float hertz) => Synth.Clip(name, (Syllables + 2) * SyllableSeconds, s =>
    {
        float[][] vowels = [Uh, Ee, Ah, Oo];
        for (int i = 0; i < Syllables; i++)
        {
            // The last syllable is longer and glides up to 1.3 times its pitch, like a question,
            // while the others sag to 0.93. It starts at 8 * 0.17 = 1.36 s and ends at 1.64 s,
            // within the clip's 1.87 s.
            bool asking = i == Syllables - 1;
            float pitch = hertz * s.Between(0.88f, 1.15f), seconds = asking ? 0.28f : s.Between(0.1f, 0.16f);
            s.Add(i * SyllableSeconds, s.Between(0.6f, 1f), s.Voice(seconds, vowels[i * 3 % 4], pitch, pitch * (asking ? 1.3f : 0.93f)));
        }
    });
}
