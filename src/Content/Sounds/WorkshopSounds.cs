/*
 * Synthesises the clips for tools, car parts, doors, windows, wiring, chopping and snow. Each clip
 * is a recipe that lays short sounds over one another, giving every layer a start in seconds and a
 * level. The properties are filled once, when the class is initialised, so whoever reads one gets
 * the same clip each time. Sounds that differ only in pitch share a private recipe, and the lists
 * hold such variants.
 */
using Engine.Synthesis;
using static Torquin.Content.Sounds.Foley;

namespace Torquin.Content.Sounds;

/// <summary>Tools, car parts, car doors and wiring.</summary>
public static class WorkshopSounds
{
    public static AudioClip Ratchet { get; } = Synth.Clip("ratchet", 0.5f, s =>
    {
        // The gaps between the teeth shrink, so the ratchet speeds up: tooth 1 sounds at 0.039 s,
        // tooth 6 at 0.204 s and tooth 7 at 0.231 s. The lower strike at 0.33 s must stay behind
        // the last tooth.
        for (var tooth = 0; tooth < 8; tooth++)
            s.Add(tooth * (0.04f - tooth * 0.001f), s.Between(0.7f, 1f), s.Strike(Steel, s.Between(1750f, 1850f), 0.05f));
        s.Add(0.33f, 0.7f, s.Strike(Steel, 720f, 0.16f));
    });

    public static AudioClip PartInstalled { get; } = Synth.Clip("part installed", 0.8f, s =>
    {
        s.Add(0f, 0.25f, Scrape(s, 0.12f));
        s.Add(0.1f, 1f, s.Strike(Steel, 310f, 0.45f));
        s.Add(0.1f, 0.9f, s.Thud(100f, 0.2f));
        s.Add(0.13f, 0.5f, s.Latch(1100f));
        s.Room(0.6f, 0.3f);
    });

    public static IReadOnlyList<AudioClip> PartDetached { get; } = [Detached(380f), Detached(470f), Detached(590f)];

    public static IReadOnlyList<AudioClip> PartDropped { get; } = [Dropped(230f), Dropped(410f)];

    public static AudioClip CarDoorHandle { get; } = Synth.Clip("car door handle", 0.3f, s =>
    {
        s.Add(0f, 0.5f, s.Knock(520f));
        s.Add(0.06f, 1f, s.Latch(780f));
    });

    public static AudioClip CarDoorOpen { get; } = Synth.Clip("car door open", 0.8f, s =>
    {
        s.Add(0f, 0.8f, s.Latch(640f));
        s.Add(0.06f, 1f, s.Thud(105f, 0.18f));
        // The creak runs from 0.18 s to 0.63 s, so the knock at 0.6 s marks the end of the door's
        // swing.
        s.Add(0.18f, 0.25f, s.Creak(0.45f, 700f, 60f, 150f, 110f));
        s.Add(0.6f, 0.25f, s.Knock(260f));
    });

    public static AudioClip CarDoorClose { get; } = Synth.Clip("car door close", 0.6f, s =>
    {
        s.Add(0f, 0.45f, s.Latch(700f));
        s.Add(0.04f, 1f, s.Thud(62f, 0.35f));
        s.Add(0.04f, 0.55f, s.Strike(Steel, 140f, 0.3f));
        s.Scatter(0.08f, 0.2f, 3, 0.1f, () => s.Click(1500f));
    });

    public static AudioClip WindowDown { get; } = Window("window down", 125f, 150f, 155f);

    public static AudioClip WindowUp { get; } = Window("window up", 120f, 130f, 105f);

    public static AudioClip WireConnect { get; } = Synth.Clip("wire connect", 0.3f, s =>
    {
        s.Add(0f, 0.3f, Scrape(s, 0.07f));
        s.Add(0.03f, 1f, s.Latch(1700f));
        s.Add(0.08f, 0.6f, s.Knock(540f));
    });

    public static AudioClip Spark { get; } = Synth.Clip("spark", 0.35f, s => s.Add(0f, 1f, s.Arc(0.33f).Decay()));

    public static AudioClip Shock { get; } = Synth.Clip("shock", 1.1f, s =>
    {
        s.Add(0f, 1f, s.Arc(1f));
        // A 100 Hz hum, roughened by the drive, lies under the crackle of the arc for the same
        // second.
        s.Add(0f, 0.4f, s.Tone(1f, [1f, 0.6f, 0.8f, 0.3f, 0.5f], 100f).Drive(3f).Shape(1, 0.8f, 0.9f, 0));
        s.Add(0f, 0.7f, s.Thud(110f, 0.15f));
    });

    public static AudioClip Chop { get; } = Synth.Clip("chop", 0.95f, s =>
    {
        s.Add(0f, 1f, s.Knock(290f).Drive(2f));
        s.Add(0f, 0.8f, s.Thud(95f, 0.2f));
        s.Add(0.015f, 0.7f, s.Crunch(0.16f, 1400f));
        s.Add(0.36f, 0.35f, s.Knock(410f));
        s.Add(0.47f, 0.28f, s.Knock(340f));
        s.Room(0.7f, 0.25f);
    });

    public static AudioClip BrushSnow { get; } = Synth.Clip("brush snow", 0.85f, s =>
    {
        // Two strokes follow each other without a gap, the second starting at 0.36 s just as the
        // first ends. The rustle lies under both, from 0.05 s to 0.8 s.
        s.Add(0f, 1f, s.Swish(0.36f, 1500f, 3600f, 2400f));
        s.Add(0.36f, 0.8f, s.Swish(0.36f, 3000f, 2200f, 1300f));
        s.Add(0.05f, 0.4f, s.Rustle(0.75f, 3500f));
    });

    private static Wave Scrape(Synth s, float seconds) => s.Noise(seconds).Resonate(18f, 1300f, 2150f, 3400f, 5200f).Shape(0, 1, 0.7f, 0);

    private static AudioClip Detached(float hertz) => Synth.Clip($"part detached {hertz:0}", 0.6f, s =>
    {
        s.Add(0f, 0.7f, s.Latch(hertz * 2f));
        s.Add(0.07f, 0.4f, Scrape(s, 0.18f));
        s.Add(0.2f, 1f, s.Strike(Steel, hertz, 0.38f));
    });

    /// <summary>
    /// The bounces come closer together and grow weaker, with gaps of 0.17, 0.11 and 0.07 s. Each
    /// strike strays up to 2% from the pitch so that they don't sound copied.
    /// </summary>
    private static AudioClip Dropped(float hertz) => Synth.Clip($"part dropped {hertz:0}", 1f, s =>
    {
        s.Add(0f, 0.8f, s.Thud(90f, 0.2f));
        foreach (var (at, level) in new[] { (0f, 1f), (0.17f, 0.5f), (0.28f, 0.3f), (0.35f, 0.15f) })
            s.Add(at, level, s.Strike(Steel, hertz * s.Between(0.98f, 1.02f), 0.5f));
        s.Room(0.6f, 0.3f);
    });

    /// <summary>
    /// The pitches are the course of the motor, and the last one also tunes the closing thud, so at
    /// least one is needed. The thud at 1.24 s overlaps the motor, which stops at 1.28 s.
    /// </summary>
    private static AudioClip Window(string name, params float[] hertz) => Synth.Clip(name, 1.5f, s =>
    {
        s.Add(0f, 0.4f, s.Click(1100f));
        s.Add(0.03f, 0.6f, s.Motor(1.25f, hertz));
        s.Add(1.24f, 1f, s.Thud(hertz[^1], 0.18f));
    });
}
