/*
 * Turns pointer events, selection and interactability into one SelectionState and tints a graphic
 * to match. The pointer handlers record flags through Track, which calls RefreshState; that
 * compares the computed state with the one last shown and fades only on a difference. Enabling
 * registers the control with UiInput and shows its state at once, and disabling undoes the
 * registration and clears the flags.
 */
namespace Engine.UI;

/// <summary>A control: it follows the pointer and shows its state by tinting a graphic. Overrides of its hooks call the base.</summary>
public class Selectable : UiComponent, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool pointerInside;
    private bool pointerDown;
    /// <summary>
    /// The state last passed to ShowState by RefreshState or OnEnable, kept so that an unchanged
    /// state does not restart the fade.
    /// </summary>
    private SelectionState shown;

    public bool Interactable
    {
        get;
        set
        {
            Canvases.Set(ref field, value);
            RefreshState();
        }
    } = true;

    /// <summary>The graphic that is tinted; when unset, the one on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => field ?? Get<Graphic>();
        set;
    }

    public ColorBlock Colors
    {
        get;
        set
        {
            Canvases.NoteChange();
            // Must be stored before ShowState, which reads the new tints from Colors.
            field = value;
            if (IsActiveAndEnabled)
                ShowState(shown, instant: true);
        }
    } = ColorBlock.Default;

    /// <summary>Whether the control and every group above it are interactable.</summary>
    public bool IsInteractable
    {
        get
        {
            // Starts at the control's own transform, so a group on the same object counts too; a
            // disabled group is ignored.
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public bool IsPressed => pointerDown && IsInteractable;

    /// <summary>
    /// The first match wins: a selected control under the pointer looks Highlighted, and a held one
    /// stays Pressed even after the pointer has left it.
    /// </summary>
    public SelectionState SelectionState =>
        !IsInteractable ? SelectionState.Disabled
        : pointerDown ? SelectionState.Pressed
        : pointerInside ? SelectionState.Highlighted
        : UiInput.Selected == this ? SelectionState.Selected
        : SelectionState.Normal;

    public virtual void Select() => UiInput.Selected = this;

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(ref pointerInside, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(ref pointerInside, false);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable && pointer.PointerId != PointerEvent.SimulatedId)
            UiInput.Selected = this;
        // Recorded even when not interactable; SelectionState tests for Disabled first, so the
        // flag shows only once the control can be used.
        Track(ref pointerDown, true);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Track(ref pointerDown, false);

    public virtual void OnSelect() => RefreshState();

    public virtual void OnDeselect() => RefreshState();

    /// <summary>Called each frame while the control is selected.</summary>
    internal virtual void HandleKeys()
    {
    }

    internal void RefreshState()
    {
        // An inactive control is skipped, as OnEnable works out its state afresh.
        if (IsActiveAndEnabled && SelectionState is var state && state != shown)
            ShowState(shown = state, instant: false);
    }

    /// <summary>Shows a change of state.</summary>
    protected virtual void ShowState(SelectionState state, bool instant) =>
        TargetGraphic?.CrossFade(Colors[state], instant ? 0 : Colors.FadeDuration);

    protected override void OnEnable()
    {
        UiInput.Add(this);
        ShowState(shown = SelectionState, instant: true);
    }

    protected override void OnDisable()
    {
        // Cleared so that an old hover or press does not show when the control is enabled again.
        pointerInside = pointerDown = false;
        UiInput.Remove(this);
    }

    private void Track(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }
}
