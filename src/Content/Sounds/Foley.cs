using Engine.Synthesis;

namespace Torquin.Content.Sounds;

/// <summary>The small physical events that sounds are put together from. Times are seconds, pitches hertz.</summary>
public static class Foley
{
    // The overtones of each kind of body, as multiples of its lowest.
    public static readonly float[] Wood = [1f, 1.58f, 2.31f, 3.07f, 4.2f, 5.6f];
    public static readonly float[] Steel = [1f, 1.47f, 2.09f, 2.76f, 3.41f, 4.63f, 5.4f, 6.87f, 8.93f];
    public static readonly float[] Glass = [1f, 2.32f, 4.25f, 6.63f];
    public static readonly float[] Bell = [1f, 2f, 2.76f, 4.07f, 5.4f];

    // The resonances of a mouth.
    public static readonly float[] Ah = [700f, 1150f, 2600f];
    public static readonly float[] Uh = [520f, 1200f, 2400f];
    public static readonly float[] Oo = [340f, 820f, 2300f];
    public static readonly float[] Ee = [400f, 1900f, 2800f];

    extension(Synth s)
    {
        /// <summary>A body being hit: the tap of the contact, then its ringing.</summary>
        public Wave Strike(float[] body, float hertz, float seconds) => new Wave(seconds)
            .Add(0f, 1f, s.Ring(seconds, hertz, body))
            .Add(0f, 0.6f, s.Noise(Math.Min(0.04f, seconds)).Band(hertz, hertz * 7f).Decay(0.0003f));

        public Wave Click(float hertz) => s.Strike(Steel, hertz, 0.035f);

        public Wave Knock(float hertz) => s.Strike(Wood, hertz, 0.16f);

        /// <summary>Something heavy and soft.</summary>
        public Wave Thud(float hertz, float seconds = 0.3f) => new Wave(seconds)
            .Add(0f, 1f, s.Sine(seconds, hertz * 1.5f, hertz, hertz * 0.9f, hertz * 0.8f).Decay(0.002f))
            .Add(0f, 0.7f, s.Noise(seconds * 0.7f).LowPass(hertz * 6f).Decay(0.002f));

        /// <summary>A sprung catch riding over its keep and dropping in.</summary>
        public Wave Latch(float hertz) => new Wave(0.17f)
            .Add(0f, 0.5f, s.Click(hertz * 1.3f))
            .Add(0.05f, 1f, s.Strike(Steel, hertz, 0.12f));

        /// <summary>Wood or a hinge sticking and slipping, so many times a second.</summary>
        public Wave Creak(float seconds, float hertz, params float[] slips) =>
            s.Pulses(seconds, 0.12f, slips).Resonate(14f, hertz, hertz * 1.7f, hertz * 2.9f, hertz * 4.3f).Shape(0, 0.8f, 1, 0.6f, 0.8f, 0);

        /// <summary>Air moved by something passing.</summary>
        public Wave Swish(float seconds, params float[] hertz) => s.Noise(seconds).Sweep(1.6f, hertz).LowPass(6000f).Shape(0, 1, 0.5f, 0);

        /// <summary>Cloth at a low pitch, paper at a high one.</summary>
        public Wave Rustle(float seconds, float hertz) => new Wave(seconds)
            .Add(0f, 1f, s.Crackle(seconds, 900f))
            .Add(0f, 0.12f, s.Noise(seconds))
            .Band(hertz * 0.4f, hertz * 2.5f)
            .Shape(0, 1, s.Between(0.3f, 1f), s.Between(0.3f, 0.8f), 0);

        /// <summary>Something brittle giving way.</summary>
        public Wave Crunch(float seconds, float hertz) =>
            s.Crackle(seconds, 2500f, 1200f, 300f).Resonate(1.8f, hertz, hertz * 2.3f).Shape(0, 1, 0.7f, 0.45f, 0.2f, 0);

        /// <summary>A bubble rises in pitch as it nears the surface.</summary>
        public Wave Bubble(float hertz) => s.Sine(0.03f + 30f / hertz, hertz, hertz * 1.5f, hertz * 1.9f).Decay(0.002f);

        /// <summary>Running water, whose bubbles centre on a pitch.</summary>
        public Wave Water(float seconds, float hertz, float hiss)
        {
            var water = new Wave(seconds).Add(0f, hiss, s.Noise(seconds).Band(hertz * 0.5f, hertz * 5f));
            for (var i = 0; i < seconds * 130f; i++)
            {
                var bubble = s.Bubble(hertz * MathF.Pow(2f, s.Between(-1f, 1.3f)));
                water.Add(s.Between(0f, seconds), MathF.Pow(s.Between(0.3f, 0.8f), 2f), bubble);
            }

            return water;
        }

        public Wave Breath(float seconds, float[] vowel) =>
            s.Noise(seconds).Resonate(4f, vowel).Band(250f, 4500f).Shape(0, 1, 0.8f, 0.5f, 0.2f, 0);

        /// <summary>A wordless voice that glides through the given pitches.</summary>
        public Wave Voice(float seconds, float[] vowel, params float[] hertz) => new Wave(seconds)
            .Add(0f, 1f, s.Pulses(seconds, 0.04f, hertz).LowPass(1400f).Resonate(7f, vowel).Shape(0, 1, 0.9f, 0.6f, 0))
            .Add(0f, 0.3f, s.Breath(seconds, vowel));

        /// <summary>A small electric motor with its gears.</summary>
        public Wave Motor(float seconds, params float[] hertz) => new Wave(seconds)
            .Add(0f, 1f, s.Pulses(seconds, 0.03f, hertz).Resonate(3f, 380f, 900f, 2100f))
            .Add(0f, 0.2f, s.Noise(seconds).Band(500f, 3000f))
            .Fade(0.06f, 0.08f);

        /// <summary>Current jumping a gap.</summary>
        public Wave Arc(float seconds) => new Wave(seconds)
            .Add(0f, 1f, s.Crackle(seconds, 2500f, 300f, 1500f, 100f).HighPass(1500f))
            .Add(0f, 0.5f, s.Pulses(seconds, 0.15f, 100f).Resonate(2f, 600f, 2800f))
            .Drive(4f)
            .LowPass(9000f)
            .Shape(1, 0.4f, 0.9f, 0.3f, 0.6f, 0);

        public Wave Coin() => s.Strike(Glass, s.Between(2400f, 3900f), s.Between(0.12f, 0.35f));

        public Wave Chime(int note, float seconds) => s.Ring(seconds, Synth.Note(note), Bell).Fade(0.002f, 0f);
    }
}
