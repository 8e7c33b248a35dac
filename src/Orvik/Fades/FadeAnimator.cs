namespace Orvik;

/// <summary>Fades several elements at once, and calls back after a set game time, whether or not they have finished.</summary>
public sealed class FadeAnimator : ExtendedComponent
{
    internal List<FadeElement> _elements = [];
    internal float _callbackSlideInTime;
    internal float _callbackSlideOutTime;

    public void FadeIn(Action callback)
    {
        Delay(callback, _callbackSlideInTime);
        _elements.ForEach(static element => element.FadeIn());
    }

    public void FadeOut(Action callback)
    {
        Delay(callback, _callbackSlideOutTime);
        _elements.ForEach(static element => element.FadeOut());
    }
}
