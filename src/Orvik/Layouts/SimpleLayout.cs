/*
 * Applies a layout either at once, through each element's Set, or with a routine that takes the
 * groups in turn. For each group the routine waits its delay, records where the elements stand,
 * moves them frame by frame and then snaps them into place. Starting an animated change stops the
 * one in progress.
 */
namespace Orvik;

/// <summary>Moves groups of screen elements to their places, group after group, in game time.</summary>
public sealed class SimpleLayout : LayoutBase
{
    internal List<ElementsGroup> _groups = [];

    /// <summary>How fast time runs at each point of a movement. It must stay above 0.</summary>
    internal Curve _commonCurve = null!;
    internal List<SceneObject> _hideTargets = [];

    private Routine? _moving;

    /// <summary>Only an animated change calls <paramref name="onDone"/>.</summary>
    public override void SetLayout(Action? onDone, bool animated)
    {
        _hideTargets.ForEach(static target => target.SetActive(false));
        if (animated)
        {
            StopMoving();
            _moving = StartRoutine(Moving(onDone));
            return;
        }

        foreach (var group in _groups)
            group.elements.ForEach(static element => element.Set());
    }

    public void StopMoving() => StopRoutine(_moving);

    private IEnumerator Moving(Action? onDone)
    {
        foreach (var group in _groups)
        {
            if (group.delay > 0f)
                yield return Wait.Seconds(group.delay);

            // Recorded after the delay, so the move starts from wherever the elements are by then.
            group.elements.ForEach(static element => element.SavePosition());
            // A set time of 0 skips the loop, and with it the division, and the group goes
            // straight to its end.
            for (var elapsed = 0f; elapsed < _setTime;)
            {
                var t = elapsed / _setTime;
                // A modifier of 2 arrives at half of the group's time and then waits; one of 0.5
                // is only halfway when Full snaps it to the end.
                foreach (var element in group.elements)
                    element.Move(t * element.SpeedMod);
                // The curve scales the clock, not the position: a constant 2 makes a set time of
                // 0.5 s pass in 0.25 s.
                elapsed += Time.Delta * _commonCurve.Evaluate(t);
                yield return null;
            }

            group.elements.ForEach(static element => element.Full());
        }

        onDone?.Invoke();
    }

    /// <summary>Elements that move together, some seconds after the group before has arrived.</summary>
    public sealed class ElementsGroup
    {
        public float delay;
        public List<MovableElement> elements = [];
    }

    /// <summary>One element and its place in the layout.</summary>
    public sealed class MovableElement
    {
        internal float _speedModifier = 1f;
        internal RectTransform _rect = null!;
        internal bool _disableOnFull;
        internal bool _useFromPosition;
        internal Vector2 _startPosition;
        internal Vector2 _endPosition;
        internal Vector2 _anchorsMin;
        internal Vector2 _anchorsMax;

        private Vector2 _savedPosition;

        public float SpeedMod => _speedModifier;

        public void Set()
        {
            _rect.SetAnchors(_anchorsMin, _anchorsMax);
            _rect.AnchoredPosition = _endPosition;
            _rect.Object.SetActive(!_disableOnFull);
        }

        /// <summary>
        /// Prepares a move: the starting point is taken before the layout's anchors are applied.
        /// The object is activated even if it is to be hidden on arrival, so that the movement can
        /// be seen.
        /// </summary>
        public void SavePosition()
        {
            if (_useFromPosition)
                _rect.AnchoredPosition = _startPosition;
            _savedPosition = _rect.AnchoredPosition;
            _rect.Object.SetActive(true);
            _rect.SetAnchors(_anchorsMin, _anchorsMax);
        }

        public void Move(float t) => _rect.AnchoredPosition = Vector2.Lerp(_savedPosition, _endPosition, Maths.Clamp01(t));

        public void Full()
        {
            // Reaches the end position exactly, whatever the speed modifier or the last frame's
            // step.
            Move(1f);
            if (_disableOnFull)
                _rect.Object.SetActive(false);
        }
    }
}
