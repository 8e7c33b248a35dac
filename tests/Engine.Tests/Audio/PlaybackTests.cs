/*
 * Checks how a source keeps time, alone and with a device, and how it copes with clips that are
 * late, broken or swapped while they play. Without a device the tests advance frames with Run and
 * read PlayPosition or IsPlaying; with one, Hear or Render pulls the samples.
 */
using static Engine.Tests.Audio.Listening;

namespace Engine.Tests.Audio;

public sealed class PlaybackTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Without_a_device_a_sound_takes_its_real_time_and_is_never_made()
    {
        var made = false;
        var clip = AudioClip.Generated("lazy", AudioSystem.SampleRate, 1, () =>
        {
            made = true;
            return new short[AudioSystem.SampleRate];
        });
        // Stops game time, to show that sounds run on real time.
        Time.Scale = 0f;
        var muted = Playing(new AudioSource { Clip = clip, Mute = true });
        var fast = Playing(new AudioSource { Clip = clip, Pitch = 2f });
        var looping = Playing(new AudioSource { Clip = clip, Loop = true });

        host.Run(0.9f);
        // The clip lasts one second, so at 0.9 s the one at double pitch ended at 0.5 s and the
        // muted one still plays. At 1.25 s the loop is 0.25 s into its second round.
        Assert.Equal((true, false), (muted.IsPlaying, fast.IsPlaying));
        host.Run(0.35f);

        Assert.False(muted.IsPlaying);
        Assert.Equal(0.25f, looping.PlayPosition, 0.03f);
        Assert.False(made);
    }

    [Fact]
    public void Seeking_pausing_and_disabling()
    {
        var source = new SceneObject("stereo").Add(new AudioSource { Clip = Tone(100f, 10f), PlayPosition = 4f });
        source.Play();
        host.Run(1f);
        source.Pause();
        host.Run(1f);
        Assert.False(source.IsPlaying);

        source.Play();
        // 4 s from the seek plus 1 s played; the second spent in the pause must not count.
        Assert.Equal(5f, source.PlayPosition, 0.03f);
        source.PlayPosition = 2f;
        host.Run(1f);
        Assert.Equal(3f, source.PlayPosition, 0.03f);

        source.Enabled = false;
        source.Play();
        Assert.Equal((false, 0f), (source.IsPlaying, source.PlayPosition));
    }

    [Fact]
    public void A_clip_still_being_made_is_heard_from_its_start_and_a_failed_one_is_logged()
    {
        // Holds the generator back until SetResult, so the clip is still unmade during the first
        // two seconds heard.
        var samples = new TaskCompletionSource<short[]>();
        var slow = Playing(new AudioSource { Clip = AudioClip.Generated("slow", 44100, 1, () => samples.Task.Result) });
        var failing = AudioClip.Generated("broken", 44100, 1, () => throw new FormatException("no luck"));
        var broken = Playing(new AudioSource { Clip = failing });
        host.FailOnError = false;
        Assert.Equal(0f, host.Hear(2f).Left.Gain());

        samples.SetResult(Tone(300f).Samples.ToArray());
        Assert.Equal(44100, slow.Clip!.Samples.Length);
        // Throws accepts the exact type only, so the generator's exception must arrive without a
        // wrapper.
        Assert.Throws<FormatException>(() => broken.Clip!.Samples.Length);

        // Gain measures the second half of this second. Had the clip of one second moved on while
        // it was being made, that half would be silent.
        Assert.Equal(1f, host.Hear(1f).Left.Gain(), 0.01f);
        Assert.False(broken.IsPlaying);
        Assert.Contains("no luck", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public async Task The_device_thread_survives_whatever_the_game_does_meanwhile()
    {
        AudioSystem.HasDevice = true;
        AudioClip[] clips = [Tone(300f, 0.01f), Tone(500f, 0.2f, 8000), AudioClip.FromSamples("empty", [])];
        var sources = Enumerable.Range(0, 8).Select(i => Playing(new AudioSource { Loop = i % 2 == 0 })).ToArray();
        var device = Task.Run(() =>
        {
            var block = new float[700];
            for (var i = 0; i < 3000; i++)
            {
                AudioSystem.Render(block);
                // Bounds the mean level of a block by 1, and a NaN would fail as well.
                Assert.InRange(block.Sum(Math.Abs), 0f, block.Length);
            }
        });

        // With 8 sources and 3 clips the two indices run through all 24 pairs, while positions
        // fall before the start and past the end of the short clips.
        for (var i = 0; !device.IsCompleted; i++)
        {
            var source = sources[i % sources.Length];
            source.Clip = clips[i % clips.Length];
            source.Play();
            source.PlayPosition = Rng.Range(-1f, 1f);
            host.Step();
        }

        await device;
    }
}
