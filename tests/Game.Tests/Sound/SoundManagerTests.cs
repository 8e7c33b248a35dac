/*
 * Checks the decibels that a SoundManager sends to its mixer, and how it lends out, reuses and
 * fades its audio sources. The constructor builds one manager on a headless host, ties its two
 * groups to named mixer parameters and calls Init, which must come before the tests' calls. Tests
 * then change settings or play sounds, let the host run where time matters, and read the result
 * from Levels or from the source itself. xUnit makes a new instance for each case, so no volume or
 * suppression carries over.
 */
using Orvik;

namespace Game.Tests.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Mixer mixer = new();
    private readonly SoundID second = Silence(1f, volume: 0.8f);
    private readonly SoundManager sounds;

    public SoundManagerTests()
    {
        var root = new SceneObject("start-up");
        sounds = root.Add(new SoundManager
        {
            groupSounds = mixer.AddGroup("effects", ("SoundVolume", MixerControl.Volume)),
            groupMusic = mixer.AddGroup("music", ("MusicVolume", MixerControl.Volume)),
            _parent = root.Transform,
            _startSourcesCount = 1,
        });
        sounds.Init(true, 1f, true, 0.5f);
    }

    private (float Sound, float Music) Levels => (mixer.GetFloat("SoundVolume"), mixer.GetFloat("MusicVolume"));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The unsuppressed rows fit 25 × (volume − 1): 0.5 gives −12.5 and 0.06 gives −23.5. At 0.05
    /// the level drops to −80 instead, and suppression does not lift it from there.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0f)]
    [InlineData(0.5f, false, -12.5f)]
    [InlineData(0.06f, false, -23.5f)]
    [InlineData(0.05f, false, -80f)]
    [InlineData(1f, true, -25f)]
    [InlineData(0.05f, true, -80f)]
    public void Volume_becomes_decibels(float volume, bool suppressed, float decibels)
    {
        sounds.SuppressSound(suppressed);
        sounds.SetVolume(volume);

        Assert.Equal(decibels, Levels.Sound, 0.001f);
    }

    [Fact]
    public void Music_has_its_own_switch_and_counted_suppression()
    {
        sounds.SetStatusMusic(false);
        sounds.SetMusicVolume(1f);
        // A second Init must change nothing: its zero sound volume would otherwise pull the sound
        // level down from 0.
        sounds.Init(false, 0f, true, 0f);
        Assert.Equal((0f, -80f), Levels);
        sounds.SetStatusMusic(true);

        // The first release has no suppression to match and must not count below zero, or the next
        // one would be cancelled by it. After two suppressions it takes two releases to get back
        // to 0.
        foreach (var (suppress, level) in new[] { (false, 0f), (true, -25f), (true, -25f), (false, -25f), (false, 0f) })
        {
            sounds.SuppressMusic(suppress);
            Assert.Equal((0f, level), Levels);
        }
    }

    [Fact]
    public void A_pause_stays_silent_through_changes_which_apply_afterwards()
    {
        Time.Scale = 0f;
        host.Step();
        sounds.SetVolume(0.5f);
        sounds.SuppressSound(false);
        sounds.SetStatusMusic(true);
        sounds.SuppressMusic(true);
        Assert.Equal((-80f, -80f), Levels);

        Time.Scale = 1f;
        host.Step();

        // Music began at 0.5 yet reads −25, the same as at full volume, so suppression sets a
        // level and does not take 25 off the current one.
        Assert.Equal((-12.5f, -25f), Levels);
    }

    [Fact]
    public void A_recycled_source_starts_clean_and_is_deaf_to_its_old_handle()
    {
        sounds.SetVolume(0.5f);
        var old = sounds.Play(second, false, 0.5f, 2f)!;
        var source = old.source!;
        // The sound's own 0.8 times the 0.5 asked for gives 0.4; the manager's volume goes to the
        // mixer and leaves the source alone.
        Assert.Equal((0.4f, sounds.groupSounds), (source.Volume, source.Output));
        Assert.NotSame(source, sounds.Play(second, true)!.source);
        old.Mute(true);
        // At double pitch the one-second clip is over after 0.5 s, so its source is free again by
        // now.
        host.Run(0.6f);

        Assert.Same(source, sounds.Play(second, false)!.source);
        old.Stop();
        old.SetVolume(0f);

        Assert.Equal((true, false, 1f, 0.8f), (source.IsPlaying, source.Mute, source.Pitch, source.Volume));
    }

    [Fact]
    public void Car_sources_outlive_a_scene_load_and_come_back_unless_destroyed()
    {
        Scenes.Define("empty", () => { });
        host.Load("empty");
        var car = new SceneObject("car").Transform;
        var lent = Enumerable.Range(0, 48).Select(_ => sounds.GetCar3DSource()!).ToList();
        Assert.Equal(48, lent.Distinct().Count(source => source.IsAlive()));
        lent.ForEach(source => source.Transform.SetParent(car));

        lent[1].Clip = second.clip;
        sounds.ReturnCar3dSource(lent[0]);
        sounds.ReturnCar3dSourceWithDelay(lent[1], 0.5f);
        sounds.ReturnCar3dSourceWithDelay(lent[2], 2f);
        lent[0].Object.Destroy();
        // The car goes after 1 s. The source returned at 0.5 s must have left it by then, while
        // the one due at 2 s is destroyed with it.
        car.Object.Destroy(1f);
        host.Run(3f);

        Assert.Same(lent[1], sounds.GetCar3DSource());
        Assert.Null(lent[1].Clip);
    }

    [Fact]
    public void Music_cross_fades_through_silence()
    {
        var next = Silence(5f, volume: 0.6f);
        var source = sounds.PlayMusic(second, true, 2f).source!;
        sounds.PlayMusic(next, false, 2f);

        // Each half of the 2 s fade takes 1 s: the old sound is at half of 0.8 after 0.5 s, the
        // new one at half of 0.6 after 1.5 s.
        foreach (var (wait, sound, volume) in new[] { (0.5f, second, 0.4f), (1f, next, 0.3f), (1f, next, 0.6f) })
        {
            host.Run(wait);
            Assert.Same(sound.clip, source.Clip);
            Assert.Equal(volume, source.Volume, 0.03f);
        }
    }

    private static SoundID Silence(float seconds, float volume) =>
        new() { clip = AudioClip.FromSamples("silence", new short[(int)(seconds * 1000)], sampleRate: 1000), volume = volume };
}
