namespace Orvik;

/// <summary>A sound that can play at a different volume and pitch each time.</summary>
public sealed class RandomVolumePitchSoundSo : SoundSo
{
    internal Vector2 _volumeLimits;
    internal Vector2 _pitchLimits;

    public PlayingSound? PlayRandom() =>
        SoundManager.Inst?.Play(this, false, Rng.Range(_volumeLimits.X, _volumeLimits.Y), Rng.Range(_pitchLimits.X, _pitchLimits.Y));
}
