namespace Orvik;

/// <summary>A sound that plays at a different volume each time.</summary>
public sealed class RandomVolumeSoundSo : SoundSo
{
    internal Vector2 _volumeLimits;

    public override PlayingSound? Play() => SoundManager.Inst?.Play(this, false, Rng.Range(_volumeLimits.X, _volumeLimits.Y));
}
