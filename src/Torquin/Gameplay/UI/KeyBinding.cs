namespace Torquin.Gameplay.UI;

/// <summary>A key that presses one of the screens' buttons.</summary>
public sealed class KeyBinding(Key key, Selectable button)
{
    private readonly SimulatedPress press = new();

    public Key Key { get; } = key;
    public Selectable Button { get; } = button;

    /// <summary>The button stays down for as long as the key does. Otherwise it is clicked as soon as the key is struck.</summary>
    public bool Holds { get; init; }

    /// <summary>A key whose release undoes this button's press, which is then made again.</summary>
    public Key Opposite { get; init; }

    /// <summary>Chooses between buttons that share a key and can be reached at the same time.</summary>
    public Func<bool>? When { get; init; }

    public bool IsMouseButton => Key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle;

    /// <summary>True when the key went down in this frame and reached its button.</summary>
    public bool TryPress()
    {
        bool struck = Input.WasPressed(Key) || (Input.IsHeld(Key) && Input.WasReleased(Opposite));
        if (!struck || When?.Invoke() == false)
            return false;

        return Holds ? press.Down(Button) : press.Click(Button);
    }

    /// <summary>Lets the button go with its key, or without a click when it has been hidden or covered.</summary>
    public void FollowRelease()
    {
        if (!press.IsHeld)
            return;

        if (!Input.IsHeld(Key))
            press.Up();
        else if (!SimulatedPress.CanReach(Button))
            press.Cancel();
    }

    public void Cancel() => press.Cancel();
}
