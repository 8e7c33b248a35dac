/*
 * Plays sine tones through the audio system and measures what comes out, as gain against the
 * tone's own level or as pitch counted from rising zero crossings. Playing starts a source, and
 * Hear runs one frame before it renders, so a test makes its changes between two calls of Hear. A
 * gain of 1 means that the tone came through unchanged.
 */
using static Engine.Tests.Audio.Listening;

namespace Engine.Tests.Audio;

public sealed class MixingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Volume is in decibels: -12 dB is 10^(-12/20) = 0.251. The filter rows probe both sides of
    /// the cutoff, and the damped side fits a second-order slope: (100/400)² = 0.0625 for the
    /// high-pass, (1200/6000)² = 0.04 for the low-pass.
    /// </summary>
    [Theory]
    [InlineData(MixerControl.Volume, 0f, 1000f, 0.99f, 1.01f)]
    [InlineData(MixerControl.Volume, -12f, 1000f, 0.248f, 0.254f)]
    [InlineData(MixerControl.Volume, -80f, 1000f, 0f, 0f)]
    [InlineData(MixerControl.LowPass, 1200f, 200f, 0.98f, 1.01f)]
    [InlineData(MixerControl.LowPass, 1200f, 6000f, 0.02f, 0.05f)]
    [InlineData(MixerControl.HighPass, 400f, 100f, 0.05f, 0.07f)]
    [InlineData(MixerControl.HighPass, 28f, 1000f, 0.98f, 1.01f)]
    [InlineData(MixerControl.CompressorGain, 0f, 1000f, 0.7f, 0.95f)]
    [InlineData(MixerControl.CompressorGain, 6f, 1000f, 1.4f, 1.9f)]
    public void A_named_parameter_shapes_its_group(MixerControl control, float value, float hertz, float least, float most)
    {
        var group = new Mixer().AddGroup("group", ("knob", control));
        Playing(new AudioSource { Clip = Tone(hertz), Output = group });
        host.Hear();

        group.Mixer.SetFloat("knob", value);

        Assert.InRange(host.Hear().Left.Gain(), least, most);
    }

    /// <summary>
    /// The clip of 0.1 s holds 50 whole periods at 500 Hz, so the loop joins without a step that
    /// would upset the count of zero crossings.
    /// </summary>
    [Theory]
    [InlineData(44100, 1f, 500f)]
    [InlineData(44100, 2f, 1000f)]
    [InlineData(8000, 1f, 500f)]
    [InlineData(48000, 0.5f, 250f)]
    public void Pitch_follows_the_source_and_not_the_sample_rate(int rate, float pitch, float heard)
    {
        Playing(new AudioSource { Clip = Tone(500f, 0.1f, rate), Pitch = pitch, Loop = true });

        Assert.Equal(heard, host.Hear(1f).Left.Hertz(), 2f);
    }

    /// <summary>
    /// Beyond MinDistance the gain is 2 / distance, so 2 / 8 = 0.25, yet at MaxDistance it must be
    /// 0 and not 2 / 50 = 0.04. Panning keeps the power: 0.45² + 1.34² is about 1² + 1².
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 1f)]
    [InlineData(0f, 8f, 0.25f, 0.25f)]
    [InlineData(2f, 0f, 0.45f, 1.34f)]
    [InlineData(-4f, 0f, 0.67f, 0.22f)]
    [InlineData(0f, 50f, 0f, 0f)]
    public void A_placed_sound_is_heard_by_distance_and_side(float right, float ahead, float leftGain, float rightGain)
    {
        // Left at the origin, too far off for the source to be heard from here, so the later
        // listener must be the one in use.
        new SceneObject("earlier ears").Add<AudioListener>();
        var ears = new SceneObject("ears").Add<AudioListener>().Transform;
        ears.SetPose(new Vector3(100f, 0f, 0f), Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f));
        var source = Playing(new AudioSource { Clip = Tone(1000f), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 50f });
        source.Transform.Position = ears.Position + ears.Right * right + ears.Forward * ahead;

        var heard = host.Hear();

        Assert.Equal(leftGain, heard.Left.Gain(), 0.01f);
        Assert.Equal(rightGain, heard.Right.Gain(), 0.01f);
    }

    [Fact]
    public void An_approaching_sound_is_higher()
    {
        new SceneObject("ears").Add<AudioListener>();
        var source = Playing(new AudioSource { Clip = Tone(1000f), Loop = true, SpatialBlend = 1f, DopplerLevel = 1f });
        // Closes in at 34.3 units a second, a tenth of the speed of sound in metres, which raises
        // 1000 Hz by roughly a tenth. Hearing one frame's length per step keeps sound and movement
        // on the same clock.
        for (var frame = 0; frame < 90; frame++)
        {
            source.Transform.Position = new Vector3(0f, 0f, 100f - 34.3f * frame * host.FrameSeconds);
            host.Hear(host.FrameSeconds);
        }

        Assert.InRange(host.Hear().Left.Hertz(), 1080f, 1115f);
    }

    [Fact]
    public void Stopping_fades_instead_of_clicking_and_takes_the_one_shots_along()
    {
        var steady = AudioClip.FromSamples("steady", [.. Enumerable.Repeat(AudioClip.ToSample(0.25f), 44100)]);
        var source = Playing(new AudioSource { Clip = steady });
        source.PlayOneShot(steady, 0.5f);
        Assert.Equal(0.375f, host.Hear().Left[^1], 0.001f);

        source.Stop();
        // The last sample before the stop goes in front, so that a jump at the seam between the
        // two pulls is caught too.
        float[] fade = [0.375f, .. host.Hear().Left];

        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.005f));
        Assert.Equal(0f, fade[^1]);
    }

    [Fact]
    public void A_crowd_of_sounds_neither_overloads_nor_pushes_out_an_important_one()
    {
        var tone = Tone(200f);
        var crowd = Enumerable.Range(0, 200).Select(_ => Playing(new AudioSource { Clip = tone })).ToList();
        Assert.InRange(host.Hear().Left.Max(), 0.9f, 1f);

        // A tone of 0 Hz is pure silence. It lasts 0.3 s, longer than the 0.21 s pulled below, so
        // the 200 sources still compete for a place while only the important one can be measured.
        crowd.ForEach(source => source.Clip = Tone(0f, 0.3f));
        crowd.ForEach(source => source.Play());
        Playing(new AudioSource { Clip = tone, Volume = 0.5f, Priority = 1 });
        host.Hear(0.01f);

        Assert.Equal(0.5f, host.Hear().Left.Gain(), 0.01f);
    }

    [Fact]
    public void A_stream_is_read_in_order_through_the_source_filter()
    {
        var source = Playing(new AudioSource { Clip = AudioClip.Streamed("whine", new Whine()) });
        Assert.Equal(5000f, host.Hear(1f).Right.Hertz(), 2f);

        source.LowPass = 500f;

        Assert.InRange(host.Hear().Right.Gain(), 0.005f, 0.02f);
    }

    /// <summary>
    /// At 44100 samples a second each of the 64 bands is 22050 / 64 = 344.5 Hz wide, so 1200 Hz
    /// falls into band 3 and 10150 Hz into band 29.
    /// </summary>
    [Theory]
    [InlineData(60f, 0)]
    [InlineData(1200f, 3)]
    [InlineData(10150f, 29)]
    public void The_spectrum_shows_a_tone_in_its_band_without_a_device(float hertz, int band)
    {
        var source = Playing(new AudioSource { Clip = Tone(hertz), Volume = 0.5f });
        var bands = new float[64];
        host.Run(0.3f);

        source.GetSpectrum(bands);

        Assert.Equal(ToneLevel * 0.5f, bands[band], 0.03f);
        Assert.All(bands.Where((_, i) => i != band), level => Assert.InRange(level, 0f, 0.02f));
    }

    private sealed class Whine : ISoundStream
    {
        /// <summary>
        /// Runs on across calls of Read, so a block that was skipped or played out of order would
        /// break the wave and shift the measured pitch.
        /// </summary>
        private long position;

        public void Read(Span<float> samples)
        {
            foreach (ref var sample in samples)
                sample = ToneLevel * (float)double.SinPi(2.0 * 5000 * position++ / AudioSystem.SampleRate);
        }
    }
}
