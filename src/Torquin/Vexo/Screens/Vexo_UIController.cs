/// <summary>A button held down for a pedal: its input rises while it is pressed and falls once it is let go.</summary>
public sealed class Vexo_UIController : Component, IPointerDownHandler, IPointerUpHandler
{
    public Button? button;

    /// <summary>From 0 to 1.</summary>
    public float input;

    /// <summary>Rise and fall of the input, a second.</summary>
    public float sensitivity = 5f, gravity = 5f;

    public bool isPressing;

    public void OnPointerDown(PointerEvent pointer) => isPressing = true;

    public void OnPointerUp(PointerEvent pointer) => isPressing = false;

    protected override void OnEnable() => Release();

    protected override void OnDisable() => Release();

    protected override void Update()
    {
        if (button.IsAlive() && !button.Interactable)
        {
            Release();
            return;
        }

        input = Maths.Clamp(input + Time.Delta * (isPressing ? sensitivity : -gravity), 0f, 1f);
    }

    private void Release() => (isPressing, input) = (false, 0f);
}
