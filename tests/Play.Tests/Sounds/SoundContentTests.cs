/*
 * Checks the game's sound clips as raw samples, then the mixing of effects, music and the stereo
 * as rendered output. AllClips gathers the clips by reflection, so a new public clip property in
 * the same namespace is tested without being listed here. IsHeard steps the host and renders a
 * buffer to tell sound from silence.
 */
using Torquin.Content.Sounds;
using Torquin.CoreData;

namespace Play.Tests.Sounds;

public sealed class SoundContentTests
{
    /// <summary>
    /// One value of ESoundFX goes without a sound, hence the minus one. Two effects sharing a clip
    /// lower the count and fail.
    /// </summary>
    [Fact]
    public void Every_effect_has_a_sound_of_its_own() =>
        Assert.Equal(Enum.GetValues<ESoundFX>().Length - 1, GameSounds.Effects.Values.DistinctBy(sound => sound.clip).Count());

    [Fact]
    public void Every_clip_is_audible_unclipped_and_without_a_click_at_its_ends() => Assert.All(AllClips(), clip =>
    {
        var samples = clip.Samples.ToArray();
        Assert.Equal(clip.Frames * clip.Channels, samples.Length);
        // The cast to int matters: Math.Abs on a short throws for -32768.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.2f, 0.91f);

        // From end to start must be a step like those just before it: for a loop that is its seam, for any other clip silence.
        var end = samples.Where((_, i) => i % clip.Channels == 0).TakeLast(200).ToArray();
        // Only the first channel is compared. If the largest late step is 10, the jump may be 17;
        // after pure silence it may be 2.
        var usualStep = end.Zip(end.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(samples[0] - end[^1]), 0, usualStep * 1.5f + 2f);
    });

    [Fact]
    public void A_pause_silences_effects_and_music_but_not_the_stereo()
    {
        using var host = new HeadlessHost();
        AudioSystem.HasDevice = true;
        var sounds = GameSounds.AddSoundManager(new SceneObject("start-up"));
        var noise = GameSounds.Effects[ESoundFX.TVNoise];
        Assert.False(noise.clip!.Samples.IsEmpty);
        sounds.Init(true, 1f, true, 1f);
        sounds.Play(noise, loop: true);
        sounds.PlayMusic(noise, loop: true, 0f);
        Assert.True(IsHeard(host));

        Time.Scale = 0f;
        Assert.False(IsHeard(host));

        new SceneObject("stereo").Add(new AudioSource { Clip = noise.clip, Output = GameMixer.Stereo, PlayOnEnable = true });
        Assert.True(IsHeard(host));
    }

    private static bool IsHeard(HeadlessHost host)
    {
        var output = new float[8000];
        host.Step();
        AudioSystem.Render(output);
        // Sound in the first half of the buffer is ignored, so a tail just after a pause does not
        // count as heard.
        return output[4000..].Any(sample => Math.Abs(sample) > 1e-6f);
    }

    /// <summary>
    /// GetValue(null) works for static properties only; an instance property of these types would
    /// throw here.
    /// </summary>
    private static IEnumerable<AudioClip> AllClips() => typeof(GameSounds).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(GameSounds).Namespace)
        .SelectMany(type => type.GetProperties())
        .Where(property => property.PropertyType == typeof(AudioClip) || property.PropertyType == typeof(IReadOnlyList<AudioClip>))
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!]);
}
