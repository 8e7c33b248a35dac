namespace Engine.UI;

/// <summary>The state of one pointer. It is a live record: a handler that keeps it sees it change from frame to frame.</summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;

    /// <summary>The id of a press made by <see cref="SimulatedPress"/>.</summary>
    public const int SimulatedId = -10;

    public int PointerId { get; set; } = MouseId;

    public Key Button { get; set; } = Key.MouseLeft;

    /// <summary>In pixels from the bottom left of the window.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame; zero at rest.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel this frame, positive away from the player.</summary>
    public float Scroll { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The press was broken off rather than let go: a control that acts on release should not.</summary>
    public bool Cancelled { get; set; }
}
