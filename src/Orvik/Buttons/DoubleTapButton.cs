namespace Orvik;

/// <summary>A button that notices two quick presses of the same pointer.</summary>
public sealed class DoubleTapButton : ProperButton
{
    public const float DoubleTapTime = 0.25f;

    // Unset rather than -1, which is the mouse's own id.
    private int? _lastPointerIndex;
    private float _lastDownTime;

    /// <summary>Carries the screen position of the second press.</summary>
    public event Action<Vector3>? OnDoubleTap;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var sincePrevious = Time.Now - _lastDownTime;
        _lastDownTime = Time.Now;
        if (pointer.PointerId != _lastPointerIndex)
        {
            _lastPointerIndex = pointer.PointerId;
            return;
        }

        Clog.LogGreen($"{nameof(DoubleTapButton)} Same Pointer {pointer.PointerId}");
        if (sincePrevious <= DoubleTapTime)
            OnDoubleTap?.Invoke(new Vector3(pointer.Position, 0f));
    }
}
