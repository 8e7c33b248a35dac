/*
 * Renders the sounds of handled objects once, when the static fields are initialised: bottles,
 * breaking glass, flames, guns, money, paper and a ball. Each recipe adds waves to a Synth by
 * start time and gain, and most of a sound's character comes from filters and envelopes chained
 * onto noise, pulses or crackle. Synth.Loop is used for the two flames that burn on, and
 * Synth.Clip for the rest. Shard and Bounce supply layers that recipes use more than once.
 */
using Engine.Synthesis;
using static Torquin.Content.Sounds.Foley;

namespace Torquin.Content.Sounds;

/// <summary>Things in the hand: bottles, flames, guns, money, paper and the ball.</summary>
public static class ItemSounds
{
    public static AudioClip Pickup { get; } = Synth.Clip("pickup", 0.25f, s =>
    {
        s.Add(0f, 0.6f, s.Rustle(0.2f, 1500f));
        s.Add(0.04f, 1f, s.Strike(Wood, 310f, 0.09f));
    });

    public static AudioClip PutDown { get; } = Synth.Clip("put down", 0.3f, s =>
    {
        s.Add(0f, 1f, s.Knock(210f));
        s.Add(0f, 0.6f, s.Thud(110f, 0.15f));
        s.Add(0.06f, 0.3f, s.Click(1200f));
    });

    public static AudioClip BottleOpen { get; } = Synth.Clip("bottle open", 0.9f, s =>
    {
        s.Add(0f, 0.6f, s.Pulses(0.12f, 0.3f, 60f).Resonate(6f, 1900f, 3600f));
        // The seal gives way at 0.12 seconds, just as the twisting pulses end, so the pop and the
        // rush of gas share that start. The fizz follows at 0.2.
        s.Add(0.12f, 0.7f, s.Bubble(520f));
        s.Add(0.12f, 1f, s.Noise(0.55f).Band(3000f, 9000f).Decay(0.008f));
        s.Add(0.2f, 0.25f, s.Crackle(0.7f, 500f, 60f).Band(3500f, 10000f).Shape(1, 0));
    });

    public static AudioClip BottleClose { get; } = Synth.Clip("bottle close", 0.55f, s =>
    {
        s.Add(0f, 0.6f, s.Knock(950f));
        s.Add(0.08f, 0.5f, s.Creak(0.15f, 1500f, 120f, 190f));
        s.Add(0.28f, 0.6f, s.Creak(0.15f, 1650f, 160f, 70f));
        s.Add(0.42f, 1f, s.Click(1300f));
    });

    public static AudioClip BreakGlass { get; } = Synth.Clip("break glass", 1.3f, s =>
    {
        s.Add(0f, 1f, s.Noise(0.3f).Band(1500f, 11000f).Decay());
        s.Add(0f, 0.6f, s.Strike(Glass, 820f, 0.15f));
        // The break comes in two parts: 24 shards crowd the first quarter second, then 20 quieter
        // ones are spread up to one second and fade to 0.15. A shard lasts at most 0.3 seconds, so
        // even one at the very end fits the clip's 1.3.
        s.Scatter(0f, 0.25f, 24, 0.5f, () => Shard(s));
        s.Scatter(0.25f, 1f, 20, 0.35f, () => Shard(s), fadeTo: 0.15f);
    });

    public static AudioClip Flame { get; } = Synth.Loop("flame", 6f, s =>
    {
        // Two flutters of unrelated speeds, 1.5 and 5.3, are laid over each other so that the
        // flicker does not settle into a plain beat.
        s.Bed(0.35f, seconds => s.Noise(seconds).Band(70f, 380f).Flutter(1.5f, 0.35f).Flutter(5.3f, 0.3f));
        s.Bed(0.6f, seconds => s.Crackle(seconds, 45f).Band(1200f, 7000f));
        s.Bed(1f, seconds => s.Crackle(seconds, 5f).Resonate(5f, 900f, 2100f));
    });

    public static AudioClip LighterStrike { get; } = Synth.Clip("lighter strike", 0.6f, s =>
    {
        s.Add(0f, 1f, s.Pulses(0.09f, 0.5f, 250f, 600f).Resonate(3f, 3200f, 6100f));
        s.Add(0.08f, 0.6f, s.Click(2100f));
        s.Add(0.1f, 0.5f, s.Noise(0.45f).Band(90f, 700f).Decay(0.04f));
    });

    public static AudioClip LighterBurn { get; } = Synth.Loop("lighter burn", 2f, s =>
    {
        s.Bed(0.5f, seconds => s.Noise(seconds).Band(2500f, 6000f));
        s.Bed(1f, seconds => s.Noise(seconds).Band(100f, 450f).Flutter(7f, 0.3f));
    });

    public static AudioClip Match { get; } = Synth.Clip("match", 1.3f, s =>
    {
        s.Add(0f, 1f, s.Crunch(0.16f, 2800f));
        s.Add(0.13f, 0.7f, s.Noise(0.9f).Sweep(1f, 4500f, 2200f, 1200f).Shape(0, 1, 0.5f, 0.2f, 0.1f, 0));
        s.Add(0.2f, 0.35f, s.Noise(1f).Band(90f, 450f).Shape(0, 1, 0.5f, 0));
        s.Add(0.2f, 0.4f, s.Crackle(1f, 150f, 10f).Band(1500f, 8000f));
    });

    public static AudioClip Gunshot { get; } = Synth.Clip("gunshot", 1.8f, s =>
    {
        // The chain works from left to right: the noise is filtered, then faded, then driven.
        // Drive therefore works on a wave that has already been faded, and moving it before Decay
        // would change the attack.
        s.Add(0f, 1f, s.Noise(0.2f).LowPass(6000f).Decay(0.0002f).Drive(5f));
        s.Add(0f, 0.9f, s.Thud(70f, 0.4f).Drive(2f));
        // A faint, darker burst 0.38 seconds after the shot serves as its distant echo. It ends at
        // 1.58, within the clip's 1.8.
        s.Add(0.38f, 0.12f, s.Noise(1.2f).Band(80f, 900f).Decay(0.02f));
        s.Room(1.5f, 0.45f);
    });

    public static AudioClip DryFire { get; } = Synth.Clip("dry fire", 0.25f, s =>
    {
        s.Add(0f, 0.3f, s.Click(2600f));
        s.Add(0.07f, 1f, s.Strike(Steel, 1250f, 0.1f));
        s.Add(0.07f, 0.4f, s.Knock(380f));
    });

    public static AudioClip Flare { get; } = Synth.Clip("flare", 2.2f, s =>
    {
        s.Add(0f, 1f, s.Thud(120f).Drive(3f));
        s.Add(0f, 0.7f, s.Noise(0.12f).LowPass(3500f).Decay());
        s.Add(0.04f, 0.45f, s.Noise(2f).Sweep(2.5f, 3800f, 2400f, 1500f).Shape(1, 0.7f, 0.3f, 0.1f, 0));
        s.Add(0.1f, 0.3f, s.Crackle(1.8f, 250f, 30f).Band(1500f, 7000f).Shape(1, 0));
        s.Room(1.2f, 0.35f);
    });

    public static AudioClip NoteCounter { get; } = Synth.Clip("note counter", 1.5f, s =>
    {
        s.Add(0f, 0.25f, s.Motor(0.7f, 110f, 140f, 140f));
        // Eleven notes flick past 0.055 seconds apart, from 0.05 to 0.6. The motor stops at 0.7
        // and the chime sounds at 0.72, so a change to the count or the spacing must keep the last
        // flick ahead of both.
        for (var i = 0; i < 11; i++)
            s.Add(0.05f + i * 0.055f, 0.7f, s.Rustle(0.04f, 3000f));
        s.Add(0.72f, 0.6f, s.Chime(93, 0.75f));
    });

    public static AudioClip CountNotes { get; } = Synth.Clip("count notes", 1f, s =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Each note slides for 0.15 seconds and snaps down 0.12 after its start, so the snap
            // overlaps the end of the slide. The fourth note starts at 0.66 and its snap is over
            // by 0.82.
            s.Add(i * 0.22f, 0.6f, s.Rustle(0.15f, s.Between(2600f, 3400f)));
            s.Add(i * 0.22f + 0.12f, 1f, s.Noise(0.04f).Band(900f, 5000f).Decay());
        }
    });

    public static AudioClip Till { get; } = Synth.Clip("till", 1.2f, s =>
    {
        s.Add(0f, 0.5f, s.Rustle(0.2f, 3000f));
        s.Add(0.18f, 0.8f, s.Latch(620f));
        s.Add(0.28f, 1f, s.Chime(96, 0.9f));
        // The coins wait until the chime at 0.28 has sounded, so the drawer seems to open before
        // they rattle.
        s.Scatter(0.3f, 0.55f, 5, 0.3f, s.Coin);
    });

    public static AudioClip Coins { get; } = Synth.Clip("coins", 0.9f, s =>
    {
        s.Scatter(0f, 0.5f, 9, 1f, s.Coin, fadeTo: 0.5f);
        s.Add(0.45f, 0.4f, s.Strike(Steel, 480f, 0.2f));
    });

    public static AudioClip UnfoldPaper { get; } = Synth.Clip("unfold paper", 0.7f, s =>
    {
        s.Add(0f, 0.7f, s.Rustle(0.3f, 3200f));
        s.Add(0.22f, 1f, s.Rustle(0.4f, 2400f));
        s.Add(0.4f, 0.5f, s.Noise(0.15f).Band(150f, 1200f).Decay(0.01f));
    });

    /// <summary>
    /// A lower pitch than on the board, 95 against 125 hertz, makes the floor sound heavier.
    /// </summary>
    public static AudioClip BallOnFloor { get; } = Synth.Clip("ball on floor", 0.45f, s => Bounce(s, 95f));

    public static AudioClip BallOnBoard { get; } = Synth.Clip("ball on board", 0.5f, s =>
    {
        // Bounce adds its layers to the same Synth, so the knock and the rattling rim below mix
        // with it.
        Bounce(s, 125f);
        s.Add(0f, 0.7f, s.Knock(170f));
        s.Scatter(0.04f, 0.25f, 5, 0.2f, () => s.Strike(Steel, 420f, 0.1f), fadeTo: 0.3f);
    });

    public static AudioClip BallThroughNet { get; } = Synth.Clip("ball through net", 1.3f, s =>
    {
        s.Add(0f, 1f, s.Swish(0.35f, 1800f, 3800f, 1500f));
        s.Add(0.03f, 0.6f, s.Rustle(0.35f, 2200f));
        s.Add(0.25f, 0.5f, s.Chime(81, 0.7f));
        s.Add(0.38f, 0.6f, s.Chime(86, 0.9f));
    });

    /// <summary>
    /// Draws a new pitch and length on each call, which is why recipes hand Scatter a function that
    /// calls it and not one finished wave.
    /// </summary>
    private static Wave Shard(Synth s) => s.Strike(Glass, s.Between(2000f, 6500f), s.Between(0.06f, 0.3f));

    // The air inside a ball rings high above the thump of its skin.
    private static void Bounce(Synth s, float hertz)
    {
        s.Add(0f, 1f, s.Thud(hertz, 0.2f));
        s.Add(0f, 0.4f, s.Noise(0.03f).Band(500f, 3000f).Decay());
        // The numbers after 940 are ratios to it, giving about 940, 1504, 2030 and 2547 hertz.
        // They ignore the hertz argument, so the ball keeps its own ring whatever it strikes.
        s.Add(0f, 0.22f, s.Ring(0.4f, 940f, 1f, 1.6f, 2.16f, 2.71f));
    }
}
