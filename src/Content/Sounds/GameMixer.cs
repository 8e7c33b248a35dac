using Orvik;

namespace Torquin.Content.Sounds;

/// <summary>The game's output groups. Every source belongs on one of them, or it ignores the volume sliders and the pause.</summary>
public sealed class GameMixer
{
    [FreshStart] private static GameMixer? current;

    private readonly MixerGroup effects;
    private readonly MixerGroup music;
    private readonly MixerGroup stereo;

    private GameMixer()
    {
        var mixer = new Mixer { Name = "Game" };
        effects = mixer.AddGroup("Effects", (SoundManager.SoundVolumeKey, MixerControl.Volume));
        music = mixer.AddGroup("Music", (SoundManager.MusicVolumeKey, MixerControl.Volume));
        stereo = mixer.AddGroup(
            "Stereo",
            ("LowPass", MixerControl.LowPass),
            ("HighPass", MixerControl.HighPass),
            ("CompressorGain", MixerControl.CompressorGain));
    }

    public static MixerGroup Effects => Current.effects;

    public static MixerGroup Music => Current.music;

    /// <summary>The car's stereo stands apart, because playing it turns both other groups down.</summary>
    public static MixerGroup Stereo => Current.stereo;

    private static GameMixer Current => current ??= new GameMixer();
}
