namespace Orvik;

/// <summary>A button that also tells when it goes down and comes up, for controls that are held.</summary>
public class ProperButton : Button
{
    [NotCloned] public PointerEvent? lastEventData;

    private bool _isDown;

    public event Action? OnDown;

    public event Action? OnUp;

    public bool IsDown => _isDown;

    public override void OnPointerDown(PointerEvent pointer)
    {
        lastEventData = pointer;
        base.OnPointerDown(pointer);
        _isDown = true;
        OnDown?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        lastEventData = pointer;
        base.OnPointerUp(pointer);
        Release();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // A hidden button hears of no release, and whatever it holds (the gas pedal) would stay held.
        Release();
    }

    private void Release()
    {
        if (!_isDown)
            return;

        _isDown = false;
        OnUp?.Invoke();
    }
}
