namespace Engine;

/// <summary>How a tween spends its time. The first, which starts briskly and settles, is the default.</summary>
public enum Ease
{
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
}
