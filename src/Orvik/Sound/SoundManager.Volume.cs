/*
 * Turns the player's settings, the pause state and suppression into one decibel level for each
 * mixer group. A setter stores its value and then reapplies its group's level through Level, so
 * the settings may arrive in any order. Recycle calls FollowPause repeatedly, and the mixers are
 * written there only when the pause state flips.
 */
namespace Orvik;

/// <summary>The volumes, switches and suppression of the two groups.</summary>
public sealed partial class SoundManager
{
    public const float MinVolumeDb = -80f;
    public const float MinVolumeForSlider = -25f;
    public const string SoundVolumeKey = "SoundVolume";
    public const string MusicVolumeKey = "MusicVolume";

    // A slider at or below this counts as turned off.
    private const float SilentVolume = 0.05f;

    private bool _paused;
    private float _soundVolume = 1f;
    private float _volumeMusic = 1f;
    private bool _isOnSound = true;
    private bool _isOnMusic = true;
    private int _suppressedCount;
    private float _musicSuppressMult = 1f;
    private float _soundsSuppressMult = 1f;

    public float SoundVolume => _soundVolume;

    public float MusicVolume => _volumeMusic;

    public bool IsOn => _isOnSound;

    public bool IsSoundSuppressed { get; private set; }

    public bool IsMusicSuppressed => _suppressedCount > 0;

    public void SetVolume(float val)
    {
        _soundVolume = val;
        ApplySoundLevel();
    }

    public void SetMusicVolume(float val)
    {
        _volumeMusic = val;
        ApplyMusicLevel();
    }

    public void SetStatusSound(bool status)
    {
        _isOnSound = status;
        ApplySoundLevel();
    }

    public void SetStatusMusic(bool status)
    {
        _isOnMusic = status;
        ApplyMusicLevel();
    }

    /// <summary>Lowers the effects to the bottom of the slider, not to silence.</summary>
    public void SuppressSound(bool suppress)
    {
        // A plain switch, not a count: one call with false ends the suppression, however many
        // asked for it.
        IsSoundSuppressed = suppress;
        _soundsSuppressMult = suppress ? 0f : 1f;
        ApplySoundLevel();
    }

    /// <summary>Counted: the music comes back when every request has been lifted.</summary>
    public void SuppressMusic(bool suppress)
    {
        // Stopping at 0 keeps a surplus SuppressMusic(false) from cancelling a later request. Two
        // requests and one lift leave 1, so the music stays down.
        _suppressedCount = Math.Max(_suppressedCount + (suppress ? 1 : -1), 0);
        _musicSuppressMult = IsMusicSuppressed ? 0f : 1f;
        ApplyMusicLevel();
    }

    private void FollowPause()
    {
        // Only a scale of exactly 0 counts as paused; slow motion stays audible.
        var paused = Time.Scale == 0f;
        if (paused == _paused)
            return;

        _paused = paused;
        ApplySoundLevel();
        ApplyMusicLevel();
    }

    private void ApplySoundLevel() => groupSounds.Mixer.SetFloat(SoundVolumeKey, Level(_isOnSound, _soundVolume, _soundsSuppressMult));

    private void ApplyMusicLevel() => groupMusic.Mixer.SetFloat(MusicVolumeKey, Level(_isOnMusic, _volumeMusic, _musicSuppressMult));

    /// <summary>
    /// Volumes from 0 to 1 map onto -25 to 0 dB, so 0.5 gives -12.5. Suppression multiplies the
    /// volume by 0 and gives -25, but pause, the off switch or a volume up to 0.05 is tested first
    /// and gives -80.
    /// </summary>
    private float Level(bool isOn, float volume, float suppressMult) =>
        _paused || !isOn || volume <= SilentVolume ? MinVolumeDb : Maths.Lerp(MinVolumeForSlider, 0f, volume * suppressMult);
}
