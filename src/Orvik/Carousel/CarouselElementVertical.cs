namespace Orvik;

/// <summary>An option that raises a strip at its foot when it becomes the centre.</summary>
public sealed class CarouselElementVertical : CarouselElement
{
    public const float moveTime = 0.3f;
    public const float moveOffset = 15f;

    internal RectTransform _bottom = null!;
    internal RectTransform _pointBottom = null!;
    internal SceneObject _pointHighlight = null!;

    public override void Close(bool leftToRight) => Off();

    public override void Show(bool leftToRight)
    {
        On();
        _bottom.AnchoredPosition = _pointBottom.AnchoredPosition - Vector2.UnitY * moveOffset;

        // Not a world position: the option itself is sliding to the centre meanwhile.
        _bottom.TweenAnchoredPosition(_pointBottom.AnchoredPosition, moveTime);
    }

    public override void On() => ShowStrip(true);

    public override void Off() => ShowStrip(false);

    private void ShowStrip(bool shown)
    {
        _bottom.Object.SetActive(shown);
        _pointHighlight.SetActive(shown);
    }
}
