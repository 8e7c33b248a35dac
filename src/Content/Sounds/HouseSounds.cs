/*
 * Renders the sounds of doors, locks, kitchen appliances, a television, switches, a lever, a
 * toilet and vending machines, once, when the static fields are initialised. Each recipe receives
 * a Synth and lays waves into it by start time in seconds and gain, so the order of events lies in
 * the first argument of Add and not in the order of the lines. Synth.Clip makes the sounds that
 * play through once, and Synth.Loop the two that run on. Switch and Bottles hold the layers that
 * several clips share.
 */
using Engine.Synthesis;
using static Torquin.Content.Sounds.Foley;

namespace Torquin.Content.Sounds;

/// <summary>Doors, switches and appliances.</summary>
public static class HouseSounds
{
    public static AudioClip BigDoorOpen { get; } = Synth.Clip("big door open", 1.2f, s =>
    {
        s.Add(0f, 0.9f, s.Latch(900f));
        s.Add(0.06f, 0.5f, s.Knock(130f));
        s.Add(0.2f, 0.55f, s.Creak(0.8f, 420f, 35f, 110f, 170f, 90f));
        s.Room(0.5f, 0.4f);
    });

    public static AudioClip BigDoorClose { get; } = Synth.Clip("big door close", 0.9f, s =>
    {
        s.Add(0f, 0.12f, s.Swish(0.25f, 250f, 500f));
        // The door lands at 0.2 seconds: thud and knock start together and the latch 0.01 earlier,
        // while the swish before them is the moving air. To shift the impact, move these three
        // lines together.
        s.Add(0.2f, 1f, s.Thud(70f));
        s.Add(0.2f, 0.8f, s.Knock(125f));
        s.Add(0.19f, 0.5f, s.Latch(850f));
        s.Room(0.5f, 0.5f);
    });

    public static AudioClip SmallDoorOpen { get; } = Synth.Clip("small door open", 0.55f, s =>
    {
        s.Add(0f, 1f, s.Knock(430f));
        s.Add(0.07f, 0.45f, s.Creak(0.4f, 800f, 90f, 240f, 180f));
    });

    public static AudioClip SmallDoorClose { get; } = Synth.Clip("small door close", 0.4f, s =>
    {
        s.Add(0f, 1f, s.Knock(240f));
        s.Add(0f, 0.5f, s.Thud(120f, 0.15f));
        s.Add(0.07f, 0.3f, s.Knock(275f));
        s.Room(0.3f, 0.3f);
    });

    public static AudioClip LockedDoor { get; } = Synth.Clip("locked door", 0.8f, s =>
    {
        // Two double tugs at the handle, with a longer gap between 0.15 and 0.42. Each tug is a
        // latch and then a knock 0.05 seconds later, so the last knock starts at 0.6 and has 0.2
        // seconds left to ring.
        foreach (var at in new[] { 0f, 0.15f, 0.42f, 0.55f })
        {
            s.Add(at, 0.7f, s.Latch(s.Between(750f, 950f)));
            s.Add(at + 0.05f, s.Between(0.6f, 1f), s.Knock(135f));
        }
    });

    public static AudioClip Unlock { get; } = Synth.Clip("unlock", 0.95f, s =>
    {
        // Coin is passed as a function, without parentheses, because Scatter takes a maker of
        // waves and places the results itself. The coins stand in for a jingling bunch of keys.
        s.Scatter(0f, 0.2f, 4, 0.2f, s.Coin);
        s.Add(0.2f, 0.4f, s.Pulses(0.18f, 0.3f, 45f).Resonate(9f, 2800f, 4900f));
        s.Add(0.6f, 1f, s.Latch(700f));
        s.Add(0.65f, 0.5f, s.Knock(190f));
    });

    public static AudioClip FridgeOpen { get; } = Synth.Clip("fridge open", 0.8f, s =>
    {
        s.Add(0f, 0.6f, s.Crunch(0.1f, 600f));
        s.Add(0.06f, 1f, s.Thud(95f, 0.15f));
        s.Add(0.08f, 0.25f, s.Swish(0.4f, 900f, 400f));
        // The bottles begin after the door's thud at 0.06, and may sound until 0.45 seconds, well
        // inside the clip's 0.8.
        Bottles(s, 0.15f);
    });

    public static AudioClip FridgeClose { get; } = Synth.Clip("fridge close", 0.65f, s =>
    {
        s.Add(0f, 1f, s.Thud(72f));
        s.Add(0f, 0.2f, s.Swish(0.15f, 700f, 300f));
        Bottles(s, 0.03f);
    });

    public static AudioClip MicrowaveOpen { get; } = Synth.Clip("microwave open", 0.45f, s =>
    {
        s.Add(0f, 0.5f, s.Knock(650f));
        s.Add(0.05f, 1f, s.Latch(520f));
        s.Add(0.1f, 0.3f, s.Ring(0.3f, 210f, Steel));
    });

    public static AudioClip MicrowaveClose { get; } = Synth.Clip("microwave close", 0.45f, s =>
    {
        s.Add(0f, 0.8f, s.Latch(600f));
        s.Add(0.05f, 1f, s.Thud(115f, 0.18f));
        s.Add(0.05f, 0.5f, s.Strike(Steel, 190f, 0.35f));
    });

    public static AudioClip MicrowaveHum { get; } = Synth.Loop("microwave hum", 3f, s =>
    {
        // The tone takes its length from s.Seconds so that it fills the loop. At 50 hertz, three
        // seconds hold exactly 150 cycles, so the wave ends where it began; a new pitch or length
        // should keep that product whole, or the seam may click.
        s.Add(0f, 1f, s.Tone(s.Seconds, [0.4f, 1f, 0.3f, 0.5f, 0.1f, 0.25f, 0.05f, 0.1f], 50f));
        // Bed calls the function with the length it wants, so the layer must be built from that
        // argument and not from a fixed number.
        s.Bed(0.7f, seconds => s.Noise(seconds).Band(250f, 1500f).Flutter(24f, 0.25f));
    });

    public static AudioClip TvStatic { get; } = Synth.Loop("tv static", 3f, s =>
    {
        s.Bed(1f, seconds => s.Noise(seconds).Band(350f, 5500f).Flutter(50f, 0.2f));
        s.Bed(0.6f, seconds => s.Crackle(seconds, 40f).Band(800f, 5000f));
    });

    /// <summary>
    /// Both switches share one recipe and differ only in pitch: 1500 gives clicks at 2100 and 1500
    /// hertz over a wooden knock at 450, while 1100 gives 1540, 1100 and 330, which sounds duller.
    /// </summary>
    public static AudioClip SwitchOn { get; } = Switch("switch on", 1500f);

    public static AudioClip SwitchOff { get; } = Switch("switch off", 1100f);

    public static AudioClip Lever { get; } = Synth.Clip("lever", 0.9f, s =>
    {
        s.Add(0f, 0.3f, s.Creak(0.2f, 950f, 80f, 200f));
        s.Add(0.18f, 1f, s.Strike(Steel, 260f, 0.45f));
        s.Add(0.18f, 0.8f, s.Thud(85f));
        s.Add(0.2f, 0.15f, s.Arc(0.2f));
        s.Room(0.6f, 0.4f);
    });

    public static AudioClip Flush { get; } = Synth.Clip("flush", 4.5f, s =>
    {
        s.Add(0f, 0.5f, s.Latch(560f));
        // Three seconds of noise starting at 0.15 run until 3.15. The bubbles from 2.2 and the
        // thin refill from 2.4 begin beneath its fading end, so the flush has no gap.
        s.Add(0.15f, 1f, s.Noise(3f).Sweep(0.8f, 700f, 1500f, 900f, 400f).LowPass(5000f).Shape(0, 1, 0.9f, 0.7f, 0.4f, 0));
        s.Add(0.3f, 0.6f, s.Water(2.5f, 700f, hiss: 0.2f).Shape(0, 1, 1, 0));
        s.Scatter(2.2f, 3.3f, 12, 0.6f, () => s.Bubble(s.Between(130f, 300f)));
        s.Add(2.4f, 0.12f, s.Water(2f, 1800f, hiss: 1f).Shape(0, 1, 0.6f, 0));
        s.Room(0.5f, 0.5f);
    });

    public static AudioClip VendCan { get; } = Synth.Clip("vend can", 1.9f, s =>
    {
        s.Add(0f, 0.3f, s.Motor(0.9f, 60f, 85f, 85f, 80f));
        // The can knocks about only once the motor has stopped at 0.9, and the scatter ends at
        // 1.25, before the landing at 1.35.
        s.Scatter(0.9f, 1.25f, 3, 0.6f, () => s.Strike(Steel, s.Between(300f, 480f), 0.2f));
        s.Add(1.35f, 1f, s.Thud(95f));
        s.Add(1.35f, 0.8f, s.Strike(Steel, 170f, 0.5f));
    });

    public static AudioClip VendCup { get; } = Synth.Clip("vend cup", 2.6f, s =>
    {
        s.Add(0f, 0.8f, s.Knock(620f));
        s.Add(0.09f, 0.4f, s.Knock(700f));
        s.Add(0.3f, 0.35f, s.Motor(1.9f, 50f, 52f));
        // The pour ends at 2.3 seconds, just ahead of the last drip at 2.4.
        s.Add(0.5f, 0.8f, s.Water(1.8f, 1000f, hiss: 0.4f).Sweep(1.5f, 700f, 1700f).Fade(0.15f, 0.3f));
        s.Add(2.4f, 0.4f, s.Bubble(1100f));
    });

    private static AudioClip Switch(string name, float hertz) => Synth.Clip(name, 0.12f, s =>
    {
        s.Add(0f, 0.4f, s.Click(hertz * 1.4f));
        s.Add(0.018f, 1f, s.Click(hertz));
        s.Add(0.018f, 0.6f, s.Strike(Wood, hertz * 0.3f, 0.08f));
    });

    /// <summary>
    /// Adds four glass strikes, each with a pitch of its own, at moments within 0.3 seconds of the
    /// given start. The clip must leave room after that for the last one to ring.
    /// </summary>
    private static void Bottles(Synth s, float at) =>
        s.Scatter(at, at + 0.3f, 4, 0.16f, () => s.Strike(Glass, s.Between(1500f, 2300f), 0.25f));
}
