/*
 * Turns the left-side touches of TwoSideTouchInputUI into a direction. A press moves the stick to
 * the finger and claims it, deltas push the handle and raise JoystickOutputEvent, and the lift
 * puts stick and handle back and raises zero. _ptrIndex and _isDown carry the claim between these
 * calls. _input must be set before OnEnable, which subscribes to it.
 */
namespace Torquin.Gameplay.UI;

/// <summary>A joystick that appears wherever the left half of the screen is pressed. The newest pointer owns it.</summary>
public sealed class JoystickInputUI : Component
{
    public const float FadeSpeed = 2f;

    /// <summary>Canvas units.</summary>
    internal float _maxRadius;
    internal TwoSideTouchInputUI _input = null!;
    internal CanvasGroup _group = null!;
    internal RectTransform _stickRoot = null!;
    internal RectTransform _handleRect = null!;
    internal Vector2 _defaultAnchorPos;

    private int _ptrIndex;
    private bool _setTransparent;
    private bool _isDown;

    /// <summary>Of length 1 at most.</summary>
    public event Action<Vector2>? JoystickOutputEvent;

    public TwoSideTouchInputUI InputUI => _input;

    public void SetTransparent(bool isTransparent)
    {
        _setTransparent = isTransparent;
        _group.Alpha = _setTransparent ? 0f : 1f;
    }

    public void UpdateHandleRectPosition(Vector2 newPosition) => _handleRect.AnchoredPosition = newPosition;

    protected override void OnEnable()
    {
        _input.OnDownLeft += Take;
        _input.OnDeltaLeft += Push;
        _input.OnUpLeft += Lift;
    }

    protected override void OnDisable()
    {
        _input.OnDownLeft -= Take;
        _input.OnDeltaLeft -= Push;
        _input.OnUpLeft -= Lift;

        // The lift will not be heard, and the player would walk on by himself.
        if (_isDown)
            Release();
    }

    protected override void Update()
    {
        // At 2 per second, a fade from full alpha takes half a second.
        if (!_isDown && _group.Alpha > 0f)
            _group.Alpha -= FadeSpeed * Time.Delta;
    }

    private void Take(Vector3 point, int pointerId)
    {
        _group.Alpha = 1f;
        _isDown = true;
        // A later press overwrites the id, so the earlier finger's moves and lift are ignored from
        // then on.
        _ptrIndex = pointerId;
        _stickRoot.Position = point;
    }

    private void Push(Vector2 delta, int pointerId)
    {
        if (!IsOwner(pointerId))
            return;

        // The delta's Y runs against the handle's, hence the minus. With a radius of 50, a handle
        // at (30, 0) and a delta of (10, -30) give (40, 30), and listeners get (0.8, 0.6).
        Vector2 offset = (_handleRect.LocalPosition.XY + new Vector2(delta.X, -delta.Y)).ClampLength(_maxRadius);
        _handleRect.LocalPosition = offset.WithZ(0f);
        JoystickOutputEvent?.Invoke(offset / _maxRadius);
    }

    private void Lift(Vector3 point, int pointerId)
    {
        if (IsOwner(pointerId))
            Release();
    }

    private void Release()
    {
        _isDown = false;
        _stickRoot.AnchoredPosition = _defaultAnchorPos;
        _handleRect.LocalPosition = Vector3.Zero;
        // Output is raised only when the finger moves, so without this zero the listeners would be
        // left with the last direction.
        JoystickOutputEvent?.Invoke(Vector2.Zero);
    }

    private bool IsOwner(int pointerId)
    {
        if (pointerId != _ptrIndex)
            Log.Info($"Not matching {_ptrIndex} and {pointerId}");
        return pointerId == _ptrIndex;
    }
}
