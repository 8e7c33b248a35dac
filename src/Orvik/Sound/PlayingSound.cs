namespace Orvik;

/// <summary>The handle of one started sound. Once the sound is over it does nothing, as its source may be playing another.</summary>
public sealed class PlayingSound(AudioSource source, float basicVol, float basicPitch)
{
    /// <summary>None once the source has gone back to the pool.</summary>
    public AudioSource? source { get; internal set; } = source;

    public float basicVol { get; internal set; } = basicVol;

    public float basicPitch { get; } = basicPitch;

    public void Mute(bool mute) => source?.Mute = mute;

    public void Stop() => source?.Stop();

    public void SetLoop(bool loop) => source?.Loop = loop;

    public void SetVolume(float volume) => source?.Volume = volume;
}
