namespace Engine.UI;

/// <summary>Presses a control as the pointer would (down, up, click), so that a key can stand in for a thumb. One for each key.</summary>
public sealed class SimulatedPress
{
    private readonly PointerEvent pointer = new() { PointerId = PointerEvent.SimulatedId };
    private Component? held;

    public bool IsHeld => held is not null;

    /// <summary>Whether a press at the middle of the control would reach it: it is shown, and nothing covers it.</summary>
    public static bool CanReach(Component? control) =>
        control.IsAlive() && control.IsActiveAndEnabled && !IsFadedOut(control.Transform)
        && Handlers.FindPressTarget(Raycaster.Topmost(Middle(control))) == control.Object;

    /// <summary>Presses the control if it can be reached, after letting go of any other.</summary>
    public bool Down(Component? control)
    {
        Cancel();
        if (control is null || !CanReach(control))
            return false;

        held = control;
        pointer.Position = pointer.PressPosition = Middle(control);
        Handlers.Down(control.Object, pointer);
        return true;
    }

    /// <summary>Releases the control, and clicks it if it can still be reached.</summary>
    public void Up()
    {
        var control = held;
        bool clicks = CanReach(control);
        Release(cancelled: !clicks);
        if (clicks)
            Handlers.Click(control!.Object, pointer);
    }

    /// <summary>Releases the control without a click.</summary>
    public void Cancel() => Release(cancelled: true);

    /// <summary>Down and up at once; false if the control cannot be reached.</summary>
    public bool Click(Component? control)
    {
        bool reached = Down(control);
        Up();
        return reached;
    }

    private void Release(bool cancelled)
    {
        var control = held;
        held = null;
        pointer.Cancelled = cancelled;
        Handlers.Up(control?.Object, pointer);
    }

    private static bool IsFadedOut(Transform? node) =>
        node is not null && (node.Get<CanvasGroup>() is { Enabled: true, Alpha: 0 } || IsFadedOut(node.Parent));

    private static Vector2 Middle(Component control) => ((RectTransform)control.Transform).ScreenRect.Center;
}
