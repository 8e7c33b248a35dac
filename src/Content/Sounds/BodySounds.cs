/*
 * Synthesizes the sounds of the player's body by layering short waves. A recipe gives each layer a
 * start in seconds, a level and a wave, mostly one of Foley's events. Gulp and Chew add a whole
 * set of layers to the caller's Synth from a given start, Zip hands back one wave for the caller
 * to place, and Eating makes a complete clip. A clip's length is stated apart from its layers, so
 * check it when moving or lengthening one.
 */
using Engine.Synthesis;
using static Torquin.Content.Sounds.Foley;

namespace Torquin.Content.Sounds;

/// <summary>The player's own body: breathing, eating, sleeping and the rest.</summary>
public static class BodySounds
{
    public static AudioClip Sip { get; } = Synth.Clip("sip", 1.1f, s =>
    {
        s.Add(0f, 0.35f, s.Water(0.35f, 1500f, hiss: 0.8f).Shape(0, 1, 0.7f, 0));
        Gulp(s, 0.5f, 190f);
    });

    public static AudioClip Gulps { get; } = Synth.Clip("gulps", 1.9f, s =>
    {
        // The gulps start at 0, 0.4 and 0.8 seconds, at 170, 185 and 200 hertz. The water of the
        // last ends at 1.07, so the breath at 1.3 stands clear of it.
        for (var i = 0; i < 3; i++)
            Gulp(s, i * 0.4f, 170f + 15f * i);
        s.Add(1.3f, 0.3f, s.Breath(0.55f, Ah));
    });

    public static AudioClip CrispBite { get; } = Eating("crisp bite", 2200f, crunch: 1f);

    public static AudioClip SoftBite { get; } = Eating("soft bite", 800f, crunch: 0.4f);

    public static AudioClip Spoonful { get; } = Synth.Clip("spoonful", 1.6f, s =>
    {
        s.Add(0f, 0.5f, s.Strike(Glass, 1900f, 0.25f));
        Chew(s, 0.35f, 1100f, crunch: 0.3f);
    });

    public static AudioClip Jump { get; } = Synth.Clip("jump", 0.35f, s =>
    {
        s.Add(0f, 0.6f, s.Thud(90f, 0.12f));
        s.Add(0f, 0.5f, s.Rustle(0.3f, 1300f));
        s.Add(0.03f, 0.7f, s.Voice(0.16f, Uh, 135f, 150f, 120f));
    });

    public static AudioClip Collapse { get; } = Synth.Clip("collapse", 2.6f, s =>
    {
        s.Add(0f, 0.7f, s.Voice(0.8f, Uh, 150f, 125f, 95f, 65f));
        s.Add(0.5f, 0.3f, s.Rustle(0.6f, 1000f));
        s.Add(0.85f, 0.7f, s.Thud(75f));
        s.Add(1.1f, 1f, s.Thud(55f, 0.7f));
        s.Add(1.3f, 0.2f, s.Breath(1.1f, Ah));
        s.Room(1.2f, 0.4f);
    });

    public static AudioClip Snore { get; } = Synth.Clip("snore", 3f, s =>
    {
        // So few pulses a second are heard as a rattle rather than a note. The level peaks late,
        // where a Breath peaks early.
        s.Add(0f, 1f, s.Pulses(1.3f, 0.2f, 26f, 36f, 30f).Resonate(5f, 130f, 420f, 950f).Shape(0, 0.5f, 1, 0));
        s.Add(0f, 0.15f, s.Breath(1.3f, Uh));
        s.Add(1.5f, 0.25f, s.Breath(1.4f, Oo));
    });

    public static AudioClip LieDown { get; } = Synth.Clip("lie down", 2.4f, s =>
    {
        s.Add(0f, 0.5f, s.Rustle(0.9f, 1100f));
        s.Add(0.3f, 0.7f, s.Thud(65f, 0.4f));
        s.Add(0.35f, 0.5f, s.Creak(0.5f, 330f, 45f, 80f, 35f));
        s.Add(1.1f, 0.4f, s.Breath(1.2f, Ah));
    });

    public static AudioClip WakeUp { get; } = Synth.Clip("wake up", 2.4f, s =>
    {
        s.Add(0f, 0.25f, s.Breath(0.7f, Ee));
        s.Add(0.6f, 0.6f, s.Voice(1.2f, Ah, 150f, 190f, 140f, 100f));
        s.Add(1.3f, 0.4f, s.Rustle(0.9f, 1200f));
        s.Add(1.7f, 0.3f, s.Creak(0.4f, 330f, 70f, 40f));
    });

    public static AudioClip Smoke { get; } = Synth.Clip("smoke", 2.8f, s =>
    {
        s.Add(0f, 0.6f, s.Crackle(1f, 60f, 250f, 80f).Band(2000f, 8000f).Fade(0.2f, 0.2f));
        s.Add(0f, 0.3f, s.Breath(1f, Ee));
        s.Add(1.4f, 0.6f, s.Breath(1.3f, Oo));
    });

    public static AudioClip Shiver { get; } = Synth.Clip("shiver", 1.7f, s =>
    {
        s.Add(0f, 0.5f, s.Breath(0.5f, Ee).Flutter(11f, 0.6f));
        s.Add(0.55f, 1f, s.Breath(1.1f, Oo).Flutter(9f, 0.8f));
        s.Scatter(0.5f, 1.4f, 10, 0.25f, () => s.Strike(Wood, 1700f, 0.025f));
    });

    public static AudioClip Panting { get; } = Synth.Clip("panting", 2.2f, s =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The open breath ends 0.38 seconds into each round and the narrow one starts at 0.4,
            // so they alternate without overlapping. Only the open one weakens: 1, 0.85, 0.7.
            s.Add(i * 0.7f, 1f - 0.15f * i, s.Breath(0.38f, Ah));
            s.Add(i * 0.7f + 0.4f, 0.4f, s.Breath(0.28f, Ee));
        }
    });

    public static AudioClip WearySigh { get; } = Synth.Clip("weary sigh", 1.1f, s =>
    {
        s.Add(0f, 0.7f, s.Voice(0.4f, Uh, 130f, 110f, 85f));
        s.Add(0.15f, 0.6f, s.Breath(0.9f, Ah));
    });

    public static AudioClip Swing { get; } = Synth.Clip("swing", 0.55f, s =>
    {
        s.Add(0f, 0.6f, s.Breath(0.35f, Uh));
        s.Add(0.1f, 1f, s.Swish(0.4f, 300f, 1100f, 350f));
    });

    public static AudioClip Dress { get; } = Synth.Clip("dress", 1.4f, s =>
    {
        s.Add(0f, 0.8f, s.Rustle(0.5f, 1200f));
        s.Add(0.35f, 1f, s.Rustle(0.5f, 1600f));
        s.Add(0.9f, 0.7f, Zip(s));
    });

    public static AudioClip Pee { get; } = Synth.Clip("pee", 4f, s =>
    {
        s.Add(0f, 0.5f, Zip(s));
        s.Add(0.5f, 1f, s.Water(3.4f, 1300f, hiss: 0.3f).Shape(0, 1, 1, 0.9f, 0.9f, 0.4f, 0));
    });

    public static AudioClip Plop { get; } = Synth.Clip("plop", 1.3f, s =>
    {
        s.Add(0f, 0.4f, s.Voice(0.45f, Oo, 105f, 120f, 95f));
        s.Add(0.6f, 1f, s.Bubble(230f));
        // Decay, in place of a swelling shape, turns running water into a splash just behind the
        // bubble.
        s.Add(0.62f, 0.5f, s.Water(0.5f, 900f, hiss: 0.6f).Decay(0.01f));
        s.Room(0.5f, 0.6f);
    });

    /// <summary>
    /// The pulses quicken from 90 to 330 a second while the resonances stay put, which gives the
    /// rising rasp.
    /// </summary>
    private static Wave Zip(Synth s) => s.Pulses(0.35f, 0.2f, 90f, 260f, 330f).Resonate(3f, 2400f, 4700f).Fade(0.05f, 0.04f);

    private static void Gulp(Synth s, float at, float hertz)
    {
        s.Add(at, 0.25f, s.Strike(Wood, 900f, 0.03f));
        s.Add(at + 0.03f, 1f, s.Bubble(hertz));
        // A Bubble glides up to 1.9 times its pitch, so this one begins at the pitch where the
        // first ends: 190 hertz leads to 361.
        s.Add(at + 0.1f, 0.5f, s.Bubble(hertz * 1.9f));
        s.Add(at + 0.02f, 0.2f, s.Water(0.25f, 450f, hiss: 0.5f).Shape(0, 1, 0.4f, 0));
    }

    /// <summary>
    /// The first bite is at full level whatever the crunch, which only scales the chewing. For the
    /// crisp bite that follows at 1320 hertz and 0.6, for the soft one at 480 and 0.24.
    /// </summary>
    private static AudioClip Eating(string name, float hertz, float crunch) => Synth.Clip(name, 1.5f, s =>
    {
        s.Add(0f, 1f, s.Crunch(0.2f, hertz));
        Chew(s, 0.33f, hertz * 0.6f, crunch * 0.6f);
    });

    private static void Chew(Synth s, float from, float hertz, float crunch)
    {
        for (var i = 0; i < 4; i++)
        {
            // The random delay keeps the chewing from sounding mechanical. At the latest, the
            // fourth chew starts 0.87 seconds after the first is due and lasts 0.2, so a clip
            // needs 1.07 seconds from there.
            var at = from + i * 0.28f + s.Between(0f, 0.03f);
            s.Add(at, crunch * (1f - 0.18f * i), s.Crunch(0.17f, hertz * (1f - 0.1f * i)));
            s.Add(at, 0.2f, s.Noise(0.2f).Sweep(3f, 200f, 480f, 220f).Shape(0, 1, 0));
        }
    }
}
