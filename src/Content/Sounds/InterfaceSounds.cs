/*
 * Renders the click and the two-note notice of the screens once, each from short layers placed by
 * start time and gain, for GameSounds to pair with volumes.
 */
using Engine.Synthesis;
using static Torquin.Content.Sounds.Foley;

namespace Torquin.Content.Sounds;

/// <summary>The sounds of the screens.</summary>
public static class InterfaceSounds
{
    public static AudioClip Click { get; } = Synth.Clip("click", 0.09f, s =>
    {
        s.Add(0f, 1f, s.Strike(Wood, 820f, 0.06f));
        s.Add(0f, 0.5f, s.Thud(210f, 0.07f));
    });

    public static AudioClip Notice { get; } = Synth.Clip("notice", 0.7f, s =>
    {
        s.Add(0f, 0.8f, s.Chime(81, 0.3f));
        s.Add(0.09f, 1f, s.Chime(88, 0.55f));
        s.Room(0.5f, 0.3f);
    });
}
