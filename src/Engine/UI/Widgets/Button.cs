/*
 * Raises Clicked on a pointer click while the control is interactable, or on Enter while the
 * control is selected.
 */
namespace Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }

    internal override void HandleKeys()
    {
        if (Input.WasPressed(Key.Enter))
            Clicked.Invoke();
    }
}
