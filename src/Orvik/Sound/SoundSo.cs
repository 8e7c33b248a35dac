namespace Orvik;

/// <summary>A sound that can play itself.</summary>
public class SoundSo : SoundID
{
    internal bool _loop;

    public virtual PlayingSound? Play() => SoundManager.Inst?.Play(this, _loop);
}
