namespace Orvik;

/// <summary>Makes the target jump in size and settle again.</summary>
public sealed class ScaleEffect : ButtonClickEffect
{
    internal Vector3 _punchScale;
    internal float _punchTime = 0.1f;

    public override void Play()
    {
        _target.LocalScale = Vector3.One;
        _target.PunchScale(_punchScale, _punchTime);
    }
}
