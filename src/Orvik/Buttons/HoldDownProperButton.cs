namespace Orvik;

/// <summary>A button that tells, once a press, when it has been held for a second of game time.</summary>
public sealed class HoldDownProperButton : ProperButton
{
    public const float HoldTime = 1f;

    private float _elapsed;
    private bool _isWaiting;

    public event Action? OnHoldDownSec;

    public override void OnPointerDown(PointerEvent pointer)
    {
        _elapsed = 0f;
        _isWaiting = true;
        base.OnPointerDown(pointer);
    }

    protected override void Update()
    {
        if (!_isWaiting || !IsDown)
            return;

        _elapsed += Time.Delta;
        if (_elapsed < HoldTime)
            return;

        _isWaiting = false;
        OnHoldDownSec?.Invoke();
    }
}
