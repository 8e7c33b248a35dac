/*
 * Renders a car's sounds once, when the static fields are initialised, in three kinds. Synth.Clip
 * makes single events such as the horn or a bump. Steady makes two-second loops from one layer,
 * for sounds that last as long as their cause. Takes renders one recipe several times under
 * numbered names, so that gear changes, crashes, blow-offs and backfires vary.
 */
using Engine.Synthesis;

namespace Torquin.Content.Sounds;

/// <summary>All that a car sounds of, besides the note of its engine, which <see cref="MotorSound"/> makes as it runs.</summary>
public static class VehicleSounds
{
    public static AudioClip Starter { get; } = Synth.Clip("starter", 0.9f, s =>
    {
        s.Add(0f, 0.6f, s.Click(900f));
        // The motor follows the relay's click by 0.03 seconds and ends at 0.83, inside the clip's
        // 0.9. The flutter gives it the labouring rhythm of cranking.
        s.Add(0.03f, 1f, s.Motor(0.8f, 110f, 170f, 190f).Flutter(9f, 0.7f));
    });

    public static AudioClip ReverseWhine { get; } = Steady("reverse whine", (s, t) =>
        s.Tone(t, [1f, 0.4f, 0.25f], 620f).Flutter(16f, 0.3f));

    public static AudioClip Slipstream { get; } = Steady("slipstream", (s, t) => s.Noise(t).Band(120f, 1100f));

    public static AudioClip Brakes { get; } = Steady("brakes", (s, t) => s.Noise(t).Resonate(22f, 1250f, 2900f).Flutter(7f, 0.4f));

    public static AudioClip Nitrous { get; } = Steady("nitrous", (s, t) => s.Noise(t).Band(2200f, 8000f));

    public static AudioClip Turbo { get; } = Steady("turbo", (s, t) => s.Noise(t).Resonate(40f, 3400f, 5100f));

    /// <summary>
    /// Steady expects a single wave from its layer, so the two parts are first mixed into a new
    /// Wave of the same length t.
    /// </summary>
    public static AudioClip SnowSkid { get; } = Steady("snow skid", (s, t) => new Wave(t)
        .Add(0f, 1f, s.Crackle(t, 3500f).Resonate(1.5f, 500f, 1300f)).Add(0f, 0.5f, s.Noise(t).Band(150f, 2200f)));

    public static AudioClip IceSkid { get; } = Steady("ice skid", (s, t) => new Wave(t)
        .Add(0f, 0.6f, s.Noise(t).Band(1400f, 5500f)).Add(0f, 1f, s.Crackle(t, 900f).Resonate(4f, 2400f, 4100f)));

    public static AudioClip TyreSqueal { get; } = Steady("tyre squeal", (s, t) => s.Noise(t).Resonate(45f, 880f, 1320f, 1790f).Drive(2f));

    public static AudioClip FlatTyre { get; } = Synth.Loop("flat tyre", 1f, s =>
    {
        // Seven flaps split the one-second loop evenly, and the step from the last, at 6/7, to the
        // loop's restart is also 1/7, so the rhythm runs on across the seam. The 7f matters:
        // dividing by an integer 7 would put each flap at zero.
        for (int flap = 0; flap < 7; flap++)
            s.Add(flap / 7f, s.Between(0.7f, 1f), s.Thud(s.Between(85f, 105f), 0.16f));
    });

    public static AudioClip Deflate { get; } = Synth.Clip("deflate", 1.6f, s =>
    {
        s.Add(0f, 1f, s.Thud(140f, 0.2f));
        s.Add(0.01f, 0.7f, s.Noise(1.55f).Sweep(1.2f, 5200f, 3000f, 1400f).Shape(1f, 0.5f, 0.2f, 0f));
    });

    public static AudioClip Inflate { get; } = Synth.Clip("inflate", 1f, s =>
    {
        s.Add(0f, 0.6f, s.Click(1900f));
        // The pitch of the sweep climbs from 1300 to 3400 as the tyre fills, the reverse of
        // Deflate, which falls from 5200 to 1400.
        s.Add(0.04f, 1f, s.Noise(0.9f).Sweep(3f, 1300f, 2200f, 3400f).Shape(0f, 1f, 1f, 0.8f, 0f));
    });

    public static AudioClip IndicatorRelay { get; } = Synth.Clip("indicator relay", 0.2f, s =>
        s.Add(0f, 1f, s.Strike(Foley.Wood, 1150f, 0.08f)));

    /// <summary>Two reeds a third apart, as on any old pickup.</summary>
    public static AudioClip Horn { get; } = Synth.Clip("horn", 0.8f, s =>
        s.Add(0f, 1f, s.Tone(0.75f, [1f, 0.7f, 0.5f, 0.35f, 0.2f], 392f, 494f).Drive(2f).Shape(0f, 1f, 1f, 1f, 1f, 0f)));

    public static AudioClip Bump { get; } = Synth.Clip("bump", 0.4f, s =>
    {
        s.Add(0f, 1f, s.Thud(65f, 0.35f));
        s.Add(0.03f, 0.25f, s.Strike(Foley.Steel, 310f, 0.2f));
    });

    public static IReadOnlyList<AudioClip> GearChanges { get; } = Takes("gear change", 3, 0.35f, s =>
    {
        s.Add(0f, 0.6f, s.Latch(s.Between(480f, 640f)).LowPass(2500f));
        s.Add(0.06f, 1f, s.Thud(s.Between(110f, 140f), 0.2f));
    });

    public static IReadOnlyList<AudioClip> Crashes { get; } = Takes("crash", 3, 1.2f, s =>
    {
        s.Add(0f, 1f, s.Thud(s.Between(50f, 70f), 0.5f).Drive(3f));
        s.Add(0f, 0.8f, s.Crunch(0.4f, s.Between(600f, 900f)).Drive(3f));
        // Scrap metal strikes during the first 0.3 seconds, and small debris goes on falling until
        // 0.85. Both scatters fade, so the thud and crunch at zero stay the loudest moment.
        s.Scatter(0f, 0.3f, 6, 0.6f, () => s.Strike(Foley.Steel, s.Between(140f, 480f), 0.5f), fadeTo: 0.4f);
        s.Scatter(0.1f, 0.85f, 10, 0.14f, () => s.Coin(), fadeTo: 0.3f);
    });

    public static IReadOnlyList<AudioClip> BlowOffs { get; } = Takes("blow-off", 2, 0.5f, s =>
        s.Add(0f, 1f, s.Swish(0.45f, s.Between(3200f, 4200f), 1800f).Flutter(s.Between(22f, 30f), 0.6f)));

    /// <summary>
    /// The thud is made inside the function, so its pitch is drawn when Scatter calls for a wave.
    /// The three pops weaken towards half strength over a quarter of a second.
    /// </summary>
    public static IReadOnlyList<AudioClip> Backfires { get; } = Takes("backfire", 3, 0.45f, s =>
        s.Scatter(0f, 0.25f, 3, 1f, () => s.Thud(s.Between(90f, 150f), 0.15f).Drive(6f), fadeTo: 0.5f));

    /// <summary>
    /// Wraps a layer in a loop of its own. Bed decides how many seconds it needs and passes that on
    /// as the layer's second argument, so a layer must fill the length it is given and not assume
    /// two seconds.
    /// </summary>
    private static AudioClip Steady(string name, Func<Synth, float, Wave> layer) =>
        Synth.Loop(name, 2f, s => s.Bed(1f, seconds => layer(s, seconds)));

    /// <summary>The name seeds a recipe's chance, so each take differs.</summary>
    private static AudioClip[] Takes(string name, int count, float seconds, Action<Synth> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Synth.Clip($"{name} {take}", seconds, recipe))];
}
