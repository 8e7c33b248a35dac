/*
 * Turns mouse button changes into a press, which shows the hand and shrinks it, and a release,
 * which scales it back and hides it after a delay. The _isDown flag links the two, and while it is
 * set Update keeps the hand at the pointer.
 */
namespace Orvik;

/// <summary>A drawn hand that presses where the pointer does, and follows it until the release.</summary>
public sealed class TouchScreenHand : ExtendedComponent
{
    internal float _scaleNormal = 1f;
    internal float _scaleDown = 0.9f;
    internal float _scaleTime = 0.2f;
    internal float _hideDelay = 0.2f;
    internal Transform _hand = null!;

    private bool _isDown;
    private Routine? _scaling;

    protected override void OnCreate() => Hide();

    protected override void Update()
    {
        if (Input.WasPressed(Key.MouseLeft))
            Press();
        else if (_isDown && !Input.IsHeld(Key.MouseLeft))
            Release();

        // Tested after the press is handled, so the hand is already under the pointer in the frame
        // in which it appears.
        if (_isDown)
            _hand.Position = new Vector3(Input.MousePosition, 0f);
    }

    private void Press()
    {
        _isDown = true;
        // A hide still pending from the last tap would otherwise make the hand vanish during this
        // press.
        StopScaling();
        _hand.LocalScale = new Vector3(_scaleNormal);
        _hand.Object.SetActive(true);
        ScaleTo(_scaleDown);
    }

    private void Release()
    {
        _isDown = false;
        _scaling = StartRoutine(DelayedHide());
    }

    private void StopScaling() => StopRoutine(_scaling);

    private IEnumerator DelayedHide()
    {
        ScaleTo(_scaleNormal);
        // With both times at 0.2 the hand has just regrown when it vanishes; a delay shorter than
        // _scaleTime would cut that off.
        yield return Wait.Seconds(_hideDelay);
        Hide();
    }

    private void ScaleTo(float scale)
    {
        // An earlier scale tween still running would go on writing the same scale as the new one.
        _hand.KillTweens();
        _hand.TweenScale(scale, _scaleTime);
    }

    private void Hide() => _hand.Object.SetActive(false);
}
