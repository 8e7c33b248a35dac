/*
 * Renders six takes of one step for each of three grounds and keeps them in read-only lists. Each
 * property hands its recipe to Steps, which passes it to Synth.Clip once per take under a numbered
 * name. The recipes draw pitches, delays and gains from s.Between within narrow ranges, so takes
 * can vary while the order of the layers stays put.
 */
using Engine.Synthesis;

namespace Torquin.Content.Sounds;

/// <summary>Single steps, several for each ground so that a walk does not repeat itself.</summary>
public static class Footsteps
{
    private const int Variants = 6;

    public static IReadOnlyList<AudioClip> Snow { get; } = Steps("step in snow", s =>
    {
        var hertz = s.Between(850f, 1250f);
        s.Add(0f, 0.45f, s.Thud(s.Between(70f, 85f), 0.14f));
        s.Add(0f, 0.8f, s.Crunch(0.16f, hertz));
        s.Add(s.Between(0.07f, 0.1f), 1f, s.Crunch(0.25f, hertz * 1.35f));

        // Very cold snow squeaks as it packs.
        s.Add(0.06f, 0.4f, s.Pulses(0.2f, 0.6f, 170f, 90f).Resonate(7f, hertz * 0.6f, hertz * 1.2f).Shape(0, 1, 0.6f, 0));
    });

    public static IReadOnlyList<AudioClip> Boards { get; } = Steps("step on boards", s =>
    {
        var hertz = s.Between(115f, 150f);
        s.Add(0f, 1f, s.Knock(hertz));
        s.Add(0f, 0.7f, s.Thud(hertz * 0.6f, 0.18f));
        s.Add(s.Between(0.06f, 0.09f), 0.35f, s.Knock(hertz * 1.6f));
        // Negative draws are clamped to zero, which silences the creak: if draws are even, 0.15 of
        // the 0.35-wide range, or about three steps in seven, have none.
        s.Add(0.08f, Math.Max(s.Between(-0.15f, 0.2f), 0f), s.Creak(0.25f, hertz * 3.5f, 60f, 130f, 80f));
        s.Room(0.3f, 0.3f);
    });

    public static IReadOnlyList<AudioClip> Concrete { get; } = Steps("step on concrete", s =>
    {
        s.Add(0f, 1f, s.Thud(s.Between(100f, 125f), 0.09f));
        s.Add(0f, 0.6f, s.Noise(0.06f).Band(400f, 2800f).Decay());
        s.Add(s.Between(0.05f, 0.08f), 0.3f, s.Crunch(0.1f, s.Between(2000f, 2800f)));
        s.Room(0.4f, 0.4f);
    });

    private static AudioClip[] Steps(string name, Action<Synth> recipe) =>
        [.. Enumerable.Range(1, Variants).Select(variant => Synth.Clip($"{name} {variant}", 0.4f, recipe))];
}
