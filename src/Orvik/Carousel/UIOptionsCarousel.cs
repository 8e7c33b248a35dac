/*
 * Keeps three lists in step, so that one index finds an option, its rect and its reactions.
 * SetIndex lays the ring out at once, while Left and Right go through Step, which arranges four
 * roles, moves the index and starts a routine that slides two options. Both ways end by raising
 * OnNewItemChosen. Call Init first: with fewer than three options nothing is laid out and no event
 * is raised.
 */
namespace Orvik;

/// <summary>A ring of options, shown three at a time: the chosen one in front and its neighbours behind it.</summary>
public sealed class UIOptionsCarousel : Component
{
    private const int VisibleCount = 3;

    internal float _animationTime;
    internal Vector3 _sidesScale;
    internal Vector3 _centerScale;
    internal RectTransform _activeAreaParent = null!;
    internal RectTransform _backgroundParent = null!;
    internal MyButton _leftBtn = null!;
    internal MyButton _rightBtn = null!;
    internal RectTransform _centerPoint = null!;
    internal RectTransform _rightPoint = null!;
    internal RectTransform _leftPoint = null!;

    private readonly List<Component> _options = new(10);
    private readonly List<RectTransform> _rects = [];
    private readonly List<CarouselElement> _elements = [];
    private int _index;
    private Routine? _animating;
    /// <summary>
    /// While true, Left and Right are ignored; SetIndex instead cuts the slide short.
    /// </summary>
    private bool _isAnimating;

    /// <summary>Raised when a choice has settled.</summary>
    public event Action? OnNewItemChosen;

    public IReadOnlyList<Component> assignedObjects => _options;

    /// <summary>A flag for the owner; the carousel does not read it.</summary>
    public bool inputAllowed { get; set; } = true;

    public int chosenIndex => _index;

    public Component? currentObject
    {
        get
        {
            if (_options.IsValidIndex(_index))
                return _options[_index];
            Clog.LogError("Chosen index > assigned objects count");
            return null;
        }
    }

    /// <summary>
    /// Needs a filled ring, as the list's indexer throws on an empty one.
    /// </summary>
    public Component nextRightObject => _options[Neighbour(1)];

    public Component nextLeftObject => _options[Neighbour(-1)];

    /// <summary>
    /// Also rejects an index that one trip round the ring cannot bring into range, such as -6 in a
    /// ring of five.
    /// </summary>
    private bool CanLayOut => _rects.Count >= VisibleCount && _rects.IsValidIndex(Neighbour(0));

    /// <summary>The options are laid out at the next <see cref="SetIndex"/> or enabling.</summary>
    public void Init(IReadOnlyList<Component> options)
    {
        // Copied before the lists are cleared, because the caller may pass assignedObjects, which
        // is _options itself.
        Component[] ring = [.. options];
        _options.Clear();
        _rects.Clear();
        _elements.Clear();
        foreach (var option in ring)
        {
            _options.Add(option);
            _rects.Add((RectTransform)option.Transform);
            _elements.Add(option.Require<CarouselElement>());
        }
    }

    public void SetIndex(int index)
    {
        _index = CorrectCircularIndex(index);
        SetPositionsForCurrentIndex();
    }

    public void Left() => Step(-1, from: _leftPoint, to: _rightPoint);

    public void Right() => Step(1, from: _rightPoint, to: _leftPoint);

    /// <summary>Goes round the ring once at most.</summary>
    public int CorrectCircularIndex(int index) => index < 0 ? index + _rects.Count : index >= _rects.Count ? index - _rects.Count : index;

    protected override void OnEnable()
    {
        _isAnimating = false;
        _leftBtn.AddMainCallback(Left);
        _rightBtn.AddMainCallback(Right);
        // Lays the ring out afresh, since disabling may have stopped a slide halfway. The index
        // already names the new centre by then.
        SetIndex(_index);
    }

    protected override void OnDisable()
    {
        StopRoutine(_animating);
        _isAnimating = false;
        _leftBtn.RemoveMainCallback(Left);
        _rightBtn.RemoveMainCallback(Right);
    }

    /// <summary>
    /// The stored index is corrected first, as Init may have brought in a shorter ring. Offsets
    /// reach at most 2 either way, so with three or more options one further correction is enough.
    /// </summary>
    private int Neighbour(int offset) => CorrectCircularIndex(CorrectCircularIndex(_index) + offset);

    private void SetPositionsForCurrentIndex()
    {
        if (!CanLayOut)
            return;

        StopRoutine(_animating);
        _isAnimating = false;
        // Everything is hidden first, so options left visible by the previous index or a broken
        // slide do not remain.
        _rects.ForEach(static rect => rect.Object.SetActive(false));
        _elements.ForEach(static element => element.Off());
        _elements[Neighbour(0)].On();
        Place(Neighbour(0), _activeAreaParent, _centerPoint, _centerScale);
        Place(Neighbour(-1), _backgroundParent, _leftPoint, _sidesScale);
        Place(Neighbour(1), _backgroundParent, _rightPoint, _sidesScale);
        OnNewItemChosen?.Invoke();
    }

    /// <summary>The neighbour at <paramref name="from"/> becomes the centre, which leaves for <paramref name="to"/>.</summary>
    private void Step(int direction, RectTransform from, RectTransform to)
    {
        if (_isAnimating || !CanLayOut)
            return;

        // In a ring of five at index 0, Right makes 0 the old centre, 1 the new one, 4 the leaving
        // option and 2 the entering one.
        var (oldCentre, newCentre) = (Neighbour(0), Neighbour(direction));
        var (leaving, entering) = (Neighbour(-direction), Neighbour(2 * direction));
        Place(newCentre, _activeAreaParent, from, _sidesScale);
        Place(leaving, _backgroundParent, to, _sidesScale);
        Place(entering, _backgroundParent, from, _sidesScale);
        // Placed last among the background options, so the old centre starts in front of the other
        // two.
        Place(oldCentre, _backgroundParent, _centerPoint, _centerScale);
        _elements[oldCentre].Close(leftToRight: direction < 0);
        _elements[newCentre].Show(leftToRight: direction < 0);
        // Moved before the slide starts, so currentObject already returns the new option while
        // OnNewItemChosen is still to come.
        _index = newCentre;
        StopRoutine(_animating);
        // Set before the routine starts, so that the routine's end, however soon, is what clears
        // it.
        _isAnimating = true;
        _animating = StartRoutine(direction < 0
            ? AnimatingLeftToRight(oldCentre, newCentre, leaving, entering)
            : AnimatingRightToLeft(oldCentre, newCentre, leaving, entering));
    }

    private IEnumerator AnimatingLeftToRight(int oldCentre, int newCentre, int leaving, int entering) =>
        Animating(oldCentre, newCentre, leaving, entering, from: _leftPoint, to: _rightPoint);

    private IEnumerator AnimatingRightToLeft(int oldCentre, int newCentre, int leaving, int entering) =>
        Animating(oldCentre, newCentre, leaving, entering, from: _rightPoint, to: _leftPoint);

    private IEnumerator Animating(int oldCentre, int newCentre, int leaving, int entering, RectTransform from, RectTransform to)
    {
        foreach (var t in Progress.Over(_animationTime))
        {
            Draw(t);
            yield return null;
        }

        // Without a positive duration the final pose is drawn here directly.
        if (_animationTime <= 0f)
            Draw(1f);

        // In a ring of three, the option that leaves on one side is the one that enters on the other.
        _rects[leaving].Object.SetActive(leaving == entering);
        OnAnimationEnded();

        void Draw(float t)
        {
            // At t = 0.25 the old centre is a quarter of the way to its side, and the new one
            // still three quarters towards the side it came from.
            Blend(_rects[oldCentre], to, t);
            Blend(_rects[newCentre], from, 1f - t);
        }
    }

    private void OnAnimationEnded()
    {
        // Raised while _isAnimating is still true, so a listener that calls Left or Right here is
        // ignored.
        OnNewItemChosen?.Invoke();
        _animating = null;
        _isAnimating = false;
    }

    private void Blend(RectTransform option, RectTransform side, float towardsSide)
    {
        option.AnchoredPosition = Vector2.Lerp(_centerPoint.AnchoredPosition, side.AnchoredPosition, towardsSide);
        option.LocalScale = Vector3.Lerp(_centerScale, _sidesScale, towardsSide);
    }

    /// <summary>Shows an option at a point, in front of the parent's other children.</summary>
    private void Place(int index, RectTransform parent, RectTransform point, Vector3 scale)
    {
        var option = _rects[index];
        option.Object.SetActive(true);
        option.SetParent(parent);
        option.SetAsLastSibling();
        // Written after the change of parent, because an anchored position is relative to the
        // parent.
        option.AnchoredPosition = point.AnchoredPosition;
        option.LocalScale = scale;
    }
}
