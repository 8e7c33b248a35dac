namespace Orvik;

/// <summary>Lines up elements of equal width in a row about x = 0. Spacing shifts the row to the left.</summary>
public sealed class HorizontalFitter : Component
{
    internal List<RectTransform> _rects = [];
    internal float _spacing;
    internal float _size;

    public List<RectTransform> rects { get => _rects; set => _rects = value; }

    public float spacing { get => _spacing; set => _spacing = value; }

    public float size { get => _size; set => _size = value; }

    public void FitAll() => FitAsTheSame(_rects);

    public void FitActive() => FitAsTheSame(_rects.FindAll(static rect => rect.Object.ActiveSelf));

    public void FitAsTheSame(IReadOnlyList<RectTransform> row)
    {
        var x = -(row.Count - 1) * (0.5f * _size + _spacing);
        foreach (var rect in row)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
            x += _size + _spacing;
        }
    }
}
